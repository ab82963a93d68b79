/*
 * Follows events from the sending calls to the records that each analytics service keeps on the
 * test device. The device outlives a relaunch, so Sent also returns what earlier runs recorded,
 * and the tests use this to prove that something is sent once across runs. They cover global
 * parameters, consent, delayed bursts, ordered progression steps and reports about things left
 * open at quit. The last test writes through AnalyticsFiles directly, without a game.
 */
using System.Text.Json;
using Korvel.Playtest;
using static Korvel.ProgressionEvents.ProgressionStatus;

namespace Korvel.Tests;

public class AnalyticsTests
{
    [Fact]
    public void An_event_reaches_every_service_with_the_global_parameters_replacing_the_callers()
    {
        using var game = TestGame.Boot(Saves.NewPlayer.And(datas => datas.gdpr.ATTAccepted = true));

        // The caller's session_count clashes with a global parameter on purpose; the number 1 must
        // replace the text.
        AnalyticsManager.SendEvent("Probe", new() { ["new_level"] = 3, ["session_count"] = "mine" });

        var received = game.Device.Analytics.Records.Where(record => record.Name == "Probe")
            .ToDictionary(record => record.Service, record => record.Properties.ToDictionary());
        Assert.Equal(["publisher", "stats", "engine"], received.Keys);
        // Key order counts here: the caller's keys come first, and session_count keeps its early
        // place although its value is replaced.
        Assert.Equal(
            ["new_level", "session_count", "total_playtime", "first_open_date", "player_lv", "weapon_lv", "last_captured_territory"],
            received["engine"].Keys);
        Assert.Equal(1, received["engine"]["session_count"]);
        Assert.Equal("2026.1.1", received["engine"]["first_open_date"]);
        Assert.Equal("3", received["stats"]["new_level"]);
    }

    [Fact]
    public void Without_consent_to_tracking_the_second_service_records_nothing()
    {
        // Answered without accepted stands for a player who was asked and refused.
        using var game = TestGame.Boot(Saves.NewPlayer.And(datas => datas.gdpr.ATTAnswered = true));

        VelmoraEvents.StartFight();

        Assert.Single(game.Device.Analytics.Sent("StartFight"));
        Assert.DoesNotContain(game.Device.Analytics.Records, record => record.Service == "stats");
    }

    [Fact]
    public void The_games_events_count_from_one_and_repeat_while_their_checkpoints_do_not()
    {
        using var game = TestGame.BootWith(typeof(AnalyticsManager));
        (game.Datas.currentTerritoryIndex, game.Datas.currentWaveIndex) = (2, 1);

        VelmoraEvents.PlayerDeath(EnemyActorEM.EnemyType.BIG_CAC);
        VelmoraEvents.TowerUpgrade("Gate", 2);
        VelmoraEvents.TowerUpgrade("Gate", 2);

        var analytics = game.Device.Analytics;
        var death = Assert.Single(analytics.Sent("PlayerDeath"));
        // The saved indices 2 and 1 count from zero, so the event reports territory 3 and wave 2.
        // The last captured territory is the one before the active one, again 2.
        Assert.Equal([3, 2, 1, 2], [death["active_territory"], death["active_wave"], death["total_death"], death["last_captured_territory"]]);
        Assert.Equal(2, analytics.Sent("TowerUpgrade").Count());
        // Both upgrades are sent as events, but they name the same checkpoint, which goes out
        // once.
        Assert.Equal("Gate_upgrade_lv_2", Assert.Single(analytics.Sent("Checkpoint"))["checkpointName"]);
    }

    [Fact]
    public void A_burst_of_identical_events_is_sent_once_after_the_last()
    {
        using var game = TestGame.BootWith(typeof(AnalyticsManager));
        // The differing parameter makes this a separate event, so it must not be merged with the
        // three that follow.
        AnalyticsManager.SendSpamEvent("Tap", new() { ["where"] = "sea" });
        for (var i = 0; i < 3; i++)
        {
            AnalyticsManager.SendSpamEvent("Tap", new() { ["where"] = "land" });
            game.Run(10);
        }

        // The last "land" event was sent at 20 seconds and the loop ended at 30, so this stops 29
        // seconds after it, and the next run reaches 31. The burst goes out after about 30 quiet
        // seconds, counted from its last event, while "sea" has long been sent.
        game.Run(19);
        Assert.Equal([1], game.Device.Analytics.Sent("Tap").Select(sent => sent["event_count"]));
        game.Run(2);
        Assert.Equal([1, 3], game.Device.Analytics.Sent("Tap").Select(sent => sent["event_count"]));
    }

    [Fact]
    public void Steps_keep_their_order_and_checkpoints_are_sent_once_across_runs()
    {
        using var game = TestGame.BootWith(typeof(AnalyticsManager));
        ProgressionEvents.TutorialStep(2, "First step", Started);
        ProgressionEvents.Checkpoint("gate");
        game.QuitAndRelaunch();

        // Step 2 is open from the run before. Step 0 comes too late and both calls for step 3 too
        // early, so they are dropped; completing 2 lets the final start of 3 through, while 1 is
        // dropped as already passed.
        foreach (var (index, status) in new[] { (0, Started), (3, Started), (3, Completed), (2, Completed), (1, Started), (3, Started) })
            ProgressionEvents.TutorialStep(index, "step", status);
        ProgressionEvents.Checkpoint("gate");
        // Completed before any start is ignored, and so is Completed after the failure, which
        // leaves only Started and Failed.
        foreach (var status in new[] { Completed, Started, Failed, Completed })
            ProgressionEvents.MissionStep("hunt", status);

        var analytics = game.Device.Analytics;
        Assert.Equal(
            ["2_first_step Started", "2_step Completed", "3_step Started"],
            analytics.Sent("TutorialStep").Select(sent => $"{sent["stepName"]} {sent["stepStatus"]}"));
        Assert.Single(analytics.Sent("Checkpoint"));
        Assert.Equal(["Started", "Failed"], analytics.Sent("Mission").Select(sent => sent["missionStatus"]));
        Assert.Contains(analytics.Records, record => record.Call == "tutorial_step_completed");
    }

    [Fact]
    public void An_ad_and_a_level_left_open_are_reported_by_the_next_run()
    {
        using var game = TestGame.Boot(setUp: ScriptedAdsModule.Install);
        CommonEvents.LevelStart(4, "Olive grove", "normal", "classic", "", random: false, loop: 0);
        // The first level is still open, so this start must not replace it: the reports below name
        // the olive grove and a level count of 1.
        CommonEvents.LevelStart(5, "Dunes", "normal", "classic", "", random: false, loop: 0);
        AdsManager.ShowRewardedVideo(null, "Revive");

        game.QuitAndRelaunch();
        // The second relaunch shows that the reports are made once and not again by each later
        // run.
        game.QuitAndRelaunch();

        var watch = Assert.Single(game.Device.Analytics.Sent("video_ads_watch"));
        Assert.Equal(["rewarded", "Revive", "failed", "olive_grove"], [watch["ad_type"], watch["placement"], watch["result"], watch["level_name"]]);
        var finish = Assert.Single(game.Device.Analytics.Sent("level_finish"));
        Assert.Equal(["game_closed", 1], [finish["result"], finish["level_count"]]);
        Assert.DoesNotContain("progress", finish.Keys);
    }

    [Fact]
    public void The_files_hold_the_newest_records_as_json_lines_within_their_cap_and_a_bad_folder_is_survived()
    {
        using var device = new TestDevice();
        var storage = new FolderStorage(device.Storage.DataFolder);
        // Puts a plain file where the second writer needs its folder, so that writer cannot create
        // its files and must carry on without throwing.
        storage.Replace("blocked/analytics", []);

        foreach (var folder in new[] { storage, new FolderStorage(Path.Combine(storage.DataFolder, "blocked")) })
        {
            using var files = new AnalyticsFiles(folder, largestFile: 1000);
            // JSON has no number for NaN, so this value checks that such a property does not spoil
            // the line or stop the writing.
            for (var i = 0; i < 100; i++)
                files.Write(new("engine", default, "custom", "Tick", [new("count", i), new("odd", float.NaN)]));
        }

        var lines = File.ReadAllLines(Path.Combine(storage.DataFolder, "analytics/engine.jsonl"));
        Assert.Equal(99, JsonDocument.Parse(lines[^1]).RootElement.GetProperty("properties").GetProperty("count").GetInt32());
        // A hundred records cannot fit into 1000 bytes, so older ones must have been dropped; the
        // last line above proves that the newest was kept.
        Assert.All(new DirectoryInfo(Path.Combine(storage.DataFolder, "analytics")).GetFiles(), file => Assert.InRange(file.Length, 1, 1000));
    }
}
