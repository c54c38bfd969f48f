namespace Corvane.Content;

/// <summary>
/// One attitude of the whole body, in degrees. Every method answers a changed copy, so poses can be built on each other.
/// </summary>
/// <remarks>
/// Pitch bends forward, yaw turns to the right and roll tips to the left. Set the trunk before reaching or planting.
/// </remarks>
internal sealed class Pose
{
    private const int Left = 0;
    private const int Right = 1;

    /// <summary>The middle of the curled-up body, seen from the hips.</summary>
    private static readonly Vector3 BallCenter = new(0, 0.26f, 0.24f);

    private static readonly Bone[] Posed =
        [.. Enum.GetValues<Bone>().Except([Bone.Lean, Bone.Skull, Bone.CapeEnd, Bone.Tail, Bone.Plume])];

    private Vector3[] angles = new Vector3[Skeleton.Count];
    private Vector3 shift;

    public static Pose Standing => new Pose().Arms(0, 10, 12).Cape(6);

    /// <summary>Keys every joint of a clip, so that nothing which was done to a joint outlives the frame.</summary>
    public static Clip Key(Clip clip, params (float Time, Pose Pose)[] keys)
    {
        clip.Move(Skeleton.PathOf(Bone.Hips), Keys(pose => pose.shift));
        foreach (Bone bone in Posed)
            clip.Turn(Skeleton.PathOf(bone), Keys(pose => pose.angles[(int)bone]));
        return clip;

        (float, float, float, float)[] Keys(Func<Pose, Vector3> read) =>
            [.. keys.Select(key => (key.Time, read(key.Pose).X, read(key.Pose).Y, read(key.Pose).Z))];
    }

    /// <summary>Moves the hips away from where they are when standing.</summary>
    public Pose Shift(float x, float y, float z) => new() { angles = angles, shift = new Vector3(x, y, z) };

    public Pose Hips(float pitch, float yaw = 0, float roll = 0) => With(Bone.Hips, new(pitch, yaw, roll));

    public Pose Spine(float pitch, float yaw = 0, float roll = 0) =>
        With(Bone.Belly, new Vector3(pitch, yaw, roll) / 2).With(Bone.Chest, new Vector3(pitch, yaw, roll) / 2);

    public Pose Head(float pitch, float yaw = 0, float roll = 0) => With(Bone.Head, new(pitch, yaw, roll));

    /// <summary>Lifts a cape off the back.</summary>
    public Pose Cape(float lift) => With(Bone.Cape, new(lift, 0, 0));

    /// <summary>Turns a curled-up body head over heels about its own middle, held at a height.</summary>
    public Pose Tumbled(float pitch, float height)
    {
        Vector3 hips = new Vector3(0, height, 0) - Rot.Euler(pitch, 0, 0).Rotate(BallCenter) - Skeleton.OffsetOf(Bone.Hips);
        return Hips(pitch).Shift(hips.X, hips.Y, hips.Z);
    }

    public Pose ArmL(float forward, float outward, float elbow, float curl = 0) => Arm(Left, forward, outward, elbow, curl);

    /// <summary>Raises the right arm. The elbow bends forward; the curl bends it upward when the arm is held out.</summary>
    public Pose ArmR(float forward, float outward, float elbow, float curl = 0) => Arm(Right, forward, outward, elbow, curl);

    public Pose Arms(float forward, float outward, float elbow, float curl = 0) =>
        ArmL(forward, outward, elbow, curl).ArmR(forward, outward, elbow, curl);

    public Pose LegL(float forward, float outward, float knee, float toe = 0) => Leg(Left, forward, outward, knee, toe);

    public Pose LegR(float forward, float outward, float knee, float toe = 0) => Leg(Right, forward, outward, knee, toe);

    public Pose Legs(float forward, float outward, float knee, float toe = 0) =>
        LegL(forward, outward, knee, toe).LegR(forward, outward, knee, toe);

    /// <summary>Puts the wrists at points of the model's space.</summary>
    public Pose Reach(Vector3 left, Vector3 right) => Bend(Bone.ArmL, left).Bend(Bone.ArmR, right);

    /// <summary>Puts the right wrist at a point, and the left one at its mirror image.</summary>
    public Pose Reach(Vector3 right) => Reach(right with { X = -right.X }, right);

    /// <summary>Puts the soles flat at points of the model's space.</summary>
    public Pose Plant(Vector3 left, Vector3 right) => Sole(Left, left).Sole(Right, right);

    /// <summary>Puts the soles flat on the ground, each this far from the middle.</summary>
    public Pose Plant(float apart = 0.16f) => Plant(new Vector3(-apart, 0, 0), new Vector3(apart, 0, 0));

    public Pose Mirrored()
    {
        var mirrored = new Pose { shift = shift with { X = -shift.X } };
        for (int i = 0; i < angles.Length; i++)
        {
            int limb = i - (int)Bone.ArmL;
            int other = i is >= (int)Bone.ArmL and <= (int)Bone.FootR ? (int)Bone.ArmL + (limb ^ 1) : i;
            mirrored.angles[other] = angles[i] * new Vector3(1, -1, -1);
        }

        return mirrored;
    }

    private static int Outward(int side) => side == Left ? -1 : 1;

    private Pose Arm(int side, float forward, float outward, float elbow, float curl) =>
        With(Bone.ArmL + side, new(-forward, 0, outward * Outward(side)))
            .With(Bone.ForearmL + side, new(-elbow, 0, curl * Outward(side)));

    private Pose Leg(int side, float forward, float outward, float knee, float toe) =>
        With(Bone.ThighL + side, new(-forward, 0, outward * Outward(side)))
            .With(Bone.ShinL + side, new(knee, 0, 0))
            .With(Bone.FootL + side, new(toe, 0, 0));

    private Pose Sole(int side, Vector3 point)
    {
        Pose bent = Bend(Bone.ThighL + side, point + Vec.Up * Skeleton.AnkleHeight);
        Quaternion level = Rot.Euler(0, angles[(int)Bone.Hips].Y, 0);
        Vector3 ankle = (Quaternion.Conjugate(bent.PlaceOf(Bone.ShinL + side).Rotation) * level).ToEuler();
        return bent.With(Bone.FootL + side,
            new(Maths.DeltaAngle(0, ankle.X), Maths.DeltaAngle(0, ankle.Y), Maths.DeltaAngle(0, ankle.Z)));
    }

    /// <summary>Bends a two-part limb so that its end comes as near to a point as it can.</summary>
    private Pose Bend(Bone upper, Vector3 point)
    {
        bool isArm = upper <= Bone.ArmR;
        (float a, float b) = isArm ? (Skeleton.ArmLength, Skeleton.ForearmLength) : (Skeleton.ThighLength, Skeleton.ShinLength);
        (Vector3 origin, Quaternion frame) = PlaceOf(Skeleton.ParentOf(upper)!.Value);
        Vector3 goal = Vec.ClampLength(frame.Unrotate(point - origin) - Skeleton.OffsetOf(upper), a + b);
        float hinge = MathF.Acos(Math.Clamp((goal.LengthSquared() - a * a - b * b) / (2 * a * b), -1, 1)) * (isArm ? -1 : 1);

        // The end of the bent limb before its upper joint turns; rolling then gives it its x, and pitching the rest.
        float down = a + b * MathF.Cos(hinge);
        float back = b * MathF.Sin(hinge);
        float roll = MathF.Asin(Math.Clamp(goal.X / down, -1, 1));
        float pitch = (MathF.Atan2(-goal.Z, -goal.Y) - MathF.Atan2(back, down * MathF.Cos(roll))) * Maths.Rad2Deg;
        const float FurthestBack = 120;
        return With(upper, new(pitch > FurthestBack ? pitch - 360 : pitch, 0, roll * Maths.Rad2Deg))
            .With(upper + 2, new(hinge * Maths.Rad2Deg, 0, 0));
    }

    private (Vector3 Position, Quaternion Rotation) PlaceOf(Bone bone)
    {
        (Vector3 origin, Quaternion frame) =
            Skeleton.ParentOf(bone) is { } parent ? PlaceOf(parent) : (shift, Quaternion.Identity);
        return (origin + frame.Rotate(Skeleton.OffsetOf(bone)), frame * Rot.Euler(angles[(int)bone]));
    }

    private Pose With(Bone bone, Vector3 turn)
    {
        var changed = new Pose { angles = [.. angles], shift = shift };
        changed.angles[(int)bone] = turn;
        return changed;
    }
}
