using System.Runtime.InteropServices;
using Korvel.Desktop;
using Tasks = System.Threading.Tasks;

namespace Korvel.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("velmora-lock-");

    string Folder => Path.Combine(scratch.FullName, "data");
    string Elsewhere => Path.Combine(scratch.FullName, "elsewhere");
    string LockPath => Path.Combine(Folder, "velmora.lock");

    public void Dispose() => scratch.Delete(recursive: true);

    public static TheoryData<string> Standing => ["nothing", "a lock file", "an empty folder", "a folder that holds a file",
        "a link to a file elsewhere", "a link to nothing elsewhere", "a link to a folder elsewhere", "a FIFO"];

    [Theory]
    [MemberData(nameof(Standing))]
    public async Tasks.Task Whatever_stands_at_the_lock_s_name_one_copy_takes_the_folder_and_nothing_elsewhere_changes(
        string standing)
    {
        Directory.CreateDirectory(Folder);
        Directory.CreateDirectory(Elsewhere);
        File.WriteAllText(Path.Combine(Elsewhere, "notes.txt"), "the player's own");
        Plant(standing);
        var before = Snapshot(Elsewhere);

        // Before, a FIFO kept the launch waiting for ever.
        var taking = Tasks.Task.Run(() => new DataFolderLock(Folder));
        var ended = await Tasks.Task.WhenAny(taking, Tasks.Task.Delay(TimeSpan.FromSeconds(10))) == taking;
        Assert.True(ended, $"with {standing} at its name, taking the lock never ended");
        using (await taking)
        {
            var second = Assert.Throws<LaunchException>(() => new DataFolderLock(Folder));
            Assert.Contains("another copy is already running", second.Message);
        }

        Assert.Equal(before, Snapshot(Elsewhere));
        Assert.True(new FileInfo(LockPath) is { Exists: true, LinkTarget: null }, $"with {standing} there, the lock is no file");
        if (standing == "a folder that holds a file")
            Assert.Equal("the player's own", File.ReadAllText(Path.Combine(Folder, "velmora.lock.aside", "notes.txt")));
        new DataFolderLock(Folder).Dispose();
    }

    void Plant(string standing)
    {
        switch (standing)
        {
            case "a lock file":
                File.WriteAllText(LockPath, "");
                break;
            case "an empty folder":
                Directory.CreateDirectory(LockPath);
                break;
            case "a folder that holds a file":
                Directory.CreateDirectory(LockPath);
                File.WriteAllText(Path.Combine(LockPath, "notes.txt"), "the player's own");
                break;
            case "a link to a file elsewhere":
                File.CreateSymbolicLink(LockPath, Path.Combine(Elsewhere, "notes.txt"));
                break;
            case "a link to nothing elsewhere":
                File.CreateSymbolicLink(LockPath, Path.Combine(Elsewhere, "missing"));
                break;
            case "a link to a folder elsewhere":
                Directory.CreateSymbolicLink(LockPath, Elsewhere);
                break;
            case "a FIFO":
                Assert.Equal(0, MakeFifo(LockPath, Convert.ToUInt32("644", 8)));
                break;
        }
    }

    /// <summary>Every name under the folder, with its bytes and last write.</summary>
    static string Snapshot(string folder) => string.Join('\n', Directory
        .EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(path => File.Exists(path)
            ? $"{path} {Convert.ToHexString(File.ReadAllBytes(path))} {File.GetLastWriteTimeUtc(path):O}"
            : path));

    [DllImport("libc", EntryPoint = "mkfifo")]
    static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
