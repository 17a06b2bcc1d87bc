using System.Runtime.InteropServices;

namespace Pelmora.Desktop;

/// <summary>The C library's heap, in which Skia and the graphics driver keep their bitmaps.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>On Linux a freed bitmap stays with the thread that made it, unless it was mapped by itself.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, 256 * 1024);
        setOption(TrimThreshold, 2 * 1024 * 1024);
    }
}
