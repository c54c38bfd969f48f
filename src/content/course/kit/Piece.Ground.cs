namespace Corvane.Content;

public sealed partial class Piece
{
    /// <summary>From the middle of the piece to where the roads end and the pavements begin.</summary>
    public const float KerbOffset = 29;

    /// <summary>From the middle of the piece to where the pavements end and scenery may stand.</summary>
    public const float LotOffset = 34;

    private const float RoadMiddle = (VergeEdge + KerbOffset) / 2;
    private const float PaintLift = 0.06f;

    public List<Stretch> Gaps { get; } = [];

    public List<Stretch> Canals { get; } = [];

    /// <summary>The gaps that have floor on either side of them: narrow shafts between walls.</summary>
    public List<Stretch> Shafts { get; } = [];

    /// <summary>Where a road crosses the course.</summary>
    public List<Stretch> Crossings { get; } = [];

    /// <summary>Where there is a street.</summary>
    public IEnumerable<Stretch> Land => new Stretch(0, Length).Without([.. Gaps, .. Canals]);

    /// <summary>A chasm across the whole piece. Whoever falls short of its far wall is out.</summary>
    public Piece Gap(float from, float to)
    {
        Gaps.Add(new Stretch(from, to));
        return this;
    }

    /// <summary>Water across the whole piece: slow to swim, and climbed out of at the far side.</summary>
    public Piece Canal(float from, float to)
    {
        Canals.Add(new Stretch(from, to));
        return this;
    }

    /// <summary>A road across the course, at street level. Leave the deck out here, or bridge it.</summary>
    public Piece Crossing(float from, float to)
    {
        Crossings.Add(new Stretch(from, to));
        return this;
    }

    private void LayGround()
    {
        foreach (Stretch land in Land)
            LayStreet(land);
        foreach (Stretch gap in Gaps)
            LayAbyss(gap);

        SceneObject flood = Root.AddChild("Flood");
        flood.SetActive(false);
        List<MeshRenderer> water = [.. Canals.Select(canal => LayWater(canal, Root))];
        water.AddRange(new Stretch(0, Length).Without(Canals).Select(stretch => LayWater(stretch, flood)));
        Pattern.Object.Add(new WaterColorController { renderers = water });
        Pattern.lavaWaterObject = flood;
        Pattern.disableableGroundObjects = [Ground];

        // A piece that bends reaches back under the one before, to close the wedge between them.
        if (Pattern.randomRotation.max > 0)
        {
            LayJoint(DeckWidth, 0, Art.Palette(Palette.DeckAlt), Root);
            LayJoint(GroundWidth, StreetLevel, GroundArt.Palette(Palette.Street), Ground);
        }
    }

    // In strips, because fog is worked out at the corners and those of one wide plate would all be far away.
    private void LayAbyss(Stretch gap)
    {
        foreach (Stretch strip in new Stretch(-GroundWidth / 2, GroundWidth / 2).Divide(32))
            GroundArt.Ink(Abyss).Plate(strip.Length, gap.Length + 2).At(strip.Middle, FootLevel, gap.Middle);
    }

    private void LayJoint(float width, float top, Shape art, SceneObject parent)
    {
        var from = new Vector3(-width / 2, top - 2, -width / 2 * MathF.Tan(Pattern.randomRotation.max * Maths.Deg2Rad));
        var to = new Vector3(width / 2, top - PaintLift, 0);
        Solid(from, to, Surfaces.Climbable, parent);
        art.Box(from, to);
    }

    private MeshRenderer LayWater(Stretch stretch, SceneObject parent)
    {
        const float Depth = 2;
        SceneObject water = Solid(
            new Vector3(-GroundWidth / 2, WaterLevel - Depth, stretch.From),
            new Vector3(GroundWidth / 2, WaterLevel, stretch.To),
            Surfaces.Liquid,
            parent);
        return water.AddChild("Waves", new Vector3(0, Depth / 2, 0))
            .Add(new MeshRenderer { Mesh = Water.CreateMesh(GroundWidth, stretch.Length), Material = Surfaces.Liquid.material! });
    }

    private void LayStreet(Stretch land)
    {
        const float Half = GroundWidth / 2;
        Solid(new Vector3(-Half, FootLevel, land.From), new Vector3(Half, StreetLevel, land.To), Surfaces.Climbable, Ground);
        GroundArt.Palette(Palette.Street).Plate(2 * KerbOffset, land.Length).At(0, StreetLevel, land.Middle);
        foreach (Stretch block in land.Without(Crossings.Where(crossing => land.Contains(crossing.Middle))))
            LayBlock(block);
        foreach (Stretch crossing in Crossings.Where(crossing => land.Contains(crossing.Middle)))
            LayCrossing(crossing);

        // The far bank is the only one that racers face. It is set back, so that a roof's own front shows before it.
        if (Gaps.Count + Canals.Count > 0)
        {
            float bank = land.From + 0.45f;
            GroundArt.Palette(Palette.Quay).Panel(GroundWidth, StreetLevel - FootLevel).FadingInto(Abyss)
                .At(0, (StreetLevel + FootLevel) / 2, bank);
            GroundArt.Palette(Palette.Quay, 0.82f).Box(GroundWidth, 0.8f, 0.6f)
                .At(0, StreetLevel - 6, bank).Repeat(3, 0, -6, 0).Graded(0.7f);
            GroundArt.Palette(Palette.Pavement).Box(GroundWidth, 0.5f, 0.8f).At(0, StreetLevel - 0.3f, bank);
        }
    }

    private void LayBlock(Stretch block)
    {
        const float KerbHeight = 0.3f;
        const float LotWidth = GroundWidth / 2 - LotOffset;
        GroundArt.Palette(Palette.Pavement).Box(LotOffset - KerbOffset, KerbHeight, block.Length)
            .At((KerbOffset + LotOffset) / 2, StreetLevel + KerbHeight / 2, block.Middle).MirrorX();
        GroundArt.Palette(Palette.Street).Plate(LotWidth, block.Length)
            .At(LotOffset + LotWidth / 2, StreetLevel, block.Middle).MirrorX();
        GroundArt.Palette(Palette.StreetMark);
        foreach (Stretch dash in block.Divide(8))
            GroundArt.Plate(0.4f, dash.Length / 2).At(RoadMiddle, StreetLevel + PaintLift, dash.Middle).MirrorX();
    }

    private void LayCrossing(Stretch crossing)
    {
        const float Beyond = GroundWidth / 2 - KerbOffset;
        GroundArt.Palette(Palette.Street).Plate(Beyond, crossing.Length)
            .At(KerbOffset + Beyond / 2, StreetLevel, crossing.Middle).MirrorX();
        GroundArt.Palette(Palette.StreetMark);
        foreach (Stretch dash in new Stretch(DeckWidth / 2, GroundWidth / 2).Divide(8))
            GroundArt.Plate(dash.Length / 2, 0.4f).At(dash.Middle, StreetLevel + PaintLift, crossing.Middle).MirrorX();
        foreach (Stretch stripe in crossing.Divide(2.5f))
            GroundArt.Plate(10, stripe.Length / 2).At(0, StreetLevel + PaintLift, stripe.Middle);
    }
}
