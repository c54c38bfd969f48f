using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>Tunes the C library's allocator, which a software renderer leans on.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int KeptBytes = 256 << 20;
    private const int LargestHeapBlock = 32 << 20;

    /// <summary>
    /// Mesa frees its megabytes of sorted triangles after every frame. By default they go back to the system, and faulting
    /// them in again can take longer than the drawing itself.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out nint entry))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)entry;
        setOption(TrimThreshold, KeptBytes);
        setOption(MapThreshold, LargestHeapBlock);
    }
}
