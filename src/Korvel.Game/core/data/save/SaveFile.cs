namespace Korvel;

/// <summary>One save on disk. No failure here stops the game, and none destroys bytes that a player may want back.</summary>
sealed class SaveFile(string savePath, bool usePersistentPath)
{
    readonly string m_path = usePersistentPath ? InDataFolder(savePath) : Path.GetFullPath(savePath);

    static IStorage Storage => Platform.Current.Storage;

    public bool Exists => Storage.Exists(m_path);

    /// <summary>Removes the draft of a write that was killed, which is no save and would otherwise stay.</summary>
    public void DiscardDraft() => Attempt(() => Storage.DiscardDraft(m_path));

    public bool TryRead(out string? json)
    {
        byte[] bytes = [];
        json = null;
        return Attempt(() => bytes = Storage.Read(m_path)) is null && ObjectStream.TryReadText(bytes, out json);
    }

    public bool TryWrite(string json)
    {
        var failure = Attempt(() => Storage.Replace(m_path, ObjectStream.WriteText(json)));
        if (failure is not null)
            Runtime.Log($"Could not write the save {m_path}: {failure}");
        return failure is null;
    }

    /// <summary>Moves a damaged file out of the next save's way.</summary>
    public void SetAside()
    {
        var kept = UnusedDamagedPath();
        var failure = Attempt(() => Storage.Move(m_path, kept));
        Runtime.Log(failure is null
            ? $"The save is damaged, and was kept as {kept}"
            : $"The save {m_path} is damaged, and could not be set aside: {failure}");
    }

    /// <summary>
    /// Copies a partly applied file before the next save replaces it. Where there is no room for a copy, the file stays: it is
    /// the player's progress, and the next save will not find room either.
    /// </summary>
    public void KeepCopy(string firstLeftOut)
    {
        var kept = UnusedDamagedPath();
        var failure = Attempt(() => Storage.Replace(kept, Storage.Read(m_path)));
        Runtime.Log(failure is null
            ? $"The save could only be read in part ({firstLeftOut}), and a copy was kept as {kept}"
            : $"The save {m_path} could only be read in part ({firstLeftOut}), and stays as it was, for no copy could be kept: {failure}");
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

    /// <summary>Answers why the operation failed, or none.</summary>
    static string? Attempt(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (IOException error)
        {
            return error.Message;
        }
    }
}
