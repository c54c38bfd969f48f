/*
 * Paints a picture's texels on a background thread and hands them to the driver at the first Bind,
 * which must run on the thread that owns the OpenGL context. Creating several textures before
 * binding them lets their painting overlap.
 */
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Corvane.Desktop;

/// <summary>A repeating, filtered texture for the driver. It is painted in the background until it is first bound.</summary>
internal sealed unsafe class GpuTexture(Texture source, bool mipmapped) : IDisposable
{
    private Task<uint[]>? painting = Task.Run(() => Paint(source));
    private Raylib_cs.Texture2D texture;

    public void Bind()
    {
        // Waits if the painting is still running, and rethrows its exception if it failed.
        if (painting is not null)
            Upload(painting.GetAwaiter().GetResult());
        painting = null;
        Rlgl.EnableTexture(texture.Id);
    }

    /// <summary>
    /// A texture that was never bound still has id 0, which Raylib does not unload.
    /// </summary>
    public void Dispose() => Raylib.UnloadTexture(texture);

    private static uint[] Paint(Texture picture)
    {
        uint[] texels = new uint[picture.Width * picture.Height];
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
                texels[y * picture.Width + x] = picture.PaintTexel(x, y).ToVector().Packed();
        }

        return texels;
    }

    private void Upload(uint[] texels)
    {
        fixed (uint* first = texels)
        {
            // The image merely borrows the pinned array, and Raylib copies it to the driver before
            // the pin ends.
            texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
            {
                Data = first,
                Width = source.Width,
                Height = source.Height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            });
        }

        // Comes before the filter, because Raylib chooses the shrinking filter by whether the
        // texture has mipmaps.
        if (mipmapped)
            Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, Raylib_cs.TextureFilter.Bilinear);
    }
}
