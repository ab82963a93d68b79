namespace Korvel.Engine;

/// <summary>
/// Storage in a folder of the real disk. Nothing is written outside the folder, whatever stands at a name: a link is read
/// through but never written through, a pipe or a device is never opened, a file with a second name elsewhere is never added
/// to, and whatever may hold data is moved aside rather than deleted.
/// </summary>
/// <remarks>
/// The runtime can open an existing file neither without following a link nor without waiting on a pipe. So what stands at a
/// name, and at the end of a link there, is looked at first, and only a file of bytes is ever opened; what another program puts
/// there in the moment between is not seen. An append looks again once the file is open, and writes nothing unless the name
/// still shows a file of one name and of the length it opened: that leaves a link put there and taken away again within the
/// moment. A read that meets a pipe put there in that moment waits for a writer. A draft is always created new, which the
/// system refuses to do through a link. Windows tells no file's second name: there an append to one reaches the file elsewhere.
/// </remarks>
public sealed class FolderStorage(string dataFolder) : IStorage
{
    const long LargestFile = 16 << 20;

    public string DataFolder { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));

    public bool Exists(string path)
    {
        var file = Resolve(path);
        return Attempt(() => DiskEntry.At(file).Kind is not DiskEntryKind.Nothing);
    }

    public long SizeOf(string path)
    {
        var file = Resolve(path);
        return Attempt(() => DiskEntry.At(file) is { Kind: DiskEntryKind.File } entry ? entry.Length : 0);
    }

    public byte[] Read(string path)
    {
        var file = Resolve(path);
        return Attempt(() =>
        {
            // Reading changes nothing, so a link is followed: a file that it leads to is read, and the next write replaces the link.
            var entry = DiskEntry.At(file);
            var behind = entry.Kind is DiskEntryKind.Link ? DiskEntry.Behind(file) : entry;
            if (behind.Kind is not DiskEntryKind.File)
                throw entry.Kind is DiskEntryKind.Nothing
                    ? new StorageException(StorageFault.Other, $"There is no file '{file}'.")
                    : new StorageException(StorageFault.InTheWay, $"'{file}' is {WhatStandsAt(entry, behind)}, not a file.");
            if (!behind.HasBytes)
                return [];

            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            if (stream.Length > LargestFile)
                throw new StorageException(StorageFault.Other, $"'{file}' is too large.");
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        });
    }

    public void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var target = Resolve(path);
        var draft = DraftOf(target);
        try
        {
            MakeFoldersTo(target);
            DiskNames.Free(draft, isOurs: true);
            using (var file = CreateNew(draft))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            // Renaming replaces a file or a link at the target itself, and never writes through it; a folder it cannot replace.
            if (DiskEntry.At(target).Kind is DiskEntryKind.Folder)
                DiskNames.Free(target, isOurs: false);
            File.Move(draft, target, overwrite: true);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            ForgetDraft(draft);
            throw StorageException.From(failure);
        }
    }

    public void DiscardDraft(string path) => Delete(DraftOf(path));

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        var target = Resolve(path);
        try
        {
            MakeFoldersTo(target);
            using var file = OpenToAppend(target);
            file.Write(bytes);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            throw StorageException.From(failure);
        }
    }

    public void Move(string path, string newPath)
    {
        var (from, to) = (Resolve(path), Resolve(newPath));
        Attempt(() =>
        {
            // What a link among the folders on the way leads to is not ours to take.
            var moving = FirstNotAFolderTo(from) is null ? DiskEntry.At(from) : new(DiskEntryKind.Nothing);
            if (moving.Kind is DiskEntryKind.Nothing)
                throw new StorageException(StorageFault.Other, $"There is no file '{from}' in the data folder.");

            MakeFoldersTo(to);
            if (DiskEntry.At(to).Kind is DiskEntryKind.Folder)
                DiskNames.Free(to, isOurs: false);
            if (moving.Kind is DiskEntryKind.Folder)
                Directory.Move(from, to);
            else
                File.Move(from, to, overwrite: true);
        });
    }

    public void Delete(string path)
    {
        var file = Resolve(path);
        Attempt(() =>
        {
            if (ClearTheWayTo(file))
                DiskNames.Free(file, isOurs: true);
        });
    }

    public void DeleteFolder(string path)
    {
        var folder = Resolve(path, orTheDataFolder: true);
        Attempt(() =>
        {
            if (!ClearTheWayTo(folder))
                return;
            switch (DiskEntry.At(folder).Kind)
            {
                case DiskEntryKind.Folder:
                    DiskNames.RemoveTree(folder);
                    break;
                case DiskEntryKind.Link:
                    DiskNames.Remove(folder);
                    break;
            }
        });
    }

    static string DraftOf(string path) => path + ".tmp";

    static string WhatStandsAt(DiskEntry entry, DiskEntry behind) =>
        entry.Kind is DiskEntryKind.Link ? $"a link to {behind.Description}" : entry.Description;

    /// <summary>The first of the folders between the data folder and the name that is no real folder (a link, say), or none.</summary>
    string? FirstNotAFolderTo(string path) => FoldersTo(path).FirstOrDefault(folder => DiskEntry.At(folder).Kind is not DiskEntryKind.Folder);

    /// <summary>
    /// Whether each folder between the data folder and the name is a real one, so that the name is ours to remove. A link among
    /// them is removed, as a write would clear it, and what it leads to is left alone: nothing of ours is left at the name.
    /// </summary>
    bool ClearTheWayTo(string path)
    {
        if (FirstNotAFolderTo(path) is not { } notAFolder)
            return true;
        if (DiskEntry.At(notAFolder).Kind is DiskEntryKind.Link)
            DiskNames.Remove(notAFolder);
        return false;
    }

    /// <summary>The folders between the data folder and the name, the outermost first.</summary>
    IEnumerable<string> FoldersTo(string path)
    {
        var folders = new Stack<string>();
        for (var folder = Path.GetDirectoryName(path)!; folder.Length > DataFolder.Length; folder = Path.GetDirectoryName(folder)!)
            folders.Push(folder);
        return folders;
    }

    /// <summary>The full path of a name in the data folder. One that would lie outside it is refused.</summary>
    string Resolve(string path, bool orTheDataFolder = false)
    {
        var full = FullPathOf(path);
        var within = Path.EndsInDirectorySeparator(DataFolder) ? DataFolder : DataFolder + Path.DirectorySeparatorChar;
        return full is not null && (full.StartsWith(within, StringComparison.Ordinal) || (orTheDataFolder && full == DataFolder))
            ? full
            : throw new StorageException(StorageFault.Other, $"'{path}' lies outside the data folder {DataFolder}.");
    }

    string? FullPathOf(string path)
    {
        try
        {
            return Path.TrimEndingDirectorySeparator(Path.GetFullPath(path, DataFolder));
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Makes each folder between the data folder and the file a real folder, clearing whatever else stands there.</summary>
    void MakeFoldersTo(string path)
    {
        // The data folder itself is the player's to choose, and may well be reached through a link.
        Directory.CreateDirectory(DataFolder);
        foreach (var folder in FoldersTo(path))
        {
            if (DiskEntry.At(folder).Kind is DiskEntryKind.Folder)
                continue;
            DiskNames.Free(folder, isOurs: false);
            Directory.CreateDirectory(folder);
        }
    }

    static FileStream CreateNew(string path) => new(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);

    static FileStream OpenToAppend(string path)
    {
        var entry = DiskEntry.At(path);
        if (!entry.HasBytes || entry.Names > 1)
        {
            // A file with no bytes is worth nothing, and a pipe or a device is replaced, never opened. What a file with a second
            // name elsewhere holds belongs to that name too: it is moved aside, and the records start a file of their own.
            DiskNames.Free(path, isOurs: true);
            return CreateNew(path);
        }

        var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.Read, bufferSize: 0);
        if (DiskEntry.At(path) is not { Kind: DiskEntryKind.File, Names: 1 } seen || seen.Length != file.Length)
        {
            file.Dispose();
            throw new StorageException(StorageFault.InTheWay, $"'{path}' changed while it was being opened.");
        }

        file.Seek(0, SeekOrigin.End);
        return file;
    }

    /// <summary>Leaves no draft behind a failed write; the failure itself is what the caller hears of.</summary>
    static void ForgetDraft(string draft)
    {
        try
        {
            DiskNames.Free(draft, isOurs: true);
        }
        catch (StorageException)
        {
        }
    }

    static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    static void Attempt(Action operation) => Attempt(() =>
    {
        operation();
        return true;
    });

    static T Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            throw StorageException.From(failure);
        }
    }
}
