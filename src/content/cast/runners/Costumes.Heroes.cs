/*
 * Builds the storybook and future figures the same way as the creatures: Body first, then a head,
 * clothes and gear hung on joints. Bare-faced figures get a human head from Portrait, eyes
 * included; the masked and helmeted ones build a head of their own. Much of the detail is
 * layering, where a piece is seen only because it reaches a few hundredths further than the one
 * beneath, so resizing a part means checking what lies on it.
 */
using static Corvane.Content.Anatomy;

namespace Corvane.Content;

// Figures from tales and from the future.
internal static partial class Costumes
{
    /// <summary>
    /// The eye slit is a skin-coloured band mostly sunk in the hood. Narrowed and moved 0.04
    /// forward, it reaches about 0.313 in front, past the head's 0.3, but only 0.26 at the sides,
    /// where it stays hidden. Each sword is three rods laid end to end, mirrored to cross on the
    /// back.
    /// </summary>
    public static Shape Ninja() => Body(Outfit.Suit(0x2C2C44, Fair, Dark) with { Girth = 0.92f })
        .Skull(0x2C2C44).Ink(Fair).Lathe(12, (0.29f, -0.07f), (0.303f, 0), (0.285f, 0.1f)).Scale(0.86f, 1, 0.9f).At(0, 0, 0.04f)
        .Eyes(0.9f, 0.305f).Headband(Red).Belt(Red, Red, 0.92f).Cuffs(0x8C8FA8).Boots(0x8C8FA8)
        .On(Bone.Chest, Dark).Rod(new(-0.3f, -0.3f, -0.19f), new(0.2f, 0.34f, -0.19f), 0.04f).MirrorX()
        .Ink(Gold).Rod(new(0.2f, 0.34f, -0.19f), new(0.22f, 0.365f, -0.19f), 0.08f).MirrorX()
        .Ink(White).Rod(new(0.22f, 0.365f, -0.19f), new(0.38f, 0.57f, -0.19f), 0.03f).MirrorX();

    /// <summary>
    /// The mask is added after Portrait's eyes but lies beneath them, at reach 0.292 against 0.3;
    /// raised further it would cover them. The star sits at z 0.175, near the chest's front at 0.16
    /// x 1.12 = 0.179, so a greater girth would swallow it.
    /// </summary>
    public static Shape Super() =>
        Body(Outfit.Suit(0x7A3DE0, Gold, Gold) with { Girth = 1.12f }).Portrait(Tan).Hair(0xF4F0E6).Fringe(0xF4F0E6)
            .Ink(0x19C9A0).Disc(0.115f, 0.095f, 0.292f, 22, 3).MirrorX()
            .Cape(0x19C9A0, Gold).Belt(Gold, White, 1.12f).Boots(Gold).Cuffs(Gold)
            .On(Bone.Chest, Gold).Star(0.13f, 0.04f, 4, 0.4f).At(0, 0.14f, 0.175f);

    /// <summary>
    /// The eye patch is a single disc without MirrorX. Its reach of 0.328 passes the eye's
    /// outermost layer at 0.322, and it is wider than the white, so it hides that eye whole.
    /// MirrorZ makes the hat's back flap from the front one. The parrot hangs on the chest and not
    /// the arm, so it doesn't swing with it.
    /// </summary>
    public static Shape Pirate() => Body(new(Tan, 0xB8232E, 0xE8DCC0, Dark) { Forearms = 0xB8232E, Soles = Dark })
        .Portrait(Tan).Hair(0x3B2A1E).Beard(0x3B2A1E, 0.2f).Ink(Dark).Disc(0.075f, 0.085f, 0.328f, 21, 2)
        .Dome(0.3f, 8).At(0, 0.13f, -0.02f)
        .Extrude(0.07f, (-0.52f, 0), (0.52f, 0), (0.42f, 0.17f), (0.22f, 0.22f), (0.12f, 0.36f), (-0.12f, 0.36f), (-0.22f, 0.22f),
            (-0.42f, 0.17f))
        .Turn(-14, 0, 0).At(0, 0.15f, 0.25f).MirrorZ()
        .Ink(White).Sphere(0.06f, 6).At(0, 0.35f, 0.24f).Box(0.24f, 0.03f, 0.03f).Turn(0, 0, 20).At(0, 0.25f, 0.27f).MirrorX()
        .Skirt(0xB8232E, 0.34f, 0.32f).Belt(Dark, Gold).Boots(Dark).Cuffs(Gold)
        .On(Bone.Chest, 0x2BC44F).Limb(new(-0.38f, 0.36f, -0.06f), new(-0.42f, 0.5f, 0), 0.075f, 0.065f, 6)
        .Ink(Gold).Rod(new(-0.42f, 0.52f, 0.05f), new(-0.42f, 0.48f, 0.15f), 0.035f, 0, 4)
        .Ink(Red).Rod(new(-0.38f, 0.34f, -0.1f), new(-0.38f, 0.2f, -0.32f), 0.05f, 0.01f, 4);

    /// <summary>
    /// Flat changes how the pieces after it are shaded, so Smooth follows the straw hat to restore
    /// the setting for the rest. The belt's loose ends are lowered by half their length before
    /// turning, to hang from the knot.
    /// </summary>
    public static Shape Sensei() => Body(new(Fair, White, 0x34406B, Leather) { Forearms = White, Soles = 0xE8CF94 })
        .Portrait(Fair).Beard(0xE6E6EE, 0.4f).Belt(Dark, Dark).Skirt(White, 0.24f, 0.27f)
        .On(Bone.Skull, 0xE3BE6A).Flat().Cone(0.6f, 0.28f, 12).At(0, 0.3f, 0).Turn(-12, 0, 0).Smooth()
        .On(Bone.Chest, Leather).Rod(new(-0.42f, -0.55f, -0.19f), new(0.46f, 0.5f, -0.19f), 0.03f)
        .Ink(0xE08A2B).Lathe(7, (0, -0.2f), (0.1f, -0.13f), (0.04f, -0.05f), (0.07f, 0.01f), (0, 0.08f)).At(0.02f, 0.02f, -0.27f)
        .On(Bone.Tail, Dark).Box(0.06f, 0.3f, 0.02f).At(0, -0.15f, 0).Turn(25, 0, 14).At(0, 0.1f, -0.06f).MirrorX();

    /// <summary>
    /// Sleeves are set to the skin colour to bare the whole arm, since forearms take it already.
    /// The shield is worn on the back: its cross is 0.06 deep on a disc of 0.05 with the same
    /// centre, and so stands out by 0.005.
    /// </summary>
    public static Shape Viking() => Body(new(Fair, 0x2E8B6B, Leather, 0x4A2E1B) { Girth = 1.25f, Sleeves = Fair, Soles = Dark })
        .Portrait(Fair).Hair(0xE8741F).Beard(0xE8741F, 0.3f).Helmet(Steel, 0.335f)
        .Ink(0xFFF3D6).Tube(0.08f, 0.005f, 6, new(0.24f, 0.2f, -0.03f), new(0.43f, 0.25f, -0.03f), new(0.52f, 0.42f, 0),
            new(0.47f, 0.6f, 0.04f)).MirrorX()
        .Pauldrons(0xD9CBB0).Belt(Dark, Gold, 1.25f).Boots(0xD9CBB0)
        .On(Bone.Chest, Red).Cylinder(0.29f, 0.05f, 12).Turn(90, 0, 0).At(0, 0.03f, -0.23f)
        .Ink(White).Box(0.12f, 0.55f, 0.06f).At(0, 0.03f, -0.23f).Box(0.55f, 0.12f, 0.06f).At(0, 0.03f, -0.23f)
        .Ink(Steel).Dome(0.09f, 6).Turn(-90, 0, 0).At(0, 0.03f, -0.25f);

    /// <summary>
    /// The helmet is the head itself; its outline starts and ends at radius 0, which closes it. The
    /// visor's arc of 120 degrees is turned back by half of that to centre it on the face. On the
    /// shield the red panel is smaller than the gold and 0.015 further back, leaving a gold rim.
    /// </summary>
    public static Shape Knight() =>
        Body(Outfit.Suit(Steel, 0x7C8799, 0x7C8799) with { Top = 0x2459D6, Sleeves = 0x7C8799, Girth = 1.08f })
            .On(Bone.Skull, Steel).Lathe(10, (0, -0.28f), (0.29f, -0.27f), (0.32f, 0), (0.29f, 0.18f), (0.15f, 0.31f), (0, 0.35f))
            .Ink(Dark).Torus(0.28f, 0.07f, 6, 6, arc: 120).Turn(0, -60, 0).At(0, 0.03f, 0)
            .Ink(Gold).Box(0.05f, 0.44f, 0.08f).At(0, -0.04f, 0.32f)
            .Glow(White).Disc(0.035f, 0.028f, 0.35f, 22, 5, 6).MirrorX()
            .Ink(Red).Tube(0.06f, 0.11f, 6, new(0, 0.3f, 0), new(0, 0.48f, -0.08f), new(0, 0.5f, -0.26f), new(0, 0.36f, -0.4f))
            .Tube(0.11f, 0.01f, 6, new(0, 0.39f, -0.38f), new(0, 0.2f, -0.48f), new(0, 0, -0.46f))
            .Pauldrons(Steel).Skirt(0x2459D6, 0.28f, 0.3f, 1.08f).Belt(Leather, Gold, 1.08f)
            .On(Bone.Chest, Gold)
            .Extrude(0.04f, (-0.21f, 0.29f), (0.21f, 0.29f), (0.2f, -0.03f), (0, -0.25f), (-0.2f, -0.03f)).At(0, 0, -0.2f)
            .Ink(Red).Extrude(0.04f, (-0.16f, 0.24f), (0.16f, 0.24f), (0.15f, -0.01f), (0, -0.18f), (-0.15f, -0.01f))
            .At(0, 0, -0.215f)
            .Ink(Gold).Star(0.1f, 0.04f).At(0, 0.14f, 0.17f);

    /// <summary>
    /// Brim, dome and tube are separate pieces fitted by hand to form one hat, so a change to one
    /// needs the others moved too. The last star hangs on the Cape joint, 0.26 down and above the
    /// next joint at 0.45, so it follows the upper cape.
    /// </summary>
    public static Shape Wizard() => Body(new(Fair, 0x4B3BC9, 0x342A8F, Leather) { Forearms = 0x4B3BC9, Soles = Dark })
        .Portrait(Fair).Hair(White).Beard(White, 0.46f)
        .Ink(0x4B3BC9).Cylinder(0.48f, 0.035f, 12).At(0, 0.16f, 0).Turn(-12, 0, 0)
        .Dome(0.335f, 12).Turn(-12, 0, 0).Scale(1, 0.7f, 1).At(0, 0.14f, -0.03f)
        .Tube(0.28f, 0.01f, 9, new(0, 0.15f, -0.03f), new(0, 0.4f, -0.08f), new(0, 0.62f, -0.16f), new(0.04f, 0.76f, -0.36f))
        .Glow(Gold, 0.6f).Star(0.09f, 0.04f).At(0.05f, 0.76f, -0.4f).Star(0.08f, 0.04f).Turn(-25, 0, 0).At(0, 0.36f, 0.13f)
        .Skirt(0x4B3BC9, 0.42f, 0.36f).Belt(Gold, Red).Cuffs(Gold).Cape(0x342A8F, Gold)
        .On(Bone.Cape, Gold).Star(0.12f, 0.02f).At(0, -0.26f, -0.045f);

    /// <summary>
    /// The hair buns set no joint or colour and use what Fringe leaves behind; a call put between
    /// them could recolour or move them. Ring(6) sets the crown's points 60 degrees apart.
    /// </summary>
    public static Shape Queen() =>
        Body(new(Brown, 0xFF5FA8, White, Gold) { Girth = 0.88f, Forearms = White, Hands = White, Soles = Gold })
            .Portrait(Brown).Hair(0x4A2412).Fringe(0x4A2412).Sphere(0.15f, 7).At(0.28f, -0.1f, -0.14f).MirrorX()
            .Ink(Gold).Cylinder(0.17f, 0.12f, 8, top: 0.2f).At(0, 0.34f, 0).Cone(0.06f, 0.16f, 4).At(0, 0.47f, 0.16f).Ring(6)
            .Glow(0x36E0FF, 0.5f).Sphere(0.04f, 5).At(0, 0.35f, 0.19f)
            .Pauldrons(0xFFA8CF).Skirt(0xFF5FA8, 0.44f, 0.42f).Belt(Gold, 0x36E0FF, 0.88f).Cape(0xC21E4A, White);

    /// <summary>
    /// The face is stacked in depth: the head's front is at 0.26, the screen's at 0.275 and the
    /// lights' at 0.285. The ear wheel is 0.74 wide through a head of 0.62, so 0.06 shows on each
    /// side. The chest light is one cylinder through the box, 0.38 long against 0.36, and so shows
    /// at front and back.
    /// </summary>
    public static Shape Robot() => Body(Outfit.Suit(0x59657A, 0xFF8A1F, 0xFF8A1F) with { Girth = 0.8f })
        .On(Bone.Skull, 0xDCE4EE).RoundBox(0.62f, 0.5f, 0.52f, 0.1f)
        .Ink(0x16202E).Box(0.48f, 0.3f, 0.06f, 0.025f).At(0, 0, 0.245f)
        .Glow(0x3DF5FF).Box(0.08f, 0.12f, 0.02f).At(0.11f, 0.035f, 0.275f).MirrorX()
        .Box(0.16f, 0.025f, 0.02f).At(0, -0.085f, 0.275f)
        .Ink(0xFF8A1F).Wheel(0.11f, 0.74f, 8).Ink(0x59657A).Rod(new(0, 0.2f, 0), new(0, 0.48f, 0), 0.018f, sides: 4)
        .Box(0.32f, 0.03f, 0.02f).At(0, -0.08f, -0.26f).Repeat(3, 0, 0.08f, 0)
        .Glow(0xFF4040).Sphere(0.06f, 6).At(0, 0.5f, 0)
        .On(Bone.Chest, 0xDCE4EE).Box(0.48f, 0.4f, 0.36f, 0.06f).At(0, 0.12f, 0)
        .Glow(0x3DF5FF).Cylinder(0.08f, 0.38f, 8).Turn(90, 0, 0).At(0, 0.13f, 0)
        .Ink(Gold).Rod(new(0, 0.13f, -0.18f), new(0, 0.13f, -0.36f), 0.03f)
        .Torus(0.08f, 0.028f, 7, 4).Turn(90, 0, 0).At(0.1f, 0.13f, -0.36f).MirrorX()
        .Pauldrons(0xFF8A1F).Boots(0xDCE4EE);

    /// <summary>
    /// The visor rim is scaled before it is turned upright, so its z scale of 0.8 becomes the
    /// height: 0.252 by 0.192, to fit the visor's half sizes of 0.25 and 0.19. The pack's orange
    /// stripe is 0.01 larger than the pack in width and depth, which keeps it outside the white.
    /// </summary>
    public static Shape Astronaut() => Body(Outfit.Suit(White, 0xFF7A1F, 0x8C96A8) with { Girth = 1.25f })
        .On(Bone.Skull, White).Sphere(0.36f, 12).Glow(0x1F4FA8, 0.3f).Ellipsoid(0.5f, 0.38f, 0.26f, 12).At(0, 0, 0.27f)
        .Ink(0x8C96A8).Torus(0.24f, 0.035f, 12, 4).Scale(1.05f, 1, 0.8f).Turn(90, 0, 0).At(0, 0, 0.275f)
        .Glow(0xBFE8FF).Ellipsoid(0.13f, 0.06f, 0.04f, 6).Turn(-20, 22, -25).At(0.1f, 0.08f, 0.37f)
        .Ink(0xFF7A1F).Wheel(0.1f, 0.76f, 8).Torus(0.23f, 0.05f, 10, 4).At(0, -0.28f, 0)
        .On(Bone.Chest, 0xDCE4EE).Box(0.48f, 0.52f, 0.24f, 0.05f).At(0, 0.06f, -0.3f).Box(0.24f, 0.14f, 0.06f).At(0, 0.08f, 0.2f)
        .Ink(0xFF7A1F).Box(0.49f, 0.08f, 0.25f).At(0, 0.14f, -0.3f)
        .Glow(0x3DF5FF).Box(0.05f, 0.05f, 0.02f).At(-0.07f, 0.08f, 0.23f).Repeat(3, 0.07f, 0, 0)
        .Ink(0x59657A).Cylinder(0.09f, 0.12f, 7, top: 0.05f).At(0.13f, -0.25f, -0.3f).MirrorX()
        .Rod(new(0.2f, 0.3f, -0.36f), new(0.24f, 0.95f, -0.4f), 0.012f, sides: 4);
}
