namespace Corvane.Content;

/// <summary>Fresh drafts of the things that racers use: grab points, pads and leap points. They face along z.</summary>
public static class Interactables
{
    private const int Yellow = 0xFFBE0B;
    private const int Amber = 0xFF9A1F;
    private const int Steel = 0x343B52;
    private const int White = 0xF6F8FF;
    private const int Mint = 0x19D98B;
    private const float PadLength = 6;
    private const float ChevronWidth = 4;
    private const float ChevronLength = 3;
    private const float LeapHeight = 1.3f;

    // The chase camera follows a pulled racer right up to the perch, which is twice as wide as a racer and would then fill the
    // view round it for the moment that the racer perches; by then the racer has no more need to see it, so it is already
    // fading as the racer arrives.
    private const float PerchClearDistance = 14;
    private const float PerchGoneDistance = 9;

    // The glow round a perch is wider than the perch, and a camera that comes level with a rider pulled to it would run
    // into it, so it is gone sooner.
    private const float PerchGlowClearDistance = 14;
    private const float PerchGlowGoneDistance = 10;

    private static readonly Dictionary<float, Mesh> Bars = [];
    private static readonly Dictionary<float, (Mesh Frame, Mesh Face)> Pads = [];

    private static Material GrabMaterial => field ??= new Material { RimColor = Color.Hex(0x665020), RimPower = 2 };

    private static Material Halo => field ??= new Material
    {
        Color = Color.Hex(0xFFD21F, 0.6f),
        Texture = new Texture(32, 32, (u, v) =>
            Color.White.WithAlpha(Maths.InverseLerp(0.48f, 0.08f, new Vector2(u - 0.5f, v - 0.5f).Length()))),
        Transparent = true,
        Unlit = true,
    };

    private static Material Chevrons => field ??= new Material
    {
        Texture = new Texture(64, 64, ChevronTexel),
        TextureScroll = new Vector2(0, -2),
        Unlit = true,
    };

    private static Mesh SwingMesh => field ??= new Shape()
        .Glow(Yellow, 0.7f).Smooth().Sphere(0.75f, 10)
        .Torus(1.45f, 0.26f, 16, 6).Turn(90, 0, 0)
        .Ink(Steel).Flat().Cylinder(0.5f, 0.8f, 8, top: 0.25f).At(0, 1.9f, 0)
        .Build();

    private static Mesh PullMesh => field ??= new Shape()
        .Glow(Yellow, 0.7f).Smooth().Sphere(0.8f, 10).At(0, -0.8f, 0)
        .Flat().Extrude(0.4f, (0, -2.2f), (2.3f, -0.4f), (2.3f, 0.5f), (0, -1.3f)).MirrorX()
        .Glow(Amber, 0.5f).Extrude(0.4f, (1.3f, 0.3f), (2.3f, 1.1f), (2.3f, 1.9f), (1.3f, 1.1f)).MirrorX()
        .Build();

    private static Mesh LeapMesh => field ??= new Shape()
        .Ink(Steel).Cylinder(1.1f, 0.2f, 10, top: 0.9f).At(0, 0.1f, 0)
        .Ink(White).Smooth().Torus(0.45f, 0.09f, 10, 4).At(0, 0.32f, 0).Repeat(3, 0, 0.22f, 0)
        .Glow(Mint, 0.35f).Lathe(12, (0, 0.85f), (1.15f, 0.9f), (1.25f, 1.05f), (1.05f, 1.24f), (0, LeapHeight))
        .Glow(White, 0.4f).Flat()
        .Slab(0.06f, (0, 0.75f), (0.65f, 0), (0.25f, 0), (0.25f, -0.6f), (-0.25f, -0.6f), (-0.25f, 0), (-0.65f, 0))
        .At(0, LeapHeight, 0)
        .Build();

    /// <summary>A glowing ring to swing around. What carries it meets it 2.2 above its centre.</summary>
    public static GrabPoint SwingPoint()
    {
        GrabPoint point = Haloed(Grab("SwingPoint", SwingMesh, new GrabPoint()));
        point.Object.Add(new DisplayBandFade { point = point });
        return point;
    }

    /// <summary>A bar across the course; a racer swings on the part of it straight ahead.</summary>
    public static GrabPoint SwingBar(float width)
    {
        GrabPoint bar = Grab("SwingBar", BarMesh(width), new GrabPoint { grabShape = GrabPoint.GrabShape.Line });
        bar.pointA = bar.Object.AddChild("A", Vec.Right * -width / 2);
        bar.pointB = bar.Object.AddChild("B", Vec.Right * width / 2);
        return bar;
    }

    /// <summary>A perch that a racer is pulled to and jumps from. A pole meets it 1.6 below.</summary>
    public static GrabPoint PullPoint()
    {
        GrabPoint point = Haloed(Grab("PullPoint", PullMesh, new GrabPoint { type = GrabPoint.GrabPointType.PullTowards }));
        point.Object.Add(new NearFade { clearDistance = PerchClearDistance, goneDistance = PerchGoneDistance });
        point.Object.Find("Halo")!.Add(new NearFade { clearDistance = PerchGlowClearDistance, goneDistance = PerchGlowGoneDistance });
        return point;
    }

    /// <summary>A launch pad that lies on the floor, centred on its origin.</summary>
    public static JumpTrigger Pad(float width = 8)
    {
        var pad = new SceneObject("Pad") { Layer = Layers.Trigger };
        (Mesh frame, Mesh face) = PadMeshes(width);
        pad.Add(new BoxCollider { Center = new(0, 0.4f, 1), Size = new(width, 0.8f, PadLength - 2), IsTrigger = true });
        pad.AddChild("Frame").Add(new MeshRenderer { Mesh = frame, IsStatic = true });
        pad.AddChild("Chevrons").Add(new MeshRenderer { Mesh = face, Material = Chevrons });
        return pad.Add(new JumpTrigger());
    }

    /// <summary>A sprung stool on the floor; it catches racers that pass within 2.5 to either side.</summary>
    public static LeapPoint LeapPoint()
    {
        var stool = new SceneObject("LeapPoint") { Layer = Layers.Trigger };
        stool.Add(new BoxCollider { Center = new Vector3(0, 1.2f, -1), Size = new Vector3(4, 2.4f, 3), IsTrigger = true });
        stool.AddChild("Model").Add(new MeshRenderer { Mesh = LeapMesh, IsStatic = true });
        return stool.Add(new LeapPoint { pivotPoint = stool.AddChild("Pivot", Vec.Up * LeapHeight) });
    }

    private static GrabPoint Grab(string name, Mesh mesh, GrabPoint point)
    {
        var root = new SceneObject(name);
        point.materialSlots = [new() { renderer = root.Add(new MeshRenderer { Mesh = mesh, Material = GrabMaterial }) }];
        return root.Add(point);
    }

    private static GrabPoint Haloed(GrabPoint point)
    {
        const float Size = 8;
        SceneObject halo = point.Object.AddChild("Halo", Vec.Forward * 0.4f);
        halo.LocalScale = new Vector3(Size);
        halo.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = Halo });
        return point;
    }

    private static Mesh BarMesh(float width) => Bars.TryGetValue(width, out Mesh? bar) ? bar : Bars[width] = new Shape()
        .Glow(Yellow, 0.7f).Smooth().Wheel(0.45f, width)
        .Ink(Steel).Flat().Wheel(0.7f, 0.9f).At(width / 2, 0, 0).MirrorX()
        .Build();

    private static (Mesh Frame, Mesh Face) PadMeshes(float width)
    {
        if (Pads.TryGetValue(width, out (Mesh Frame, Mesh Face) meshes))
            return meshes;

        const float Foot = 0.06f;
        const float Lip = 0.6f;
        Mesh frame = new Shape()
            .Ink(Steel).Wedge(width, Lip - Foot, PadLength).At(0, (Lip - Foot) / 2, 0)
            .Ink(White).Beam(new(width / 2, Foot, -PadLength / 2), new(width / 2, Lip, PadLength / 2), 0.4f).MirrorX()
            .Build();

        var repeats = new Vector2(MathF.Max(1, MathF.Round(width / ChevronWidth)), PadLength / ChevronLength);
        Vertex Corner(float u, float v) => new(
            new Vector3((u - 0.5f) * width, Maths.Lerp(Foot, Lip, v), (v - 0.5f) * PadLength),
            Vec.Up,
            Color.White,
            Uv: new Vector2(u, v) * repeats);
        var face = new Mesh([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);
        return Pads[width] = (frame, face);
    }

    private static Color ChevronTexel(float u, float v)
    {
        var stripe = MathF.Abs(Maths.Repeat(v + MathF.Abs(u - 0.5f) * 1.1f, 1) - 0.5f);
        return Color.Lerp(Color.Hex(White), Color.Hex(Mint), Maths.InverseLerp(0.16f, 0.19f, stripe));
    }
}
