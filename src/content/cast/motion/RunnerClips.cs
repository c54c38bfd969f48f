/*
 * Makes the clips for the race on foot, and has the helpers that the rides and the show poses use
 * as well. Once, Loop and Stride lead to Pose.Key, which writes every joint it covers at each key,
 * with times as fractions of the clip. Lean and Flutter turn only joints that Pose.Key leaves out,
 * so they can play over any of these clips. Within a pose a later call replaces an earlier one,
 * and Plant or Reach has to follow the trunk it is worked out from.
 */
namespace Corvane.Content;

/// <summary>The runner's clips. This file has the moves of the race on foot.</summary>
internal static partial class RunnerClips
{
    private static Pose Stand => Pose.Standing;

    /// <summary>
    /// Sets neither the hips' turn nor their height, since Tumbled overwrites both.
    /// </summary>
    private static Pose Ball => Stand.Spine(70).Head(30).Arms(55, 16, 75).Legs(112, 8, 135, 25).Cape(10);

    private static Pose Airborne => Stand.Hips(6).Spine(4).Head(-4).Cape(50);

    public static Clip Idle()
    {
        Pose breathingIn = Stand.Shift(0.01f, -0.015f, 0).Spine(-4, 3).Head(0, 8).Arms(-6, 20, 18).Plant(0.19f);
        Pose breathingOut = Stand.Shift(0, -0.07f, 0).Spine(6).Head(-3).Arms(3, 16, 34).Plant(0.19f);
        // Breathing out is the same on both sides, so only the breath in is mirrored, and the
        // weight shifts to the other leg. Planting each pose at 0.19 keeps the feet still while
        // the hips sway.
        return Loop(2.8f, breathingIn, breathingOut, breathingIn.Mirrored(), breathingOut);
    }

    public static Clip Run()
    {
        Pose running = Stand.Spine(12).Head(-16);
        // The right foot lands in front while the right arm is back. The next two poses carry the
        // body over that leg and push off from it; Stride then mirrors all three for the left leg,
        // which makes six keys in half a second.
        Pose strike = running.Shift(0, -0.03f, 0).Hips(12, -10).Spine(10, 26).Head(-14, -14).Cape(20)
            .LegR(56, 2, 20, -8).LegL(-30, 6, 78, 30).ArmR(-52, 28, 70).ArmL(56, 18, 92);
        Pose bear = running.Shift(0.02f, -0.09f, 0).Hips(13, 0, 3).Spine(15, 0, -4).Cape(14)
            .LegR(24, -2, 48, -28).LegL(26, 3, 128, 25).ArmR(-4, 28, 88).ArmL(6, 26, 88);
        Pose push = running.Shift(0.01f, 0.06f, 0).Hips(12, 10).Spine(9, -26).Head(-14, 14).Cape(28)
            .LegR(-32, 4, 14, 42).LegL(88, 8, 96, 10).ArmR(60, 16, 98).ArmL(-58, 30, 62);
        // The steps sound at 0.05 and 0.55, just after the right foot strikes at 0 and the left at
        // 0.5.
        return Footsteps(Stride(0.5f, strike, bear, push), 0.05f);
    }

    public static Clip Jump()
    {
        // The right leg pushes off and the left knee leads. It still leads in the last key and in
        // the first pose of Fall, so the legs needn't swap between the clips.
        Pose spring = Airborne.Spine(-6, -10).Cape(20).LegR(-20, 2, 14, 45).LegL(60, 4, 90, 20).ArmR(110, 18, 50)
            .ArmL(-40, 30, 40);
        Pose leap = Airborne.Hips(12, 10).Spine(0, -20).Head(-8, 10).Cape(45)
            .LegR(-38, 6, 72, 40).LegL(92, 6, 88, 10).ArmR(135, 30, 30).ArmL(-55, 48, 25);
        return Once(0.55f, (0, spring), (0.4f, leap), (1, leap.LegL(70, 8, 70, 10).ArmR(100, 50, 30).Cape(70)));
    }

    /// <summary>
    /// The second pose has its arms level on both sides, so mirroring it changes only the legs,
    /// which tread the air.
    /// </summary>
    public static Clip Fall() => Stride(
        0.9f,
        Airborne.Cape(95).LegL(48, 10, 62, 20).LegR(-6, 10, 66, 30).ArmL(-12, 80, 20, 20).ArmR(18, 96, 24, 24),
        Airborne.Cape(125).LegL(26, 13, 44, 25).LegR(22, 13, 84, 30).Arms(0, 102, 20, 12));

    public static Clip Land()
    {
        Pose crouch = Stand.Shift(0, -0.32f, -0.05f).Hips(22).Spine(24).Head(-28).ArmL(30, 36, 50).ArmR(-20, 40, 50).Cape(30)
            .Plant(new(-0.16f, 0, -0.16f), new(0.16f, 0, 0.16f));
        // The hips have risen, so both feet are placed anew. The left one is 0.15 off the ground
        // and behind, ready to step out of the landing.
        Pose rising = crouch.Shift(0, -0.14f, 0).Hips(14).Spine(14).Plant(new(-0.14f, 0.15f, -0.3f), new(0.14f, 0, 0.1f));
        // The sound comes at 0, as the clip starts, and doesn't wait for the deepest crouch at
        // 0.3.
        return Once(0.2f, (0.3f, crouch), (1, rising)).Event<PawnAnimator>(0, skin => skin.Footstep());
    }

    /// <summary>
    /// Seven keys, 56 degrees apart, turn the body from 20 to 356. The hips move in a circle about
    /// the body's middle, so with fewer keys they would cut across it and the ball would bob.
    /// </summary>
    public static Clip Roll() =>
        Once(0.4f, [.. Enumerable.Range(0, 7).Select(i => (i / 6f, Ball.Tumbled(20 + i * 56, 0.58f)))]);

    public static Clip Slide()
    {
        // The hips lie back by 62 degrees; the spine's 16 and the head's 34 leave the head only 12
        // degrees back, looking along the track.
        Pose slide = Stand.Shift(0, -0.64f, 0.05f).Hips(-62, -12).Spine(16, 10).Head(34).Cape(125)
            .LegR(26, 4, 6, 20).LegL(52, 16, 96, 30).ArmL(-42, 46, 16).ArmR(70, 52, 36);
        return Loop(0.3f, slide, slide.Shift(0, -0.62f, 0.05f).ArmR(76, 58, 30));
    }

    public static Clip SideStep(int side)
    {
        Pose right = Stand.Shift(0.1f, -0.1f, 0).Hips(12, 0, -26).Spine(10, 10, 8).Head(-14, 10, 12).Cape(50)
            .LegR(50, 26, 78).LegL(4, 14, 12, 30).ArmR(20, 55, 70).ArmL(-15, 75, 20);
        // A single pose makes a loop with one key, so the attitude is simply held. It is drawn for
        // the right and mirrored for the left.
        return Loop(1, side > 0 ? right : right.Mirrored());
    }

    public static Clip Stomp()
    {
        // The right leg is almost straight and strikes first; the left knee stays drawn up.
        Pose dive = Stand.Spine(16).Head(14).Cape(150).LegR(6, 0, 4, 10).LegL(96, 10, 128, 30).Arms(-10, 145, 10, 15);
        return Once(0.25f, (0, Ball.Arms(20, 70, 40)), (1, dive));
    }

    /// <summary>
    /// Neither pose is the same on both sides, so with their mirror images they make four different
    /// keys, about a tenth of a second apart.
    /// </summary>
    public static Clip Flail() => Stride(
        0.42f,
        Airborne.Spine(-18, 14).Head(-18).LegL(70, 24, 40).LegR(-25, 22, 80).ArmL(30, 150, 20).ArmR(-35, 70, 30),
        Airborne.Spine(-8, 0, 12).Head(-8, 20).LegL(20, 34, 15).LegR(35, 30, 110).ArmL(-45, 110, 10).ArmR(55, 105, 60));

    public static Clip Swing()
    {
        // The keys all come from this pose and none changes the right arm, which stays stretched
        // up to the rope while the legs swing from behind to the front.
        Pose hanging = Stand.Hips(0, -8, 6).Spine(-8, -10, 8).Head(-6, 14, 4).ArmR(176, 24, 4).Cape(60);
        Pose trailing = hanging.LegL(-24, 8, 70, 40).LegR(-10, 4, 34, 40).ArmL(-35, 62, 24);
        Pose kicking = hanging.Hips(-14, -8, 6).Cape(75).LegL(42, 8, 78, 30).LegR(62, 4, 16, 30).ArmL(-10, 80, 30);
        return Once(1.3f, (0, trailing), (0.25f, trailing.LegL(-34, 10, 84, 40)), (0.8f, kicking),
            (1, kicking.LegR(54, 4, 24, 30)));
    }

    public static Clip PoleStance()
    {
        Pose perch = Stand.Shift(0, -0.44f, -0.1f).Hips(30).Spine(26).Head(-46).Cape(20).ArmR(62, 2, 8).ArmL(-25, 62, 20)
            .Plant(0.2f);
        // The hips rise by 0.03, so Plant is called again to keep the feet where they stand.
        return Loop(1.2f, perch, perch.Shift(0, -0.41f, -0.1f).ArmL(-20, 70, 16).Plant(0.2f));
    }

    public static Clip Climb()
    {
        Pose onWall = Stand.Spine(2).Head(-26).Cape(14);
        // Stride's mirroring makes this hand over hand. The right hand goes from 1.85 through 1.5
        // to 1.15, the left from 1.15 through 1.55 to 1.85, so the second half takes over where
        // the first ends.
        Pose grab = onWall.Shift(-0.04f, 0.02f, 0.1f).Hips(4, 0, -6).Spine(0, 0, 16)
            .Reach(new(-0.36f, 1.15f, 0.42f), new(0.36f, 1.85f, 0.42f)).Plant(new(-0.24f, 0.55f, 0.3f), new(0.18f, 0.04f, 0.28f));
        Pose pull = onWall.Shift(0, 0.08f, 0.06f).Hips(6)
            .Reach(new(-0.42f, 1.55f, 0.3f), new(0.38f, 1.5f, 0.42f)).Plant(new(-0.2f, 0.3f, 0.3f), new(0.22f, 0.36f, 0.14f));
        // The events fall on the two grabs, at 0 and, mirrored, at 0.5.
        return Stride(0.5f, grab, pull).Event<PawnAnimator>(0, skin => skin.WallClimb())
            .Event<PawnAnimator>(0.5f, skin => skin.WallClimb());
    }

    /// <summary>Runs tilted away from the wall on a side: 1 for the right, -1 for the left.</summary>
    public static Clip WallRun(int side)
    {
        // A positive roll tips to the left, away from a wall on the right. Spine and head take
        // back 16 and 12 of the 32 degrees, so the head is only 4 off upright.
        Pose tilted = Stand.Shift(0.05f * side, 0, 0).Hips(10, 0, 32 * side).Spine(10, 0, -16 * side).Head(-14, 0, -12 * side)
            .Cape(55);
        Pose step = tilted.LegR(66, 0, 36).LegL(-30, 0, 70, 30).ArmR(-45, 40, 50).ArmL(55, 30, 80);
        // The limbs are swapped by hand because Stride would mirror the tilt as well and rock the
        // body towards the wall at every other step.
        return Footsteps(Loop(0.42f, step, tilted.LegL(66, 0, 36).LegR(-30, 0, 70, 30).ArmL(-45, 40, 50).ArmR(55, 30, 80)), 0);
    }

    public static Clip WallJump() =>
        Once(0.5f, (0, Ball), (0.5f, Airborne.Spine(-16).Arms(0, 115, 10).LegL(30, 24, 40, 30).LegR(-25, 20, 60, 30)));

    /// <summary>A front crawl. The arms turn right round, so the last key is a whole turn from the first.</summary>
    public static Clip Swim()
    {
        const int Steps = 8;
        // Nine keys, from 0 to 360 degrees. Loop can't be used here, as it sets no key at time 1,
        // and the arms would spin back to their start.
        return Pose.Key(Clip.Loop(0.85f),
            [.. Enumerable.Range(0, Steps + 1).Select(i => (i / (float)Steps, Stroke(i * 360f / Steps)))]);

        static Pose Stroke(float turn)
        {
            // At a turn of 90 the right arm is pulling below the chest with its elbow bent to 44
            // degrees, while the left passes above the back, nearly straight at 4.
            float roll = MathF.Sin(turn * Maths.Deg2Rad);
            // Doubling the angle gives two kicks to a stroke. Keys 45 degrees apart meet its peaks
            // and its zeros exactly.
            float kick = MathF.Cos(2 * turn * Maths.Deg2Rad) * 22;
            return Stand.Shift(0, 0.08f, -0.25f).Hips(76).Spine(-8, -roll * 34).Head(-44, roll * 20).Cape(8)
                .ArmR(180 - turn, 20, 24 + 20 * roll).ArmL(-turn, 20, 24 - 20 * roll)
                .LegL(kick - 4, 4, 26 - kick, 55).LegR(-kick - 4, 4, 26 + kick, 55);
        }
    }

    /// <summary>
    /// The shapes that the body holds while the racer itself flips: tucked, laid out, twisting and gliding on one foot.
    /// </summary>
    public static Clip[] Tricks()
    {
        // The middle of the ball is held at height 1 without any turn, since the racer supplies
        // the flip.
        Pose tuck = Ball.Tumbled(0, 1);
        Pose layout = Airborne.Spine(-26).Head(-20).Arms(-10, 112, 6).Legs(-14, 24, 18, 40).Cape(30);
        Pose twist = Airborne.Spine(-6).Arms(0, 158, 6, 30).LegL(2, -3, 6, 50).LegR(48, 20, 108, 40).Cape(60);
        // Hips, spine and head turn by 55, -20 and -32, which leaves the face 3 degrees from
        // straight ahead while the body stands sideways.
        Pose glide = Stand.Shift(0, -0.2f, 0).Hips(10, 55).Spine(14, -20).Head(-14, -32).Arms(0, 76, 14).Cape(55)
            .Plant(new(-0.14f, 0, 0.3f), new(0.14f, 0, -0.3f));
        return
        [
            Loop(1, tuck),
            Loop(0.8f, layout, layout.Arms(-16, 100, 12)),
            Loop(0.8f, twist, twist.LegR(56, 24, 116, 40)),
            Loop(0.6f, glide, glide.ArmL(0, 62, 14).ArmR(0, 90, 14)),
        ];
    }

    /// <summary>Tips the upper body on top of whatever else plays.</summary>
    public static Clip Lean(float pitch, float roll) => Clip.Loop(1).Turn(Skeleton.PathOf(Bone.Lean), (0, pitch, 0, roll));

    /// <summary>Stirs capes, tails and plumes: lifted by some degrees, and swinging by some more.</summary>
    public static Clip Flutter(float seconds, float lift, float swing) => Clip.Loop(seconds)
        .Turn(Skeleton.PathOf(Bone.CapeEnd), (0, lift / 4 - swing, 0, 0), (0.25f, lift / 4 + swing, 0, 0),
            (0.5f, lift / 4 - swing, 0, 0), (0.75f, lift / 4 + swing, 0, 0))
        .Turn(Skeleton.PathOf(Bone.Tail), (0.1f, lift / 3, swing * 2, 0), (0.6f, lift / 3, -swing * 2, 0))
        .Turn(Skeleton.PathOf(Bone.Plume), (0.2f, lift, 0, swing * 2.5f), (0.7f, lift, 0, -swing * 2.5f));

    /// <summary>
    /// Callers give the times themselves, as fractions from 0 to 1 and not in seconds.
    /// </summary>
    private static Clip Once(float seconds, params (float, Pose)[] keys) => Pose.Key(Clip.Once(seconds), keys);

    /// <summary>A loop through evenly spaced poses.</summary>
    private static Clip Loop(float seconds, params Pose[] poses) =>
        Pose.Key(Clip.Loop(seconds), [.. poses.Select((pose, i) => (i / (float)poses.Length, pose))]);

    /// <summary>A loop whose second half mirrors the first.</summary>
    private static Clip Stride(float seconds, params Pose[] half) =>
        Loop(seconds, [.. half, .. half.Select(pose => pose.Mirrored())]);

    /// <summary>
    /// The second step comes half a clip later, so the first has to lie below 0.5.
    /// </summary>
    private static Clip Footsteps(Clip stride, float first) =>
        stride.Event<PawnAnimator>(first, skin => skin.Footstep()).Event<PawnAnimator>(first + 0.5f, skin => skin.Footstep());
}
