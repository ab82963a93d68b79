/*
 * Checks what the game saves, restores and resets across launches, using a test device in place of
 * a real one. Boot returns a game that has finished loading, while Launch returns one that still
 * has to load, which lets a test step in before the save is read. The tests then drive frames,
 * leave the game or relaunch it, and read the managers' static state and the device's storage.
 */
using Korvel.Playtest;

namespace Korvel.Tests;

public class ApplicationTests
{
    [Fact]
    public void A_relaunch_counts_a_second_session_and_adds_the_first_ones_play_time()
    {
        using var game = TestGame.Boot();
        Assert.True(VersionManager.isFirstLaunch);
        Assert.Equal(0, game.Datas.previousTimeSpend);
        // The comparison is exact, so the time since launch has to land on 5 itself for the run to
        // end here.
        game.RunUntil(() => TimeManager.timeSinceLaunch.TotalSeconds == 5);

        game.QuitAndRelaunch(away: TimeSpan.FromHours(1));

        Assert.Equal(2, game.Datas.sessionCount);
        Assert.False(VersionManager.isFirstLaunch || VersionManager.appWasUpdated);
        Assert.Equal(5, game.Datas.previousTimeSpend);
        // The last save was made on quitting, an hour ago. The launch lies the 5 s of play further
        // back, hence 3605.
        Assert.Equal(3600, TimeManager.timeSincePrevSessionSave.TotalSeconds, tolerance: 1);
        Assert.Equal(3605, TimeManager.timeSincePrevSessionLaunch.TotalSeconds, tolerance: 1);
    }

    [Fact]
    public void Another_version_than_the_saved_one_is_an_update()
    {
        using var game = TestGame.Boot(Saves.NewPlayer.And(datas => datas.appVersion = "0.9"));

        Assert.True(VersionManager.appWasUpdated);
        Assert.False(VersionManager.isFirstLaunch);
        // The start also writes the running version over the saved 0.9, so the next launch is no
        // update.
        Assert.Equal(game.Device.Application.Version, game.Datas.appVersion);
    }

    [Fact]
    public void The_start_of_play_and_every_pause_and_focus_change_save_but_none_before_the_save_was_read()
    {
        using var game = TestGame.Launch();
        // Clearing the record makes the asserts count just the writes that follow.
        game.Device.Storage.Writes.Clear();
        game.Step();
        game.LeaveAndReturn();
        Assert.DoesNotContain("product.sav", game.Device.Storage.Writes);

        game.FinishLoading();
        Assert.Single(game.Device.Storage.Writes, file => file == "product.sav");
        game.Device.Storage.Writes.Clear();
        game.LeaveAndReturn();
        // Leaving changes both pause and focus, and returning changes both back, which makes four
        // saves.
        Assert.Equal(4, game.Device.Storage.Writes.Count(file => file == "product.sav"));
    }

    [Theory]
    [InlineData(true, "Missing config file")]
    [InlineData(false, "Missing datas file")]
    public void A_failed_start_never_writes_over_the_players_progress(bool hasDatas, string message)
    {
        using var game = TestGame.Launch(Saves.Returning with { Coins = 500 });
        var saved = game.Device.Storage.Read("product.sav");
        // Swapped in before the first step, so loading meets a manager that lacks either its
        // config or its datas.
        game.Modules[0] = new(nameof(ApplicationManager), root =>
        {
            root.Add(new ApplicationManager { m_gameConfig = hasDatas ? null : new(), m_gameDatas = hasDatas ? new() : null });
            return root.Add(new LoadingElement { m_priority = 1000 });
        });

        game.Step(5);
        // Leaving, returning and quitting are moments at which a healthy game saves. After a
        // failed start they must leave the stored 500 coins as they are.
        game.LeaveAndReturn();
        Stage.NotifyQuit();

        Assert.Equal(LoadingState.Failed, LoadingManager.state);
        Assert.Equal(message, ApplicationManager.Instance.Require<LoadingElement>().errorMsg);
        Assert.Equal(saved, game.Device.Storage.Read("product.sav"));
    }

    [Theory]
    [InlineData("French", "1,23K")]
    [InlineData("Klingon", "1.23K")]
    public void Numbers_are_written_in_the_systems_language_or_else_in_English(string language, string expected)
    {
        var device = new TestDevice();
        device.Application = device.Application with { SystemLanguage = language };
        using var game = TestGame.Boot(device: device);

        // 1234 is 1.234 thousand, written as 1.23 and K. French puts a comma there, and an unknown
        // language falls back to the English point.
        Assert.Equal(expected, MathHelper.ConvertToEngineeringNotation(1234L, 3, 2));
    }

    [Fact]
    public void A_new_boot_inherits_no_static_state()
    {
        using (TestGame.Boot())
            GameDatas.onCurrencyChanged += _ => Assert.Fail("A listener of the last run was called.");

        using var game = TestGame.Launch();
        Assert.Null(ApplicationManager.Instance);
        Assert.Null(GameDatas.onCurrencyChanged);
        Assert.Equal(LoadingState.Unloaded, LoadingManager.state);

        StaticState.Restore();
        // The field has to return to its starting value of -1, not to the 0 that plain clearing
        // would leave.
        Assert.Equal(-1, LoadingManager.firstSceneIndex);
    }
}
