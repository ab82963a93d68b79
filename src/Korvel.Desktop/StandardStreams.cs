using System.Runtime.InteropServices;

namespace Korvel.Desktop;

/// <summary>
/// A process started with standard output or error closed finds, at their numbers, pipes that the runtime opened for itself:
/// what the game would write to those streams must go nowhere instead.
/// </summary>
static class StandardStreams
{
    // F_GETFD and FD_CLOEXEC, the same on Linux and macOS.
    const int GetFlags = 1;
    const int ClosesWhenAProgramStarts = 1;

    public static void DropThoseNotHandedOver()
    {
        if (OperatingSystem.IsWindows())
            return;
        if (OpenedHere(1))
            Console.SetOut(TextWriter.Null);
        if (OpenedHere(2))
            Console.SetError(TextWriter.Null);
    }

    /// <summary>
    /// A stream handed over by whoever started this program did not close as it started; the runtime opens all of its own
    /// files to close so.
    /// </summary>
    static bool OpenedHere(int stream) => Flags(stream, GetFlags) is not -1 and var flags && (flags & ClosesWhenAProgramStarts) != 0;

    [DllImport("libc", EntryPoint = "fcntl")]
    static extern int Flags(int descriptor, int command);
}
