using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvane.Desktop;

/// <summary>The one texture that holds every glyph and sprite in use, packed in shelves as they are first needed.</summary>
internal sealed unsafe class TextureAtlas : IDisposable
{
    public const int Side = 2048;

    /// <summary>Each picture's edge pixels are repeated once around it, so that filtering never reads a neighbour.</summary>
    private const int Border = 1;

    private int shelfTop;
    private int shelfHeight;
    private int shelfUsed;

    public TextureAtlas()
    {
        Id = Rlgl.LoadTexture(null, Side, Side, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Clear();
    }

    /// <summary>Raised before a full atlas starts afresh: draw what uses it, and forget every place in it.</summary>
    public event Action? Clearing;

    public uint Id { get; }

    /// <summary>Texture coordinates that read opaque white.</summary>
    public Rect White { get; private set; }

    /// <summary>Stores RGBA rows, top first, and answers their texture coordinates: the minimum is the left top.</summary>
    public Rect Add(byte[] pixels, int width, int height)
    {
        int paddedWidth = width + 2 * Border;
        int paddedHeight = height + 2 * Border;
        if (shelfUsed + paddedWidth > Side)
            (shelfTop, shelfHeight, shelfUsed) = (shelfTop + shelfHeight, 0, 0);
        if (shelfTop + paddedHeight > Side)
            Clear();

        uint* padded = (uint*)NativeMemory.Alloc((nuint)(paddedWidth * paddedHeight), sizeof(uint));
        ReadOnlySpan<uint> source = MemoryMarshal.Cast<byte, uint>(pixels);
        for (int y = 0; y < paddedHeight; y++)
        {
            int row = Math.Clamp(y - Border, 0, height - 1) * width;
            for (int x = 0; x < paddedWidth; x++)
                padded[y * paddedWidth + x] = source[row + Math.Clamp(x - Border, 0, width - 1)];
        }

        Rlgl.UpdateTexture(Id, shelfUsed, shelfTop, paddedWidth, paddedHeight, PixelFormat.UncompressedR8G8B8A8, padded);
        NativeMemory.Free(padded);

        var corner = new Vector2(shelfUsed + Border, shelfTop + Border);
        shelfUsed += paddedWidth;
        shelfHeight = Math.Max(shelfHeight, paddedHeight);
        return new Rect(corner / Side, (corner + new Vector2(width, height)) / Side);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private void Clear()
    {
        Clearing?.Invoke();
        (shelfTop, shelfHeight, shelfUsed) = (0, 0, 0);
        White = Rect.Around(Add([255, 255, 255, 255], 1, 1).Center, Vector2.Zero);
    }
}
