using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Korvel.Engine;

/// <summary>
/// The system's own look at a name on Linux and macOS: it tells a pipe, a device or a socket from a file, and counts a file's
/// names, which the runtime does not. On Linux it also tells which file a name or an open file is. It answers none on Windows,
/// and wherever the system lacks the call or refuses it.
/// </summary>
static class UnixFileStatus
{
    // Linux's statx record has one layout on every processor: the kind and permissions, the names and the length lie here, and
    // the file's number and its device.
    const int LinuxModeAt = 28, LinuxNamesAt = 16, LinuxLengthAt = 40;
    const int LinuxNumberAt = 32, LinuxDeviceMajorAt = 136, LinuxDeviceMinorAt = 140;
    const int AtTheWorkingFolder = -100, DoNotFollow = 0x100, TheOpenFile = 0x1000, BasicFields = 0x7ff;

    // macOS's stat record with 64-bit inode numbers, the one that both of its processors use.
    const int MacModeAt = 4, MacNamesAt = 6, MacLengthAt = 96;

    // Room for either record: Linux's takes 256 bytes, macOS's 144.
    const int RecordSize = 256;

    const int KindBits = 0xF000, Pipe = 0x1000, CharacterDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000, File = 0x8000,
        Link = 0xA000, Socket = 0xC000;

    static readonly int[] NothingThereErrors = OperatingSystem.IsMacOS()
        ? [2, 13, 20, 62, 63] // ENOENT, EACCES, ENOTDIR, ELOOP, ENAMETOOLONG
        : [2, 13, 20, 40, 36];

    static bool works = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    [ThreadStatic]
    static byte[]? record;

    /// <summary>What stands at the name, following a link at its end only when asked; none when the system cannot tell.</summary>
    public static DiskEntry? Look(string path, bool followLinks)
    {
        if (!works)
            return null;

        var status = record ??= new byte[RecordSize];
        int result;
        try
        {
            result = OperatingSystem.IsMacOS() ? MacLook(path, followLinks, status) : Statx(AtTheWorkingFolder, path,
                followLinks ? 0 : DoNotFollow, BasicFields, status);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            works = false;
            return null;
        }

        if (result != 0)
            return NothingThereErrors.Contains(Marshal.GetLastPInvokeError()) ? new(DiskEntryKind.Nothing) : null;

        var (mode, names, length) = OperatingSystem.IsMacOS()
            ? (BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(MacModeAt)), BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(MacNamesAt)),
                BinaryPrimitives.ReadInt64LittleEndian(status.AsSpan(MacLengthAt)))
            : (BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(LinuxModeAt)), (int)BinaryPrimitives.ReadUInt32LittleEndian(status.AsSpan(LinuxNamesAt)),
                BinaryPrimitives.ReadInt64LittleEndian(status.AsSpan(LinuxLengthAt)));
        return (mode & KindBits) switch
        {
            File => new(DiskEntryKind.File, length, Math.Max(names, 1)),
            Folder => new(DiskEntryKind.Folder),
            Link => new(DiskEntryKind.Link),
            Pipe => new(DiskEntryKind.Pipe),
            CharacterDevice or BlockDevice => new(DiskEntryKind.Device),
            Socket => new(DiskEntryKind.Socket),
            _ => null,
        };
    }

    /// <summary>Which file stands at the name itself, a link not followed; none where nothing does, or off Linux.</summary>
    public static FileNode? NodeAt(string path) => Node(AtTheWorkingFolder, path, DoNotFollow);

    /// <summary>Which file the handle has open; none off Linux.</summary>
    public static FileNode? NodeOf(SafeFileHandle file)
    {
        var added = false;
        try
        {
            file.DangerousAddRef(ref added);
            return Node((int)file.DangerousGetHandle(), "", TheOpenFile);
        }
        finally
        {
            if (added)
                file.DangerousRelease();
        }
    }

    static FileNode? Node(int folder, string path, int flags)
    {
        if (!works || !OperatingSystem.IsLinux())
            return null;

        var status = record ??= new byte[RecordSize];
        try
        {
            if (Statx(folder, path, flags, BasicFields, status) != 0)
                return null;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            works = false;
            return null;
        }

        var device = ((ulong)BinaryPrimitives.ReadUInt32LittleEndian(status.AsSpan(LinuxDeviceMajorAt)) << 32)
            | BinaryPrimitives.ReadUInt32LittleEndian(status.AsSpan(LinuxDeviceMinorAt));
        return new((BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(LinuxModeAt)) & KindBits) == File, device,
            BinaryPrimitives.ReadUInt64LittleEndian(status.AsSpan(LinuxNumberAt)));
    }

    static int MacLook(string path, bool followLinks, byte[] status) => RuntimeInformation.ProcessArchitecture is Architecture.X64
        ? followLinks ? MacStatIntel(path, status) : MacLinkStatIntel(path, status)
        : followLinks ? MacStat(path, status) : MacLinkStat(path, status);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int Statx(int folder, string path, int flags, int fields, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
    static extern int MacStat(string path, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "lstat", SetLastError = true)]
    static extern int MacLinkStat(string path, [Out] byte[] status);

    // On Intel, the plain names keep the older record with 32-bit inode numbers.
    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    static extern int MacStatIntel(string path, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true)]
    static extern int MacLinkStatIntel(string path, [Out] byte[] status);
}
