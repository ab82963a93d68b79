/*
 * Boots the game from saves with impossible contents and checks that play goes on, and that sound
 * saves pass through unchanged. The saves in Broken are built by chaining small edits, made by
 * Record and Step, onto a few base saves. One test plays each of them until a territory has been
 * taken, another replays the recorded moments of a campaign and compares the JSON, and the last
 * checks the refund for a site that the map lacks.
 */
using System.Text.Json.Nodes;
using Korvel.Content;
using Korvel.Playtest;
using Korvel.Tasking;

namespace Korvel.Tests;

public class SaveRepairTests
{
    const CurrencyType Coins = CurrencyType.SoftCurrency;

    /// <summary>
    /// Single throws unless exactly one campaign site has the Build tutorial, and as this is a
    /// static field, that would fail the whole class.
    /// </summary>
    static readonly TurretSiteLayout FirstSite = MapLayout.Campaign.TurretSites.Single(site => site.Tutorial == TurretTutorial.Build);

    // Has had the starting purse, and holds none of it.
    static readonly TestSave Penniless = Saves.Returning.And(datas => datas.totalCurrenciesGot[Coins] = 10);
    static readonly TestSave Beginner = Penniless with { Coins = 10 };

    static readonly Dictionary<string, TestSave> Broken = new()
    {
        ["front before the map"] = Beginner with { Territory = -3, Wave = -1 },
        ["front beyond the map"] = Saves.Before(territory: 99, wave: 99),
        ["negative wave"] = Saves.Before(territory: 1, wave: -1),
        ["no coins for the first turret"] = Penniless,
        ["first turret owes nothing"] = Beginner.And(Record(FirstSite.Key, 0, UnlockableState.Locked, owed: 0)),
        ["first turret owes a fortune"] = Beginner.And(Record(FirstSite.Key, 0, UnlockableState.Locked, owed: 5000)),
        ["first turret hidden"] = Beginner.And(Record(FirstSite.Key, 0, (UnlockableState)7, owed: 10)),
        ["first turret built untaught"] = Penniless.And(Record(FirstSite.Key, 99, UnlockableState.Locked, owed: 3)),
        ["tutorials lost in mid-campaign"] = Penniless with { Territory = 2, Wave = 3 },
        ["hero without a level"] = Saves.Before(1).And(Record("PlayerStats", 0)).And(Record("WeaponStats", ulong.MaxValue)),
        ["weapon taught too late"] = Saves.Before(3, wave: 99).And(Record("WeaponStats", 4)).And(Step(Tutorial.UpgradeWeapon, 1)),
        ["steps that no tutorial has"] = Beginner.And(Step(Tutorial.FirstTurret, 5)).And(Step(Tutorial.Phalange, 1)),
    };

    /// <summary>
    /// Only the keys go to the theory; the test looks its save up in Broken again.
    /// </summary>
    public static TheoryData<string> Faults => [.. Broken.Keys];

    [Theory, MemberData(nameof(Faults))]
    public void A_save_that_the_content_cannot_have_written_is_played_on(string fault)
    {
        using var game = TestGame.Boot(Broken[fault]);
        game.FrameLength = Trial.FrameLength;

        Trial.PlayOn(game, seed: 1, territories: 1);

        // The upper bound is one past the last list index, so a save from beyond the map may end
        // with everything conquered.
        Assert.InRange(game.Datas.currentTerritoryIndex, 2, game.Map.TerritoryList.Count);
        Assert.True(Tutorial.FirstTurret.IsFinished && Tutorial.Phalange.IsFinished);
    }

    [Fact]
    public void The_saves_of_a_real_campaign_are_left_as_they_are()
    {
        var moments = Moment.Record(seed: 1, until: sight => sight.Home.TerritoryIndex == 3);

        // Moments that differ only in their clocks are launched once.
        foreach (string json in moments.Select(moment => moment.Json).DistinctBy(WithoutClocks))
        {
            using var game = Trial.Launch(json, seed: 1);
            // With the other modules gone before loading, a difference in the JSON can only come
            // from loading or from SaveRepair.
            game.Modules.RemoveAll(module => module.Name is not (nameof(ApplicationManager) or nameof(SaveRepair)));
            game.RunUntil(() => LoadingManager.state == LoadingState.Loaded);

            Assert.Equal(WithoutClocks(json), WithoutClocks(GameDatas.DatasToJson(game.Datas)));
        }
    }

    /// <summary>
    /// The levels cost 35, 60, 100 and 170. A site at level 2 that still owes 40 has had 35 + 60
    /// for its levels and 100 - 40 = 60 towards the next, so 155 comes back and the purse holds
    /// 162.
    /// </summary>
    [Theory]
    [InlineData(0ul, 35ul, 0ul)]
    [InlineData(0ul, 20ul, 15ul)]
    [InlineData(2ul, 40ul, 35ul + 60 + 60)]
    [InlineData(4ul, 0ul, 35ul + 60 + 100 + 170)]
    public void What_was_paid_into_a_site_that_the_map_no_longer_has_comes_back_to_the_purse(ulong level, ulong owed, ulong paid)
    {
        using var game = TestGame.Boot(Saves.Before(territory: 4).And(Record("RuinsCourt", level, owed: owed)) with { Coins = 7 });

        Assert.Equal(7 + paid, game.Datas.currencies[Coins]);
        Assert.DoesNotContain("RuinsCourt", game.Datas.unlockableSavedInfosDictionary.Keys);
    }

    static string WithoutClocks(string json)
    {
        var save = JsonNode.Parse(json)!.AsObject();
        // ToList takes the names first, because removing members while enumerating the object
        // would throw. Only top-level members are looked at.
        foreach (string clock in save.Select(member => member.Key).Where(name => name.Contains("Time")).ToList())
            save.Remove(clock);
        return save.ToJsonString();
    }

    /// <summary>
    /// Replaces the whole record under the key, so a second Record for the same key wins over the
    /// first.
    /// </summary>
    static Action<GameDatas> Record(string key, ulong level, UnlockableState state = UnlockableState.Locked, ulong owed = 0) => datas =>
        datas.unlockableSavedInfosDictionary[key] = new() { CurrentLevel = level, State = state, CurrentCosts = new() { [Coins] = owed } };

    static Action<GameDatas> Step(Tutorial tutorial, int step) => datas => datas.OnMilestoneSet(tutorial.SaveKey, step);
}
