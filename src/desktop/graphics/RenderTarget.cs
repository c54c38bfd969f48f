using Rlgl = Raylib_cs.Rlgl;

namespace Corvane.Desktop;

/// <summary>An off-screen picture with a depth buffer, multisampled for smooth edges when asked.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint color;
    private readonly uint depth;

    public RenderTarget(int width, int height, int samples = 0)
    {
        Width = width;
        Height = height;
        Bind();
        color = Attach(Gl.ColorAttachment, Gl.Rgba8, samples);
        depth = Attach(Gl.DepthAttachment, Gl.Depth24, samples);
    }

    public int Width { get; }

    public int Height { get; }

    /// <param name="area">The part to draw in, in fractions of the picture; by default all of it.</param>
    public void Bind(Rect? area = null)
    {
        var size = new Vector2(Width, Height);
        Vector2 corner = area?.Min * size ?? Vector2.Zero;
        size *= area?.Size ?? Vector2.One;
        Rlgl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Rlgl.Viewport((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>Stretches the picture over another target. A multisampled one can only go to a target of its own size.</summary>
    public void CopyTo(RenderTarget other) => CopyTo(other.framebuffer, 0, 0, other.Width, other.Height);

    public void CopyToWindow(int left, int bottom) => CopyTo(0, left, bottom, Width, Height);

    /// <summary>Red, green and blue bytes, row by row from the top.</summary>
    public byte[] ReadOpaquePixels()
    {
        byte[] rgba = new byte[Width * Height * 4];
        Bind();
        fixed (byte* first = rgba)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);

        byte[] rgb = new byte[Width * Height * 3];
        for (int i = 0; i < Width * Height; i++)
            rgba.AsSpan(((Height - 1 - i / Width) * Width + i % Width) * 4, 3).CopyTo(rgb.AsSpan(i * 3));
        return rgb;
    }

    public void Dispose()
    {
        uint* names = stackalloc uint[] { color, depth, framebuffer };
        Gl.DeleteRenderbuffers(2, names);
        Gl.DeleteFramebuffers(1, names + 2);
    }

    private void CopyTo(uint destination, int left, int bottom, int width, int height)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, destination);
        uint filter = width == Width && height == Height ? Gl.Nearest : Gl.Linear;
        Gl.Blit(0, 0, Width, Height, left, bottom, left + width, bottom + height, Gl.ColorBuffer, filter);
    }

    private uint Attach(uint attachment, uint format, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorage(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
