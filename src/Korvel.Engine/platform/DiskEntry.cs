namespace Korvel.Engine;

enum DiskEntryKind { Nothing, File, Link, Folder, Pipe, Device, Socket }

/// <summary>
/// What stands at a name on the disk, seen without opening anything. <see cref="Names"/> counts the names of a file: more than
/// one means that the same file is reached from elsewhere too. Where the system cannot tell (on Windows, which has no pipes
/// on its disks), a pipe, a device or a socket counts as a file of no bytes, and every file as having one name.
/// </summary>
readonly record struct DiskEntry(DiskEntryKind Kind, long Length = 0, int Names = 1)
{
    /// <summary>What stands at the name itself: a link is seen as a link, and not followed.</summary>
    public static DiskEntry At(string path) => UnixFileStatus.Look(path, followLinks: false) ?? AsTheRuntimeSeesIt(path, followLinks: false);

    /// <summary>What a link at the name leads to, through any links after it: nothing for one that leads nowhere, or in a loop.</summary>
    public static DiskEntry Behind(string path) => UnixFileStatus.Look(path, followLinks: true) ?? AsTheRuntimeSeesIt(path, followLinks: true);

    /// <summary>A file of bytes is the only thing here that is ever opened.</summary>
    public bool HasBytes => Kind is DiskEntryKind.File && Length > 0;

    /// <summary>"a file", "a folder", "a pipe" and so on, for a message.</summary>
    public string Description => Kind is DiskEntryKind.Nothing ? "nothing" : $"a {Kind.ToString().ToLowerInvariant()}";

    static DiskEntry AsTheRuntimeSeesIt(string path, bool followLinks)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
        {
            if (!followLinks)
                return new(DiskEntryKind.Link);
            try
            {
                path = entry.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;
                entry = new FileInfo(path);
            }
            catch (IOException)
            {
                return new(DiskEntryKind.Nothing);
            }
        }

        if (Directory.Exists(path))
            return new(DiskEntryKind.Folder);
        return entry.Exists ? new(DiskEntryKind.File, entry.Length) : new(DiskEntryKind.Nothing);
    }
}
