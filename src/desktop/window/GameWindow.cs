using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Corvane.Desktop;

/// <summary>The process's one window: shows the frame, and reports its size and input to the engine.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Corvane";
    private const int FirstHeight = 960;
    private const int LeastHeight = 240;
    private const float ShareOfMonitor = 0.86f;

    private readonly SceneRenderer scene = new();
    private readonly WindowInput input = new();
    private readonly QualityGovernor governor = new();
    private readonly bool realTime;
    private FrameTargets? targets;
    private Letterbox view;

    private GameWindow(bool realTime)
    {
        this.realTime = realTime;
        ParticleSystem.Simulated = true;
        Device.Photographer = Photograph;
        Device.Preloader = scene.Preload;
        if (Gl.IsSoftware)
            NativeHeap.KeepFreedMemory();
        FitView();
    }

    public bool ShouldClose { get; private set; }

    public bool IsMinimized => Raylib.IsWindowMinimized();

    /// <summary>Frames a second of the monitor that the window is on; 0 where that is unknown.</summary>
    public int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());

    /// <summary>Of the frame drawn last.</summary>
    public int DrawCalls => scene.Stats.DrawCalls;

    /// <summary>Of the frame drawn last.</summary>
    public int Triangles => scene.Stats.Triangles;

    /// <summary>Without a display or OpenGL 3.3 this says so and ends the process with exit code 1.</summary>
    public static GameWindow Open(WindowOptions options)
    {
        DisplayGuard.Install();

        // Elsewhere a window is measured in real pixels already, and the flag would scale it a second time.
        ConfigFlags density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        ConfigFlags vsync = options.RealTime ? ConfigFlags.VSyncHint : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | density | vsync);
        bool sized = options.Width > 0 && options.Height > 0;
        Raylib.InitWindow(sized ? options.Width : WidthFor(FirstHeight), sized ? options.Height : FirstHeight, Title);
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        if (!sized)
            FitMonitor();
        return new GameWindow(options.RealTime);
    }

    /// <summary>Passes on what the player did since the last call. Minimising the window pauses the application.</summary>
    public void PollInput()
    {
        input.Fetch();
        ShouldClose |= Raylib.WindowShouldClose();
        Application.SetPaused(IsMinimized);
        if (!IsMinimized)
            FitView();
        input.Report(view);
    }

    public void Draw()
    {
        double start = Raylib.GetTime();
        Show(Render());

        // A window in the background may be slowed on purpose by the system.
        if (realTime && Raylib.IsWindowFocused())
            governor.Record(Raylib.GetTime() - start);
    }

    /// <summary>Frames a second of a <see cref="BareScene"/>, at the size and samples that the game is drawn with.</summary>
    public double MeasureBareRate(int drawCalls, int triangles, int frames)
    {
        using var bare = new BareScene(drawCalls, triangles);
        FrameTargets frame = Render();
        void DrawBare()
        {
            frame.BeginWorld(null);
            bare.Draw();
            frame.BeginWidgets(withModels: false);
            Show(frame);
        }

        // The first frame compiles the shader.
        DrawBare();
        double start = Raylib.GetTime();
        for (int i = 0; i < frames; i++)
            DrawBare();
        return frames / (Raylib.GetTime() - start);
    }

    /// <summary>Saves the frame drawn last, without the bars around it, as a PNG file.</summary>
    public void SaveScreenshot(string path) =>
        File.WriteAllBytes(path, ToPng(targets?.Finished ?? throw new InvalidOperationException("No frame has been drawn.")));

    public void Dispose()
    {
        ParticleSystem.Simulated = false;
        Device.Photographer = null;
        Device.Preloader = null;
        targets?.Dispose();
        scene.Dispose();
        Raylib.CloseWindow();
    }

    private static int WidthFor(int height) => (int)(height * Letterbox.WidestAspect);

    private static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        int height = Math.Max(LeastHeight, (int)(MathF.Min(room.Y, room.X / Letterbox.WidestAspect) * ShareOfMonitor));
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(WidthFor(height), height)) / 2;
        Raylib.SetWindowMinSize(WidthFor(LeastHeight), LeastHeight);
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.PollInputEvents();
    }

    private static unsafe byte[] ToPng(RenderTarget frame)
    {
        byte[] pixels = frame.ReadOpaquePixels();
        fixed (byte* first = pixels, type = ".png\0"u8)
        {
            var image = new Raylib_cs.Image
            {
                Data = first,
                Width = frame.Width,
                Height = frame.Height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8,
            };
            int length;
            byte* png = (byte*)Raylib.ExportImageToMemory(image, (sbyte*)type, &length);
            byte[] file = new Span<byte>(png, length).ToArray();
            Raylib.MemFree(png);
            return file;
        }
    }

    private FrameTargets Render()
    {
        Quality quality = governor.Current with { WorldScale = MathF.Min(View.RenderScale, governor.Current.WorldScale) };
        if (targets is null || targets.ViewSize != View.Size || targets.Quality != quality)
        {
            targets?.Dispose();
            targets = new FrameTargets(View.Size, quality);
        }

        scene.Stats.Reset();
        targets.BeginWorld(Camera.Main?.Area);
        (bool hidesWorld, bool hasModels) = scene.PrepareWidgets();
        scene.DrawWorld(hidesWorld ? null : Camera.Main);
        targets.BeginWidgets(hasModels);
        scene.DrawWidgets();
        targets.Finish();
        return targets;
    }

    private void Show(FrameTargets frame)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.ClearColor(0, 0, 0, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        frame.Finished.CopyToWindow(view.Left, view.Bottom);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the game at a size of its own, off the screen.</summary>
    private byte[] Photograph(int width, int height)
    {
        Vector2 shown = View.Size;
        View.Size = new Vector2(width, height);
        byte[] png = ToPng(Render().Finished);
        View.Size = shown;
        return png;
    }

    private void FitView()
    {
        var fitted = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (fitted != view)
            governor.Reset();
        view = fitted;
        View.Size = new Vector2(view.Width, view.Height);
    }
}
