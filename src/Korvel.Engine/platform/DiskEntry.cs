namespace Korvel.Engine;

enum DiskEntryKind { Nothing, File, Link, Folder }

/// <summary>
/// What stands at a name on the disk, seen without following a link and without opening anything. A pipe, a device or a socket
/// counts as a file, and shows a length of 0, as they do on the systems the game runs on; where the system tells, it is marked
/// <see cref="IsSpecial"/>.
/// </summary>
readonly record struct DiskEntry(DiskEntryKind Kind, long Length = 0, bool IsSpecial = false)
{
    public static DiskEntry At(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            return new(DiskEntryKind.Link);
        if (Directory.Exists(path))
            return new(DiskEntryKind.Folder);
        return entry.Exists
            ? new(DiskEntryKind.File, entry.Length, FileNode.At(path) is { IsPlainFile: false })
            : new(DiskEntryKind.Nothing);
    }

    /// <summary>A file of bytes is the only thing here that is ever opened.</summary>
    public bool HasBytes => Kind is DiskEntryKind.File && Length > 0;

    /// <summary>A file that holds bytes, or may: neither a pipe, a device nor a socket, as far as the system tells.</summary>
    public bool IsPlainFile => Kind is DiskEntryKind.File && !IsSpecial;
}
