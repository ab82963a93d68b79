using System.Runtime.InteropServices;

namespace Korvel.Desktop;

static class NativeHeap
{
    const int TrimThreshold = -1;
    const int TopPad = -2;

    /// <summary>
    /// Software OpenGL takes and frees megabytes in every frame. Left to itself, the C library hands them back to the
    /// system each time, and faulting them in again doubles the slow frames.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 1 << 30);
        setOption(TopPad, 1 << 26);
    }
}
