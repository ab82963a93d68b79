namespace Korvel.Engine;

/// <summary>
/// The files that outlive a run. A relative path starts at <see cref="DataFolder"/>, and one that would lie outside it is
/// refused. Writing makes the folders it needs, and every failure is a <see cref="StorageException"/>.
/// </summary>
/// <remarks>
/// Nothing is ever written outside the data folder, whatever stands at a name. A link is read through but never written
/// through, a pipe or a device is never opened, and a file that has a second name elsewhere (a hard link) is never added to.
/// Whatever is in the way of a write is cleared: a link, an empty folder, a pipe or a file with no bytes is removed, and a
/// folder that holds anything (or a file of bytes where a folder is needed, or one with a second name) is moved aside to the
/// first unused name of NAME.aside, NAME.aside.2 and so on, never deleted.
/// </remarks>
public interface IStorage
{
    string DataFolder { get; }

    /// <summary>Whether anything at all stands at the name: a file, but also a link (even to nothing), a folder or a pipe.</summary>
    bool Exists(string path);

    /// <summary>The file's length in bytes, or 0 when there is none, or what stands there is not a file.</summary>
    long SizeOf(string path);

    /// <summary>
    /// The whole file, also when a link at the name leads to it. Anything else (a folder, a pipe, a device, or a link to one of
    /// them or to nothing) is in the way, a failure whose message says what stands there; a pipe or a device is never opened.
    /// A file too large to be ours is a failure too.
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

    /// <summary>
    /// Renames what stands at the name, replacing any file or link of the new name. A link is moved itself, never what it leads
    /// to, and a name reached through a link among its folders is none of the folder's.
    /// </summary>
    void Move(string path, string newPath);

    /// <summary>
    /// Removes the file or link, if there is one. A folder is cleared as anything in the way of a write, and so is a link among
    /// the folders on the way, which is removed itself.
    /// </summary>
    void Delete(string path);

    /// <summary>
    /// Removes the folder and all that it holds, if there is one. A link inside, at its name or among the folders on the way is
    /// removed, and what it leads to kept.
    /// </summary>
    void DeleteFolder(string path);
}
