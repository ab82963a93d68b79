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

    /// <summary>Another copy of the game holds the data folder, and writes to it.</summary>
    AnotherCopy,
}

/// <summary>A failure of the storage. Every failure of <see cref="IStorage"/> is one of these.</summary>
public sealed class StorageException(StorageFault fault, string message, Exception? cause = null) : IOException(message, cause)
{
    // The system's own codes: error numbers on Linux and macOS, HRESULTs of Windows errors there.
    static readonly int[] NoRoomCodes = OperatingSystem.IsWindows() ? [Windows(0x70), Windows(0x27)] : [28, OperatingSystem.IsMacOS() ? 69 : 122];
    static readonly int[] NotAllowedCodes = OperatingSystem.IsWindows() ? [Windows(0x05), Windows(0x13)] : [1, 13, 30];
    static readonly int[] InTheWayCodes = OperatingSystem.IsWindows()
        ? [Windows(0x50), Windows(0xB7), Windows(0x91), Windows(0x10B)]
        : [17, 20, 21, OperatingSystem.IsMacOS() ? 66 : 39];

    public StorageFault Fault { get; } = fault;

    /// <summary>The full path of what stands in the way, where the fault is that and the name is known.</summary>
    public string? InTheWay { get; init; }

    /// <summary>Tells what kind of trouble a failure of the runtime's file calls was.</summary>
    internal static StorageException From(Exception failure) => failure as StorageException ?? new(FaultOf(failure), failure.Message, failure);

    internal static StorageFault FaultOf(Exception failure) => failure switch
    {
        StorageException known => known.Fault,
        UnauthorizedAccessException => StorageFault.NotAllowed,
        IOException { HResult: var code } when NoRoomCodes.Contains(code) => StorageFault.NoRoom,
        IOException { HResult: var code } when NotAllowedCodes.Contains(code) => StorageFault.NotAllowed,
        IOException { HResult: var code } when InTheWayCodes.Contains(code) => StorageFault.InTheWay,
        _ => StorageFault.Other,
    };

    static int Windows(int error) => unchecked((int)0x80070000) | error;
}
