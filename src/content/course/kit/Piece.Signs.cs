namespace Corvane.Content;

// What tells the player, from far off, what lies ahead. None of it can be run into.
public sealed partial class Piece
{
    private const int WarningYellow = 0xFFC928;
    private const int BannerBlue = 0x2456D6;

    /// <summary>Whoever drops into a shorter gap still reaches its far wall, and climbs out.</summary>
    private const float DeadlyGap = 36;

    /// <summary>Above the floor's own paint.</summary>
    private const float MarkLift = 2 * PaintLift;

    /// <summary>
    /// How far before a banner the camera sees it whole: nearer, 22 wide at its height, it spans the whole upper picture and
    /// runs off its sides, where its words cannot be read anyway, and the way ahead under it is what the player has to see.
    /// </summary>
    private const float BannerClearDistance = 30;

    /// <summary>How far before a banner the camera sees it no more.</summary>
    private const float BannerGoneDistance = 20;

    /// <summary>
    /// A banner over the deck that teaches a move. It fades before the camera passes under it, where it would fill the top of
    /// the picture, and is not seen again: a view that looks back, such as the podium's after a throw, finds the way clear.
    /// </summary>
    public Piece Banner(float at, string textKey) => Later(() =>
    {
        const float Height = 10.5f;
        const float Width = 22;
        const float Post = DeckWidth / 2 + 0.5f;
        float y = Above(0, at, Height).Y;
        Mesh frame = new Shape()
            .Palette(Palette.Metal)
            .Rod(new Vector3(Post, StreetLevel - y, 0), new Vector3(Post, 2, 0), 0.35f, sides: 6).MirrorX()
            .Box(2 * Post, 0.3f, 0.3f).At(0, 1.2f, 0).Repeat(2, 0, -2.4f, 0)
            .Ink(Gold).Sphere(0.7f, 6).At(Post, 2.4f, 0).MirrorX()
            .Ink(HazardWhite).Box(Width + 0.6f, 4.4f, 0.5f, 0.2f)
            .Glow(BannerBlue, 0.6f).Panel(Width, 3.8f).At(0, 0, -0.3f)
            .Build();
        SceneObject banner = Root.AddChild("Banner", new Vector3(0, y, at));
        banner.Add(new MeshRenderer { Mesh = frame });
        string text = Tarvex.getLocalizedString(textKey);
        banner.AddChild("Text", Vec.Back * 0.5f).Add(new WorldText { Text = text, Size = BannerTextSize(text, Width - 2) });
        banner.Add(new ApproachFade { clearDistance = BannerClearDistance, goneDistance = BannerGoneDistance });
    });

    /// <summary>The banner's letter size, smaller for a text too long to fit its panel at the usual size.</summary>
    private static float BannerTextSize(string text, float room)
    {
        const float Usual = 2.2f;

        // A capital's width, with its share of the spacing, for each unit of size.
        const float LetterWidth = 0.56f;
        return MathF.Min(Usual, room / (LetterWidth * Math.Max(1, text.Length)));
    }

    /// <summary>Flags on poles along an edge, so that a low, narrow way shows from behind.</summary>
    public Piece Pennants(float from, float to, float x, float height = 0)
    {
        const float Spacing = 15;
        const float Pole = 4.6f;
        float fly = x < 0 ? -2 : 2;
        foreach ((int i, Stretch bay) in new Stretch(from, to).Divide(Spacing).Index())
        {
            var top = new Vector3(x, height + Pole, bay.From + 0.5f);
            // The poles stand on the edge of a raised way, right beside the camera of a runner who keeps to that edge: they
            // give way while still some way off, as what lines the verge does, rather than pass the lens as a pale slab.
            Fixture("Pennant", NearCamera.Verge).Ink(HazardWhite).Beam(top with { Y = height }, top, 0.18f)
                .Palette(Palette.Festive(i)).Sheet(top, top + new Vector3(fly, -0.65f, 0), top + Vec.Down * 1.3f);
        }

        return this;
    }

    /// <summary>A board of chevrons that stands in a hole and points to both sides of it.</summary>
    private Piece Warning(float at, float width)
    {
        // High enough that the chase camera, too, passes under it behind a runner who falls in.
        const float Height = 6.5f;
        Shape board = new Shape()
            .Palette(Palette.Metal).Box(0.25f, 10, 0.25f).At(width / 2 - 0.3f, Height - 5, 0.2f).MirrorX()
            .Glow(WarningYellow, 0.5f).Box(width, 2, 0.2f).At(0, Height, 0)
            .Ink(ChequerDark).Extrude(0.1f, (0, 0.8f), (0.6f, 0.8f), (1.3f, 0), (0.6f, -0.8f), (0, -0.8f), (0.7f, 0))
            .At(0.4f, Height, -0.15f).Repeat((int)(width / 3.4f), 1.6f, 0, 0).MirrorX();
        // It spans the hole as a gate spans the course, and is gone as early, before the camera under it sees it as a pale
        // band over the race's display.
        Fixture("Warning", NearCamera.Verge).Add(board).At(0, 0, at);
        return this;
    }

    /// <summary>Coloured arches over a road, by which a rider feels the speed.</summary>
    public Piece Arches(float from, float to)
    {
        const float Spacing = 40;

        // The feet stand out by the kerb: a rider who keeps to the road's edge, with the camera above, passes under the arch
        // and well clear of its foot, which would otherwise stand tall at the side of the view.
        const float Radius = KerbOffset - 1;
        foreach ((int i, Stretch bay) in new Stretch(from, to).Divide(Spacing).Index())
        {
            Fixture("Arch").Palette(Palette.Festive(i)).Smooth().Torus(Radius, 0.9f, 12, 4, arc: 180).Turn(0, 90, 90)
                .At(0, StreetLevel, bay.Middle).Flat();
        }

        return this;
    }

    /// <summary>Buoys down both sides of a fairway.</summary>
    public Piece Buoys(float from, float to, float x)
    {
        foreach ((int i, Stretch bay) in new Stretch(from, to).Divide(28).Index())
        {
            Art.Palette(Palette.Festive(i)).Cone(1.1f, 3.4f, 5).At(x, WaterLevel + 1.6f, bay.Middle).MirrorX();
            Art.Ink(HazardWhite).Box(0.8f, 0.8f, 0.8f).Turn(45, 45, 0).At(x, WaterLevel + 3.5f, bay.Middle).MirrorX();
        }

        return this;
    }

    /// <summary>Chevrons on the floor that lead up to where a jump is best begun.</summary>
    private void MarkTakeOff(float at, float x, float size)
    {
        const int Count = 3;
        if (FloorAt(x, at) is not { } floor || floor < StreetLevel)
            return;

        for (int i = 0; i < Count; i++)
        {
            float tip = at - i * size;
            Art.Glow(WarningYellow, 0.5f);
            foreach (int side in Sides)
            {
                float wing = x + side * 1.7f;
                Art.Face(
                    Vec.Up,
                    Above(x, tip, MarkLift),
                    Above(wing, tip - size * 0.5f, MarkLift),
                    Above(wing, tip - size, MarkLift),
                    Above(x, tip - size * 0.5f, MarkLift));
            }
        }
    }

    // From the chase camera a chasm is a thin line until it is too late, so the floor before it is striped and signs stand in it.
    private void MarkBrinks()
    {
        const float Depth = 7;
        const float LauncherReach = 5;
        List<Vector3> launchers =
        [
            .. Root.GetAllInChildren<Component>(includeInactive: true)
                .Where(thing => thing is JumpTrigger or LeapPoint or GliderItem).Select(thing => thing.Object.LocalPosition),
        ];
        foreach (Stretch gap in Gaps.Where(gap => gap.Length >= DeadlyGap))
        {
            float at = gap.From;
            var brink = new Stretch(at - Depth, at);
            bool Drops(float x) => FloorAt(x, at - 0.1f) >= 0 && FloorAt(x, at + 0.1f) is null;
            bool IsClear(float x) =>
                Drops(x) && !launchers.Exists(place => brink.Contains(place.Z) && MathF.Abs(place.X - x) < LauncherReach);
            foreach ((int i, Stretch stripe) in new Stretch(-RoadWidth / 2, RoadWidth / 2).Divide(1).Index())
            {
                if (!IsClear(stripe.Middle))
                    continue;
                Art.Ink(i / 2 % 2 == 0 ? WarningYellow : ChequerDark);
                Strip(stripe.Middle, stripe.Length, brink, MarkLift);
            }

            foreach (float x in Sides.Select(side => side * 7.5f).Where(IsClear))
                Fixture("DangerSign").Add(DangerSign()).At(Above(x, at - 0.1f) + Vec.Forward);
        }
    }

    private static Shape DangerSign() => new Shape()
        .Palette(Palette.Metal).Box(0.25f, 9, 0.25f).At(0, -0.5f, 0.3f)
        .Ink(ChequerDark).Extrude(0.1f, (0, 2.3f), (2.3f, -1.5f), (-2.3f, -1.5f)).At(0, 5, 0.1f)
        .Glow(WarningYellow, 0.6f).Extrude(0.1f, (0, 1.7f), (1.75f, -1.2f), (-1.75f, -1.2f)).At(0, 5, 0)
        .Ink(ChequerDark).Panel(0.4f, 1.2f).At(0, 5.25f, -0.1f).Panel(0.4f, 0.4f).At(0, 4.2f, -0.1f);
}
