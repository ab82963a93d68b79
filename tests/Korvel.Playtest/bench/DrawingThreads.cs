using System.Runtime.InteropServices;

namespace Korvel.Playtest;

/// <summary>
/// Software OpenGL fills pixels on as many threads as the machine has cores. The drawing targets are for 8, so the
/// figures from a larger machine would flatter the game.
/// </summary>
static class DrawingThreads
{
    const string Setting = "LP_NUM_THREADS";
    const int Wanted = 8;

    /// <summary>How many threads the device draws on, in words.</summary>
    public static string Described =>
        Environment.GetEnvironmentVariable(Setting) is { } count ? $"{count} drawing threads" : "a drawing thread for each core";

    /// <summary>Must come before the first window of the process, when the device reads the setting.</summary>
    public static unsafe void Limit()
    {
        // The runtime keeps its own copy of the environment, which the device never reads.
        if (Environment.GetEnvironmentVariable(Setting) is not null || !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out var export))
            return;
        var set = (delegate* unmanaged<byte*, byte*, int, int>)export;
        fixed (byte* name = "LP_NUM_THREADS\0"u8, value = "8\0"u8)
            set(name, value, 0);
        Environment.SetEnvironmentVariable(Setting, Wanted.ToString());
    }
}
