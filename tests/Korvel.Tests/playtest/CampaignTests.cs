/*
 * Plays campaigns with simulated players and checks what they achieve, lose and pay for. A
 * CampaignRun couples a booted game with a player and collects wave reports, defeats and stray
 * payments; Play drives it to a number of conquests, while Step lets a test interfere in the
 * middle of a fight. Tests of a single decision use the player's own PlayUntil instead. The first
 * test goes through the command line: Conquer launches it on a data folder, and Describe turns the
 * analytics file it leaves into short strings.
 */
using System.Text.Json;
using Korvel.Content;
using Korvel.Playtest;
using Korvel.Tasking;
using Korvel.UI;

namespace Korvel.Tests;

public class CampaignTests
{
    [Fact]
    public void Three_territories_over_two_launches_meet_every_tutorial_and_leave_their_events_in_order()
    {
        using var device = new TestDevice();
        string folder = device.Storage.DataFolder;

        Assert.Equal(1, Conquer(folder, territories: 1));
        // Continues from the save that the first launch left in the folder. The result counts this
        // launch alone, so three territories have fallen by now.
        Assert.Equal(2, Conquer(folder, territories: 2));

        // A lost wave starts its fight again, and the turret's tutorial ends whenever the purse allows.
        List<string> events = [.. File.ReadLines(Path.Combine(folder, "analytics", "engine.jsonl")).Select(Describe).OfType<string>()];
        // The first territory falls without a fight. The filter drops tutorial 2, checked
        // separately below, and any fight seen before: for a second "fight 3", IndexOf finds the
        // earlier one, whose index is smaller.
        Assert.Equal(
            [
                "conquered 1", "tutorial 0 Started", "tutorial 0 Completed",
                "fight 2", "tutorial 1 Started", "tutorial 1 Completed", .. Waves(2, 3), "conquered 2",
                "fight 3", .. Waves(3, 4), "conquered 3",
                "tutorial 3 Started", "tutorial 3 Completed", "fight 4", .. Waves(4, 5), "conquered 4",
            ],
            events.Where((sent, index) => !sent.StartsWith("tutorial 2") && !(sent.StartsWith("fight") && events.IndexOf(sent) < index)));
        // A completion that was never sent has index -1 and falls outside the range as well.
        Assert.InRange(events.IndexOf("tutorial 2 Completed"), events.IndexOf("conquered 2"), events.IndexOf("conquered 3"));

        static IEnumerable<string> Waves(int territory, int count) => Enumerable.Range(1, count).Select(wave => $"wave {territory}.{wave}");
    }

    [Theory]
    [InlineData(WaveReport.Ending.HeroFell), InlineData(WaveReport.Ending.BaseFell)]
    public void The_sensible_player_goes_on_after_a_defeat_of_either_kind(WaveReport.Ending defeat)
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1, wave: 2) with { Coins = 60 });
        var run = new CampaignRun(game, new SensiblePlayer(game));
        // The kill has to fall in a running fight, so the player first plays until enemies are in
        // sight.
        while (run.Player.Sight.Enemies.Count == 0)
            run.Step();

        (defeat == WaveReport.Ending.HeroFell ? game.Hero.health! : game.BaseHealth).Kill();
        run.Play(territories: 1);

        // A defeat repeats the wave it happened in, so wave 2 is reported twice: once lost, once
        // cleared.
        Assert.Equal([(2, defeat), (2, WaveReport.Ending.Cleared)], run.Waves.Select(report => (report.Wave, report.Outcome)));
        Assert.Equal(2, game.Datas.currentTerritoryIndex);
    }

    /// <summary>
    /// Where he has just paid, or just clear of a circle that he cannot afford, with coins for the hero's upgrades: he may step out
    /// of the circle first, but then he must look at them.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(1.7f)]
    public void The_sensible_player_near_a_payment_circle_opens_the_hero_upgrades(float fromMiddle)
    {
        using var game = TestGame.Boot(Saves.Before(territory: 4) with { Coins = 20 });
        var circle = MapLayout.Campaign.Territories[3].TurretSites[0].Zone;
        game.PutHeroAt(circle + fromMiddle * Vector3.UnitX);
        var player = new SensiblePlayer(game);

        player.PlayUntil(() => UIManager.Instance.activePopup is PlayerUpgradePopup, within: 10);

        // No coin has gone into the circle or into an upgrade on the way to the popup.
        Assert.Equal(20ul, player.Sight.Coins);
    }

    [Fact]
    public void A_payment_zone_under_the_hero_leaves_him_the_coins_for_the_weapon_tutorial()
    {
        // Without its saved step the weapon tutorial is open again, although the save stands past
        // it.
        var save = Saves.Before(territory: 3).And(datas => datas.taskSavesDictionary.Remove(Tutorial.UpgradeWeapon.SaveKey));
        using var game = TestGame.Boot(save);
        game.PutHeroAt(MapLayout.Campaign.Territories[2].TurretSites[0].Zone);
        var player = new IdlePlayer(game);

        player.PlayUntil(() => UIManager.Instance.activePopup is PlayerUpgradePopup);
        // The hero stays on the zone with the popup open. Had the zone taken his coins meanwhile,
        // he could not pay for the upgrade that finishes the tutorial.
        game.Run(5);

        player.PlayUntil(() => Tutorial.UpgradeWeapon.IsFinished, within: 5);
    }

    /// <summary>He steps off a circle before he stops to read the upgrades; one who stops a little short of where he meant is off it.</summary>
    [Fact]
    public void The_sensible_player_beside_a_payment_circle_opens_the_upgrades()
    {
        var site = MapLayout.Campaign.Territories[3].TurretSites.Single(site => site.Key == "RuinsWest");
        // With level 1 already built, the site is one to be upgraded, and its Upgrade circle is
        // the one he stands beside.
        var save = Saves.Before(territory: 4).And(datas =>
            datas.unlockableSavedInfosDictionary[site.Key] = new() { CurrentLevel = 1, State = UnlockableState.Unlocked });
        using var game = TestGame.Boot(save with { Coins = 500 });
        // The vector is normalised, so he stands 1.9 from the middle on the diagonal, about 1.34
        // along each axis.
        game.PutHeroAt(site.Upgrade + 1.9f * Vector3.Normalize(new Vector3(1, 0, -1)));
        var player = new SensiblePlayer(game);

        player.PlayUntil(() => UIManager.Instance.activePopup is PlayerUpgradePopup, within: 10);
    }

    [Fact]
    public void A_player_who_only_watches_is_stopped_before_the_third_territory_falls()
    {
        using var game = TestGame.Boot();
        game.FrameLength = 1 / 30f;
        var run = new CampaignRun(game, new IdlePlayer(game));

        // An idle player never reaches the third conquest, so Play gives up with a timeout. The
        // run keeps its reports, which the checks below read.
        Assert.Throws<TimeoutException>(() => run.Play(territories: 3));

        Assert.InRange(run.Conquered, 1, 2);
        // He is stuck on defeats at the end, and it is the base that falls, not the hero.
        Assert.All(run.Waves.TakeLast(2), report => Assert.Equal(WaveReport.Ending.BaseFell, report.Outcome));
    }

    [Theory]
    [InlineData(1), InlineData(3)]
    public void A_new_player_who_builds_only_what_the_guide_shows_takes_the_second_fight_with_one_defeat_at_most(int seed)
    {
        using var game = TestGame.Boot(options: new GameOptions { Seed = seed });
        game.FrameLength = 1 / 30f;
        var run = new CampaignRun(game, new TutorialPlayer(game, seed));

        run.Play(territories: 2);

        // Only lost fights in territory 2 count; cleared waves are reported too and must be left
        // out.
        Assert.InRange(run.Waves.Count(report => report.Territory == 2 && report.Outcome != WaveReport.Ending.Cleared), 0, 1);
    }

    [Fact]
    public void A_new_player_who_learns_from_the_fights_that_go_against_him_takes_the_whole_campaign()
    {
        using var game = TestGame.Boot(options: new GameOptions { Seed = 1 });
        game.FrameLength = 1 / 30f;
        var run = new CampaignRun(game, new TutorialPlayer(game, seed: 1));

        run.Play();

        Assert.Equal(5, run.Conquered);
        Assert.InRange(run.Defeats, 0, 2);
        Assert.Empty(run.StrayPayments);
    }

    /// <summary>
    /// With nothing left to buy for the hero, a new player holds his coins until he sees that the hero alone does not hold the
    /// enemy: when the base falls, or its bar drops below half, he builds a turret with them, in a circle that he walked to.
    /// </summary>
    [Theory]
    [InlineData(1_000_000), InlineData(60)]
    public void A_new_player_whose_hero_is_not_enough_builds_turrets_too(int blowToTheBase)
    {
        var save = Saves.Before(territory: 5, wave: 5).AtLevel("PlayerStats", 10).AtLevel("WeaponStats", 10) with { Coins = 100 };
        using var game = TestGame.Boot(save);
        var run = new CampaignRun(game, new TutorialPlayer(game));
        var sites = MapLayout.Campaign.Territories[4].TurretSites;
        // A site without a record yields null, which the pattern rejects like level 0.
        bool IsAnyBuilt() => sites.Any(site =>
            game.Datas.unlockableSavedInfosDictionary.GetValueOrDefault(site.Key) is { CurrentLevel: > 0 });
        while (run.Player.Sight.Enemies.Count == 0)
            run.Step();

        // He has had 100 coins all along, so the turret that follows is an answer to the blow and
        // not an earlier purchase.
        Assert.False(IsAnyBuilt());
        game.BaseHealth.TakeDamages(new DamageInfos(blowToTheBase, isCriticalHit: false, Vector3.UnitZ, null));
        // Allows 30 seconds of game time, converted to frames, and stops at the first turret.
        for (int frame = 0; frame < 30 / game.FrameLength && !IsAnyBuilt(); frame++)
            run.Step();

        Assert.True(IsAnyBuilt());
        Assert.Empty(run.StrayPayments);
    }

    /// <summary>He stands still to fight where the fight starts, and walks the guide line's ways: no payment circle may lie there.</summary>
    [Fact]
    public void A_new_player_who_stands_to_fight_in_the_fight_zone_pays_only_where_he_walked_to_pay()
    {
        using var game = TestGame.Boot(options: new GameOptions { Seed = 1 });
        var run = new CampaignRun(game, new TutorialPlayer(game, seed: 1));

        run.Play(territories: 3);

        Assert.Empty(run.StrayPayments);
    }

    [Fact]
    public void After_the_last_victory_the_game_has_ended_once_and_the_hero_can_walk_on_to_the_sign()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 5, wave: 7));
        var sign = MapLayout.Campaign.Sign;

        // Play without a number runs to the end of the campaign.
        new CampaignRun(game, new SensiblePlayer(game)).Play();
        var walker = new GuidedPlayer(game, _ => sign);
        walker.PlayUntil(() => Vector3.Distance(walker.Sight.Hero, sign) < 3, within: 20);

        // Checked after the walk, so an ending reported again while he strolls on would be caught
        // too.
        Assert.Single(game.Device.Analytics.Sent("GameEnded"));
    }

    /// <summary>
    /// Runs the command as a user would and returns the conquests from its last output line. A
    /// failing exit code or any error text fails the test before the output is parsed.
    /// </summary>
    static int Conquer(string folder, int territories)
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        int exitCode = CampaignCommand.Create(output, error)
            .Parse(["--data-dir", folder, "--territories", $"{territories}", "--fps", "30"])
            .Invoke();

        Assert.Equal((0, ""), (exitCode, error.ToString()));
        // Trim removes the final newline, without which the last piece of the split would be
        // empty.
        return JsonElement.Parse(output.ToString().Trim().Split('\n')[^1]).GetProperty("conquered").GetInt32();
    }

    /// <summary>
    /// Events of other names give null, which the caller's OfType filters out.
    /// </summary>
    static string? Describe(string line)
    {
        var sent = JsonElement.Parse(line);
        var properties = sent.GetProperty("properties");
        return sent.GetProperty("name").GetString() switch
        {
            "TutorialStep" => $"tutorial {Of("stepIndex")} {Of("stepStatus")}",
            "StartFight" => $"fight {Of("active_territory")}",
            "WaveCleared" => $"wave {Of("territory_id")}.{Of("wave_id")}",
            "TerritoryConquered" => $"conquered {Of("territory_id")}",
            _ => null,
        };

        // In the interpolated strings a JsonElement prints a string without its quotes and a
        // number as written, so both kinds can be used alike.
        JsonElement Of(string key) => properties.GetProperty(key);
    }
}
