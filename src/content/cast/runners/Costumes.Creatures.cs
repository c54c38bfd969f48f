/*
 * Builds the animals and monsters, each call returning a new Shape. Body supplies all but the
 * head; the chain then picks a joint and colour with On, adds pieces in that joint's space, and
 * places each piece with the transforms written right after it. Those transforms apply in the
 * order written, and joint and ink stay in force until changed, so calls can't be shuffled freely.
 * Tummy and Belt don't read the outfit's girth: where it isn't 1, the same number is passed to
 * them again.
 */
using static Corvane.Content.Anatomy;

namespace Corvane.Content;

// Animals and stranger folk.
internal static partial class Costumes
{
    private const int Pink = 0xFF9DB8;

    public static Shape Fox()
    {
        const int Fur = 0xFF7D26;
        const int Socks = 0x40282A;
        // Forearms and Shins are set because they would otherwise take the skin and trouser
        // colours. The tail is two lathes that share the ring of radius 0.16 at 0.56 and the same
        // turn of -118; change one without the other and the white tip parts from the orange.
        return Body(Outfit.Suit(Fur, Socks, Socks) with { Forearms = Socks, Shins = Socks, Girth = 0.92f }).Tummy(White, 0.92f)
            .Skull(Fur).Cone(0.14f, 0.32f, 5).Scale(1, 1, 0.6f).Turn(0, 0, -20).At(0.2f, 0.35f, 0).MirrorX()
            .Ink(Socks).Cone(0.07f, 0.2f, 4).Scale(1, 1, 0.5f).Turn(0, 0, -20).At(0.2f, 0.34f, 0.04f).MirrorX()
            .Ink(White).Rod(new(0.14f, -0.11f, 0.1f), new(0.42f, -0.16f, 0.04f), 0.13f, 0, 5).MirrorX()
            .Muzzle(White, Dark, 0.19f).Eyes()
            .On(Bone.Chest, 0x19B5A5).Torus(0.15f, 0.055f, 8, 4).At(0, 0.31f, 0)
            .On(Bone.Tail, Fur).Lathe(8, (0.04f, 0), (0.15f, 0.2f), (0.19f, 0.42f), (0.16f, 0.56f)).Turn(-118, 0, 0)
            .Ink(White).Lathe(8, (0.16f, 0.56f), (0.1f, 0.7f), (0, 0.84f)).Turn(-118, 0, 0);
    }

    /// <summary>
    /// The dark eye patches lie at reach 0.292 and the eyes at 0.305, so the eyes stay on top. At
    /// size 0.7 an eye's white is about 0.043 wide against the patch's 0.085, which leaves a dark
    /// ring around it.
    /// </summary>
    public static Shape Panda() => Body(Outfit.Suit(Dark, Dark, Dark) with { Midriff = White, Girth = 1.35f })
        .On(Bone.Belly, White).Ellipsoid(0.62f, 0.56f, 0.54f, 10).At(0, 0.08f, 0.01f)
        .Skull(White).Ink(Dark).Ellipsoid(0.22f, 0.22f, 0.12f, 7).At(0.22f, 0.25f, 0).MirrorX()
        .Disc(0.085f, 0.11f, 0.292f, 24, 0).MirrorX().Eyes(0.7f, 0.305f).Muzzle(White, Dark, 0.12f)
        .On(Bone.Tail, White).Sphere(0.09f, 6).At(0, -0.06f, -0.12f)
        .On(Bone.Chest, 0x5FC93A).Rod(new(-0.3f, -0.25f, -0.3f), new(0.42f, 0.62f, -0.24f), 0.04f)
        .Sheet(new(0.4f, 0.58f, -0.24f), new(0.54f, 0.54f, -0.24f), new(0.7f, 0.62f, -0.24f), new(0.54f, 0.66f, -0.24f));

    public static Shape Dino()
    {
        const int Hide = 0x4CC24A;
        const int Plates = 0xFF8A1F;
        // Teeth start at x -0.12 and step by 0.08, ending at 0.12, so the row is centred. The eyes
        // are turned up 14 degrees to clear the snout. The crest is made as a flat ring of four
        // spikes 36 degrees apart, rolled upright and tipped back by 75, which puts them at 75,
        // 111, 147 and 183 degrees: over the crown and down to straight behind. The tail plates
        // drop 0.105 for each 0.21 backwards, to follow the tube's slope.
        return Body(Outfit.Suit(Hide, Hide, 0x359638) with { Girth = 1.18f }).Tummy(0xF4EB9A, 1.18f)
            .Skull(Hide).RoundBox(0.4f, 0.2f, 0.36f, 0.09f).At(0, -0.12f, 0.26f)
            .Ink(White).Cone(0.03f, 0.08f, 3).Turn(180, 0, 0).At(-0.12f, -0.23f, 0.38f).Repeat(4, 0.08f, 0, 0)
            .Ink(Dark).Box(0.035f, 0.035f, 0.02f).At(0.07f, -0.08f, 0.435f).MirrorX()
            .Add(Eyeballs()).Turn(-14, 0, 0)
            .Add(new Shape().Ink(Plates).Cone(0.1f, 0.18f, 4).Scale(0.5f, 1, 1).Turn(90, 0, 0).At(0, 0, 0.36f).Ring(4, 36))
            .Turn(0, 0, 90).Turn(-75, 0, 0)
            .On(Bone.Chest, Plates)
            .Cone(0.1f, 0.2f, 4).Scale(0.5f, 1, 1).Turn(-90, 0, 0).At(0, -0.02f, -0.26f).Repeat(2, 0, 0.2f, 0)
            .On(Bone.Tail, Hide)
            .Tube(0.17f, 0.01f, 7, new(0, 0, 0.06f), new(0, -0.1f, -0.26f), new(0, -0.2f, -0.56f), new(0, -0.16f, -0.88f))
            .Ink(Plates).Cone(0.08f, 0.17f, 4).Scale(0.5f, 1, 1).At(0, 0.13f, -0.14f).Repeat(3, 0, -0.105f, -0.21f);
    }

    /// <summary>
    /// An ear is first raised by 0.3, about half its 0.62 length, so that the turn pivots at its
    /// root and not its middle. The pink lining repeats the same turn and root; being 0.03 further
    /// forward, its front reaches 0.06 against the ear's 0.05 and shows by 0.01.
    /// </summary>
    public static Shape Bunny() => Body(new(White, 0x6FC8FF, 0x6FC8FF, White) { Sleeves = White, Shins = White, Soles = Pink })
        .Skull(White).Ellipsoid(0.18f, 0.62f, 0.1f, 7).At(0, 0.3f, 0).Turn(-10, 0, -12).At(0.11f, 0.2f, 0).MirrorX()
        .Ink(Pink).Ellipsoid(0.1f, 0.44f, 0.06f, 6).At(0, 0.32f, 0.03f).Turn(-10, 0, -12).At(0.11f, 0.2f, 0).MirrorX()
        .Disc(0.05f, 0.035f, 0.295f, 42, -18, 6).MirrorX().Eyes().Muzzle(White, Pink, 0.11f)
        .Ink(0xFFF3C4).Box(0.08f, 0.08f, 0.02f).At(0, -0.21f, 0.28f)
        .On(Bone.Tail, White).Sphere(0.13f, 7).At(0, 0, -0.09f)
        .On(Bone.Chest, 0xFF7D26).Rod(new(0.14f, 0.26f, -0.22f), new(-0.22f, -0.14f, -0.2f), 0.085f, 0.01f)
        .Ink(0x4CC24A).Rod(new(0.14f, 0.26f, -0.22f), new(0.33f, 0.43f, -0.26f), 0.02f, 0.07f, 4);

    /// <summary>
    /// There is one eye, so Eyes is not used. The white's front is at 0.33 + 0.08 = 0.41, which is
    /// the pupil's reach. Disc builds about the origin, hence the pupil's own lift of 0.09 to
    /// match. The At after Smile moves just the mouth.
    /// </summary>
    public static Shape Alien() => Body(Outfit.Suit(0x9A5CF0, 0x8CF04C, Steel) with { Girth = 0.8f })
        .On(Bone.Skull, 0x8CF04C)
        .Lathe(12, (0, -0.3f), (0.16f, -0.24f), (0.29f, -0.05f), (0.36f, 0.14f), (0.27f, 0.31f), (0, 0.38f))
        .Rod(new(0.26f, 0, 0), new(0.5f, 0.08f, -0.04f), 0.02f, 0.08f).MirrorX()
        .Ink(White).Ellipsoid(0.3f, 0.28f, 0.16f, 10).At(0, 0.09f, 0.33f)
        .Ink(Dark).Disc(0.07f, 0.075f, 0.41f, 0, 0).At(0, 0.09f, 0)
        .Smile().At(0, 0.01f, -0.012f).Antennae(0x8CF04C, 0xFF4FD8)
        .On(Bone.Chest, Steel).Cylinder(0.14f, 0.1f, 10, top: 0.3f).At(0, 0.33f, 0).Belt(Steel, 0xFF4FD8, 0.8f).Boots(Steel)
        .On(Bone.Chest, Steel).Ellipsoid(0.34f, 0.34f, 0.14f, 8).At(0, 0.06f, -0.16f)
        .Glow(0xFF4FD8).Sphere(0.08f, 6).At(0, 0.06f, -0.2f);

    public static Shape Bee()
    {
        const int Honey = 0xFFCF1F;
        // The abdomen is four lathes in two colours, with the honey bands built first to save a
        // change of ink. Neighbours share their ring, such as 0.2 at 0.12, and their turn of -110,
        // so the stripes meet. Each wing is pushed out by slightly more than half its length
        // before turning, which makes it swing about its root; hung on the Cape joint, the wings
        // move with it.
        return Body(Outfit.Suit(Dark, White, Honey) with { Top = Honey, Sleeves = Dark, Midriff = Dark })
            .Skull(Honey).Eyes(1.15f).Smile().Hair(Dark).Antennae(Dark, Honey)
            .On(Bone.Chest, White).Torus(0.15f, 0.07f, 8, 4).At(0, 0.3f, 0)
            .On(Bone.Cape, 0xCFF1FF)
            .Ellipsoid(0.62f, 0.3f, 0.04f, 8).At(0.33f, 0, 0).Turn(0, 20, 22).At(0, -0.1f, -0.02f).MirrorX()
            .Ellipsoid(0.44f, 0.22f, 0.04f, 7).At(0.24f, 0, 0).Turn(0, 20, -24).At(0, -0.14f, -0.02f).MirrorX()
            .On(Bone.Tail, Honey).Lathe(8, (0.08f, 0), (0.2f, 0.12f)).Turn(-110, 0, 0)
            .Lathe(8, (0.22f, 0.22f), (0.19f, 0.33f)).Turn(-110, 0, 0)
            .Ink(Dark).Lathe(8, (0.2f, 0.12f), (0.22f, 0.22f)).Turn(-110, 0, 0)
            .Lathe(8, (0.19f, 0.33f), (0.04f, 0.46f), (0, 0.6f)).Turn(-110, 0, 0);
    }

    public static Shape Penguin()
    {
        const int Coat = 0x26355C;
        const int Beak = 0xFFA51F;
        // The white face is two ellipsoids turned 22 degrees to either side. Their middles lie
        // only about 0.07 from the centre line with a half width of 0.15, so they overlap. They
        // stand out to 0.32, past the head's 0.3, which is why the eyes need a reach of 0.315.
        return Body(Outfit.Suit(Coat, Coat, Beak) with { Girth = 1.3f, Shins = Beak }).Tummy(White, 1.3f)
            .Skull(Coat).Ink(White).Ellipsoid(0.3f, 0.4f, 0.26f, 10).At(0, -0.03f, 0.19f).Turn(0, 22, 0).MirrorX()
            .Eyes(0.9f, 0.315f)
            .Ink(Beak).Cone(0.1f, 0.22f, 6).Scale(1, 1, 0.6f).Turn(96, 0, 0).At(0, -0.1f, 0.37f)
            .Ink(0x2FC4E8).Dome(0.29f, 10).At(0, 0.14f, -0.02f).Ink(White).Torus(0.27f, 0.05f, 10, 4).At(0, 0.16f, -0.02f)
            .Sphere(0.09f, 6).At(0, 0.48f, -0.02f)
            .Scarf(Red, White)
            .On(Bone.Tail, Coat).Cone(0.15f, 0.3f, 5).Scale(1, 1, 0.5f).Turn(-115, 0, 0).At(0, -0.1f, -0.14f);
    }

    /// <summary>
    /// Two balls on the hips and chest hide most of the thin body. The hat and its ribbon are
    /// placed first and then given the same turn about the head's centre, so they tilt as one; the
    /// ribbon's radius of 0.235 just clears the crown, about 0.223 there.
    /// </summary>
    public static Shape Snowman() =>
        Body(Outfit.Suit(White, Red, Dark) with { Sleeves = Leather, Forearms = Leather, Girth = 0.8f })
            .On(Bone.Hips, White).Sphere(0.33f, 10).At(0, 0.05f, 0).On(Bone.Chest, White).Sphere(0.27f, 10).At(0, 0.12f, 0)
            .Ink(Dark).Sphere(0.04f, 5).At(0, 0.04f, 0.25f).Repeat(2, 0, 0.12f, 0)
            .Skull(White).Eyes().Smile().Ink(0xFF7D26).Rod(new(0, -0.05f, 0.26f), new(0, -0.05f, 0.58f), 0.06f, 0)
            .Ink(Dark).Lathe(10, (0, 0), (0.38f, 0), (0.38f, 0.03f), (0.22f, 0.03f), (0.25f, 0.38f), (0, 0.38f)).At(0, 0.2f, 0)
            .Turn(-10, 0, 8)
            .Ink(0x2BC44F).Cylinder(0.235f, 0.08f, 10).At(0, 0.27f, 0).Turn(-10, 0, 8).Scarf(0x2BC44F, Red);

    public static Shape Mummy()
    {
        const int Linen = 0xEFE3C2;
        const int Shade = 0xC9B78A;
        // The stripes are 0.18 deep and the headcloth 0.16, about the same z, so they stand out by
        // 0.01 in front and behind. The loose strip is lowered by half its length of 0.5 before it
        // turns, and so swings from its top end.
        return Body(Outfit.Suit(Linen, Shade, Shade) with { Midriff = Shade, Girth = 0.9f })
            .Skull(Linen).Ink(Dark).Disc(0.17f, 0.075f, 0.298f, 0, 2)
            .Glow(0x7CFFB0).Disc(0.04f, 0.045f, 0.32f, 16, 2, 6).MirrorX()
            .Ink(Shade).Cylinder(0.29f, 0.06f, 10).Turn(0, 0, 12).At(0, -0.12f, 0)
            .Ink(Gold).Dome(0.33f, 10).Turn(-25, 0, 0).At(0, 0.03f, 0).Cone(0.05f, 0.2f, 4).At(0, 0.3f, 0.27f)
            .Extrude(0.16f, Outline.BothSides((0, 0.3f), (0.26f, 0.28f), (0.5f, -0.2f), (0.3f, -0.34f), (0, -0.2f)))
            .At(0, 0, -0.12f)
            .Ink(0x2459D6).Taper(0.7f, 0.07f, 0.18f, 0.63f, 0.18f).At(0, 0.14f, -0.12f)
            .Taper(0.86f, 0.07f, 0.18f, 0.79f, 0.18f).At(0, -0.01f, -0.12f)
            .Taper(1, 0.07f, 0.18f, 0.93f, 0.18f).At(0, -0.16f, -0.12f)
            .Belt(Gold, 0x2459D6, 0.9f).Cuffs(Gold).Boots(Shade)
            .On(Bone.Tail, Linen).Box(0.07f, 0.5f, 0.02f).At(0, -0.25f, 0).Turn(35, 0, 18).At(0, 0.06f, 0).MirrorX();
    }

    /// <summary>
    /// Seven ribs make the head without a ball inside. Each is set 0.18 out but is 0.21 deep to
    /// either side of its middle, so it reaches past the axis and leaves no hollow. The glowing
    /// cut-outs serve as the face in place of Eyes.
    /// </summary>
    public static Shape Pumpkin() =>
        Body(new(0x4CA83A, 0x4A2E7A, Dark, Leather) { Forearms = 0x4A2E7A, Girth = 0.85f, Soles = Dark })
            .On(Bone.Skull, 0xFF7D1A).Ellipsoid(0.36f, 0.58f, 0.42f, 7).At(0, 0.02f, 0.18f).Ring(7)
            .Ink(0x4CA83A).Tube(0.07f, 0.035f, 5, new(0, 0.24f, 0), new(0.01f, 0.4f, 0), new(0.1f, 0.49f, 0))
            .Glow(0xFFF06A).Extrude(0.1f, (-0.07f, 0), (0.07f, 0), (0, 0.13f)).At(0, 0.03f, 0.33f).Turn(0, 22, 0).MirrorX()
            .Extrude(0.12f, Outline.BothSides((0, -0.06f), (0.06f, -0.1f), (0.19f, -0.04f), (0.12f, -0.17f), (0, -0.19f)))
            .At(0, 0, 0.32f)
            .Cape(Dark, 0xFF7D1A).Belt(0xFF7D1A, Gold, 0.85f);

    public static Shape Cactus()
    {
        const int Green = 0x3DAE5A;
        // The head keeps HeadRadius so that Eyes fits it at its default reach. The lower spines
        // start at 75 degrees and step by 52 to 283, leaving the front free for the face. The
        // poncho and its gold hem share the ring of radius 0.5 at 0.08 and must keep the same turn
        // and scale to stay joined.
        return Body(Outfit.Suit(Green, Green, 0xC9642F) with { Trousers = 0xC9642F, Shins = Green })
            .On(Bone.Skull, Green).Capsule(HeadRadius, 0.78f, 12).At(0, 0.09f, 0).Eyes().Moustache(Dark)
            .Ink(0xFFF3C4).Cone(0.018f, 0.12f, 3).Turn(80, 0, 0).At(0, 0.26f, 0.33f).Ring(7)
            .Cone(0.018f, 0.12f, 3).Turn(90, 0, 0).At(0, 0, 0.34f).Turn(0, 75, 0).Ring(5, 52)
            .Ink(0xFF5FA8).Ellipsoid(0.13f, 0.06f, 0.22f, 5).Turn(-25, 0, 0).At(0, 0.52f, 0.11f).Ring(5)
            .Ink(Gold).Sphere(0.06f, 5).At(0, 0.52f, 0)
            .On(Bone.Chest, Red).Lathe(4, (0, 0.1f), (0.5f, 0.08f), (0.16f, 0.37f)).Turn(0, 45, 0).Scale(0.85f, 1, 0.62f)
            .Ink(Gold).Lathe(4, (0, 0.03f), (0.55f, 0.01f), (0.5f, 0.08f)).Turn(0, 45, 0).Scale(0.85f, 1, 0.62f)
            .On(Bone.Hips, 0xE07A3F).Cylinder(0.25f, 0.1f, 10).Scale(1, 1, 0.8f).At(0, 0.1f, 0);
    }
}
