using System.Reflection;
using Raylib_cs;

namespace Corvane.Desktop;

/// <summary>Inter Bold as distance fields, so that text is sharp at any size.</summary>
internal sealed unsafe class Typeface : ITypeface
{
    /// <summary>The ems that a field spans from alpha 0 to alpha 1; the letter's edge is at one half.</summary>
    public const float FieldRange = 2f * Padding / RasterEm;

    private const string FontAssembly = "Avalonia.Fonts.Inter.dll";
    private const string FontPath = "/Assets/Inter-Bold.ttf";

    /// <summary>Glyphs are drawn at this many pixels to the em and stored at half that.</summary>
    private const int RasterEm = 128;

    /// <summary>The rasteriser is asked for a line height, which in this typeface is 1.21 em.</summary>
    private const int RasterLine = 155;
    private const int Padding = 26;

    private readonly byte[] file = ReadFontFile();
    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly Dictionary<char, Lazy<Drawing>?> drawings = [];
    private readonly TextureAtlas atlas;
    private readonly int baseline;

    public Typeface(TextureAtlas atlas)
    {
        this.atlas = atlas;
        atlas.Clearing += glyphs.Clear;
        GlyphInfo* capital = Rasterize('H');
        baseline = capital->OffsetY + capital->Image.Height;
        CapHeight = (float)capital->Image.Height / RasterEm;
        Raylib.UnloadFontData(capital, 1);

        // A field takes milliseconds, which would add up to a stutter as a screen full of new letters opens.
        Lazy<Drawing>?[] common = [.. Enumerable.Range(' ', '~' - ' ' + 1).Select(code => DrawingOf((char)code))];
        _ = Task.Run(() => Array.ForEach(common, drawing => _ = drawing?.Value));
    }

    public float CapHeight { get; }

    public float Advance(char character) => Find(character).Advance;

    /// <summary>The glyph of a character, or a question mark for one that the typeface lacks.</summary>
    public Glyph Find(char character)
    {
        if (glyphs.TryGetValue(character, out Glyph glyph))
            return glyph;

        return glyphs[character] = DrawingOf(character) is { } drawing ? Store(drawing.Value) : Find('?');
    }

    /// <summary>The package keeps its fonts in one resource: an index of paths, offsets and lengths, then the files.</summary>
    private static byte[] ReadFontFile()
    {
        var package = Assembly.LoadFrom(Path.Combine(AppContext.BaseDirectory, FontAssembly));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        int filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            (string path, int offset, int length) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path != FontPath)
                continue;

            reader.BaseStream.Position = filesStart + offset;
            return reader.ReadBytes(length);
        }

        throw new FileNotFoundException($"{FontAssembly} does not hold {FontPath}.");
    }

    private GlyphInfo* Rasterize(char character)
    {
        int codepoint = character;
        fixed (byte* data = file)
            return Raylib.LoadFontData(data, file.Length, RasterLine, &codepoint, 1, FontType.Default);
    }

    /// <summary>Null for a character that the typeface lacks. The slow part is left to whichever thread asks first.</summary>
    private Lazy<Drawing>? DrawingOf(char character)
    {
        if (drawings.TryGetValue(character, out Lazy<Drawing>? known))
            return known;

        GlyphInfo* found = Rasterize(character);
        GlyphInfo info = *found;
        bool blank = info.Image.Data is null || char.IsWhiteSpace(character);
        byte[] ink = blank ? [] : new ReadOnlySpan<byte>(info.Image.Data, info.Image.Width * info.Image.Height).ToArray();
        Raylib.UnloadFontData(found, 1);
        return drawings[character] = info.AdvanceX > 0 ? new Lazy<Drawing>(() => Draw(info, ink)) : null;
    }

    private Drawing Draw(GlyphInfo info, byte[] ink)
    {
        float advance = (float)info.AdvanceX / RasterEm;
        if (ink.Length == 0)
            return new Drawing(advance, default, [], 0, 0);

        int width = (info.Image.Width + 1) / 2 + Padding;
        int height = (info.Image.Height + 1) / 2 + Padding;
        int stride = width * 2;
        byte[] coverage = new byte[stride * height * 2];
        for (int y = 0; y < info.Image.Height; y++)
            ink.AsSpan(y * info.Image.Width, info.Image.Width).CopyTo(coverage.AsSpan((y + Padding) * stride + Padding));

        float[] field = DistanceField.From(coverage, stride, height * 2);
        byte[] pixels = new byte[width * height * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (int i = 0; i < width * height; i++)
        {
            int at = i / width * 2 * stride + i % width * 2;
            float distance = (field[at] + field[at + 1] + field[at + stride] + field[at + stride + 1]) / 4;
            pixels[i * 4 + 3] = (byte)(Maths.Clamp01(0.5f + distance / (2 * Padding)) * 255 + 0.5f);
        }

        var leftBottom = new Vector2(info.OffsetX - Padding, baseline - info.OffsetY + Padding - height * 2);
        var bounds = new Rect(leftBottom / RasterEm, (leftBottom + new Vector2(width, height) * 2) / RasterEm);
        return new Drawing(advance, bounds, pixels, width, height);
    }

    private Glyph Store(Drawing drawing) => new(
        drawing.Advance, drawing.Bounds, drawing.Width > 0 ? atlas.Add(drawing.Pixels, drawing.Width, drawing.Height) : default);

    /// <summary>A glyph that has no place in the atlas yet.</summary>
    private sealed record Drawing(float Advance, Rect Bounds, byte[] Pixels, int Width, int Height);
}
