using System.Diagnostics;
using System.Text;
using System.Threading.Tasks;

namespace Korvel.Tests;

public sealed class FolderStorageTests : IDisposable
{
    public enum Planted { File, LinkToAFileOutside, LinkToAFolderOutside, LinkToAPipeOutside, DanglingLink, EmptyFolder, FolderWithData, Pipe }

    /// <summary>A way the game writes or reads, with the name where something is planted in its way.</summary>
    public enum Use { ReplaceAtTheDraft, ReplaceAtTheFile, ReplaceThroughAFolder, AppendAtTheFile, AppendThroughAFolder, MoveOntoTheName, DiscardDraft, Read }

    static readonly byte[] Fresh = "fresh"u8.ToArray(), PlantedBytes = "planted"u8.ToArray(), KeptBytes = "kept data"u8.ToArray();

    readonly string root = Directory.CreateTempSubdirectory("velmora-storage-").FullName;
    readonly FolderStorage storage;

    public FolderStorageTests()
    {
        storage = new FolderStorage(Data);
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Path.Join(Outside, "folder"));
        File.WriteAllBytes(Path.Join(Outside, "file"), "the player's own file"u8.ToArray());
        File.WriteAllBytes(Path.Join(Outside, "folder", "inside"), "the player's own folder"u8.ToArray());
        MakePipe(Path.Join(Outside, "pipe"));
    }

    string Data => Path.Join(root, "data");

    string Outside => Path.Join(root, "outside");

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
        var (file, plantedAt) = use switch
        {
            Use.ReplaceAtTheDraft => ("notifications.json", "notifications.json.tmp"),
            Use.ReplaceAtTheFile => ("product.sav", "product.sav"),
            Use.ReplaceThroughAFolder => ("SavedData/SoundManager/sound.settings", "SavedData"),
            Use.AppendAtTheFile => ("analytics/engine.jsonl", "analytics/engine.jsonl"),
            Use.AppendThroughAFolder => ("analytics/engine.jsonl", "analytics"),
            Use.MoveOntoTheName => ("analytics/engine.old.jsonl", "analytics/engine.old.jsonl"),
            Use.DiscardDraft => ("product.sav", "product.sav.tmp"),
            _ => ("product.sav", "product.sav"),
        };
        if (use is Use.MoveOntoTheName)
            storage.Replace("analytics/engine.jsonl", Fresh);
        Plant(planted, Path.Join(Data, plantedAt));
        var outside = Snapshot(Outside);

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
                case Use.DiscardDraft:
                    storage.DiscardDraft(file);
                    break;
                case Use.Read:
                    Assert.True(storage.Exists(file));
                    if (planted is Planted.File or Planted.Pipe)
                        Assert.Equal(planted is Planted.File ? PlantedBytes : [], storage.Read(file));
                    else
                        Assert.Throws<StorageException>(() => storage.Read(file));
                    break;
            }
        });
        Assert.True(await Task.WhenAny(done, Task.Delay(TimeSpan.FromSeconds(10))) == done, "The storage waited on a pipe.");
        await done;

        Assert.Equal(outside, Snapshot(Outside));
        if (use is Use.DiscardDraft)
            Assert.Empty(Directory.GetFileSystemEntries(Data, plantedAt));
        else if (use is not Use.Read)
        {
            var written = Path.Join(Data, file);
            Assert.Null(new FileInfo(written).LinkTarget);
            Assert.Equal(use is Use.AppendAtTheFile && planted is Planted.File ? [.. PlantedBytes, .. Fresh] : Fresh, File.ReadAllBytes(written));
        }

        var heldData = planted is Planted.FolderWithData ? KeptBytes
            : planted is Planted.File && use is Use.ReplaceThroughAFolder or Use.AppendThroughAFolder ? PlantedBytes : null;
        if (heldData is not null)
            Assert.Contains(Convert.ToBase64String(heldData), Snapshot(Data).Values);
    }

    [Theory]
    [InlineData("../outside/file")]
    [InlineData("analytics/../../outside/file")]
    [InlineData("{outside}/written")]
    public void A_name_that_leads_out_of_the_folder_is_refused(string path)
    {
        path = path.Replace("{outside}", Outside, StringComparison.Ordinal);
        var outside = Snapshot(Outside);

        Assert.Equal(StorageFault.Other, Assert.Throws<StorageException>(() => storage.Replace(path, Fresh)).Fault);
        Assert.Throws<StorageException>(() => storage.Append(path, Fresh));
        Assert.Throws<StorageException>(() => storage.Read(path));
        Assert.Throws<StorageException>(() => storage.Delete(path));

        Assert.Equal(outside, Snapshot(Outside));
    }

    [Fact]
    public void Each_failure_tells_the_players_kind_of_trouble()
    {
        File.WriteAllBytes(Path.Join(root, "a file"), PlantedBytes);
        var inTheWay = Assert.Throws<StorageException>(() => new FolderStorage(Path.Join(root, "a file")).Replace("product.sav", Fresh));

        Assert.Equal(StorageFault.InTheWay, inTheWay.Fault);
        Assert.Equal(PlantedBytes, File.ReadAllBytes(Path.Join(root, "a file")));
        // The runtime's own failures, as it makes them from the system's error numbers.
        Assert.Equal(StorageFault.NoRoom, StorageException.From(new IOException("No space left on device", 28)).Fault);
        Assert.Equal(StorageFault.NotAllowed, StorageException.From(new IOException("Read-only file system", 30)).Fault);
        Assert.Equal(StorageFault.NotAllowed, StorageException.From(new UnauthorizedAccessException("Permission denied")).Fault);
        Assert.Equal(StorageFault.Other, StorageException.From(new IOException("Input/output error", 5)).Fault);
    }

    public void Dispose()
    {
        // A reader or writer still waiting on a pipe is let go, so that the folder can be removed.
        foreach (var pipe in Directory.EnumerateFiles(root, "*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint }))
        {
            if (new FileInfo(pipe).Length == 0)
                new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
        }
        Directory.Delete(root, recursive: true);
    }

    void Plant(Planted planted, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (planted)
        {
            case Planted.File:
                File.WriteAllBytes(path, PlantedBytes);
                break;
            case Planted.LinkToAFileOutside:
                File.CreateSymbolicLink(path, Path.Join(Outside, "file"));
                break;
            case Planted.LinkToAFolderOutside:
                File.CreateSymbolicLink(path, Path.Join(Outside, "folder"));
                break;
            case Planted.LinkToAPipeOutside:
                File.CreateSymbolicLink(path, Path.Join(Outside, "pipe"));
                break;
            case Planted.DanglingLink:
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

    static void MakePipe(string path) => Process.Start("mkfifo", [path]).WaitForExit();

    /// <summary>Every name under the folder and what it holds, looked at without following a link or opening a pipe.</summary>
    static Dictionary<string, string> Snapshot(string folder) =>
        new DirectoryInfo(folder).EnumerateFileSystemInfos("*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 })
            .ToDictionary(entry => Path.GetRelativePath(folder, entry.FullName), entry => entry switch
            {
                { LinkTarget: { } target } => $"link to {target}",
                DirectoryInfo => "folder",
                FileInfo { Length: 0 } => "empty",
                _ => Convert.ToBase64String(File.ReadAllBytes(entry.FullName)),
            });
}
