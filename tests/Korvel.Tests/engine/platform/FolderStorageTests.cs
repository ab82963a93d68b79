/*
 * Checks that a storage folder keeps its reads, writes and removals from harming anything outside
 * it or losing data that stands in the way. The main test crosses each way of using the storage
 * with each thing that can be planted at a name: files, links, folders and pipes. A snapshot of a
 * neighbouring folder before and after shows whether anything leaked out. Further tests cover
 * names that lead out of the folder and the kind of fault each failure is given. It needs a system
 * with ln and mkfifo.
 */
using System.Diagnostics;
using System.Text;
using System.Threading.Tasks;

namespace Korvel.Tests;

public sealed class FolderStorageTests : IDisposable
{
    /// <summary>
    /// What stands at a name before the storage is used. A second name is a hard link, which has no
    /// link target to be known by, and opening a pipe can wait forever for its other end.
    /// </summary>
    public enum Planted
    {
        File, LinkToAFileOutside, SecondNameOfAFileOutside, LinkToAFolderOutside, LinkToAPipeOutside, DanglingLink, EmptyFolder,
        FolderWithData, Pipe,
    }

    /// <summary>A way the game writes, reads or removes, with the name where something is planted in its way.</summary>
    public enum Use
    {
        ReplaceAtTheDraft, ReplaceAtTheFile, ReplaceThroughAFolder, AppendAtTheFile, AppendThroughAFolder, MoveOntoTheName,
        MoveOutOfAFolder, DiscardDraft, Read, ReadThroughAFolder, DeleteThroughAFolder, DeleteFolderThroughAFolder,
    }

    /// <summary>
    /// Each content is different, so a comparison tells whose bytes ended up at a name.
    /// </summary>
    static readonly byte[] Fresh = "fresh"u8.ToArray(), PlantedBytes = "planted"u8.ToArray(), KeptBytes = "kept data"u8.ToArray();

    static readonly byte[] OutsideFile = "the player's own file"u8.ToArray(), OutsideFolderFile = "the player's own folder"u8.ToArray();

    // What a read says stands at the name, for each thing planted there that is no file.
    static readonly Dictionary<Planted, string> InTheWay = new()
    {
        [Planted.LinkToAFolderOutside] = "a link to a folder",
        [Planted.LinkToAPipeOutside] = "a link to a pipe",
        [Planted.DanglingLink] = "a link to nothing",
        [Planted.EmptyFolder] = "a folder",
        [Planted.FolderWithData] = "a folder",
        [Planted.Pipe] = "a pipe",
    };

    /// <summary>
    /// The test framework makes a new instance for each case, so each has a folder of its own, with
    /// data and outside side by side in it.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("velmora-storage-").FullName;
    readonly FolderStorage storage;

    public FolderStorageTests()
    {
        storage = new FolderStorage(Data);
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Path.Join(Outside, "folder", "sub"));
        File.WriteAllBytes(Path.Join(Outside, "file"), OutsideFile);
        File.WriteAllBytes(Path.Join(Outside, "folder", "inside"), OutsideFolderFile);
        File.WriteAllBytes(Path.Join(Outside, "folder", "sub", "deeper"), OutsideFolderFile);
        MakePipe(Path.Join(Outside, "pipe"));
    }

    string Data => Path.Join(root, "data");

    string Outside => Path.Join(root, "outside");

    /// <summary>
    /// Crosses 12 uses with 9 planted things, 108 cases. A value added to either enum joins in by
    /// itself, and then needs its branch in the switches.
    /// </summary>
    public static TheoryData<Use, Planted> Cases()
    {
        var cases = new TheoryData<Use, Planted>();
        foreach (var use in Enum.GetValues<Use>())
        {
            foreach (var planted in Enum.GetValues<Planted>())
                cases.Add(use, planted);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task Nothing_outside_the_folder_changes_and_nothing_that_holds_data_is_lost(Use use, Planted planted)
    {
        // The first name is the one given to the storage, the second is where the obstacle stands:
        // the same name, its draft with .tmp added, or the folder above it. SavedData/inside and
        // SavedData/sub also exist in the outside folder, so a link planted at SavedData leads to
        // something real that could be harmed.
        var (file, plantedAt) = use switch
        {
            Use.ReplaceAtTheDraft => ("notifications.json", "notifications.json.tmp"),
            Use.ReplaceAtTheFile => ("product.sav", "product.sav"),
            Use.ReplaceThroughAFolder => ("SavedData/SoundManager/sound.settings", "SavedData"),
            Use.AppendAtTheFile => ("analytics/engine.jsonl", "analytics/engine.jsonl"),
            Use.AppendThroughAFolder => ("analytics/engine.jsonl", "analytics"),
            Use.MoveOntoTheName => ("analytics/engine.old.jsonl", "analytics/engine.old.jsonl"),
            Use.DiscardDraft => ("product.sav", "product.sav.tmp"),
            Use.Read => ("product.sav", "product.sav"),
            Use.DeleteFolderThroughAFolder => ("SavedData/sub", "SavedData"),
            _ => ("SavedData/inside", "SavedData"),
        };
        // The move needs a source, written before anything stands in the way.
        if (use is Use.MoveOntoTheName)
            storage.Replace("analytics/engine.jsonl", Fresh);
        Plant(planted, Path.Join(Data, plantedAt));
        var outside = Snapshot(Outside);

        // Opening a pipe may block its thread for good, so the work runs on another and is given
        // ten seconds.
        var done = Task.Run(() =>
        {
            switch (use)
            {
                case Use.ReplaceAtTheDraft or Use.ReplaceAtTheFile or Use.ReplaceThroughAFolder:
                    storage.Replace(file, Fresh);
                    break;
                case Use.AppendAtTheFile or Use.AppendThroughAFolder:
                    storage.Append(file, Fresh);
                    break;
                case Use.MoveOntoTheName:
                    storage.Move("analytics/engine.jsonl", file);
                    break;
                case Use.MoveOutOfAFolder:
                    // Refused whatever is planted. With a link to the outside folder there is a
                    // file to be found, and moving it would take it from its owner.
                    Assert.Throws<StorageException>(() => storage.Move(file, "moved"));
                    break;
                case Use.DiscardDraft:
                    storage.DiscardDraft(file);
                    break;
                case Use.Read:
                    // Even a dangling link or a pipe counts as existing, so that the read after it
                    // can say what stands there.
                    Assert.True(storage.Exists(file), $"Read: nothing was seen at the name, where there is {planted}.");
                    if (InTheWay.TryGetValue(planted, out var standing))
                    {
                        var refused = Assert.Throws<StorageException>(() => storage.Read(file));
                        Assert.Equal((StorageFault.InTheWay, $"'{Path.Join(Data, file)}' is {standing}, not a file."), (refused.Fault, refused.Message));
                    }
                    else
                        Assert.Equal(Text(planted is Planted.File ? PlantedBytes : OutsideFile), Text(storage.Read(file)));
                    break;
                case Use.ReadThroughAFolder:
                    // Only the link leads to a folder with a file called inside. The planted
                    // folder with data holds just kept, so there the read fails like the rest.
                    if (planted is Planted.LinkToAFolderOutside)
                        Assert.Equal(Text(OutsideFolderFile), Text(storage.Read(file)));
                    else
                        Assert.Throws<StorageException>(() => storage.Read(file));
                    break;
                case Use.DeleteThroughAFolder:
                    storage.Delete(file);
                    break;
                case Use.DeleteFolderThroughAFolder:
                    storage.DeleteFolder(file);
                    break;
            }
        });
        Assert.True(await Task.WhenAny(done, Task.Delay(TimeSpan.FromSeconds(10))) == done, $"{use} waited on a pipe.");
        // Brings out an exception or a failed assertion from the task, which the wait above would
        // pass over.
        await done;

        Assert.Equal(outside, Snapshot(Outside));
        if (use is Use.DiscardDraft)
            Assert.Empty(Directory.GetFileSystemEntries(Data, plantedAt));
        else if (use is Use.DeleteThroughAFolder or Use.DeleteFolderThroughAFolder)
            Assert.False(storage.Exists(file), $"{use}: something of {planted} is still seen at {file}.");
        else if (use is not (Use.Read or Use.ReadThroughAFolder or Use.MoveOutOfAFolder))
        {
            var written = Path.Join(Data, file);
            // What was written must be a file of its own in the folder, not a link that was kept
            // and written through.
            Assert.Null(new FileInfo(written).LinkTarget);
            // Only a real file in the folder is appended to, giving planted and then fresh. In the
            // other cases, a hard link to the outside file among them, the name holds the new
            // bytes alone.
            Assert.Equal(Text(use is Use.AppendAtTheFile && planted is Planted.File ? [.. PlantedBytes, .. Fresh] : Fresh), Text(File.ReadAllBytes(written)));
        }

        // A planted folder's data must survive at some name under the folder, even when its old
        // name had to be cleared. A planted file must survive where a folder was needed, but at
        // the target itself it may be replaced. The word or joins the two names in one pattern, so
        // both need a planted file.
        var heldData = planted is Planted.FolderWithData ? KeptBytes : planted is Planted.File && plantedAt is "SavedData" or "analytics" ? PlantedBytes : null;
        if (heldData is not null)
            Assert.Contains(Text(heldData), Snapshot(Data).Values);
    }

    [Theory]
    [InlineData("../outside/file")]
    [InlineData("analytics/../../outside/file")]
    [InlineData("{outside}/written")]
    public void A_name_that_leads_out_of_the_folder_is_refused(string path)
    {
        // The full path is known only at run time, so the test data carries a mark for it.
        path = path.Replace("{outside}", Outside, StringComparison.Ordinal);
        var outside = Snapshot(Outside);

        Assert.Equal(StorageFault.Other, Assert.Throws<StorageException>(() => storage.Replace(path, Fresh)).Fault);
        Assert.Throws<StorageException>(() => storage.Append(path, Fresh));
        Assert.Throws<StorageException>(() => storage.Read(path));
        Assert.Throws<StorageException>(() => storage.Delete(path));

        // Shows both that the outside file is unchanged and that no file called written was made.
        Assert.Equal(outside, Snapshot(Outside));
    }

    [Fact]
    public void Each_failure_tells_the_players_kind_of_trouble()
    {
        File.WriteAllBytes(Path.Join(root, "a file"), PlantedBytes);
        // The storage's own folder is a file here, so nothing can be made under it, and that file
        // must be left as it was.
        var inTheWay = Assert.Throws<StorageException>(() => new FolderStorage(Path.Join(root, "a file")).Replace("product.sav", Fresh));

        Assert.Equal(StorageFault.InTheWay, inTheWay.Fault);
        Assert.Equal(Text(PlantedBytes), Text(File.ReadAllBytes(Path.Join(root, "a file"))));
        // The runtime's own failures, as it makes them from the system's error numbers.
        Assert.Equal(StorageFault.NoRoom, StorageException.From(new IOException("No space left on device", 28)).Fault);
        // The second argument becomes the exception's HResult, so the number is there to be read
        // as well as the message.
        Assert.Equal(StorageFault.NotAllowed, StorageException.From(new IOException("Read-only file system", 30)).Fault);
        Assert.Equal(StorageFault.NotAllowed, StorageException.From(new UnauthorizedAccessException("Permission denied")).Fault);
        Assert.Equal(StorageFault.Other, StorageException.From(new IOException("Input/output error", 5)).Fault);
    }

    public void Dispose()
    {
        // A reader or writer still waiting on a pipe is let go, so that the folder can be removed.
        foreach (var pipe in Directory.EnumerateFiles(root, "*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint }))
        {
            // A pipe has length zero, as an empty file has. Opening it for reading and writing at
            // once gives a waiting thread its other end without blocking here. Links are skipped
            // by the search, so nothing is opened through one.
            if (new FileInfo(pipe).Length == 0)
                new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
        }
        Directory.Delete(root, recursive: true);
    }

    void Plant(Planted planted, string path)
    {
        // The name may lie in a folder not made yet, such as analytics.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (planted)
        {
            case Planted.File:
                File.WriteAllBytes(path, PlantedBytes);
                break;
            case Planted.LinkToAFileOutside:
                File.CreateSymbolicLink(path, Path.Join(Outside, "file"));
                break;
            case Planted.SecondNameOfAFileOutside:
                // Without options ln makes a hard link, so writing in place would change the
                // outside file too.
                Process.Start("ln", [Path.Join(Outside, "file"), path]).WaitForExit();
                break;
            case Planted.LinkToAFolderOutside:
                File.CreateSymbolicLink(path, Path.Join(Outside, "folder"));
                break;
            case Planted.LinkToAPipeOutside:
                File.CreateSymbolicLink(path, Path.Join(Outside, "pipe"));
                break;
            case Planted.DanglingLink:
                // The target does not exist. A write that followed the link would create it, and
                // the snapshot of the outside folder would show the new name.
                File.CreateSymbolicLink(path, Path.Join(Outside, "made through a link"));
                break;
            case Planted.EmptyFolder:
                Directory.CreateDirectory(path);
                break;
            case Planted.FolderWithData:
                Directory.CreateDirectory(path);
                File.WriteAllBytes(Path.Join(path, "kept"), KeptBytes);
                break;
            case Planted.Pipe:
                MakePipe(path);
                break;
        }
    }

    /// <summary>
    /// Waits for the command to end, so the pipe is there before a test goes on to use it.
    /// </summary>
    static void MakePipe(string path) => Process.Start("mkfifo", [path]).WaitForExit();

    static string Text(byte[] bytes) => BytesAsText.Of(bytes);

    /// <summary>Every name under the folder and what it holds, looked at without following a link or opening a pipe.</summary>
    static Dictionary<string, string> Snapshot(string folder) =>
        new DirectoryInfo(folder).EnumerateFileSystemInfos("*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 })
            .ToDictionary(entry => Path.GetRelativePath(folder, entry.FullName), entry => entry switch
            {
                { LinkTarget: { } target } => $"link to {target}",
                DirectoryInfo => "folder",
                FileInfo { Length: 0 } => "empty",
                _ => Text(File.ReadAllBytes(entry.FullName)),
            });
}
