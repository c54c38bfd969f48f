using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Corvane.Desktop;

/// <summary>A repeating, filtered texture in the driver's hands.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly Raylib_cs.Texture2D texture;

    public GpuTexture(Texture source, bool mipmapped)
    {
        uint[] texels = new uint[source.Width * source.Height];
        for (int y = 0; y < source.Height; y++)
        {
            for (int x = 0; x < source.Width; x++)
                texels[y * source.Width + x] = source.PaintTexel(x, y).ToVector().Packed();
        }

        fixed (uint* first = texels)
        {
            texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
            {
                Data = first,
                Width = source.Width,
                Height = source.Height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            });
        }

        if (mipmapped)
            Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, Raylib_cs.TextureFilter.Bilinear);
    }

    public void Bind() => Rlgl.EnableTexture(texture.Id);

    public void Dispose() => Raylib.UnloadTexture(texture);
}
