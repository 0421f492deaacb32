using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>The C library's heap, which under software OpenGL holds every texture and the window's own pixels.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>Left to itself, the GNU library keeps freed blocks of up to 32 MB, and so grows with every resize.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        var program = NativeLibrary.GetMainProgramHandle();
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(program, "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(MapThreshold, Megabyte);
            setOption(TrimThreshold, 4 * Megabyte);
        }
    }
}
