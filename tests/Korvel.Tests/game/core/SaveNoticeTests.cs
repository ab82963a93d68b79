/*
 * Boots a game from a save, makes saving impossible, and checks both the line that tells the
 * player so and what is left in product.sav. A save is provoked by leaving and returning, or by a
 * launch, after the storage or the folder has been spoiled. Each check first runs the game for a
 * second, because a line caught in mid-fade counts as an error and not as shown or hidden. The
 * canvas is looked up at each use, so the same helpers work after a relaunch.
 */
using System.Text.RegularExpressions;
using Korvel.Desktop;
using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each data row, so every case boots its own game and no fault
    /// set on its storage reaches the next.
    /// </summary>
    readonly TestGame game = TestGame.Boot(Saves.Before(territory: 1));

    static SaveNoticeTopCanvas Notice => UIManager.Instance.GetTopCanvas<SaveNoticeTopCanvas>();

    static UIRect Line => UIRect.Of(Notice.m_rectVisbility.Owner);

    /// <summary>Whole and still on the screen; when not, wholly faded away.</summary>
    static bool IsShown => Notice.m_rectVisbility.m_canvasGroup!.Alpha switch
    {
        1 => true,
        0 => false,
        var alpha => throw new InvalidOperationException($"The line is half faded in or out, at {alpha}."),
    };

    RecordingStorage Storage => game.Device.Storage;

    static void AssertShown(bool shown) => Assert.True(IsShown == shown, shown
        ? $"The line is not shown, though saving fails for {GameDatas.saveFault?.ToString() ?? "no reason"}"
        : $"The line '{Notice.Line}' is shown, though saving fails for {GameDatas.saveFault?.ToString() ?? "no reason"}");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(StorageFault.NoRoom, null, "Progress can't be saved: the disk is full")]
    [InlineData(StorageFault.NotAllowed, null, "Progress can't be saved: the folder is read-only")]
    [InlineData(StorageFault.InTheWay, "product.sav.tmp", "Progress can't be saved: product.sav.tmp is in the way")]
    [InlineData(StorageFault.InTheWay, "SavedData/SoundManager", "Progress can't be saved: SavedData/SoundManager is in the way")]
    [InlineData(StorageFault.InTheWay, null, "Progress can't be saved: something is in the way")]
    [InlineData(StorageFault.Other, null, "Progress can't be saved: the disk won't write it")]
    public void A_save_that_fails_is_told_in_a_line_until_one_is_written_and_keeps_the_old_file(
        StorageFault fault, string? inTheWay, string line)
    {
        game.Run(1);
        AssertShown(false);
        // Read before the fault is set, so that it holds the last good save to compare with after
        // the refused and the accepted write.
        var old = Storage.Read("product.sav");
        Storage.Refuses = fault;
        Storage.InTheWay = inTheWay;

        game.LeaveAndReturn();
        game.Run(1);
        AssertShown(true);
        Assert.Equal(line, Notice.Line);
        Assert.Equal(old, Storage.Read("product.sav"));

        Storage.Refuses = null;
        game.LeaveAndReturn();
        game.Run(1);
        AssertShown(false);
        // A line that has gone would not prove that anything was written; changed contents do.
        Assert.NotEqual(old, Storage.Read("product.sav"));
    }

    [Theory]
    [InlineData("the data folder is removed", null)]
    [InlineData("the lock file is removed, and another copy saves and quits", "another copy of the game is using this folder")]
    [InlineData("the data folder is removed, and another copy starts", "another copy of the game is using this folder")]
    public void A_copy_saves_only_into_a_folder_that_no_other_copy_has_had_and_says_so_for_the_rest_of_the_run(
        string happening, string? line)
    {
        var folder = Storage.DataFolder;
        using var ours = new DataFolderLock(folder);
        game.Device.FolderLock = ours;
        // The lock is read by a running game, so the relaunch is needed for the whole session to
        // be played under ours.
        game.QuitAndRelaunch();
        game.Run(1);

        // The wording of the data row drives the steps: its start picks what is deleted, "another
        // copy" takes a second lock, and its end decides whether that copy writes and lets go.
        // "The data folder is removed, and another copy starts" thus leaves the second lock held
        // during our first save. Rewording a row can change what it tests.
        if (happening.StartsWith("the lock file is removed"))
            File.Delete(Path.Combine(folder, "velmora.lock"));
        else
            Directory.Delete(folder, recursive: true);
        var other = happening.Contains("another copy") ? new DataFolderLock(folder) : null;
        if (happening.EndsWith("saves and quits"))
        {
            Storage.Replace("product.sav", ObjectStream.WriteText("""{"sessionCount":40}"""));
            other!.Dispose();
        }
        // Null stands for no file, so the later comparisons also catch a save created where there
        // was none.
        var before = Storage.Exists("product.sav") ? Storage.Read("product.sav") : null;

        game.LeaveAndReturn();
        game.Run(1);

        if (line is null)
        {
            AssertShown(false);
            Assert.True(Storage.Exists("product.sav"), $"after {happening}, nothing was saved");
            return;
        }
        AssertShown(true);
        Assert.Equal($"Progress can't be saved: {line}", Notice.Line);
        Assert.Equal(before, Storage.Exists("product.sav") ? Storage.Read("product.sav") : null);

        // Even with the other lock released, the next save must be refused and the line must stay.
        other?.Dispose();
        game.LeaveAndReturn();
        game.Run(1);
        AssertShown(true);
        Assert.Equal(before, Storage.Exists("product.sav") ? Storage.Read("product.sav") : null);
    }

    // A player who never leaves the window must not learn of it only from a quit that loses the whole session.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disk_that_is_full_at_launch_is_told_as_play_begins_and_the_save_stays_as_it_was(bool readInPart)
    {
        Assert.True(ObjectStream.TryReadText(Storage.Read("product.sav"), out var json), "The save written at launch does not read.");
        // Turns a number such as "sessionCount":3 into the text "many": the JSON still parses, but
        // that one value has the wrong type.
        var saved = readInPart
            ? ObjectStream.WriteText(Regex.Replace(json!, "\"sessionCount\":\\d+", "\"sessionCount\":\"many\""))
            : Storage.Read("product.sav");
        Storage.Replace("product.sav", saved);
        Storage.IsFull = true;

        // The test never leaves the window after this, so the line has to come from the launch
        // itself.
        game.KillAndLaunch();
        game.FinishLoading();
        game.Run(1);

        AssertShown(true);
        Assert.Equal("Progress can't be saved: the disk is full", Notice.Line);
        Assert.Equal(saved, Storage.Read("product.sav"));
    }

    [Fact]
    public void The_line_stops_nothing_and_lets_a_drag_through_to_the_hero()
    {
        Storage.IsFull = true;
        game.LeaveAndReturn();
        game.Run(1);
        var start = game.Hero.Transform.Position;

        // Pressed at the line's own origin and not released, so the hero is still being dragged
        // while the game runs.
        game.Input.Press(Line.LocalToScreen(Vector2.Zero));
        game.Input.Move(Line.LocalToScreen(new(300, 0)));
        game.Run(1);

        AssertShown(true);
        // Without this, a press that missed the line would let the test pass for the wrong reason.
        Assert.True(Line.ContainsPixel(Line.LocalToScreen(Vector2.Zero)), "The drag began beside the line, not on it.");
        Assert.Null(UIManager.Instance.activePopup);
        Assert.InRange(Vector3.Distance(start, game.Hero.Transform.Position), 2, 20);
    }
}
