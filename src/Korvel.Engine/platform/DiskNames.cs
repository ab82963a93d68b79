namespace Korvel.Engine;

/// <summary>Clearing and removing names on the disk, without ever following a link.</summary>
static class DiskNames
{
    /// <summary>
    /// Frees the name. A link, an empty folder, a file with no bytes, a pipe, a device and a socket are removed, as is a file of
    /// bytes that is ours to replace; a folder that holds anything, or another file of bytes, is moved aside to an unused name
    /// beside it. A file with a second name elsewhere is never ours: what it holds belongs to that name too.
    /// </summary>
    public static void Free(string path, bool isOurs)
    {
        try
        {
            var entry = DiskEntry.At(path);
            switch (entry.Kind)
            {
                case DiskEntryKind.Nothing:
                    return;
                case DiskEntryKind.Link or DiskEntryKind.Pipe or DiskEntryKind.Device or DiskEntryKind.Socket:
                case DiskEntryKind.File when (isOurs && entry.Names == 1) || !entry.HasBytes:
                case DiskEntryKind.Folder when IsEmptyFolder(path):
                    Remove(path);
                    return;
                default:
                    MoveAside(path, entry);
                    return;
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var fault = StorageException.FaultOf(failure);
            throw new StorageException(fault is StorageFault.Other ? StorageFault.InTheWay : fault,
                $"'{path}' is in the way, and could not be cleared: {failure.Message}", failure)
            { InTheWay = path };
        }
    }

    static void MoveAside(string path, DiskEntry entry)
    {
        var aside = $"{path}.aside";
        for (var number = 2; DiskEntry.At(aside).Kind is not DiskEntryKind.Nothing; number++)
            aside = $"{path}.aside.{number}";

        if (entry.Kind is DiskEntryKind.Folder)
            Directory.Move(path, aside);
        else
            File.Move(path, aside, overwrite: false);
    }

    static bool IsEmptyFolder(string path)
    {
        try
        {
            return !Directory.EnumerateFileSystemEntries(path).Any();
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Removes a folder and all that it holds. A link inside is removed itself, and what it leads to is left alone.</summary>
    public static void RemoveTree(string folder)
    {
        foreach (var entry in Directory.GetFileSystemEntries(folder))
        {
            if (DiskEntry.At(entry).Kind is DiskEntryKind.Folder)
                RemoveTree(entry);
            else
                Remove(entry);
        }
        Directory.Delete(folder);
    }

    /// <summary>Removes one name: a file, a link, or an empty folder.</summary>
    public static void Remove(string path)
    {
        var isLink = new FileInfo(path).LinkTarget is not null;
        if (Directory.Exists(path) && (!isLink || OperatingSystem.IsWindows()))
        {
            // An empty folder; on Windows also a link to a folder, which is deleted as a folder there.
            Directory.Delete(path);
            return;
        }

        // A read-only file cannot be deleted on Windows.
        if (!isLink && OperatingSystem.IsWindows())
            File.SetAttributes(path, FileAttributes.Normal);
        File.Delete(path);
    }
}
