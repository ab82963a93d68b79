using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Korvel.Engine;

/// <summary>
/// Which file a name, or an open file, is, and whether it is a plain file rather than a pipe, a device or a socket: what lets
/// an open file be matched with the name that it was opened by. Known on Linux; elsewhere, or where the kernel cannot tell,
/// there is none.
/// </summary>
readonly record struct FileNode(bool IsPlainFile, ulong Device, ulong Number)
{
    const int CurrentFolder = -100;
    const int NoFollow = 0x100;
    const int TheOpenFile = 0x1000;
    const uint TypeAndNumber = 0x001 | 0x100;
    const ushort TypeBits = 0xF000;
    const ushort PlainFileType = 0x8000;

    /// <summary>What stands at the name itself, a link not followed; none where nothing does.</summary>
    public static FileNode? At(string path) => OperatingSystem.IsLinux() ? Ask(CurrentFolder, path, NoFollow) : null;

    public static FileNode? Of(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        var added = false;
        try
        {
            file.DangerousAddRef(ref added);
            return Ask((int)file.DangerousGetHandle(), "", TheOpenFile);
        }
        finally
        {
            if (added)
                file.DangerousRelease();
        }
    }

    /// <summary>Whether both are known and are the same file.</summary>
    public static bool Same(FileNode? one, FileNode? other) =>
        one is { } a && other is { } b && (a.Device, a.Number) == (b.Device, b.Number);

    static FileNode? Ask(int folder, string path, int flags)
    {
        try
        {
            if (Statx(folder, path, flags, TypeAndNumber, out var status) != 0)
                return null;
            var device = ((ulong)status.DeviceMajor << 32) | status.DeviceMinor;
            return new((status.Mode & TypeBits) == PlainFileType, device, status.Number);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    // The one call of the family whose answer has the same layout on every processor.
    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int Statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint wanted, out Status status);

    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(32)] public ulong Number;
        [FieldOffset(136)] public uint DeviceMajor;
        [FieldOffset(140)] public uint DeviceMinor;
    }
}
