/*
 * Checks that one copy of the game at a time owns a data folder, through real files in a scratch
 * folder. A lock is taken by constructing DataFolderLock and given up by disposing it, and Claim
 * confirms or retakes it before a save. The tests put obstacles at the lock's name, take away the
 * right to write, and remove or move the folder during play. A second DataFolderLock in the same
 * process plays the other copy, and its LaunchException shows that the first still holds the
 * folder.
 */
using System.Runtime.InteropServices;
using Korvel.Desktop;
using Tasks = System.Threading.Tasks;

namespace Korvel.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a folder.
    /// </summary>
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("velmora-lock-");

    string Folder => Path.Combine(scratch.FullName, "data");
    string Elsewhere => Path.Combine(scratch.FullName, "elsewhere");
    string LockPath => Path.Combine(Folder, "velmora.lock");

    /// <summary>
    /// The right to write has to come back first, or the files inside could not be deleted.
    /// </summary>
    public void Dispose()
    {
        MayWriteIn(Folder, true);
        scratch.Delete(recursive: true);
    }

    string SavePath => Path.Combine(Folder, "product.sav");

    static bool IsRoot => Environment.UserName == "root";

    // Only root may make a device node, and root may read and write any file.
    public static TheoryData<string> Standing => ["nothing", "a lock file", "an empty folder", "a folder that holds a file",
        "a link to a file elsewhere", "a link to nothing elsewhere", "a link to a folder elsewhere", "a FIFO",
        .. IsRoot ? ["a device node"] : (string[])["a lock file that may only be read", "a lock file that may not be read"]];

    [Theory]
    [MemberData(nameof(Standing))]
    public async Tasks.Task Whatever_stands_at_the_lock_s_name_one_copy_takes_the_folder_and_nothing_elsewhere_changes(
        string standing)
    {
        Directory.CreateDirectory(Folder);
        Directory.CreateDirectory(Elsewhere);
        File.WriteAllText(Path.Combine(Elsewhere, "notes.txt"), "the player's own");
        Plant(standing);
        // Taken after planting and before locking, so any write, creation or deletion made through
        // a link shows up as a difference.
        var before = Snapshot(Elsewhere);

        // Before, a FIFO kept the launch waiting for ever.
        var taking = Tasks.Task.Run(() => new DataFolderLock(Folder));
        // The constructor itself may block, so it runs on another thread and races a delay of ten
        // seconds; a hang then fails the test instead of stopping the run.
        var ended = await Tasks.Task.WhenAny(taking, Tasks.Task.Delay(TimeSpan.FromSeconds(10))) == taking;
        Assert.True(ended, $"with {standing} at its name, taking the lock never ended");
        // Awaiting rethrows whatever the constructor threw, and the lock is held until the block
        // ends so that the second attempt meets it.
        using (await taking)
        {
            var second = Assert.Throws<LaunchException>(() => new DataFolderLock(Folder));
            Assert.Contains("another copy is already running", second.Message);
        }

        Assert.Equal(before, Snapshot(Elsewhere));
        Assert.True(FileNode.At(LockPath) is { IsPlainFile: true } && new FileInfo(LockPath).LinkTarget is null,
            $"with {standing} there, the lock is no plain file: {FileNode.At(LockPath)}");
        // A folder with something in it is moved aside under another name, with its contents kept.
        if (standing == "a folder that holds a file")
            Assert.Equal("the player's own", File.ReadAllText(Path.Combine(Folder, "velmora.lock.aside", "notes.txt")));
        // Once released, the folder can be locked again, whatever the first lock left behind.
        new DataFolderLock(Folder).Dispose();
    }

    /// <summary>
    /// Puts the named obstacle at the lock's path. "nothing" matches no case, so the path stays
    /// free.
    /// </summary>
    void Plant(string standing)
    {
        switch (standing)
        {
            case "a lock file":
                File.WriteAllText(LockPath, "");
                break;
            case "a lock file that may only be read":
                File.WriteAllText(LockPath, "");
                File.SetAttributes(LockPath, FileAttributes.ReadOnly);
                break;
            case "a lock file that may not be read":
                File.WriteAllText(LockPath, "");
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(LockPath, UnixFileMode.None);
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
                // Creating a file through this link would make "missing" appear in the other
                // folder, which the snapshot would show.
                File.CreateSymbolicLink(LockPath, Path.Combine(Elsewhere, "missing"));
                break;
            case "a link to a folder elsewhere":
                Directory.CreateSymbolicLink(LockPath, Elsewhere);
                break;
            case "a FIFO":
                // Octal 644 lets the owner write and others read; mkfifo returns 0 on success.
                Assert.Equal(0, MakeFifo(LockPath, Convert.ToUInt32("644", 8)));
                break;
            // In octal 20666, 20000 marks a character device and 666 lets everyone read and write.
            // The device number packs major 1 and minor 3 as 1 * 256 + 3 = 259.
            case "a device node":
                // The system's empty device, which a lock kept on it would share with every program.
                Assert.Equal(0, MakeNode(LockPath, Convert.ToUInt32("20666", 8), (1ul << 8) | 3));
                break;
        }
    }

    [Fact]
    public void A_folder_where_nothing_can_be_made_is_played_without_a_lock_and_a_save_takes_one_once_it_can()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(SavePath, "ours");
        MayWriteIn(Folder, false);

        // Construction must succeed even though no lock file can be made; only the claim before a
        // save reports the problem.
        using var ours = new DataFolderLock(Folder);
        var refused = Record.Exception(() => ours.Claim(() => true));
        Assert.True(refused is StorageException { Fault: StorageFault.NotAllowed },
            $"with no lock, saving in a folder that takes nothing gave {refused?.Message ?? "no refusal"}");

        MayWriteIn(Folder, true);
        // The same object takes the missing lock during this claim, so a second copy is shut out
        // from here on.
        ours.Claim(() => true);
        Assert.True(ours.IsHeld, "a save in a folder that takes files again took no lock");
        Assert.Throws<LaunchException>(() => new DataFolderLock(Folder));
    }

    /// <summary>Root may write anywhere but in a folder marked as not to be changed, which only root may mark.</summary>
    static void MayWriteIn(string folder, bool may)
    {
        // Dispose also calls this when a test has moved or removed the folder, so a missing one is
        // passed over.
        if (!Directory.Exists(folder) || OperatingSystem.IsWindows())
            return;
        if (!IsRoot)
        {
            // Octal 555 is 755 without the owner's write bit, so names can no longer be added or
            // removed in the folder.
            File.SetUnixFileMode(folder, (UnixFileMode)Convert.ToInt32(may ? "755" : "555", 8));
            return;
        }

        using var marking = System.Diagnostics.Process.Start("chattr", [may ? "-i" : "+i", folder]);
        marking.WaitForExit();
        Assert.True(marking.ExitCode == 0, $"chattr could not mark {folder}");
    }

    /// <summary>
    /// The flag says whether this copy may still save. It may as long as no other copy has started
    /// since, even if its lock file or the whole folder is gone.
    /// </summary>
    public static TheoryData<string, bool> InPlay => new()
    {
        { "nothing", true },
        { "the lock file is removed", true },
        { "the data folder is removed", true },
        { "the data folder is moved away", true },
        { "the lock file is removed, and another copy starts", false },
        { "the data folder is removed, and another copy starts", false },
        { "the data folder is moved away, and another copy starts", false },
        { "the lock file is removed, and another copy saves and quits", false },
        { "the data folder is removed, and another copy saves and quits", false },
    };

    [Theory]
    [MemberData(nameof(InPlay))]
    public void Each_save_finds_the_folder_still_this_copy_s_or_says_for_the_rest_of_the_run_that_another_has_it(
        string happening, bool saves)
    {
        using var ours = new DataFolderLock(Folder);
        File.WriteAllText(SavePath, "ours");
        if (happening.StartsWith("the lock file is removed"))
            File.Delete(LockPath);
        else if (happening.StartsWith("the data folder is removed"))
            Directory.Delete(Folder, recursive: true);
        else if (happening.StartsWith("the data folder is moved away"))
            Directory.Move(Folder, Elsewhere);
        // The other copy starts only after the removal or move; before it, the first lock would
        // turn it away.
        var other = happening.Contains("another copy") ? new DataFolderLock(Folder) : null;
        if (happening.EndsWith("saves and quits"))
        {
            File.WriteAllText(SavePath, "theirs");
            other!.Dispose();
        }

        // The callback tells whether the save on disk is still this copy's, a missing one
        // included. When the other copy has saved and quit, its lock is free again, and only the
        // text "theirs" reveals it.
        var claim = Record.Exception(() => ours.Claim(() => !File.Exists(SavePath) || File.ReadAllText(SavePath) == "ours"));

        if (saves)
        {
            Assert.True(claim is null, $"after {happening}, this copy may not save: {claim?.Message}");
            // A claim that succeeds must also have locked the folder again at its usual path, so a
            // newcomer is refused.
            Assert.Throws<LaunchException>(() => new DataFolderLock(Folder));
            return;
        }
        Assert.True(claim is StorageException { Fault: StorageFault.AnotherCopy },
            $"after {happening}, the claim gave {claim?.GetType().Name ?? "nothing"} {claim?.Message}");
        // With the other copy gone and a callback that agrees, the claim must still fail: one
        // refusal holds for the life of this lock. After "saves and quits" this is a second
        // Dispose, which must do no harm.
        other?.Dispose();
        var later = Record.Exception(() => ours.Claim(() => true));
        Assert.True(later is StorageException { Fault: StorageFault.AnotherCopy }, "once the other copy quit, this one saved again");
    }

    /// <summary>Every name under the folder, with its bytes and last write.</summary>
    static string Snapshot(string folder) => string.Join('\n', Directory
        .EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(path => File.Exists(path)
            ? $"{path} {Convert.ToHexString(File.ReadAllBytes(path))} {File.GetLastWriteTimeUtc(path):O}"
            : path));

    /// <summary>
    /// Returns 0 on success. The path is passed as UTF-8 bytes.
    /// </summary>
    [DllImport("libc", EntryPoint = "mknod")]
    static extern int MakeNode([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode, ulong device);

    [DllImport("libc", EntryPoint = "mkfifo")]
    static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
