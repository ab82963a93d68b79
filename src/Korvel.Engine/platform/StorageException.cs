namespace Korvel.Engine;

/// <summary>What kept the disk from doing as it was asked, in the terms that a player can act on.</summary>
public enum StorageFault
{
    /// <summary>Anything else: the message tells.</summary>
    Other,

    /// <summary>The disk is full.</summary>
    NoRoom,

    /// <summary>The folder or the file may not be written, or read.</summary>
    NotAllowed,

    /// <summary>Something that is not a file of ours stands at the name, and could not be cleared.</summary>
    InTheWay,
}

/// <summary>A failure of the storage. Every failure of <see cref="IStorage"/> is one of these, or another <see cref="IOException"/>.</summary>
public sealed class StorageException(StorageFault fault, string message, Exception? cause = null) : IOException(message, cause)
{
    public StorageFault Fault { get; } = fault;
}
