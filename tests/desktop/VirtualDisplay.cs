using System.Buffers.Binary;

namespace Corvane.Desktop.Tests;

/// <summary>An X server of the test's own, whose screen can be read and whose mouse and keyboard can be worked.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 720;
    public const int Height = 960;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvane-display-");
    private readonly ChildProcess server;

    public VirtualDisplay(params string[] options)
    {
        string[] screen = ["-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-nocursor"];
        server = new ChildProcess("Xvfb", null, ["-displayfd", "1", "-nolisten", "tcp", "-noreset", .. screen, .. options]);
        Name = ":" + server.ReadLine();
    }

    public string Name { get; }

    public string Folder => folder.FullName;

    /// <summary>Runs xdotool with these words.</summary>
    public void Do(string command)
    {
        using var xdotool = new ChildProcess("xdotool", Name, command.Split(' '));
        Assert.Equal(0, xdotool.Finish().ExitCode);
    }

    /// <summary>Waits until the pixel, counted from the screen's top left, looks as described.</summary>
    public void Expect(int x, int y, Func<Color, bool> looksRight, string what) =>
        Assert.True(SpinWait.SpinUntil(() => looksRight(PixelAt(x, y)), ChildProcess.Patience), $"Not {what}: {PixelAt(x, y)}");

    public void Dispose()
    {
        server.Dispose();
        folder.Delete(recursive: true);
    }

    // The server keeps its screen in a file whose last bytes are the pixels, four bytes each.
    private Color PixelAt(int x, int y)
    {
        using var screen = File.OpenHandle(Path.Combine(Folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[4];
        RandomAccess.Read(screen, pixel, RandomAccess.GetLength(screen) - ((Height - y) * Width - x) * pixel.Length);
        return Color.Hex(BinaryPrimitives.ReadInt32LittleEndian(pixel));
    }
}
