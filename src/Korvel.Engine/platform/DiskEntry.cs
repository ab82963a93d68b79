namespace Korvel.Engine;

enum DiskEntryKind { Nothing, File, Link, Folder }

/// <summary>
/// What stands at a name on the disk, seen without following a link and without opening anything. A pipe, a device or a socket
/// counts as a file, and shows a length of 0, as they do on the systems the game runs on.
/// </summary>
readonly record struct DiskEntry(DiskEntryKind Kind, long Length = 0)
{
    public static DiskEntry At(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            return new(DiskEntryKind.Link);
        if (Directory.Exists(path))
            return new(DiskEntryKind.Folder);
        return entry.Exists ? new(DiskEntryKind.File, entry.Length) : new(DiskEntryKind.Nothing);
    }

    /// <summary>A file of bytes is the only thing here that is ever opened.</summary>
    public bool HasBytes => Kind is DiskEntryKind.File && Length > 0;
}
