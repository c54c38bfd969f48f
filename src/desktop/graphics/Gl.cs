/*
 * Binds OpenGL functions by name to unmanaged function pointers, held in static fields that are
 * filled when the class is first used. Find looks among the system library's exports and then asks
 * the window system's loader. The pointers check nothing: a caller must have the right object
 * bound, pin the memory it passes and call from the thread that owns the OpenGL context.
 */
using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>The few OpenGL 3.3 calls that Raylib does not pass on. Usable once the window is open.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These values are OpenGL's own and reach the driver unchanged, so they cannot be renumbered.
    /// </summary>
    public const int Float = 0x1406;
    public const int UnsignedByte = 0x1401;
    /// <summary>
    /// This and the depth bit below form a mask and can be joined with | for a single Clear; the
    /// framebuffer and format values are plain names and cannot.
    /// </summary>
    public const uint ColorBuffer = 0x4000;
    public const uint DepthBuffer = 0x100;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Framebuffer = 0x8D40;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;

    private const uint Triangles = 4;
    private const uint UnsignedInt = 0x1405;
    private const uint RendererName = 0x1F01;

    /// <summary>
    /// Must stay above the function pointers: static fields are initialised in the order they are
    /// written, and Find reads this handle.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");

    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4 =
        (delegate* unmanaged<int, int, Vector4*, void>)Find("glUniform4fv");

    /// <summary>
    /// The byte is OpenGL's transpose flag, where 0 takes the matrices as they lie in memory.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// The multisample form serves both kinds of target, since 0 samples makes an ordinary buffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");

    /// <summary>
    /// Takes the source's left, bottom, right and top, then the same four for the destination, so
    /// these are corners and not sizes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> Blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");

    /// <summary>
    /// The last argument is a byte offset into the bound index buffer rather than an address, hence
    /// nint.
    /// </summary>
    private static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");

    /// <summary>Whether the processor does the drawing, for want of a graphics card or its driver.</summary>
    public static bool IsSoftware
    {
        get
        {
            // Without a current context the driver returns null, which becomes an empty name and
            // so counts as hardware.
            string name = Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(RendererName)) ?? "";
            return name.Contains("llvmpipe") || name.Contains("soft", StringComparison.OrdinalIgnoreCase);
        }
    }

    /// <summary>Draws from the bound vertex array, whose indices have 32 bits.</summary>
    public static void DrawTriangles(int count) => DrawElements(Triangles, count * 3, UnsignedInt, 0);

    private static nint Find(string name)
    {
        // On Windows the library exports just the old functions such as glClear; a newer one such
        // as glBlitFramebuffer has to come from the loader below.
        if (NativeLibrary.TryGetExport(Library, name, out nint address))
            return address;

        string finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // The loader reads a C string, so the name gets a closing zero and is pinned for the
        // length of the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, finder))(text);
    }
}
