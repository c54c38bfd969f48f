/*
 * Draws three kinds of tree as shapes still to be built, with the leaf colours given by the
 * caller. Each is a trunk first, then a crown that overlaps its top.
 */
namespace Corvane.Content;

/// <summary>Trees, each standing on the origin with its crown above the heads of racers on the deck.</summary>
internal static class Plants
{
    private const int Bark = 0x8A5A3C;

    public static Shape Round(int leaves) => new Shape()
        .Ink(Bark).Cylinder(0.45f, 7, 5, top: 0.3f).At(0, 3.5f, 0)
        .Ink(leaves).Sphere(2.9f, 7).Graded(0.78f, 1.15f).At(0, 8.8f, 0)
        .Sphere(1.9f, 5).Graded(0.8f, 1.1f).At(1.9f, 7.3f, 0.6f)
        .Sphere(1.7f, 5).Graded(0.8f, 1.1f).At(-1.7f, 7.6f, -0.9f);

    public static Shape Fir(int needles)
    {
        Shape fir = new Shape().Ink(Bark).Cylinder(0.45f, 5, 5).At(0, 2.5f, 0).Ink(needles);
        // Each tier is 4.4 high but only 2.3 above the last, so the cones overlap by 2.1 and no
        // trunk shows between them.
        for (int tier = 0; tier < 3; tier++)
            fir.Cone(3 - tier * 0.7f, 4.4f, 7).Graded(0.82f, 1.2f).At(0, 6.6f + tier * 2.3f, 0);
        return fir;
    }

    public static Shape Palm(Paint trunk, Paint fronds, float height = 11)
    {
        var crown = new Vector3(1.2f, height, 0);
        var ridge = new Vector3(0, 1.3f, 2.2f);
        Shape frond = new Shape()
            .Ink(fronds).Sheet(Vector3.Zero, new(1, 0.6f, 2.3f), ridge).MirrorX()
            .Ink(fronds.Shaded(1.12f)).Sheet(ridge, new(1, 0.6f, 2.3f), new(0, -1.2f, 4.9f)).MirrorX();
        // The fronds are ringed about the y axis before they move to the crown; the other way
        // round they would circle the origin.
        return new Shape()
            .Ink(trunk).Tube(0.55f, 0.3f, 5, Vector3.Zero, new(0.2f, height / 2, 0), crown)
            .Sphere(0.7f, 5).At(crown + Vec.Down * 0.3f)
            .Add(frond).Ring(7).At(crown);
    }
}
