namespace Korvel.Engine;

/// <summary>
/// The files that outlive a run. A relative path starts at <see cref="DataFolder"/>, writing makes the folders it needs,
/// and every failure is an <see cref="IOException"/>.
/// </summary>
public interface IStorage
{
    string DataFolder { get; }

    bool Exists(string path);

    /// <summary>The file's length in bytes, or 0 when there is none.</summary>
    long SizeOf(string path);

    /// <summary>The whole file. One too large to be ours is a failure.</summary>
    byte[] Read(string path);

    /// <summary>Whatever happens meanwhile, the file holds either all of its old bytes or all of the new ones.</summary>
    void Replace(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Removes what a replacement of the file that was cut short, by a kill or a power cut, left beside it.</summary>
    void DiscardDraft(string path);

    /// <summary>Adds to the end of the file without waiting for the disk.</summary>
    void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file, replacing any other of the new name.</summary>
    void Move(string path, string newPath);

    /// <summary>Removes the file, if there is one.</summary>
    void Delete(string path);

    /// <summary>Removes the folder and all that it holds, if there is one.</summary>
    void DeleteFolder(string path);
}
