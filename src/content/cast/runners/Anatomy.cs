namespace Corvane.Content;

/// <summary>The body and the faces that all runners are made of. Heads are built about their middle, looking along +z.</summary>
internal static class Anatomy
{
    public const float HeadRadius = 0.3f;
    public const int Dark = 0x23202B;
    public const int White = 0xFAFAF5;
    public const int Gold = 0xFFC933;
    public const int Steel = 0xB9C4D2;
    public const int Leather = 0x6B4226;
    public const int Fair = 0xFFCFA6;
    public const int Tan = 0xE3A06F;
    public const int Brown = 0xA5673F;
    public const int Deep = 0x7A4A2E;

    /// <summary>A new shape with everything of a runner but the head.</summary>
    public static Shape Body(Outfit outfit)
    {
        float g = outfit.Girth;
        float limb = (1 + g) / 2;
        return new Shape().Smooth()
            .On(Bone.Hips, outfit.Trousers).RoundBox(0.4f * g, 0.24f, 0.28f * g, 0.11f).At(0, -0.02f, 0)
            .On(Bone.Belly, outfit.Midriff ?? outfit.Top)
            .Cylinder(0.21f * g, 0.24f, 10, bevel: 0.03f).Scale(1, 1, 0.74f).At(0, 0.1f, 0)
            .On(Bone.Chest, outfit.Top).RoundBox(0.47f * limb, 0.37f, 0.32f * g, 0.13f).At(0, 0.14f, 0)
            .Both(Bone.ArmL, outfit.Sleeves ?? outfit.Top, arm => arm.Segment(Skeleton.ArmLength, 0.092f * limb, 0.078f * limb))
            .Both(Bone.ForearmL, outfit.Forearms ?? outfit.Skin,
                arm => arm.Segment(Skeleton.ForearmLength, 0.07f * limb, 0.058f * limb))
            .Both(Bone.HandL, outfit.Hands ?? outfit.Skin, hand => hand.Ellipsoid(0.16f, 0.18f, 0.18f, 7).At(0, -0.04f, 0))
            .Both(Bone.ThighL, outfit.Trousers, leg => leg.Segment(Skeleton.ThighLength, 0.112f * limb, 0.096f * limb))
            .Both(Bone.ShinL, outfit.Shins ?? outfit.Trousers,
                leg => leg.Segment(Skeleton.ShinLength, 0.082f * limb, 0.07f * limb))
            .Both(Bone.FootL, outfit.Shoes, foot => foot
                .Limb(new(0, -0.015f, -0.01f), new(0, -0.035f, 0.14f), 0.09f, 0.074f, 6).Scale(1.15f, 1, 1)
                .Dye(outfit.Soles).Cylinder(0.11f, 0.05f, 8).Scale(1, 1, 1.65f).At(0, -0.09f, 0.06f));
    }

    /// <summary>Goes on with another joint and colour.</summary>
    public static Shape On(this Shape shape, Bone bone, int color) => shape.Joint((int)bone).Dye(color);

    public static Shape Dye(this Shape shape, int color) =>
        color == Outfit.Team ? shape.Ink(Paint.Accent()) : shape.Ink(color);

    /// <summary>Builds something for a right limb and gives its mirror image to the left one.</summary>
    public static Shape Both(this Shape shape, Bone left, int color, Func<Shape, Shape> build)
    {
        Shape part = build(new Shape().Smooth().Dye(color));
        return shape.Joint((int)left + 1).Add(part).Joint((int)left).Add(part).Scale(-1, 1, 1);
    }

    public static Shape Skull(this Shape shape, int color) => shape.On(Bone.Skull, color).Sphere(HeadRadius, 12);

    /// <summary>A whole human head, bald.</summary>
    public static Shape Portrait(this Shape shape, int skin) => shape.Skull(skin)
        .Ellipsoid(0.07f, 0.12f, 0.09f, 5).At(0.295f, -0.03f, 0).MirrorX()
        .Ink(Color.Hex(skin) * new Color(0.96f, 0.84f, 0.8f)).Sphere(0.042f, 6).At(0, -0.055f, 0.295f)
        .Eyes().Smile();

    public static Shape Eyes(this Shape shape, float size = 1, float reach = HeadRadius) =>
        shape.Joint((int)Bone.Skull).Add(Eyeballs(size, reach));

    /// <summary>A pair of eyes for a ball about the origin.</summary>
    public static Shape Eyeballs(float size = 1, float reach = HeadRadius) => new Shape().Smooth()
        .Ink(White).Disc(0.062f * size, 0.076f * size, reach, 21, 2).MirrorX()
        .Ink(Dark).Disc(0.038f * size, 0.05f * size, reach + 0.01f, 19, 1).MirrorX()
        .Ink(White).Disc(0.013f * size, 0.013f * size, reach + 0.022f, 19.5f, 5, sides: 4).MirrorX();

    public static Shape Smile(this Shape shape) => shape.On(Bone.Skull, 0x8A2B30)
        .Tube(0.014f, 0.014f, 4, new(-0.085f, -0.115f, 0.258f), new(-0.04f, -0.148f, 0.255f), new(0.04f, -0.148f, 0.255f),
            new(0.085f, -0.115f, 0.258f));

    /// <summary>An animal's snout, with a nose on its end.</summary>
    public static Shape Muzzle(this Shape shape, int color, int nose, float length) => shape
        .On(Bone.Skull, color).Ellipsoid(0.25f, 0.17f, length * 2, 8).At(0, -0.12f, 0.22f)
        .Ink(nose).Ellipsoid(0.085f, 0.06f, 0.07f, 6).At(0, -0.085f, 0.2f + length);

    /// <summary>A low oval boss on a ball about the origin, some degrees to the right of +z and above it.</summary>
    public static Shape Disc(this Shape shape, float width, float height, float reach, float right, float up, int sides = 8) =>
        shape.Lathe(sides, (1, -0.025f), (1, 0), (0, 0.012f)).Scale(width, 1, height).Turn(90, 0, 0).At(0, 0, reach - 0.003f)
            .Turn(-up, right, 0);

    private static Shape Segment(this Shape shape, float length, float radius, float endRadius) =>
        shape.Limb(Vector3.Zero, new(0, -length, 0), radius, endRadius, 7);
}
