namespace Corvane.Content;

public sealed partial class Piece
{
    /// <summary>Towers and posts stand on the pavement, beyond the reach of any racer.</summary>
    private const float PostOffset = KerbOffset + 2.5f;
    private const float LatticeSide = 2;
    private const float LeapSpacing = 5;

    /// <summary>
    /// How wide the deck runs up to a perch taken from it. The rope is thrown only at a point within a narrow angle ahead, so
    /// from the edge of a full deck a perch in the middle slips out of that angle soon after it comes in reach, too soon for a
    /// person to see the mark and press. Narrowed so, the deck draws a runner at its edge in far enough that the mark shows
    /// for about 0.8 s.
    /// </summary>
    public const float ZipFunnelWidth = 20;

    /// <summary>Where the walkway beside a perch's canal lies across, so that it starts on a deck narrowed for the perch.</summary>
    public const float FunnelWalkway = (ZipFunnelWidth - 5) / 2;

    /// <summary>A swing point, hung from a tower crane on the left (-1) or right (1). It is in reach from 55 before.</summary>
    public Piece Crane(float at, float height = 26, float x = 0, int side = 1)
    {
        const float CableLength = 8;
        const float Overhang = 6;
        float tower = side * PostOffset;
        float jib = height + CableLength;
        var peak = new Vector3(tower, jib + 7, at);
        var tail = new Vector3(tower + side * 10, jib, at);
        Footing(tower, at, width: 4);
        Shape mast = Fixture("CraneMast");
        Lattice(mast, new Vector3(tower, StreetLevel, at), new Vector3(tower, jib, at), Vec.Right);
        mast.Taper(LatticeSide, 6, LatticeSide, 0.4f, 0.4f).At(tower, jib + 4, at);
        mast.Ink(HazardWhite).Box(3, 2.6f, 3, 0.3f).At(tower - side * 2.4f, jib - 2.4f, at);
        mast.Palette(Palette.Window).Panel(2.2f, 1.2f).At(tower - side * 2.4f, jib - 2.1f, at - 1.55f);
        mast.Palette(Palette.Metal)
            .Box(4, 3.4f, 2.8f, 0.25f).At(tail.X - side * 1.5f, jib - 1.6f, at)
            .Beam(peak, tail + Vec.Up, 0.2f);

        // The jib and the hook's block fade by themselves: the camera swings up past them at a catch.
        Shape arm = Fixture("CraneJib");
        Lattice(arm, tail, new Vector3(x - side * Overhang, jib, at), Vec.Up);
        arm.Palette(Palette.Metal)
            .Box(2, 0.9f, 2.4f).At(x, jib - 1.3f, at)
            .Beam(peak, new Vector3(x, jib + 1, at), 0.2f)
            .Beam(new Vector3(x, jib - 1, at), new Vector3(x, height + 2, at), 0.22f);
        return Place(Interactables.SwingPoint().Object, x, height, at);
    }

    /// <summary>A bar to swing around from anywhere across its width, hung from a gantry.</summary>
    public Piece SwingBar(float at, float height = 26, float width = DeckWidth - 4)
    {
        float top = height + 5;
        foreach (float post in (float[])[-PostOffset, PostOffset])
        {
            Footing(post, at, width: 4);
            Lattice(Fixture("GantryPost"), new Vector3(post, StreetLevel, at), new Vector3(post, top, at), Vec.Right);
        }

        Shape span = Fixture("GantrySpan");
        Lattice(span, new Vector3(-PostOffset - 2, top, at), new Vector3(PostOffset + 2, top, at), Vec.Up);
        span.Palette(Palette.Metal).Beam(new Vector3(width / 2, top, at), new Vector3(width / 2, height, at), 0.3f).MirrorX();
        GrabPoint bar = Interactables.SwingBar(width);
        bar.Object.Add(NearCamera.SwungFrom());
        bar.Object.Add(new DisplayBandFade { point = bar });
        return Place(bar.Object, 0, height, at);
    }

    /// <summary>
    /// A perch on the arm of a lamp post. A racer is pulled to it and jumps about 51 on, more where it lands lower.
    /// It is seen best 8 to 16 above the floor that it is taken from.
    /// </summary>
    public Piece PullPole(float at, float height = 12, float x = 0, int side = 1)
    {
        float post = side * PostOffset;
        float arm = height - 2.2f;
        Footing(post, at, width: 2.4f);
        // The post and the arm fade apart: the camera of a runner at the deck's edge passes the post, and the camera of a
        // runner pulled to the perch comes level with the arm, which would cross the whole view as a bar, so the arm is gone
        // while still small.
        Fixture("LampPost").Palette(Palette.Metal)
            .Rod(new Vector3(post, StreetLevel, at), new Vector3(post, arm + 7, at), 0.75f, 0.45f, 6)
            .Palette(Palette.Accent).Sphere(1, 8).At(post, arm + 7.5f, at);
        Fixture("LampArm", NearCamera.BesideTheEdge).Palette(Palette.Metal)
            .Rod(new Vector3(post, arm, at), new Vector3(x, arm, at), 0.4f, 0.25f, 6)
            .Beam(new Vector3(post, arm + 6.5f, at), new Vector3(Maths.Lerp(post, x, 0.7f), arm, at), 0.18f)
            .Cylinder(0.3f, 1, 6).At(x, arm + 0.25f, at);
        return Place(Interactables.PullPoint().Object, x, height, at);
    }

    /// <summary>
    /// A launch pad centred at a place on a level floor or on water. It sets a runner's velocity; by default that carries about
    /// 36 far and 5 high. A rider keeps its speed, adds the pad's and rises much less.
    /// </summary>
    public Piece Pad(float at, float x = 0, float width = 8, float up = 20, float forward = 30)
    {
        JumpTrigger pad = Interactables.Pad(width);
        pad.jumpForce = new Vector3(0, up, forward);
        return Stand(pad.Object, x, at);
    }

    /// <summary>A pad for a stretch that is ridden: it adds its push to the velocity of riders and runners alike.</summary>
    public Piece Kicker(float at, float x = 0, float width = 8, float up = 18, float forward = 15)
    {
        JumpTrigger pad = Interactables.Pad(width);
        pad.jumpForce = pad.groundVehicleJumpForce = pad.waterVehicleJumpForce = new Vector3(0, up, forward);
        pad.overrideGroundVehicleSettings = pad.overrideWaterVehicleSettings = true;
        return Stand(pad.Object, x, at);
    }

    /// <summary>A row of leap points, 5 apart and without a way between them. Each throws a racer about 31.</summary>
    public Piece LeapPoints(float at, float x = 0, int count = 1)
    {
        foreach (float place in Abreast(count, x, LeapSpacing))
            Stand(Interactables.LeapPoint().Object, place, at);
        return this;
    }

    // It reaches down into the fog, for where there is a gap or a canal in place of the pavement.
    private void Footing(float x, float at, float width) => Art.Palette(Palette.Quay)
        .Box(new Vector3(x - width / 2, FootLevel, at - width / 2), new Vector3(x + width / 2, 0, at + width / 2));

    /// <summary>A flat girder of two chords with a zigzag between them, facing the racers.</summary>
    private static void Lattice(Shape shape, Vector3 from, Vector3 to, Vector3 across)
    {
        Vector3 half = across * LatticeSide / 2;
        int bays = Maths.RoundToInt(Vector3.Distance(from, to) / (LatticeSide * 1.5f));
        shape.Palette(Palette.Accent).Beam(from + half, to + half, 0.55f).Beam(from - half, to - half, 0.55f);
        for (int i = 0; i < bays; i++, half = -half)
            shape.Beam(Vec.Lerp(from, to, (float)i / bays) + half, Vec.Lerp(from, to, (i + 1f) / bays) - half, 0.3f);
    }
}
