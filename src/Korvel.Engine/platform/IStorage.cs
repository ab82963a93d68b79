namespace Korvel.Engine;

/// <summary>
/// The files that outlive a run. A relative path starts at <see cref="DataFolder"/>, and one that would lie outside it is
/// refused. Writing makes the folders it needs, and every failure is a <see cref="StorageException"/>.
/// </summary>
/// <remarks>
/// Nothing is ever written outside the data folder, whatever stands at a name. A link is never written through, and a pipe
/// or a device never opened. Whatever is in the way of a write is cleared: a link, an empty folder or a file with no bytes is
/// removed, and a folder that holds anything (or a file of bytes where a folder is needed) is moved aside to the first unused
/// name of NAME.aside, NAME.aside.2 and so on, never deleted.
/// </remarks>
public interface IStorage
{
    string DataFolder { get; }

    /// <summary>Whether anything at all stands at the name: a file, but also a link (even to nothing), a folder or a pipe.</summary>
    bool Exists(string path);

    /// <summary>The file's length in bytes, or 0 when there is none, or what stands there is not a file.</summary>
    long SizeOf(string path);

    /// <summary>
    /// The whole file. A link or a folder is a failure, as is a file too large to be ours. A pipe or a device, which shows no
    /// bytes, reads as an empty file, without being opened.
    /// </summary>
    byte[] Read(string path);

    /// <summary>
    /// Whatever happens meanwhile, the file holds either all of its old bytes or all of the new ones. The new ones go to a draft
    /// beside it, created new, that then takes the file's place; a link at the file's name is replaced, not written through.
    /// </summary>
    void Replace(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Clears what a replacement of the file that was cut short, by a kill or a power cut, left at the draft's name.</summary>
    void DiscardDraft(string path);

    /// <summary>Adds to the end of the file without waiting for the disk. What is not a file of bytes is cleared first.</summary>
    void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames what stands at the name, replacing any file or link of the new name.</summary>
    void Move(string path, string newPath);

    /// <summary>Removes the file or link, if there is one. A folder is cleared as anything in the way of a write.</summary>
    void Delete(string path);

    /// <summary>Removes the folder and all that it holds, if there is one. A link inside is removed, and what it leads to kept.</summary>
    void DeleteFolder(string path);
}
