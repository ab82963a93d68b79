namespace Korvel.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
sealed class DataFolderLock : IDisposable
{
    const string FileName = "velmora.lock";

    readonly FileStream? file;

    /// <exception cref="LaunchException">The folder has no save and cannot be written to, or another copy holds it.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);

            // Reading is enough to lock, so a folder that has turned read-only can still be played from.
            var access = File.Exists(path) ? FileAccess.Read : FileAccess.Write;
            file = new(path, FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (IOException refusal) when (IsHeldElsewhere(refusal))
        {
            throw new LaunchException($"another copy is already running on the data folder '{folder}'.");
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A save copied to a read-only folder can be played too: no copy of the game can overwrite it there.
            if (!File.Exists(Path.Combine(folder, GameDatas.defaultSaveFile)))
                throw new LaunchException($"cannot use the data folder '{folder}': {refusal.Message}");
        }
    }

    public void Dispose() => file?.Dispose();

    // A sharing violation on Windows; EWOULDBLOCK, which has two numbers, elsewhere.
    static bool IsHeldElsewhere(IOException refusal) =>
        refusal.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
