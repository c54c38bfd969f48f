/*
 * Builds one Shape for each runner: Body lays down the plain figure from an Outfit, and the calls
 * chained after it add head, hair and gear. On picks a bone and a colour, Ink only a colour, and
 * both hold for the parts that follow, so the order of calls decides where a part lands. Runners
 * keeps these methods in its table and calls one when that runner's mesh is first needed.
 */
using static Corvane.Content.Anatomy;

namespace Corvane.Content;

/// <summary>The runners' models. This file has the townsfolk, whose tops take a team colour.</summary>
internal static partial class Costumes
{
    /// <summary>
    /// At -1 it lies outside the 0xRRGGBB range and cannot clash with a real colour. A costume that
    /// uses it needs a team colour in its Runners entry, or its renderer is left out of
    /// teamColorRenderers.
    /// </summary>
    private const int Team = Outfit.Team;
    private const int Denim = 0x2F5FB3;
    private const int Red = 0xE8392F;

    public static Shape Stickman() =>
        Body(Outfit.Suit(Team, White, White) with { Girth = 0.85f }).Skull(Team).Eyes(1.15f).Headband(White);

    /// <summary>
    /// The cap is worn back to front, with its peak at z = -0.3. Its button follows from the dome:
    /// the top is at 0.325 * 0.85 + 0.11 = 0.386, which the turn of -14 degrees takes to y = 0.375,
    /// z = -0.09.
    /// </summary>
    public static Shape CasualDude() => Body(new(Fair, Team, 0x3B4A8C, 0x19B5A5) { Shins = Fair }).Portrait(Fair).Hair(0x5A3418)
        .Ink(0x19B5A5).Dome(0.325f, 12).Scale(1, 0.85f, 1).At(0, 0.11f, 0).Turn(-14, 0, 0)
        .Ink(0x12907F).Cylinder(0.2f, 0.035f, 10).At(0, 0.15f, -0.3f).Turn(-6, 0, 0)
        .Ink(Gold).Sphere(0.035f, 5).At(0, 0.375f, -0.09f)
        .Ink(0x5A3418).Ellipsoid(0.26f, 0.11f, 0.14f, 7).Turn(-15, 0, 0).At(0, 0.2f, 0.28f).Boots(White)
        .Backpack(0x7A4DE0, Gold);

    /// <summary>
    /// The bib is 0.3 deep and the two strokes on it 0.31, so a single set of boxes shows on both
    /// chest and back, with the strokes 0.005 proud.
    /// </summary>
    public static Shape Sprinter() => Body(new(Brown, Team, Dark, 0xB8F23A) { Sleeves = Brown, Shins = Brown, Girth = 0.88f })
        .Portrait(Brown).Hair(0x6B2C16).Fringe(0x6B2C16).Ponytail(0x8A3B1E, 0xB8F23A).Cuffs(White).Boots(White)
        .On(Bone.Chest, White).Box(0.22f, 0.17f, 0.3f).At(0, 0.1f, 0)
        .Ink(Dark).Box(0.03f, 0.11f, 0.31f).At(0.035f, 0.1f, 0).MirrorX();

    /// <summary>
    /// The spikes form a Shape of their own, so that the turns after Add swing the whole arc
    /// together.
    /// </summary>
    public static Shape Punk() => Body(new(Fair, Team, 0x3A3547, Dark) { Sleeves = Fair, Soles = 0xFF3FA4 })
        .Portrait(Fair).Belt(Dark, Steel).Boots(Dark).Cuffs(Dark)
        .On(Bone.Skull, 0xFF3FA4)
        .Add(new Shape().Ink(0xFF3FA4).Cone(0.11f, 0.36f, 4).Scale(0.7f, 1, 1.2f).Turn(90, 0, 0).At(0, 0, 0.43f).Ring(6, 28))
        .Turn(0, 0, 90).Turn(-50, 0, 0)
        .On(Bone.Cape, Red).Extrude(0.07f, (-0.2f, -0.36f), (0, -0.24f), (0.2f, -0.36f), (0.05f, 0.02f), (-0.05f, 0.02f))
        .On(Bone.Chest, Dark).Torus(0.14f, 0.045f, 8, 4).At(0, 0.32f, 0);

    /// <summary>
    /// The ridge names no bone or colour, so it must come straight after Helmet to share both.
    /// Straps takes no girth and is scaled to suit the stout trunk; Belt is given the same 1.15 as
    /// Girth.
    /// </summary>
    public static Shape Builder() => Body(new(Tan, Team, 0x28508F, 0xC98A3C) { Girth = 1.15f, Hands = 0xFFE066, Soles = Dark })
        .Portrait(Tan).Hair(0x3B2A1E).Moustache(0x3B2A1E).Helmet(0xFFD21F, 0.39f)
        .Box(0.08f, 0.1f, 0.42f, 0.03f).At(0, 0.33f, -0.07f)
        .Straps(0xE9FF70).Scale(1.05f, 1.02f, 1.14f).Belt(Leather, Steel, 1.15f)
        .On(Bone.Hips, 0xC98A3C).Rod(new(0.16f, 0.1f, -0.2f), new(0.2f, -0.28f, -0.22f), 0.025f)
        .Ink(Steel).Box(0.2f, 0.08f, 0.08f).At(0.16f, 0.12f, -0.22f);

    /// <summary>
    /// The top is white, so the team colour goes on the neckerchief, skirt and belt. One button,
    /// repeated 0.1 higher and then mirrored, makes four.
    /// </summary>
    public static Shape Chef() => Body(new(Fair, White, 0x3A3F52, Dark) { Girth = 1.25f, Forearms = White, Soles = Dark })
        .Portrait(Fair).Hair(Dark).Moustache(Dark)
        .Ink(White).Lathe(10, (0.28f, 0.14f), (0.25f, 0.4f), (0.36f, 0.46f), (0.37f, 0.58f), (0.24f, 0.68f), (0, 0.7f))
        .Turn(-10, 0, 0)
        .On(Bone.Chest, Team).Torus(0.16f, 0.055f, 8, 4).At(0, 0.31f, 0.01f)
        .Ink(Dark).Box(0.04f, 0.04f, 0.02f).At(0.07f, 0.04f, 0.2f).Repeat(2, 0, 0.1f, 0).MirrorX()
        .Skirt(Team, 0.26f, 0.33f, 1.25f).Belt(Team, White, 1.25f)
        .On(Bone.Chest, 0x3A3F52).Cylinder(0.17f, 0.06f, 10, top: 0.2f).Turn(90, 0, 0).At(0, 0.06f, -0.23f)
        .Ink(Leather).Rod(new(0.1f, 0.2f, -0.23f), new(0.3f, 0.48f, -0.23f), 0.03f);

    /// <summary>
    /// Hat and band are each lifted and then turned by the same -12 degrees, so they tilt about one
    /// point and the band stays round the crown.
    /// </summary>
    public static Shape Cowboy() => Body(new(Tan, Team, Denim, Leather) { Forearms = Team, Soles = Dark })
        .Portrait(Tan).Hair(0xC9862F).Ink(0x9A6233)
        .Lathe(12, (0, 0), (0.38f, 0), (0.54f, 0.09f), (0.36f, 0.04f), (0.27f, 0.05f), (0.23f, 0.3f), (0, 0.25f)).At(0, 0.15f, 0)
        .Turn(-12, 0, 0)
        .Ink(Dark).Cylinder(0.275f, 0.06f, 12, top: 0.265f).At(0, 0.24f, 0).Turn(-12, 0, 0)
        .On(Bone.Chest, Red).Torus(0.15f, 0.05f, 8, 4).At(0, 0.31f, 0)
        .Extrude(0.04f, (-0.14f, 0.3f), (0.14f, 0.3f), (0, 0.12f)).At(0, 0, 0.16f)
        .Belt(Leather, Gold).Boots(Leather)
        .On(Bone.Hips, 0xE8CF94).Torus(0.13f, 0.03f, 8, 4).Turn(90, 0, 0).At(0.12f, -0.05f, -0.19f);

    public static Shape Disco() => Body(new(Deep, Team, White, Gold) { Forearms = Team, Girth = 0.92f })
        .Portrait(Deep).Ink(0x2B1A14).Sphere(0.44f, 12).At(0, 0.24f, -0.15f).Shades(0xFF3FA4).Belt(Gold, White, 0.92f)
        .Both(Bone.ShinL, White, shin => shin.Cylinder(0.15f, 0.27f, 7, top: 0.08f).At(0, -0.17f, 0))
        .On(Bone.Chest, Gold).Cylinder(0.06f, 0.03f, 8).Turn(90, 0, 0).At(0, 0.14f, 0.15f)
        .Ink(White).Extrude(0.03f, (0.02f, 0.22f), (0.24f, 0.24f), (0.1f, 0.34f)).At(0, 0, 0.14f).MirrorX();

    /// <summary>
    /// The badge is turned by -16 degrees to match the tilt of 16 given to Helmet.
    /// </summary>
    public static Shape Firefighter() =>
        Body(new(Brown, 0x2D3550, 0x2D3550, Dark) { Forearms = 0x2D3550, Hands = Gold, Girth = 1.1f, Soles = Gold })
            .Portrait(Brown).Hair(Dark).Helmet(Red, 0.42f, 16).Cylinder(0.27f, 0.03f, 8).At(0, 0.1f, -0.26f).Turn(-20, 0, 0)
            .Ink(Gold).Extrude(0.04f, (-0.08f, 0), (0.08f, 0), (0.1f, 0.15f), (0, 0.21f), (-0.1f, 0.15f)).At(0, 0.13f, 0.31f)
            .Turn(-16, 0, 0)
            .Tanks(0xFFD21F, Steel).Belt(0xE9FF70, Steel, 1.1f).Cuffs(0xE9FF70).Boots(Dark);

    public static Shape Diver() =>
        Body(Outfit.Suit(0x1B3A66, 0x1ED3C6, 0x1ED3C6) with { Sleeves = 0x1ED3C6 }).Portrait(Fair).Hair(0x1B3A66)
            .Ink(0xFFD21F).Torus(0.13f, 0.028f, 8, 4).Scale(1.7f, 1, 0.85f).Turn(90, 0, 0).At(0, 0.02f, 0.255f)
            .Ink(0xFF7A1F)
            .Tube(0.035f, 0.035f, 5, new(0, -0.16f, 0.28f), new(0.24f, -0.16f, 0.22f), new(0.35f, 0, 0.08f), new(0.36f, 0.5f, 0))
            .Tanks(0xFF7A1F, Dark)
            .Both(Bone.FootL, 0xFFD21F, foot => foot.Slab(0.035f, (-0.08f, 0.1f), (0.08f, 0.1f), (0.16f, 0.5f), (0, 0.45f),
                (-0.12f, 0.5f)).At(0, -0.08f, 0));
}
