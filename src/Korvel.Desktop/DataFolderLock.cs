namespace Korvel.Desktop;

/// <summary>
/// Keeps a second copy of the game out of a data folder, so that the two cannot overwrite each other's progress. A launch that
/// cannot take the lock does not play. The system lets go of it however the process ends.
/// </summary>
sealed class DataFolderLock : IDisposable
{
    const string FileName = "velmora.lock";

    // EROFS, the same number on Linux and macOS.
    const int ReadOnlyDisk = 30;

    readonly FileStream file;

    /// <exception cref="LaunchException">The folder cannot be locked, or another copy holds it.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            ClearTheWay(path);
            file = Open(path);
        }
        catch (IOException refusal) when (IsHeldElsewhere(refusal))
        {
            throw new LaunchException($"another copy is already running on the data folder '{folder}'.");
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"cannot use the data folder '{folder}': {refusal.Message}");
        }
    }

    public void Dispose() => file.Dispose();

    /// <summary>
    /// Removes a link or an empty folder at the lock's name, and moves a folder that holds anything aside, so that the lock is
    /// never taken through a link. Where that fails, opening says why.
    /// </summary>
    static void ClearTheWay(string path)
    {
        try
        {
            if (IsLink(path))
                File.Delete(path);
            else if (Directory.Exists(path))
                MoveAsideOrRemove(new DirectoryInfo(path));
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            // Another copy starting at the same moment may have cleared it first.
        }
    }

    static void MoveAsideOrRemove(DirectoryInfo folder)
    {
        if (!folder.EnumerateFileSystemInfos().Any())
        {
            folder.Delete();
            return;
        }

        var aside = $"{folder.FullName}.aside";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{folder.FullName}.aside.{number}";
        folder.MoveTo(aside);
    }

    /// <remarks>
    /// A link that another program puts at the name in the moment between clearing and opening would still be followed, as .NET
    /// opens no file otherwise; the lock writes nothing to what it opens.
    /// </remarks>
    static FileStream Open(string path)
    {
        if (IsLink(path) || Directory.Exists(path))
            throw new IOException($"'{path}' is not a file, and could not be moved out of the way.");

        FileStream file;
        try
        {
            // Opened for writing too, a FIFO does not wait for the other end, and shows itself as one that cannot seek.
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException refusal) when (IsReadOnlyDisk(refusal) && File.Exists(path))
        {
            // Reading is enough to lock, so a folder on a disk that has turned read-only can still be played from. Such a disk
            // refuses writing to its files and folders only: a FIFO would have opened above, so that this cannot wait.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        if (file.CanSeek)
            return file;

        // A FIFO or a device holds nothing of ours.
        file.Dispose();
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
    }

    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    static bool IsReadOnlyDisk(IOException refusal) =>
        refusal.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070013) : ReadOnlyDisk);

    // A sharing violation on Windows; EWOULDBLOCK, which has two numbers, elsewhere.
    static bool IsHeldElsewhere(IOException refusal) =>
        refusal.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
