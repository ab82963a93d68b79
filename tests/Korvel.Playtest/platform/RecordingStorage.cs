namespace Korvel.Playtest;

/// <summary>A real folder that notes each file written, and whose disk can be made to fill up.</summary>
public sealed class RecordingStorage(string dataFolder) : IStorage
{
    readonly FolderStorage folder = new(dataFolder);

    /// <summary>The file names of every replacement and append that succeeded, in order.</summary>
    public List<string> Writes { get; } = [];

    public bool IsFull { get; set; }

    /// <summary>Makes every replacement and append fail for this reason, as a disk would.</summary>
    public StorageFault? Refuses { get; set; }

    /// <summary>The name in the data folder of what stands in the way, that a refusal for that reason tells.</summary>
    public string? InTheWay { get; set; }

    public string DataFolder => folder.DataFolder;

    public bool Exists(string path) => folder.Exists(path);

    public long SizeOf(string path) => folder.SizeOf(path);

    public byte[] Read(string path) => folder.Read(path);

    public void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        RequireRoom();
        folder.Replace(path, bytes);
        Writes.Add(Path.GetFileName(path));
    }

    public void DiscardDraft(string path) => folder.DiscardDraft(path);

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        RequireRoom();
        folder.Append(path, bytes);
        Writes.Add(Path.GetFileName(path));
    }

    public void Move(string path, string newPath) => folder.Move(path, newPath);

    public void Delete(string path) => folder.Delete(path);

    public void DeleteFolder(string path) => folder.DeleteFolder(path);

    void RequireRoom()
    {
        if (IsFull)
            throw new StorageException(StorageFault.NoRoom, "No space left on device.");
        if (Refuses is { } fault)
        {
            throw new StorageException(fault, $"The disk refuses: {fault}.")
            {
                InTheWay = fault is StorageFault.InTheWay && InTheWay is { } name ? Path.Join(DataFolder, name) : null,
            };
        }
    }
}
