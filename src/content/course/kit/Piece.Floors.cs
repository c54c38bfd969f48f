namespace Corvane.Content;

public sealed partial class Piece
{
    /// <summary>The steepest slope that racers keep their feet on, in degrees.</summary>
    public const float MaxSlope = 30;

    /// <summary>Height of a low bar's underside: too low to run under, high enough to slide under.</summary>
    public const float BarClearance = 1.8f;

    private const float BridgeThickness = 1;

    private readonly List<Floor> floors = [];

    /// <summary>A block to run on, which stands in whatever lies below. Its front is climbed.</summary>
    public Piece Roof(float from, float to, float height = 0, float x = 0, float width = DeckWidth) =>
        Ramp(from, to, height, height, x, width);

    /// <summary>A block whose top slopes from one height to another.</summary>
    public Piece Ramp(float from, float to, float fromHeight, float toHeight, float x = 0, float width = DeckWidth)
    {
        if (MathF.Abs(toHeight - fromHeight) > (to - from) * MathF.Tan(MaxSlope * Maths.Deg2Rad))
            throw new ArgumentException($"The ramp at {from} of {Pattern.Object.Name} is steeper than {MaxSlope} degrees.");
        return Lay(new Floor(new Stretch(from, to), x, width, fromHeight, toHeight, FootLevel));
    }

    /// <summary>A wall to climb and hop off.</summary>
    public Piece Wall(float at, float height, float x = 0, float width = DeckWidth, float thickness = 4) =>
        Roof(at, at + thickness, height, x, width);

    /// <summary>A thin floor with room beneath.</summary>
    public Piece Bridge(float from, float to, float height = 0, float x = 0, float width = 8) =>
        Lay(new Floor(new Stretch(from, to), x, width, height, height, height - BridgeThickness));

    /// <summary>A striped bar to slide under or jump over. Riders cannot slide, so keep it off their way.</summary>
    public Piece LowBar(float at, float x = 0, float width = DeckWidth) => Later(() =>
    {
        const float Thickness = 0.9f;
        const float Depth = 1.2f;
        float floor = FloorAt(x, at) ?? 0;
        float under = floor + BarClearance;
        var across = new Stretch(x - width / 2, x + width / 2);
        Solid(new Vector3(across.From, under, at), new Vector3(across.To, under + Thickness, at + Depth), Surfaces.Smooth);

        // Two flat slats mark the bar's height. The camera looks down on them, so they hide little of the runner.
        const float Slat = 0.26f;
        const float SlatDepth = 0.04f;
        foreach ((int i, Stretch stripe) in across.Divide(1.6f).Index())
        {
            foreach ((int tier, float y) in ((float[])[under + Slat / 2, under + Thickness - Slat / 2]).Index())
            {
                Art.Glow((i + tier) % 2 == 0 ? HazardRed : HazardWhite, 0.5f)
                    .Box(stripe.Length, Slat, SlatDepth).At(stripe.Middle, y, at);
            }
        }

        const float PostHeight = BarClearance + Thickness + 0.4f;
        Art.Palette(Palette.Metal).Box(0.6f, PostHeight, 0.7f, 0.12f)
            .At(across.From, floor + PostHeight / 2, at).Repeat(2, width, 0, 0);
    });

    /// <summary>The height of the highest floor at a place: a roof, the street or the water. Null over a gap.</summary>
    public float? FloorAt(float x, float at)
    {
        float? built = floors.Where(floor => floor.Covers(x, at)).Max(floor => (float?)floor.HeightAt(at));
        if (built is not null || Gaps.Exists(gap => gap.Contains(at)))
            return built;
        return Canals.Exists(canal => canal.Contains(at)) ? WaterLevel : StreetLevel;
    }

    /// <summary>The point some way above the floor at a place; over a gap, above the deck's level.</summary>
    public Vector3 Above(float x, float at, float lift = 0) => new(x, (FloorAt(x, at) ?? 0) + lift, at);

    private Piece Lay(Floor floor)
    {
        floors.Add(floor);
        if (floor.IsLevel)
        {
            var from = new Vector3(floor.Across.From, floor.Bottom, floor.Along.From);
            Solid(from, new Vector3(floor.Across.To, floor.FromHeight, floor.Along.To), Surfaces.Climbable);
        }
        else
        {
            SceneObject ramp = Root.AddChild("Ramp");
            ramp.Add(new MeshCollider { Shape = floor.Hull(), Convex = true });
            ramp.Add(new Surface { data = Surfaces.Climbable });
        }

        return Later(() => Draw(floor));
    }

    /// <summary>A block with a level or sloping top.</summary>
    private readonly record struct Floor(Stretch Along, float X, float Width, float FromHeight, float ToHeight, float Bottom)
    {
        public Stretch Across => new(X - Width / 2, X + Width / 2);

        public bool IsLevel => FromHeight == ToHeight;

        public bool Covers(float x, float at) => Along.Contains(at) && Across.Contains(x);

        public float HeightAt(float at) => Maths.Lerp(FromHeight, ToHeight, (at - Along.From) / Along.Length);

        public Vector3 Top(float x, float at, float lift = 0) => new(x, HeightAt(at) + lift, at);

        public CollisionMesh Hull()
        {
            Vector3[] top =
                [Top(Across.From, Along.From), Top(Across.From, Along.To), Top(Across.To, Along.To), Top(Across.To, Along.From)];
            float bottom = Bottom;
            return new CollisionMesh(
                [.. top, .. top.Select(corner => corner with { Y = bottom })],
                [0, 1, 2, 0, 2, 3, 4, 6, 5, 4, 7, 6, 0, 4, 5, 0, 5, 1, 1, 5, 6, 1, 6, 2, 2, 6, 7, 2, 7, 3, 3, 7, 4, 3, 4, 0]);
        }
    }
}
