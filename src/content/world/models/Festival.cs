/*
 * Builds race-day decorations from shapes, coloured mostly through the theme's festive palette
 * slots. Garlands, lamp posts and flagpoles come back as plain shapes, still to be built.
 * Balloons, airships and boats go through Models.Afloat, which picks one of the given looks and
 * lets it bob, while the stand and the wheel are still objects with moving children. Turn and At
 * act on the latest part of a shape, and All widens them to the whole of it, so the order of calls
 * matters.
 */
namespace Corvane.Content;

/// <summary>What a town puts out on race day, in the festive colours of whichever theme shows it.</summary>
internal static class Festival
{
    public const float StandLength = 18;

    /// <summary>Nothing that spans the course hangs lower than this above the street: clear of the chase camera over a jump.</summary>
    public const float Headroom = 18;

    private const int White = 0xFFFFFF;
    private const float PoleHeight = Headroom + 5;

    private static readonly int[] Complexions = [0xFFCFA6, 0xE0A173, 0x9A6544];

    /// <summary>A garland across the street: the poles that stand beside it, and the line that hangs between them.</summary>
    public readonly record struct GarlandShapes(Shape Poles, Shape Line);

    public static GarlandShapes Bunting() => Garland(count: 17, (shape, i) => shape
        .Palette(Palette.Festive(i)).Sheet(new(-0.8f, 0, 0), new(0.8f, 0, 0), new(0, -1.9f, 0)));

    public static GarlandShapes Lanterns() => Garland(count: 11, (shape, i) => shape
        .Ink(Paint.Palette(Palette.Festive(i)).Glowing(0.8f)).Lathe(5, (0, -2.1f), (0.75f, -1.3f), (0.6f, -0.6f), (0, 0)));

    /// <summary>A lamp post with a banner, its arm towards -x.</summary>
    public static Shape BannerLamp(int festive) => new Shape()
        .Palette(Palette.Metal).Cylinder(0.28f, 12, 5, top: 0.18f).At(0, 6, 0)
        .Beam(new(0, 11.8f, 0), new(-2.8f, 12.8f, 0), 0.26f)
        .Taper(2, 0.5f, 1, 1.2f, 0.5f).At(-3.3f, 12.9f, 0)
        .Glow(0xFFF6CF).Box(1.5f, 0.25f, 0.7f).At(-3.3f, 12.55f, 0)
        .Palette(Palette.Festive(festive))
        .Sheet(new(-0.3f, 10.8f, 0), new(-2.2f, 10.8f, 0), new(-2.2f, 7.2f, 0), new(-1.25f, 6.4f, 0), new(-0.3f, 7.2f, 0))
        .Ink(White).Box(0.9f, 0.9f, 0.1f).Turn(0, 0, 45).At(-1.25f, 9, 0);

    public static Shape Flagpole(int festive) => new Shape()
        .Ink(White).Cylinder(0.2f, 12, 5).At(0, 6, 0)
        .Ink(0xFFD23F).Sphere(0.4f, 5).At(0, 12.2f, 0)
        .Palette(Palette.Festive(festive))
        .Sheet(new(0, 11.8f, 0), new(-1.8f, 11.3f, 0.5f), new(-1.8f, 9.7f, 0.5f), new(0, 9.4f, 0))
        .Sheet(new(-1.8f, 11.3f, 0.5f), new(-4, 10.3f, -0.3f), new(-1.8f, 9.7f, 0.5f));

    /// <summary>Hot-air balloons in each of the festive colours.</summary>
    public static SceneObject Balloons() =>
        Models.Afloat(rise: 2.5f, seconds: 7, Enumerable.Range(0, Palette.FestiveCount).Select(Balloon));

    public static SceneObject Airships() => Models.Afloat(rise: 1.5f, seconds: 8, Airship(0), Airship(3));

    public static SceneObject Boats() =>
        Models.Afloat(rise: 0.3f, seconds: 3, Enumerable.Range(0, Palette.FestiveCount).Select(Boat));

    /// <summary>Rows of cheering people under a striped roof, rising towards +x.</summary>
    public static SceneObject Stand()
    {
        const int Rows = 3;
        const float Step = 2.2f;
        const float Rise = 1.4f;
        const float Roof = 10.5f;
        var rng = new Rng(Rows);
        var frame = new Shape();
        Shape[] crowds = [new(), new()];
        for (int row = 0; row < Rows; row++)
        {
            float floor = (row + 0.6f) * Rise;
            frame.Palette(row % 2 == 0 ? Palette.Wall : Palette.Trim)
                .Box(new Vector3(row * Step, Piece.FootLevel, -StandLength / 2),
                    new Vector3((row + 1) * Step, floor, StandLength / 2));
            // Each spectator joins one of two crowds by chance, because the two jump at different
            // times. The shift of up to 0.5 loosens the rows and is small against a seat of about
            // 2.6.
            foreach (Stretch seat in new Stretch(-StandLength / 2, StandLength / 2).Divide(2.6f))
                crowds[rng.Range(0, 2)].Add(Spectator(rng)).At((row + 0.5f) * Step, floor, seat.Middle + rng.Range(-0.5f, 0.5f));
        }

        foreach ((int i, Stretch stripe) in new Stretch(-StandLength / 2, StandLength / 2).Divide(3).Index())
        {
            // The tilt of 14 degrees lifts the edge at +x by 3.3 * sin 14 = 0.8, so a middle 0.8
            // below Roof brings that edge level with the tops of the posts.
            frame.Ink(i % 2 == 0 ? Paint.Palette(Palette.Festive(0)) : Color.White)
                .Box(Rows * Step, 0.3f, stripe.Length).Turn(0, 0, 14).At(Rows * Step / 2, Roof - 0.8f, stripe.Middle);
        }

        frame.Palette(Palette.Metal).Box(0.4f, Roof, 0.4f).At(Rows * Step - 0.3f, Roof / 2, StandLength / 2 - 0.3f).MirrorZ();
        SceneObject stand = Models.Still(frame);
        // The crowds are children of their own because the frame is static. Their names must match
        // those in the clip below, which moves them by name.
        stand.AddChild("Early").Add(new MeshRenderer { Mesh = crowds[0].Build() });
        stand.AddChild("Late").Add(new MeshRenderer { Mesh = crowds[1].Build() });
        Clip cheer = Clip.Loop(0.6f)
            .Move("Early", (0, 0, 0, 0), (0.5f, 0, 0.55f, 0))
            .Move("Late", (0, 0, 0.55f, 0), (0.5f, 0, 0, 0));
        stand.Add(new Animator { controller = AnimatorController.Playing(cheer) });
        return stand;
    }

    /// <summary>A fairground wheel that turns.</summary>
    public static SceneObject BigWheel(Paint steel)
    {
        const float Radius = 14;
        const int Cabins = 12;
        // The wheel turns in front of its legs: cabins 2.4 deep reach back only to z -1.8, and the
        // axle, from z -4.5 to 1.5, joins the two. The lowest cabin passes 27 - 14 - 1.8 = 11.2
        // above the ground.
        var hub = new Vector3(0, Radius + 13, -3);
        // The wheel is laid out flat about y and stood up by a last turn of 90, since Spinning
        // turns about z. Each bar runs through the hub and makes two spokes, so 6 bars at 30
        // degrees meet 12 cabins.
        Shape wheel = new Shape().Ink(steel)
            .Torus(Radius, 0.4f, Cabins, 3)
            .Torus(Radius * 0.55f, 0.3f, Cabins, 3)
            .Box(0.35f, 0.35f, 2 * Radius).Ring(Cabins / 2, 360f / Cabins);
        for (int i = 0; i < Cabins; i++)
            wheel.Palette(Palette.Festive(i)).Cylinder(1.8f, 2.4f, 6).At(0, 0, Radius).Turn(0, i * 360f / Cabins, 0);
        Shape legs = new Shape()
            .Palette(Palette.Accent).Beam(new(8, 0, 0), hub with { Z = 0 }, 1.2f).MirrorX()
            .Cylinder(2, 6, 8).Turn(90, 0, 0).At(0, hub.Y, -1.5f);
        return Models.Still(legs).Spinning(wheel.All().Turn(90, 0, 0), hub, rate: 9);
    }

    private static GarlandShapes Garland(int count, Action<Shape, int> hang)
    {
        const float Sag = 2.6f;
        Shape poles = new Shape()
            .Ink(White).Cylinder(0.3f, PoleHeight, 5, top: 0.2f).At(Piece.VergeOffset, PoleHeight / 2, 0).MirrorX()
            .Palette(Palette.Accent).Sphere(0.6f, 5).At(Piece.VergeOffset, PoleHeight, 0).MirrorX();
        var line = new Shape();
        foreach ((int i, Stretch part) in new Stretch(-1, 1).Divide(2f / count).Index())
        {
            (Vector3 from, Vector3 to) = (Along(part.From), Along(part.To));
            line.Palette(Palette.Metal).Face(Vec.Back, from, to, to + Vec.Up * 0.14f, from + Vec.Up * 0.14f);
            hang(line, i);
            // The piece was drawn at the origin, so it is tilted to the slope of the line and
            // moved to the middle of its stretch. This moves only the latest part, so hang should
            // add a single one.
            line.Turn(0, 0, MathF.Atan2(to.Y - from.Y, to.X - from.X) / Maths.Deg2Rad).At(Along(part.Middle));
        }

        return new GarlandShapes(poles, line);

        // A parabola: share runs from -1 to 1 between the poles, giving 22.5 at either end, 20.55
        // at 0.5 and 19.9 in the middle.
        static Vector3 Along(float share) => new(share * Piece.VergeOffset, PoleHeight - 0.5f - Sag * (1 - share * share), 0);
    }

    private static Shape Balloon(int festive)
    {
        const int Gores = 12;
        (float R, float Y)[] outline = [(1.2f, 0), (4.3f, 4), (5.4f, 7), (4.7f, 10), (2.7f, 11.9f), (0, 12.5f)];
        (float sin, float cos) = MathF.SinCos(MathF.PI / Gores);
        var balloon = new Shape();
        for (int i = 1; i < outline.Length; i++)
        {
            (Vector3 low, Vector3 high) = (Corner(outline[i - 1]), Corner(outline[i]));
            for (int stripe = 0; stripe < 2; stripe++)
            {
                Paint cloth = stripe == 0 ? Paint.Palette(Palette.Festive(festive)) : Color.White;
                // One gore, 30 degrees wide, is drawn facing +z and repeated six times around; the
                // second stripe is turned by 30 to fill the gaps. In the top band the upper radius
                // is 0, so two corners meet in a point.
                balloon.Ink(cloth.Glowing(0.5f))
                    .Face(Vec.Forward, low, high, high with { X = -high.X }, low with { X = -low.X })
                    .Turn(0, stripe * 360f / Gores, 0).Ring(Gores / 2);
            }
        }

        return balloon
            .Ink(0xA9713F).Taper(1.5f, 1.3f, 1.5f, 1.9f, 1.9f).At(0, -2.3f, 0)
            .Box(0.12f, 2, 0.12f).At(0.8f, -0.8f, 0.8f).Ring(4);

        Vector3 Corner((float R, float Y) point) => new(point.R * sin, point.Y, point.R * cos);
    }

    /// <summary>
    /// The ship is drawn upright with its nose at +y. The turn of 90 about z lays the nose towards
    /// -x and brings the gondola, drawn at -x, underneath.
    /// </summary>
    private static Shape Airship(int festive) => new Shape()
        .Glow(0xF6F8FF, 0.6f).Sphere(3.6f, 10).Scale(1, 2.6f, 1)
        .Palette(Palette.Festive(festive)).Cylinder(3.7f, 3.4f, 10)
        .Extrude(0.3f, (0, -4.5f), (4.4f, -8), (4.4f, -10), (0, -9)).Ring(4)
        .Palette(Palette.Metal).Box(1.6f, 4.4f, 1.8f).At(-4.1f, 0.5f, 0)
        .All().Turn(0, 0, 90).Turn(0, 25, 0);

    /// <summary>
    /// The foresail takes the next colour, so the last boat asks for slot Palette.FestiveCount, and
    /// Festive has to accept an index past the end.
    /// </summary>
    private static Shape Boat(int festive) => new Shape()
        .Palette(Palette.Festive(festive)).Slab(1.6f, (-1.5f, -4), (1.5f, -4), (1.8f, 1), (0, 5), (-1.8f, 1))
        .Graded(0.7f).At(0, 0.5f, 0)
        .Ink(White).Box(2, 1, 2.6f).At(0, 1.8f, -2)
        .Cylinder(0.14f, 9, 4).At(0, 5.6f, 0.6f)
        .Sheet(new(0, 10, 0.6f), new(0, 2.8f, 0.6f), new(-3.2f, 2.8f, -2.6f))
        .Palette(Palette.Festive(festive + 1)).Sheet(new(0, 9, 0.6f), new(0, 2, 4.6f), new(2, 2.4f, 0.8f));

    /// <summary>
    /// The arms reach towards -x, down the rows. The rng is shared with Stand, so one draw more or
    /// fewer here changes the spectators that follow.
    /// </summary>
    private static Shape Spectator(Rng rng) => new Shape()
        .Palette(Palette.Festive(rng.Range(0, Palette.FestiveCount))).Taper(0.7f, 1.3f, 0.8f, 0.6f, 1).At(0, 0.65f, 0)
        .Ink(Complexions[rng.Range(0, Complexions.Length)]).Sphere(0.5f, 5).At(0, 1.75f, 0)
        .Sheet(new(0, 1.1f, 0.4f), new(-0.25f, 1, 0.55f), new(-0.5f, 2.2f, 1.05f), new(-0.25f, 2.3f, 0.9f)).MirrorZ()
        .All().Turn(0, rng.Range(-25f, 25f), 0);
}
