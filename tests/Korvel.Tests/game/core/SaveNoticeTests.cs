using System.Text.RegularExpressions;
using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

public sealed class SaveNoticeTests : IDisposable
{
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

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(StorageFault.NoRoom, "Progress can't be saved: the disk is full")]
    [InlineData(StorageFault.NotAllowed, "Progress can't be saved: the folder is read-only")]
    [InlineData(StorageFault.InTheWay, "Progress can't be saved: something is in the way")]
    [InlineData(StorageFault.Other, "Progress can't be saved: the disk won't write it")]
    public void A_save_that_fails_is_told_in_a_line_until_one_is_written_and_keeps_the_old_file(StorageFault fault, string line)
    {
        game.Run(1);
        Assert.False(IsShown);
        var old = Storage.Read("product.sav");
        Storage.Refuses = fault;

        game.LeaveAndReturn();
        game.Run(1);
        Assert.True(IsShown);
        Assert.Equal(line, Notice.Line);
        Assert.Equal(old, Storage.Read("product.sav"));

        Storage.Refuses = null;
        game.LeaveAndReturn();
        game.Run(1);
        Assert.False(IsShown);
        Assert.NotEqual(old, Storage.Read("product.sav"));
    }

    // A player who never leaves the window must not learn of it only from a quit that loses the whole session.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disk_that_is_full_at_launch_is_told_as_play_begins_and_the_save_stays_as_it_was(bool readInPart)
    {
        Assert.True(ObjectStream.TryReadText(Storage.Read("product.sav"), out var json));
        var saved = readInPart
            ? ObjectStream.WriteText(Regex.Replace(json!, "\"sessionCount\":\\d+", "\"sessionCount\":\"many\""))
            : Storage.Read("product.sav");
        Storage.Replace("product.sav", saved);
        Storage.IsFull = true;

        game.KillAndLaunch();
        game.FinishLoading();
        game.Run(1);

        Assert.True(IsShown);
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

        game.Input.Press(Line.LocalToScreen(Vector2.Zero));
        game.Input.Move(Line.LocalToScreen(new(300, 0)));
        game.Run(1);

        Assert.True(IsShown);
        Assert.True(Line.ContainsPixel(Line.LocalToScreen(Vector2.Zero)));
        Assert.Null(UIManager.Instance.activePopup);
        Assert.InRange(Vector3.Distance(start, game.Hero.Transform.Position), 2, 20);
    }
}
