/*
 * Checks hero and weapon upgrades from the level tables through the popup to what the hero wears.
 * Expected values are read from the same tables the game uses, so rebalancing them does not break
 * the tests as long as the rules in the first test hold. Most tests boot a save with a chosen
 * purse, open the upgrades, buy by tapping and compare levels and coins; AssertWears then compares
 * the live hero with one row of each table. Other tests cover videos, the preview picture and a
 * purchase made while the hero is dead.
 */
using Korvel.Content;
using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

public class PlayerUpgradeTests
{
    /// <summary>
    /// Rows count from 0 and levels from 1, so saved level 4 is row 3.
    /// </summary>
    static readonly PlayerLevelConfig[] HeroTable = HeroLevels.OfHero().levelConfigs;
    static readonly PlayerWeaponLevelConfig[] WeaponTable = HeroLevels.OfWeapon().levelConfigs;

    [Fact]
    public void The_tables_fit_the_tutorial_and_no_level_is_worse_than_the_one_before()
    {
        // The first weapon upgrade must cost something, yet be affordable with the tutorial's
        // coins.
        Assert.InRange(WeaponTable[1].cost, 1ul, GameManager.UpgradeTutorialCoins);
        Assert.Equal((2, 7), (HeroTable[0].phalangeSize, HeroTable[^1].phalangeSize));
        // Zip pairs each row with the next. Health must rise at every step; the other values may
        // stay level but not drop.
        Assert.All(HeroTable.Zip(HeroTable.Skip(1)), step => Assert.True(
            step.Second.health > step.First.health && step.Second.criticalRate >= step.First.criticalRate
            && step.Second.phalangeHealth >= step.First.phalangeHealth && step.Second.phalangeSize >= step.First.phalangeSize));
        Assert.All(WeaponTable.Zip(WeaponTable.Skip(1)), step =>
            Assert.True(step.Second.damage > step.First.damage && step.Second.fireRate >= step.First.fireRate));
    }

    [Fact]
    public void Saved_levels_reach_the_hero_once_when_loading_ends()
    {
        using var game = TestGame.Launch(Saves.Before(3).AtLevel("PlayerStats", 4).AtLevel("WeaponStats", 6));
        List<(int, LoadingState)> announced = [];
        // Subscribed between launch and the end of loading, so that an early announcement would be
        // caught too. The loading state is noted inside the callback, and the one-entry list
        // expected below rules out repeats.
        UpgradeInfoPlayerStatsDisplay.onPlayerLevelInit += level => announced.Add((level.health, LoadingManager.state));

        game.FinishLoading();
        game.OpenUpgrades();

        Assert.Equal([(HeroTable[3].health, LoadingState.Loaded)], announced);
        AssertWears(game, HeroTable[3], WeaponTable[5]);
    }

    [Fact]
    public void Every_level_can_be_bought_at_its_shown_price_and_then_nothing_more()
    {
        // The first row of each table is the starting level and is not bought, so its cost is left
        // out. The extra 5000 must be exactly what remains at the end.
        ulong total = HeroTable.Skip(1).Concat<LevelConfig>(WeaponTable.Skip(1)).Aggregate(0ul, (sum, level) => sum + level.cost);
        using var game = TestGame.Boot(Saves.Before(3) with { Coins = total + 5000 });
        var popup = game.OpenUpgrades();
        var stats = popup.Owner.GetInChildren<UpgradeInfoPlayerStatsDisplay>()!;

        foreach (var (level, next) in HeroTable.Zip(HeroTable.Skip(1)))
        {
            // The window shows the current health and the gain, not the next total: going from 100
            // to 120 would read 100 and +20.
            Assert.Equal(($"{level.health}", $"+{next.health - level.health}"), (stats.m_currentHPText.Text, stats.m_deltaHPText.Text));
            Assert.Equal($"{next.cost}", game.Button("PlayerUpgradeButton").Price());
            game.Tap("PlayerUpgradeButton");
            AssertWears(game, next, WeaponTable[0]);
        }

        var icon = popup.m_upgradesInfoDisplay[1].Owner.GetInChildren<UpgradeInfoIconDisplay>()!;
        foreach (var next in WeaponTable.Skip(1))
        {
            game.Tap(popup.UpgradeWeaponBtn);
            // A single frame, to catch the sparkle and the swelling icon while they are under way.
            game.Step();
            Assert.True(icon.m_particleSystem!.IsPlaying && icon.m_rectAnimation!.Transform.LocalScale.X > 1);
            AssertWears(game, HeroTable[^1], next);
        }

        Assert.False(stats.m_deltaHPText.Owner.IsActive);
        // One event per purchase: a table of ten rows would give nine.
        Assert.Equal(HeroTable.Length - 1, game.Device.Analytics.Sent("PlayerUpgrade").Count);
        Assert.Equal(WeaponTable.Length - 1, game.Device.Analytics.Sent("WeaponUpgrade").Count);

        game.QuitAndRelaunch();
        foreach (var group in game.OpenUpgrades().Owner.GetAllInChildren<UpgradeInfoBtnGroup>())
        {
            Assert.Equal((true, false), (group.m_maxedOutContainer.IsActive, group.m_upgradeBtn.Owner.IsActive));
            // Called directly, since the button is now hidden. Neither way of upgrading may take
            // coins or go past the last level.
            group.Upgrade(true);
            group.Upgrade(false);
        }

        Assert.Equal((5000ul, (ulong)HeroTable.Length), (game.Datas.mainCurrency, game.LevelOf("PlayerStats")));
        AssertWears(game, HeroTable[^1], WeaponTable[^1]);
    }

    [Fact]
    public void A_level_out_of_reach_cannot_be_bought_until_the_coins_come()
    {
        ulong price = HeroTable[1].cost;
        using var game = TestGame.Boot(Saves.Before(3) with { Coins = price - 1 });
        var group = game.OpenUpgrades().Owner.GetInChildren<UpgradeInfoBtnGroup>()!;

        // Taps the place on the screen, as the button itself is not interactable; the direct call
        // after it must be refused as well.
        game.Tap(group.m_upgradeBtn.ScreenCentre);
        group.Upgrade(true);
        Assert.Equal((1ul, price - 1), (game.LevelOf("PlayerStats"), game.Datas.mainCurrency));
        Assert.Equal((false, false), (group.m_upgradeBtn.isInteractable, group.m_upgradeRVBtn.Owner.IsActive));

        // One more coin makes the purse equal to the price, which must be enough and leave zero.
        game.Datas.AddCurrency(CurrencyType.SoftCurrency, 1, default);
        game.Tap(group.m_upgradeBtn);
        Assert.Equal((2ul, 0ul), (game.LevelOf("PlayerStats"), game.Datas.mainCurrency));
    }

    [Fact]
    public void A_quick_second_purchase_adds_its_sparkles_to_those_still_flying_from_the_first()
    {
        using var game = TestGame.Boot(Saves.Before(3) with { Coins = HeroTable[1].cost + HeroTable[2].cost });
        var sparkles = Assert.Single(game.OpenUpgrades().m_upgradesInfoDisplay[0].m_onUpgradePSArray);
        int landed = 0;
        sparkles.ParticleFinished += () => landed++;

        game.Tap("PlayerUpgradeButton");
        // Short enough for the first burst to be still in flight at the second tap. Had the second
        // purchase restarted the system, fewer than two full bursts would land.
        game.Run(0.2f);
        game.Tap("PlayerUpgradeButton");
        game.Run(1.5f);

        Assert.Equal((3ul, 2 * sparkles.BurstCount), (game.LevelOf("PlayerStats"), landed));
    }

    [Theory]
    [InlineData(RewardedVideoEvent.Rewarded, 2), InlineData(RewardedVideoEvent.Closed, 1)]
    public void With_ads_a_video_stands_in_for_missing_coins(RewardedVideoEvent answer, ulong level)
    {
        using var game = TestGame.Boot(Saves.Before(3) with { Coins = 1 }, ScriptedAdsModule.Install);
        List<bool> canClick = [];
        UpgradeInfoBtnGroup.onSetCanClickAction += canClick.Add;
        Assert.False(game.OpenUpgrades().UpgradeWeaponBtn.Owner.IsActive);

        game.Tap("WeaponVideoButton");
        ScriptedAdsModule.Current.End(answer);
        game.Run(1);

        Assert.Equal(["FreeUpgradeWeaponStats"], ScriptedAdsModule.Current.Shown);
        // The single coin stays in the purse whichever way the video ends; the answer decides the
        // level alone.
        Assert.Equal((level, 1ul), (game.LevelOf("WeaponStats"), game.Datas.mainCurrency));
        // Clicks are blocked for the video and released after it, even when it was closed without
        // a reward.
        Assert.Equal([false, true], canClick);
    }

    [Fact]
    public void The_preview_runs_only_under_the_open_popup_and_cheers_in_the_new_skin()
    {
        // Finds the first row with a different look. As levels count from 1, saved level number
        // last is the row just before it, so one purchase changes the skin. The table needs at
        // least two looks, or the index would be -1.
        int last = Array.FindIndex(HeroTable, level => level.playerVisual != HeroTable[0].playerVisual);
        using var game = TestGame.Boot(Saves.Before(3).AtLevel("PlayerStats", (ulong)last) with { Coins = HeroTable[last].cost });
        var preview = Stage.Find<PlayerWeaponUIRender>()!;
        Assert.False(preview.m_mainObject.IsActive);

        game.OpenUpgrades();
        string resting = preview.m_animatorArray[0].StateOf(0);
        game.Tap("PlayerUpgradeButton");
        game.Step();

        var shown = Assert.Single(preview.m_animatorArray, skin => skin.Owner.IsActive);
        Assert.Same(preview.m_animatorArray[HeroTable[last].playerVisual!.Prototype.skinIndex], shown);
        Assert.NotEqual(resting, shown.StateOf(0));
        Assert.Same(preview.m_weaponObjectArray[0], Assert.Single(preview.m_weaponObjectArray, weapon => weapon.IsActive));

        game.Type(Key.Back);
        game.Run(1);
        Assert.False(preview.m_mainObject.IsActive);
    }

    // Drawn larger than it is shown, the picture would pay for its pixels twice over on a software device.
    [Theory]
    [InlineData(540, 960, 440, 250)]
    [InlineData(1080, 1920, 880, 500)]
    [InlineData(1280, 720, 330, 188)]
    public void The_preview_is_drawn_at_the_size_it_takes_in_the_window(int width, int height, int pictureWidth, int pictureHeight)
    {
        using var game = TestGame.Boot(Saves.Before(3));
        var popup = game.OpenUpgrades();
        // Resized with the popup already open, so the picture has to follow the window and not
        // just start at the right size.
        Display.Resize(width, height);
        game.Step();

        var picture = popup.Owner.GetAllInChildren<UITextureView>().Single(view => view.Texture is { IsCameraTarget: true }).Texture!;
        var camera = Stage.Find<PlayerWeaponUIRender>()!.m_mainObject.GetInChildren<Camera>()!;
        // In these cases the size follows the screen's height: 720 is three quarters of 960, so
        // 440 by 250 becomes 330 by 187.5, which is expected as 188.
        Assert.Equal((pictureWidth, pictureHeight), (picture.Width, picture.Height));
        Assert.Same(picture, camera.Target);
        Assert.Equal(new Rect(0, 0, pictureWidth, pictureHeight), camera.PixelArea);
    }

    [Fact]
    public void A_level_bought_while_the_hero_lies_dead_does_not_revive_him_and_the_defeat_waits_its_turn()
    {
        using var game = TestGame.Boot(Saves.Before(3) with { Coins = HeroTable[1].cost });
        var health = game.Hero.health!;
        game.OpenUpgrades();
        health.Kill();
        // Gives the defeat time to show itself; the upgrades must still be on top for the next tap
        // to work.
        game.Run(3);

        game.Tap("PlayerUpgradeButton");
        // The purchase raises the maximum while current health stays at zero.
        Assert.Equal((true, 0f, HeroTable[1].health), (health.isDead, health.GetCurrentHealth(), (int)health.MaxHealthPoints));

        // The order matters: the defeat's button is expected once the upgrades are closed.
        game.Tap("CloseUpgradesButton");
        game.Tap("LoseContinueButton");
        game.WaitForClearScreen();
        Assert.True(health.IsFullLife());
    }

    /// <summary>
    /// Compares one row of each table with the live game: health of the hero and of his phalange,
    /// the skin, and the level, damage and fire rate of the weapon in his hand. A purchase that
    /// changed the save but not the hero would fail here. It reads the upgrade popup too, for the
    /// weapon card's picture.
    /// </summary>
    static void AssertWears(TestGame game, PlayerLevelConfig hero, PlayerWeaponLevelConfig weapon)
    {
        var held = game.Hero.weaponHolder!.EquipedWeapon!;
        Assert.Equal((hero.health, hero.phalangeHealth),
            (game.Hero.health!.MaxHealthPoints, game.Map.phalange.linkedEntity.health!.MaxHealthPoints));
        Assert.Equal(hero.playerVisual!.Prototype.skinIndex, game.Hero.Require<PlayerVisualEM>().Current!.skinIndex);
        Assert.Equal((weapon.weapon!.Prototype.level, weapon.damage, weapon.fireRate), (held.level, held.damage, held.fireRate));

        // One drawing stands for every weapon; the preview beside it shows the one that is held.
        var card = UIManager.Instance.GetPopup<PlayerUpgradePopup>().m_upgradesInfoDisplay[1];
        Assert.Same(card.m_upgradeInfo!.displayConfig.sprite, card.Owner.GetInChildren<UpgradeInfoIconDisplay>()!.m_iconImg.Sprite);
    }
}
