/*
 * Adds ready-made pieces to a Shape and hands it back, so that costumes can chain them. Each piece
 * first names its own bone and colour, and so does not depend on what was drawn before it. Many
 * leave that bone and colour in force, which lets a costume add a detail straight after, as
 * Builder does with the ridge on its helmet. Sizes are in the space of the bone, with +z to the
 * front and -y down.
 */
namespace Corvane.Content;

/// <summary>Hair, hats and gear that several runners wear.</summary>
internal static class Wardrobe
{
    /// <summary>Short hair that leaves the face free and covers the nape.</summary>
    public static Shape Hair(this Shape shape, int color) =>
        shape.On(Bone.Skull, color).Dome(0.325f, 12).Turn(-38, 0, 0).At(0, 0.005f, -0.005f);

    /// <summary>
    /// It is left unmirrored on purpose of its shape: the shift of 0.06 and the roll of -16 degrees
    /// sweep it to one side.
    /// </summary>
    public static Shape Fringe(this Shape shape, int color) => shape.On(Bone.Skull, color)
        .Ellipsoid(0.34f, 0.15f, 0.2f, 7).Turn(20, 0, -16).At(0.06f, 0.21f, 0.19f);

    /// <summary>
    /// The profile runs from the tip at -0.5 up to the root at 0, so the turn of 16 degrees pivots
    /// at the root before the tail is moved into place. It hangs on the plume, and HeadPortrait
    /// therefore leaves it out.
    /// </summary>
    public static Shape Ponytail(this Shape shape, int color, int band) => shape
        .On(Bone.Plume, band).Sphere(0.065f, 6).At(0, 0.04f, -0.03f)
        .Ink(color)
        .Lathe(7, (0, -0.5f), (0.085f, -0.33f), (0.115f, -0.17f), (0.06f, -0.02f), (0, 0)).Turn(16, 0, 0).At(0, 0.08f, -0.1f);

    /// <summary>
    /// The length is a positive distance down from the chin: 0.3 puts the tip at -0.3 and the 0.15
    /// radius halfway, at -0.15. It already includes a moustache of the same colour.
    /// </summary>
    public static Shape Beard(this Shape shape, int color, float length) => shape.On(Bone.Skull, color)
        .Lathe(8, (0, -length), (0.15f, -length * 0.5f), (0.21f, 0), (0, 0.04f)).Scale(1, 1, 0.72f).Turn(-14, 0, 0)
        .At(0, -0.17f, 0.14f)
        .Moustache(color);

    public static Shape Moustache(this Shape shape, int color) => shape.On(Bone.Skull, color)
        .Ellipsoid(0.16f, 0.06f, 0.06f, 5).Turn(0, 20, -14).At(0.07f, -0.11f, 0.28f).MirrorX();

    /// <summary>A band round the brow, with two ends that stream behind.</summary>
    public static Shape Headband(this Shape shape, int color) => shape
        .On(Bone.Skull, color)
        .Lathe(12, (0.29f, -0.035f), (0.315f, -0.035f), (0.29f, 0.04f), (0.25f, 0.04f)).Turn(-4, 0, 0).At(0, 0.13f, 0)
        .Joint((int)Bone.Plume).Sphere(0.05f, 6).At(0, 0, -0.03f)
        .Taper(0.11f, 0.46f, 0.02f, 0.04f, 0.02f).At(0, -0.23f, 0).Turn(14, 0, 22).At(0, 0, -0.04f).MirrorX();

    /// <summary>A round crown with a brim all round; a tilt pushes it back off the brow.</summary>
    public static Shape Helmet(this Shape shape, int color, float brim, float tilt = 12) => shape.On(Bone.Skull, color)
        .Lathe(12, (0, 0), (brim, 0), (brim, 0.03f), (0.32f, 0.045f), (0.29f, 0.16f), (0.17f, 0.26f), (0, 0.29f))
        .At(0, 0.09f, 0).Turn(-tilt, 0, 0);

    public static Shape Shades(this Shape shape, int color) => shape.On(Bone.Skull, color)
        .Disc(0.095f, 0.08f, 0.33f, 19, 3).MirrorX().Torus(0.31f, 0.014f, 6, 4, arc: 180).Turn(0, -90, 0).At(0, 0.05f, 0);

    /// <summary>
    /// Pass the Girth of the outfit, or the band sinks into the trunk or stands off it. At girth 1
    /// the band's front is at about 0.228 * 0.76 = 0.173, and the buckle, 0.04 deep about 0.165,
    /// reaches 0.185 and so shows.
    /// </summary>
    public static Shape Belt(this Shape shape, int color, int buckle, float girth = 1) => shape
        .On(Bone.Belly, color).Cylinder(0.228f * girth, 0.075f, 10).Scale(1, 1, 0.76f).At(0, 0.01f, 0)
        .Ink(buckle).Box(0.1f, 0.09f, 0.04f).At(0, 0.01f, 0.165f * girth);

    /// <summary>A skirt, or the tails of a coat, from the waist down.</summary>
    public static Shape Skirt(this Shape shape, int color, float length, float hem, float girth = 1) =>
        shape.On(Bone.Hips, color)
            .Lathe(10, (0, 0.02f - length), (hem, 0.08f - length), (0.225f * girth, 0.1f)).Scale(1, 1, 0.86f);

    /// <summary>
    /// Collar, upper and lower panel sit on three joints, and each panel's heights count from its
    /// own joint. The lower panel starts 0.02 above its joint to cover the seam. The hem begins
    /// with the very fold that ends the panel, so change the two together or a gap opens.
    /// </summary>
    public static Shape Cape(this Shape shape, int color, int hem) => shape
        .On(Bone.Chest, color).Torus(0.15f, 0.05f, 8, 4).At(0, 0.31f, -0.03f)
        .Joint((int)Bone.Cape).Loft(Fold(0.17f, 0.03f), Fold(0.26f, -0.12f), Fold(0.33f, -0.47f))
        .Joint((int)Bone.CapeEnd).Loft(Fold(0.325f, 0.02f), Fold(0.39f, -0.32f))
        .Ink(hem).Loft(Fold(0.39f, -0.32f), Fold(0.405f, -0.39f));

    /// <summary>
    /// Both lengths of the tail share x, z and width so that they line up across the two joints.
    /// The upper one keeps the collar's colour because Joint, unlike On, changes only the bone.
    /// </summary>
    public static Shape Scarf(this Shape shape, int color, int end) => shape
        .On(Bone.Chest, color).Torus(0.19f, 0.065f, 8, 4).At(0, 0.31f, 0)
        .Joint((int)Bone.Cape).Box(0.14f, 0.47f, 0.04f).At(0.08f, -0.23f, -0.09f)
        .On(Bone.CapeEnd, end).Box(0.14f, 0.14f, 0.04f).At(0.08f, -0.06f, -0.09f);

    /// <summary>
    /// The pocket's Ink must follow Straps, which sets the colour again but stays on the chest.
    /// </summary>
    public static Shape Backpack(this Shape shape, int color, int pocket) => shape
        .On(Bone.Chest, color).RoundBox(0.35f, 0.4f, 0.2f, 0.08f).At(0, 0.07f, -0.23f)
        .Straps(color).Ink(pocket).Box(0.23f, 0.16f, 0.08f, 0.025f).At(0, 0, -0.34f);

    /// <summary>
    /// The outline is a side view in (z, y) pairs, made 0.06 thick and set 0.125 off the middle
    /// before mirroring.
    /// </summary>
    public static Shape Straps(this Shape shape, int color) => shape.On(Bone.Chest, color)
        .Profile(0.06f, (-0.17f, 0.05f), (0.17f, 0), (0.17f, 0.22f), (0.09f, 0.335f), (-0.1f, 0.335f), (-0.17f, 0.24f))
        .At(0.125f, 0, 0).MirrorX();

    /// <summary>Two bottles on the back.</summary>
    public static Shape Tanks(this Shape shape, int color, int band) => shape
        .On(Bone.Chest, color).Capsule(0.1f, 0.56f, 7).At(0.105f, 0.05f, -0.26f).MirrorX()
        .Ink(band).Box(0.43f, 0.07f, 0.22f).At(0, 0.08f, -0.26f).Straps(band);

    /// <summary>
    /// This covers only the shin, from -0.33 to -0.11, and widens upwards; the foot keeps the
    /// outfit's shoe colour.
    /// </summary>
    public static Shape Boots(this Shape shape, int color) =>
        shape.Both(Bone.ShinL, color, shin => shin.Cylinder(0.085f, 0.22f, 7, top: 0.112f).At(0, -0.22f, 0));

    public static Shape Cuffs(this Shape shape, int color) =>
        shape.Both(Bone.ForearmL, color, arm => arm.Cylinder(0.08f, 0.08f, 7).At(0, -0.18f, 0));

    public static Shape Pauldrons(this Shape shape, int color) =>
        shape.Both(Bone.ArmL, color, arm => arm.Dome(0.145f, 8).Turn(0, 0, -20).At(0, -0.02f, 0));

    /// <summary>A patch of another colour on the front of the trunk.</summary>
    public static Shape Tummy(this Shape shape, int color, float girth = 1) =>
        shape.On(Bone.Chest, color).Ellipsoid(0.31f * girth, 0.44f, 0.16f, 10).At(0, 0.04f, 0.16f * girth - 0.02f);

    /// <summary>
    /// Stalk and tip are mirrored separately, each in its own paint. The tip's centre lies about
    /// 0.02 from the stalk's end, well within its radius of 0.06, so move them together.
    /// </summary>
    public static Shape Antennae(this Shape shape, int stalk, int tip) => shape
        .On(Bone.Skull, stalk)
        .Tube(0.02f, 0.014f, 4, new(0.1f, 0.24f, 0.04f), new(0.13f, 0.42f, 0.06f), new(0.22f, 0.55f, 0.1f)).MirrorX()
        .Glow(tip, 0.7f).Sphere(0.06f, 6).At(0.23f, 0.57f, 0.1f).MirrorX();

    /// <summary>A cross-section of a cape, which hangs a little round the back.</summary>
    private static Vector3[] Fold(float reach, float y) =>
        [new(-reach, y, 0.03f), new(-reach / 2, y, -0.04f), new(reach / 2, y, -0.04f), new(reach, y, 0.03f)];
}
