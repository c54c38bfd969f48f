/*
 * Builds a scene and a canvas in code, and prints a line for input and life-cycle events, so that
 * a test in another process can follow along. Run registers the scene's builder and loads it;
 * World puts the Showcase component into the scene, and from then on its OnUpdate does the
 * reporting. The button made in Screen prints its own line when clicked. WindowTests waits for
 * these exact lines and reads pixels at fixed places, so a change to a text, position or colour
 * here may need one there.
 */
namespace Corvane.Desktop.Tests;

/// <summary>One of everything that the window can draw, with a button that turns a swatch from red to green.</summary>
internal sealed class Showcase : Component
{
    public const string Ready = "ready";
    public const string Quitting = "quitting";

    private const int FramesUntilReady = 5;

    private static readonly Color Orange = Color.Hex(0xFF8A1E);

    /// <summary>Reports on standard output what reaches the game, a line each.</summary>
    protected override void OnUpdate()
    {
        // The equality, rather than an at-least, keeps the line from being repeated on later
        // frames.
        if (Clock.Frame == FramesUntilReady)
            Console.WriteLine(Ready);
        // Text goes out before the backspace of the same frame; the test that rebuilds a field
        // from these lines relies on that order.
        if (Input.TypedText.Length > 0)
            Console.WriteLine($"typed {Input.TypedText}");
        if (Input.WasPressed(Key.Backspace))
            Console.WriteLine("backspace");
        if (Input.WasPressed(Key.Escape))
            Console.WriteLine("escape");
        // A press and a release within one frame give a single line, which tells the state the
        // button was left in.
        if (Input.PointerPressed || Input.PointerReleased)
            Console.WriteLine(Input.PointerHeld ? "down" : "up");
    }

    protected override void OnApplicationPause(bool paused) => Console.WriteLine($"paused {paused}");

    protected override void OnApplicationQuit() => Console.WriteLine(Quitting);

    public static void Run() => DesktopHost.Run(new WindowOptions(720, 960), () =>
    {
        // Subscribed before the scene is loaded, so that messages logged while it is built are
        // printed too.
        Log.Written += (level, message) => Console.WriteLine($"{level}: {message}");
        Scenes.Register(nameof(Showcase), () => [World(), Screen()]);
        Scenes.Load(nameof(Showcase));
    });

    private static SceneObject World()
    {
        RenderGlobals.Palette = Texture.FromColors(Color.Hex(0xE9E4DA), Color.Hex(0xF2675B), Color.Hex(0x4C7FE0));
        RenderGlobals.Sky = Texture.FromColors(Color.Hex(0xA9DCFF), Color.Hex(0x5BB4FF), Color.Hex(0x2C7BEA));
        // The skyline's edge lies at v = 0.3, give or take 0.05, in seven whole waves, so its left
        // and right ends meet. The factor 150 takes the opacity from 0 to 1 within 1/150 of the
        // height, little more than one of the 192 rows.
        RenderGlobals.Skyline = new Texture(512, 192, (u, v) =>
            Color.Hex(0x8FC3E8, Maths.Clamp01((0.3f + 0.05f * MathF.Sin(u * MathF.Tau * 7) - v) * 150)));
        RenderGlobals.FogColor = Color.Hex(0xD5EEFF);
        (RenderGlobals.FogStart, RenderGlobals.FogEnd, RenderGlobals.Curvature) = (30, 220, 0.001f);
        (RenderGlobals.MinFogHeight, RenderGlobals.MaxFogHeight) = (-30, -4);

        var world = new SceneObject("World");
        world.Add<Showcase>();
        world.AddChild("Sun").Add<Sun>().Object.EulerAngles = new Vector3(50, 330, 0);
        world.AddChild("Camera", new Vector3(0, 7, -14)).Add<Camera>().Object.EulerAngles = new Vector3(14, 0, 0);

        Mesh tower = new Shape().Palette(1).Box(9, 60, 9, bevel: 0.4f).Palette(2).Box(10, 1, 10).At(0, 30, 0).Build();
        // Towers alternate between the two sides, 12 apart in depth, with heights scattered by the
        // remainder: i = 3 gives x = 21, y = 21 % 11 - 18 = -8 and z = 66.
        for (int i = 0; i < 16; i++)
            Place(world, tower, new Vector3(i % 2 == 0 ? -21 : 21, i * 7 % 11 - 18, 30 + i * 12)).IsStatic = true;
        Place(world, new Shape().Palette(0).Box(7, 2, 240).Build(), new Vector3(3.5f, 0, 110)).IsStatic = true;
        // Comes after the towers and the deck are placed and marked static; the things added below
        // are not marked and stay separate.
        StaticBatch.Combine(world);

        Place(world, Water.CreateMesh(12, 90), new Vector3(-6, 0, 35)).Material = Water.CreateMaterial();
        Place(world, new Shape().Ink(Orange).Box(1.6f, 1.6f, 1.6f, bevel: 0.15f).Build(), new Vector3(3, 2.2f, 0));
        // The shadow lies at 1.1, just above the deck, whose top is at 1, so that the two surfaces
        // do not coincide.
        MeshRenderer shadow = Place(world, Mesh.GroundQuad, new Vector3(3, 1.1f, 0));
        (shadow.Material, shadow.Object.LocalScale) = (Material.BlobShadow(), new Vector3(3.4f));
        world.AddChild("Text", new Vector3(3, 6, 20)).Add(new WorldText { Text = "+x is right", Size = 1.6f });
        LineRenderer rope = world.AddChild("Rope").Add(new LineRenderer { PositionCount = 2, Color = Color.Hex(0x222244) });
        (rope[0], rope[1]) = (new Vector3(3, 3, 0), new Vector3(-2, 14, 16));

        Repeat(Particles.Splash().Under(world, new Vector3(-3, 0, 2)));
        Repeat(Particles.Confetti(0.7f).Under(world, new Vector3(4, 1, 26)));
        return world;
    }

    private static SceneObject Screen()
    {
        SceneObject canvas = Canvas.Create("Screen");
        const string Rich = "Rich <color=#FFD23F>golden</color> <size=60%>text</size>";
        // Canvas positions count from the centre with y upwards, so 1000 is near the top and -1000
        // near the bottom.
        Panel(canvas, 0, 1000, 1000, 140).Add(new Label { Text = Rich, FontSize = 90 });

        Image swatch = Panel(canvas, 400, -1000, 200, 200).Add(new Image { Color = new Color(1, 0, 0) });
        SceneObject button = Panel(canvas, -200, -1000, 600, 200);
        button.Add(new Image { Color = Color.Hex(0x2B3A67), CornerRadius = 50 });
        button.Add<Button>().Clicked = () =>
        {
            // The colour is set before the line is printed, so a test that has read the line can
            // expect green.
            swatch.Color = new Color(0, 1, 0);
            Console.WriteLine("clicked");
        };
        Panel(button, 0, 0, 600, 200).Add(new Label { Text = "Press", FontSize = 90 });

        // The ball's centre is on the list's right edge, so half of it must be cut away.
        SceneObject list = Panel(canvas, -300, 700, 600, 300);
        list.Add(new Image { Color = Color.Hex(0x2B3A67) });
        list.Add<WidgetClip>();
        SceneObject content = Panel(list, 0, 0, 600, 300);
        list.Add(new ScrollView { content = content.Require<Widget>() });
        // The ball reaches from 170 to 430, and the list ends at 300.
        Place(content, new Shape().Ink(0xFF00FF).Smooth().Sphere(130, 16).Build(), new Vector3(300, 0, 0));
        Particles.Sparkle().OnScreen().Under(content);
        return canvas;
    }

    private static MeshRenderer Place(SceneObject parent, Mesh mesh, Vector3 position) =>
        parent.AddChild("Model", position).Add(new MeshRenderer { Mesh = mesh });

    /// <summary>
    /// Returns the object rather than the widget, so that callers can add an image, a label or
    /// further panels to it.
    /// </summary>
    private static SceneObject Panel(SceneObject parent, float x, float y, float width, float height)
    {
        Widget widget = parent.AddChild("Panel").Add<Widget>();
        (widget.Size, widget.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
        return widget.Object;
    }

    /// <summary>
    /// Makes each particle system of the effect, inactive ones included, start over every 0.6
    /// seconds, so that it is on show whenever the window is looked at.
    /// </summary>
    private static void Repeat(ParticleSystem effect)
    {
        foreach (ParticleSystem layer in effect.Object.GetAllInChildren<ParticleSystem>(includeInactive: true))
            (layer.Looping, layer.Duration, layer.Rate) = (true, 0.6f, 0);
    }
}
