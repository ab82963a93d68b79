/*
 * Plays the turret tutorials in a booted game and checks where the guide points after each stage.
 * Both tests relaunch partway through, so progress must be restored from the saved data and not
 * from objects in memory.
 */
using Korvel.Content;
using Korvel.Playtest;
using Korvel.Tasking;

namespace Korvel.Tests;

public class TurretTutorialTests
{
    /// <summary>
    /// Looked up on each access, since a relaunch replaces the scene's objects.
    /// </summary>
    static TurretTutorialManager Manager => Stage.Find<TurretTutorialManager>()!;

    [Fact]
    public void A_new_player_is_led_to_the_only_payment_zone_and_from_there_to_the_fight()
    {
        using var game = TestGame.Boot();
        Assert.Equal(1, game.Datas.currentTerritoryIndex);
        Assert.False(game.FightZone.m_isVisible);
        Assert.Single(Stage.FindAll<CurrencyInteractionZone>());

        game.WalkTo(game.GuideTarget!.Position);
        game.RunUntil(() => Tutorial.FirstTurret.IsFinished, within: 10);
        game.Run(1);

        AssertLedToTheFight();
        game.QuitAndRelaunch();
        // The same checks run on both sides of the relaunch, so the finished lesson must neither
        // replay nor lose the zones it revealed.
        AssertLedToTheFight();

        void AssertLedToTheFight()
        {
            Assert.Equal(game.FightZone.Transform, game.GuideTarget);
            Assert.True(game.FightZone.m_isVisible);
            Assert.Equal(MapLayout.Campaign.Territories[0].TurretSites.Count, Stage.FindAll<CurrencyInteractionZone>().Count);
        }
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_upgrade_is_taught_once_its_turret_stands_or_at_the_next_fight_of_a_later_launch(bool relaunch)
    {
        // Clearing this milestone leaves the upgrade lesson still to be taught.
        using var game = TestGame.Boot(Saves.Before(territory: 2).And(datas => datas.OnMilestoneClear(Tutorial.UpgradeTurret.SaveKey)));
        var toBuild = Manager.m_turretToUpgradeCurrencyUnlocker;
        // Exactly the remaining price, so the turret can be paid for in full; the upgrade is
        // funded separately below.
        game.Datas.currencies[CurrencyType.SoftCurrency] = toBuild.CurrentCurrencyCost[CurrencyType.SoftCurrency];
        game.PutHeroAt(toBuild.Transform.Position);
        game.RunUntil(() => toBuild.IsUnlocked);
        if (relaunch)
        {
            game.QuitAndRelaunch();
            // After a relaunch the lesson waits: the guide leads to the fight first and turns to
            // the upgrade once the fight has begun.
            Assert.Equal(game.FightZone.Transform, game.GuideTarget);
            game.StartFightAndStandAside();
        }

        Assert.Equal(Manager.m_upgradeTurretCurrencyUnlocker.Transform, game.GuideTarget);

        game.Datas.AddCurrency(CurrencyType.SoftCurrency, 100, FeedbackFlags.None);
        game.PutHeroAt(game.GuideTarget!.Position);
        game.RunUntil(() => Tutorial.UpgradeTurret.IsFinished, within: 10);

        // In the relaunch case a fight is already running, so there is nowhere left to lead the
        // player.
        Assert.Equal(relaunch ? null : game.FightZone.Transform, game.GuideTarget);
    }
}
