namespace Korvel.Desktop;

/// <summary>
/// Keeps a second copy of the game from writing over this one's progress in a data folder. A launch is turned away only when
/// another copy holds the folder; where nothing can be written, so that no lock can be made, the game plays without one, and
/// no copy can save there. Before each save the lock is looked at again, and taken again where it was lost. The system lets
/// go of it however the process ends.
/// </summary>
sealed class DataFolderLock : IFolderLock, IDisposable
{
    const string FileName = "velmora.lock";

    readonly string folder;
    readonly string path;
    FileStream? held;
    bool overtaken;

    /// <exception cref="LaunchException">Another copy holds the folder, or it cannot be one.</exception>
    public DataFolderLock(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, FileName);
        try
        {
            held = Take();
        }
        catch (IOException refusal) when (IsHeldElsewhere(refusal))
        {
            throw new LaunchException($"another copy is already running on the data folder '{folder}'.");
        }
        catch (Exception refusal) when (CannotWrite(refusal))
        {
            // Nothing can be saved here either, and the save says so; each save tries to take the lock first.
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"cannot use the data folder '{folder}': {refusal.Message}");
        }
    }

    /// <summary>Whether this copy holds the folder.</summary>
    public bool IsHeld => held is not null;

    public void Claim(Func<bool> saveIsAsLeft)
    {
        if (overtaken)
            throw AnotherCopy();
        if (held is not null && IsStillAtItsName(held))
            return;

        Release();
        try
        {
            held = Take();
        }
        catch (IOException refusal) when (IsHeldElsewhere(refusal))
        {
            overtaken = true;
            throw AnotherCopy();
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            throw StorageException.From(refusal);
        }

        bool asLeft;
        try
        {
            asLeft = saveIsAsLeft();
        }
        catch
        {
            Release();
            throw;
        }
        if (asLeft)
            return;

        // Another copy had the folder meanwhile, and saved: this one's progress would undo that.
        Release();
        overtaken = true;
        throw AnotherCopy();
    }

    public void Dispose() => Release();

    void Release()
    {
        held?.Dispose();
        held = null;
    }

    /// <summary>
    /// The name still leads to the file that this copy holds, not to another copy's, nor to nothing: the lock file, or its
    /// folder, may have been removed or moved in play. Where the system cannot tell, the lock is taken to hold.
    /// </summary>
    bool IsStillAtItsName(FileStream file) =>
        FileNode.Of(file.SafeFileHandle) is not { } node || FileNode.Same(node, FileNode.At(path));

    /// <summary>Clears what is not a plain file at the lock's name, as the storage clears its names, and locks the file.</summary>
    FileStream Take()
    {
        Directory.CreateDirectory(folder);
        if (DiskEntry.At(path).Kind is not (DiskEntryKind.Nothing or DiskEntryKind.File))
            DiskNames.Free(path, isOurs: false);

        var file = Open();
        if (FileNode.Of(file.SafeFileHandle) is { IsPlainFile: false })
        {
            // Put there in the moment since the name was cleared; opened for writing too, a pipe did not wait.
            file.Dispose();
            throw new StorageException(StorageFault.InTheWay, $"'{path}' is not a file.") { InTheWay = path };
        }
        return file;
    }

    /// <remarks>
    /// A link that another program puts at the name in the moment between clearing and opening would still be followed, as .NET
    /// opens no file otherwise; the lock writes nothing to what it opens.
    /// </remarks>
    FileStream Open()
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception refusal) when (CannotWrite(refusal) && DiskEntry.At(path).Kind is DiskEntryKind.File)
        {
            try
            {
                // An exclusive lock needs no writing: a lock file that may only be read, or one on a disk that has turned
                // read-only, holds all the same.
                return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            }
            catch (Exception unreadable) when (CannotWrite(unreadable))
            {
                // One that this user may not even open, as one left by another user's launch, is held by no copy of this
                // user's: it is cleared where the folder lets it be, and a lock of this user's is made in its place.
                DiskNames.Free(path, isOurs: false);
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
        }
    }

    StorageException AnotherCopy() =>
        new(StorageFault.AnotherCopy, $"Another copy of the game is using the data folder '{folder}'.");

    static bool CannotWrite(Exception refusal) =>
        refusal is IOException or UnauthorizedAccessException
        && StorageException.FaultOf(refusal) is StorageFault.NotAllowed or StorageFault.NoRoom;

    // A sharing violation on Windows; EWOULDBLOCK, which has two numbers, elsewhere.
    static bool IsHeldElsewhere(IOException refusal) =>
        refusal.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
