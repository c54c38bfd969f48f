namespace Corvane.Content;

/// <summary>
/// The one skeleton of all runners: 2 high, standing on its origin, facing +z, with its limbs hanging straight.
/// </summary>
internal static class Skeleton
{
    public const float ArmLength = 0.27f;
    public const float ForearmLength = 0.25f;
    public const float ThighLength = 0.36f;
    public const float ShinLength = 0.34f;
    public const float AnkleHeight = 0.11f;

    /// <summary>Name, parent and place of each joint, in the order of <see cref="Bone"/>.</summary>
    private static readonly (string Name, Bone? Parent, Vector3 Offset)[] Joints =
    [
        ("Hips", null, new(0, 0.86f, 0)),
        ("Lean", Bone.Hips, new(0, 0.08f, 0)),
        ("Belly", Bone.Lean, Vector3.Zero),
        ("Chest", Bone.Belly, new(0, 0.18f, 0)),
        ("Head", Bone.Chest, new(0, 0.33f, 0)),
        ("Skull", Bone.Head, new(0, 0.26f, 0.01f)),
        ("Arm.L", Bone.Chest, new(-0.275f, 0.215f, 0)),
        ("Arm.R", Bone.Chest, new(0.275f, 0.215f, 0)),
        ("Forearm.L", Bone.ArmL, new(0, -ArmLength, 0)),
        ("Forearm.R", Bone.ArmR, new(0, -ArmLength, 0)),
        ("Hand.L", Bone.ForearmL, new(0, -ForearmLength, 0)),
        ("Hand.R", Bone.ForearmR, new(0, -ForearmLength, 0)),
        ("Thigh.L", Bone.Hips, new(-0.12f, -0.05f, 0)),
        ("Thigh.R", Bone.Hips, new(0.12f, -0.05f, 0)),
        ("Shin.L", Bone.ThighL, new(0, -ThighLength, 0)),
        ("Shin.R", Bone.ThighR, new(0, -ThighLength, 0)),
        ("Foot.L", Bone.ShinL, new(0, -ShinLength, 0)),
        ("Foot.R", Bone.ShinR, new(0, -ShinLength, 0)),
        ("Cape", Bone.Chest, new(0, 0.29f, -0.18f)),
        ("CapeEnd", Bone.Cape, new(0, -0.45f, 0)),
        ("Tail", Bone.Hips, new(0, 0, -0.13f)),
        ("Plume", Bone.Skull, new(0, 0.12f, -0.27f)),
    ];

    public static int Count => Joints.Length;

    public static Bone? ParentOf(Bone bone) => Joints[(int)bone].Parent;

    public static Vector3 OffsetOf(Bone bone) => Joints[(int)bone].Offset;

    public static string PathOf(Bone bone) => (ParentOf(bone) is { } parent ? PathOf(parent) + "/" : "") + Joints[(int)bone].Name;

    /// <summary>Adds the joints under a model's object and returns them in the order of <see cref="Bone"/>.</summary>
    public static SceneObject[] Build(SceneObject model)
    {
        var objects = new SceneObject[Count];
        for (int i = 0; i < Count; i++)
        {
            (string name, Bone? parent, Vector3 offset) = Joints[i];
            objects[i] = (parent is null ? model : objects[(int)parent]).AddChild(name, offset);
        }

        return objects;
    }
}
