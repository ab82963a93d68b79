namespace Korvel.Engine;

/// <summary>Storage in a folder of the real disk.</summary>
public sealed class FolderStorage(string dataFolder) : IStorage
{
    const long LargestFile = 16 << 20;

    public string DataFolder { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));

    public bool Exists(string path) => File.Exists(Resolve(path));

    public long SizeOf(string path) => new FileInfo(Resolve(path)) is { Exists: true } file ? file.Length : 0;

    public byte[] Read(string path)
    {
        if (SizeOf(path) > LargestFile)
            throw new IOException($"'{Resolve(path)}' is too large.");

        byte[] bytes = [];
        Attempt(() => bytes = File.ReadAllBytes(Resolve(path)));
        return bytes;
    }

    public void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = DraftOf(path);
        try
        {
            using (var file = OpenForWriting(draft, FileMode.Create))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            Move(draft, path);
        }
        catch (IOException) when (Exists(draft))
        {
            Delete(draft);
            throw;
        }
    }

    public void DiscardDraft(string path) => Delete(DraftOf(path));

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = OpenForWriting(path, FileMode.Append);
        file.Write(bytes);
    }

    public void Move(string path, string newPath) => Attempt(() => File.Move(Resolve(path), Resolve(newPath), overwrite: true));

    public void Delete(string path)
    {
        if (Exists(path))
            Attempt(() => File.Delete(Resolve(path)));
    }

    public void DeleteFolder(string path) => Attempt(() =>
    {
        var folder = new DirectoryInfo(Resolve(path));
        if (!folder.Exists)
            return;

        foreach (var file in folder.EnumerateFiles("*", SearchOption.AllDirectories))
            file.Attributes = FileAttributes.Normal;
        folder.Delete(recursive: true);
    });

    static string DraftOf(string path) => path + ".tmp";

    string Resolve(string path) => Path.Combine(DataFolder, path);

    FileStream OpenForWriting(string path, FileMode mode)
    {
        FileStream file = null!;
        Attempt(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Resolve(path))!);
            file = new FileStream(Resolve(path), mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
        });
        return file;
    }

    static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
