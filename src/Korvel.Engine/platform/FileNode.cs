using Microsoft.Win32.SafeHandles;

namespace Korvel.Engine;

/// <summary>
/// Which file a name, or an open file, is, and whether it is a plain file rather than a pipe, a device or a socket: what lets
/// an open file be matched with the name that it was opened by. Known on Linux; elsewhere, or where the kernel cannot tell,
/// there is none.
/// </summary>
readonly record struct FileNode(bool IsPlainFile, ulong Device, ulong Number)
{
    /// <summary>What stands at the name itself, a link not followed; none where nothing does.</summary>
    public static FileNode? At(string path) => UnixFileStatus.NodeAt(path);

    public static FileNode? Of(SafeFileHandle file) => UnixFileStatus.NodeOf(file);

    /// <summary>Whether both are known and are the same file.</summary>
    public static bool Same(FileNode? one, FileNode? other) =>
        one is { } a && other is { } b && (a.Device, a.Number) == (b.Device, b.Number);
}
