/*
 * Makes the clips for winning, for showing a new hook and for hopping over the board. Each method
 * varies a few poses, usually from Stand or Squat, and sets them at fractions of the clip's
 * length. A later call on a pose replaces the earlier value and doesn't add to it. Hips that are
 * moved need a new Plant if the feet are to stay on the ground.
 */
namespace Corvane.Content;

// Showing off: the win poses, holding up a new hook, and the hop on the board.
internal static partial class RunnerClips
{
    /// <summary>
    /// Plant comes last, so the knees are worked out for the lowered, tipped hips.
    /// </summary>
    private static Pose Squat => Stand.Shift(0, -0.24f, -0.06f).Hips(18).Spine(14).Head(-16).Arms(-35, 18, 30).Plant();

    public static Clip[] Wins() => [Cheer(), FistPump(), Dance(), BackFlip(), Flex(), Wave()];

    /// <summary>Two ways to show a new hook: held aloft, and aimed.</summary>
    public static Clip[] Collects()
    {
        Pose aloft = Stand.Shift(0, -0.02f, 0).Spine(-8, 0, 8).Head(-18, 20).ArmR(20, 150, 8).ArmL(-10, 42, 0, -85).Plant(0.22f);
        Pose aimed = Stand.Shift(0, -0.08f, 0).Hips(0, -25).Spine(-4, -15).Head(-12, 35).ArmR(112, 36, 4).ArmL(-20, 30, 50)
            .Plant(new(-0.2f, 0, -0.16f), new(0.18f, 0, 0.2f));
        // The second pose of each clip changes only arms and head, so the feet stay where they
        // were planted.
        return [Loop(1.6f, aloft, aloft.ArmR(20, 142, 16).Head(-14, 14)), Loop(1.6f, aimed, aimed.ArmR(120, 36, 4))];
    }

    /// <summary>A skip from tile to tile, with the right (1) or the left (-1) knee up.</summary>
    public static Clip Hop(int side)
    {
        Pose skip = Stand.Spine(-8, 14).Head(-8, -10).Cape(50).LegR(84, 4, 100, 20).LegL(-22, 4, 30, 45).ArmL(140, 26, 20)
            .ArmR(-45, 36, 30);
        // The skip is drawn with the right knee up and mirrored for the left. Squat is the same on
        // both sides and needs no mirroring.
        return Once(0.22f, (0, Squat), (0.5f, side > 0 ? skip : skip.Mirrored()));
    }

    public static Clip HopLanding() => Once(0.3f, (0.3f, Squat.Arms(20, 45, 30)), (1, Stand.Plant()));

    private static Clip Cheer()
    {
        Pose high = Stand.Shift(0, 0.42f, 0).Spine(-14).Head(-14).Arms(10, 146, 6).Legs(-8, 16, 60, 40).Cape(40);
        Pose low = Squat.Arms(20, 70, 10, 80);
        // Shift replaces the height: the body is at 0.15 on the way up and at 0.42 at the top, not
        // at their sum.
        return Pose.Key(Clip.Loop(0.75f), (0, low), (0.2f, high.Shift(0, 0.15f, 0).Legs(0, 6, 6, 40)), (0.48f, high),
            (0.8f, Stand.Shift(0, -0.02f, 0).Arms(10, 130, 10, 20).Cape(60).Plant()));
    }

    private static Clip FistPump()
    {
        // Puts the left hand to the waist: the upper arm points 42 degrees outwards, and the curl
        // of -85 turns the forearm 43 degrees inwards.
        Pose proud = Stand.ArmL(-10, 42, 0, -85);
        Pose down = proud.Shift(0, -0.16f, 0).Hips(8).Spine(16, -14).Head(-4).ArmR(20, 24, 125).Plant(0.24f);
        Pose up = proud.Shift(0, -0.02f, 0).Spine(-10, 8, 10).Head(-16, 8).ArmR(15, 152, 4).Plant(0.24f);
        // Two pumps, then the raised fist is held from 0.47 to 0.85 while the head turns, before
        // the loop drops back.
        return Pose.Key(Clip.Loop(1.3f), (0, down), (0.15f, up), (0.32f, down), (0.47f, up), (0.85f, up.Head(-8, -8)));
    }

    private static Clip Dance()
    {
        Pose point = Stand.Shift(0.1f, -0.05f, 0).Hips(0, 0, 10).Spine(-6, 10, -4).Head(-14, 18)
            .ArmR(10, 136, 2).ArmL(-10, 42, 0, -85).Plant(0.24f);
        Pose dip = Stand.Shift(0, -0.2f, 0).Spine(12).Head(4).Arms(30, 20, 100).Plant(0.24f);
        return Stride(1.5f, point, dip);
    }

    private static Clip BackFlip()
    {
        Pose presented = Stand.Spine(-10).Head(-8).Arms(5, 132, 4).Plant();
        Pose takeOff = Stand.Shift(0, 0.25f, 0).Hips(-22).Spine(-18).Head(-18).Arms(160, 22, 6).Legs(0, 2, 6, 45);
        // The pitch only ever falls, through -120, -230 and -325 to -342 (18 - 360) and -360, so
        // the body goes on round and doesn't unwind. At -360 it looks as it does at 0, so the loop
        // closes without a jump.
        return Pose.Key(Clip.Loop(2.2f), (0, presented), (0.14f, Squat), (0.21f, takeOff), (0.28f, Ball.Tumbled(-120, 1.6f)),
            (0.35f, Ball.Tumbled(-230, 1.65f)), (0.42f, Ball.Legs(60, 6, 70).Tumbled(-325, 1.25f)),
            (0.49f, Squat.Arms(50, 30, 20).Hips(18 - 360)), (0.64f, presented.Hips(-360)), (1, presented.Hips(-360)));
    }

    private static Clip Flex()
    {
        Pose arms = Stand.Shift(0.05f, -0.1f, 0).Hips(0, 14).Spine(-8, 10).Head(0, 28).Arms(0, 92, 0, 88).Plant(0.28f);
        // The hips sink from -0.1 to -0.15, so the feet are planted again; otherwise they would
        // sink too.
        Pose harder = arms.Shift(0.05f, -0.15f, 0).Arms(0, 84, 0, 112).Plant(0.28f);
        return Stride(2.6f, arms, harder, arms);
    }

    private static Clip Wave()
    {
        Pose left = Stand.Shift(0.02f, -0.03f, 0).Spine(-4, 0, 8).Head(-4, 0, 6).ArmR(10, 122, 0, 42).Plant();
        Pose right = left.Spine(-4, 0, 2).ArmR(10, 112, 0, -6);
        Pose bow = Stand.Shift(0, -0.05f, -0.1f).Hips(26).Spine(30).Head(8).ArmR(45, -8, 20, -70).ArmL(-50, 46, 10).Cape(0)
            .Plant();
        // Nine even steps of about 0.29 seconds. The three equal bows hold the bow for two of
        // them.
        return Loop(2.6f, right, left, right, left, right, left, bow, bow, bow);
    }
}
