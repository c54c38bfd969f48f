using System.Runtime;

namespace Corvane.Engine;

/// <summary>What the game asks of the machine it runs on. A desktop cannot vibrate, so those calls are only recorded.</summary>
public static class Device
{
    private const int ModernApiLevel = 33;
    private const int VibrationsKept = 64;

    private static readonly List<VibrationCall> VibrationCalls = [];

    /// <summary>How capable the system is, on a phone's scale.</summary>
    public static int ApiLevel { get; set; } = ModernApiLevel;

    /// <summary>The display's frames a second; set by the host.</summary>
    public static int RefreshRate { get; set; } = 60;

    /// <summary>The host's way to show a web page; without one, nothing opens.</summary>
    public static Action<Uri>? Browser { get; set; }

    /// <summary>The window's way to draw the game at a width and a height, as the bytes of a PNG file.</summary>
    public static Func<int, int, byte[]>? Photographer { get; set; }

    /// <summary>The window's way to make ready all that the scene may come to show.</summary>
    public static Action? Preloader { get; set; }

    /// <summary>The latest vibrations, oldest first.</summary>
    public static IReadOnlyList<VibrationCall> Vibrations => VibrationCalls;

    /// <summary>Does now, while a cover hides it, the slow work that would otherwise make play stutter.</summary>
    public static void PrepareForPlay()
    {
        Preloader?.Invoke();

        // Meshes are large objects, and the gaps that the last level's leave would otherwise never be closed.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
    }

    public static void Vibrate(VibrationCall call)
    {
        if (VibrationCalls.Count == VibrationsKept)
            VibrationCalls.RemoveAt(0);
        VibrationCalls.Add(call);
    }

    /// <summary>Opens a web address. Anything else is refused, since the system would run it as a file or a command.</summary>
    public static void OpenWebAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https")
            Browser?.Invoke(uri);
        else
            Log.Warning($"Not a web address: {address}");
    }

    /// <summary>Phone apps are never installed here.</summary>
    public static bool IsAppInstalled(string identifier) => false;

    internal static void Reset()
    {
        VibrationCalls.Clear();
        (ApiLevel, Browser, Photographer, Preloader) = (ModernApiLevel, null, null, null);
    }
}
