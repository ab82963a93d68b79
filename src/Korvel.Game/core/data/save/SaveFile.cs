namespace Korvel;

/// <summary>One save on disk. No failure here stops the game, and none destroys bytes that a player may want back.</summary>
sealed class SaveFile(string savePath, bool usePersistentPath)
{
    readonly string m_path = usePersistentPath ? InDataFolder(savePath) : Path.GetFullPath(savePath);

    static IStorage Storage => Platform.Current.Storage;

    /// <summary>The saves that this run read in part, of which no copy could be kept yet. None is replaced before its copy is.</summary>
    static HashSet<string> Uncopied => Runtime.Use<UncopiedSaves>().Paths;

    /// <summary>The bytes of each save as this run last read or wrote them.</summary>
    static Dictionary<string, byte[]> LastSeen => Runtime.Use<SeenSaves>().Bytes;

    public bool Exists => Storage.Exists(m_path);

    /// <summary>Removes the draft of a write that was killed, which is no save and would otherwise stay.</summary>
    public void DiscardDraft() => Attempt(() => Storage.DiscardDraft(m_path));

    /// <summary>
    /// Whether the file holds a save. A save that ends early gives the text that it holds, and <paramref name="isCut"/>; when
    /// it could not be read at all, <paramref name="failure"/> tells why.
    /// </summary>
    public bool TryRead(out string? json, out bool isCut, out IOException? failure)
    {
        byte[] bytes = [];
        (json, isCut) = (null, false);
        failure = Attempt(() => bytes = Storage.Read(m_path));
        if (failure is not null)
            return false;
        LastSeen[m_path] = bytes;
        return ObjectStream.TryReadText(bytes, out json, out isCut);
    }

    /// <summary>Answers what kept the save from being written, or none. When it was not, the earlier save is still whole.</summary>
    public StorageException? TryWrite(string json)
    {
        if (Attempt(() => Platform.Current.FolderLock.Claim(IsAsLeft)) is { } refusal)
        {
            Runtime.Log($"Did not write the save {m_path}: {refusal.Message}");
            return AsStorageFailure(refusal);
        }

        if (KeepOwedCopy() is { } uncopied)
        {
            Runtime.Log($"Did not write the save {m_path}, for it could only be read in part and no copy of it could be kept: " +
                uncopied.Message);
            return AsStorageFailure(uncopied);
        }

        var bytes = ObjectStream.WriteText(json);
        var failure = Attempt(() => Storage.Replace(m_path, bytes));
        if (failure is not null)
        {
            Runtime.Log($"Could not write the save {m_path}: {failure.Message}");
            return AsStorageFailure(failure);
        }

        LastSeen[m_path] = bytes;
        return null;
    }

    /// <summary>The name of what stands in the way, as the data folder holds it; none where it is not known.</summary>
    public static string? NameInTheWay(StorageException failure)
    {
        if (failure.InTheWay is not { } path)
            return null;

        var name = Path.GetRelativePath(Storage.DataFolder, path);
        var outside = name is "." or ".." || name.StartsWith($"..{Path.DirectorySeparatorChar}", StringComparison.Ordinal);
        return outside ? path : name;
    }

    /// <summary>Whether no other copy of the game has written the save since this one last read or wrote it.</summary>
    bool IsAsLeft() => Storage.SizeOf(m_path) == 0
        || (LastSeen.TryGetValue(m_path, out var seen) && Storage.Read(m_path).AsSpan().SequenceEqual(seen));

    /// <summary>
    /// Moves a file that holds no save out of the next save's way, and answers true. What is no file at all (a folder, a pipe,
    /// or a link to one of them or to nothing) is told as what it is, and left for the next save to clear as a write clears
    /// anything in its way; that answers false.
    /// </summary>
    public bool SetAside(IOException? readFailure)
    {
        if (readFailure is StorageException { Fault: StorageFault.InTheWay })
        {
            Runtime.Log($"No save was read: {readFailure.Message} A new game begins, and its first save takes the name, " +
                "moving aside whatever holds data there.");
            return false;
        }

        var kept = UnusedDamagedPath();
        var failure = Attempt(() => Storage.Move(m_path, kept));
        var what = readFailure is null ? "is damaged" : $"could not be read ({readFailure.Message})";
        Runtime.Log(failure is null
            ? $"The save {what}, and was kept as {kept}"
            : $"The save {m_path} {what}, and could not be set aside: {failure.Message}");
        return true;
    }

    /// <summary>
    /// Copies a partly applied file before a save replaces it. Where there is no room for a copy, the file stays as it was, and
    /// no save replaces it until the copy has been kept; answers what keeps it from being copied, or none.
    /// </summary>
    public StorageFault? KeepCopy(string firstLeftOut)
    {
        var failure = TryCopy(out var kept);
        if (failure is not null)
            Uncopied.Add(m_path);
        Runtime.Log(failure is null
            ? $"The save could only be read in part ({firstLeftOut}), and a copy was kept as {kept}"
            : $"The save {m_path} could only be read in part ({firstLeftOut}), and stays as it was, for no copy could be kept: " +
                failure.Message);
        return failure is null ? null : FaultOf(failure);
    }

    /// <summary>Answers why the copy that the file is owed could not be kept, or none once it has been or is owed none.</summary>
    IOException? KeepOwedCopy()
    {
        // A file that the player removed meanwhile has nothing left to lose.
        if (!Uncopied.Contains(m_path) || !Exists)
        {
            Uncopied.Remove(m_path);
            return null;
        }

        var failure = TryCopy(out var kept);
        if (failure is null)
        {
            Uncopied.Remove(m_path);
            Runtime.Log($"A copy of the save that was read in part was kept as {kept}");
        }

        return failure;
    }

    IOException? TryCopy(out string kept)
    {
        var copy = kept = UnusedDamagedPath();
        return Attempt(() => Storage.Replace(copy, Storage.Read(m_path)));
    }

    string UnusedDamagedPath()
    {
        var path = $"{m_path}.damaged";
        for (var number = 2; Storage.Exists(path); number++)
            path = $"{m_path}.damaged.{number}";
        return path;
    }

    static string InDataFolder(string path) =>
        path.StartsWith(Storage.DataFolder, StringComparison.Ordinal) ? path : Path.Join(Storage.DataFolder, path);

    static StorageFault FaultOf(IOException failure) => AsStorageFailure(failure).Fault;

    static StorageException AsStorageFailure(IOException failure) =>
        failure as StorageException ?? new(StorageFault.Other, failure.Message, failure);

    /// <summary>Answers why the operation failed, or none.</summary>
    static IOException? Attempt(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (IOException error)
        {
            return error;
        }
    }

    sealed class UncopiedSaves : RuntimeSystem
    {
        public HashSet<string> Paths { get; } = [];
    }

    sealed class SeenSaves : RuntimeSystem
    {
        public Dictionary<string, byte[]> Bytes { get; } = [];
    }
}
