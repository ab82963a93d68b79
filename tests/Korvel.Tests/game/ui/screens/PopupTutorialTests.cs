/*
 * Plays the two lessons, Phalange and UpgradeWeapon, in a booted game that still owes them,
 * because Untaught has passed the lesson's SaveKey to OnMilestoneClear in the save. The phalanx
 * tests start a fight and wait for StopMovingPopup, which holds Clock.Scale at 0 until it is
 * closed. The weapon tests start from a conquest, or from a save made after one, and go through
 * PlayerUpgradePopup, where granted coins pay for the level.
 */
using Korvel.Playtest;
using Korvel.Tasking;
using Korvel.UI;

namespace Korvel.Tests;

public class PopupTutorialTests
{
    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_phalanx_lesson_stops_time_until_it_is_closed_in_any_way(bool byBackKey)
    {
        using var game = TestGame.Boot(Untaught(Tutorial.Phalange, Saves.Before(1)));
        game.StartFightAndStandAside();
        var popup = game.WaitFor<StopMovingPopup>();
        Assert.Equal(0, Clock.Scale);

        // Both ways of closing must lead to the same end state, so the two rows share the
        // assertions below.
        if (byBackKey)
            game.Type(Key.Back);
        else
            game.Tap(popup.ContinueBTN);
        game.Run(1);

        Assert.Equal((1f, true), (Clock.Scale, Tutorial.Phalange.IsFinished));
        Assert.Equal(2, game.Device.Analytics.Sent("TutorialStep").Count);
        Assert.True(game.HeroObeysTheJoystick());
    }

    [Fact]
    public void The_phalanx_lesson_waits_until_a_defeat_is_over_and_is_given_once()
    {
        using var game = TestGame.Boot(Untaught(Tutorial.Phalange, Saves.Before(1)));
        game.StartFightAndStandAside();
        game.Lose();
        // The lose popup stays open during this run, which gives the lesson time to come; a scale
        // still at 1 shows that it has not cut in.
        game.Run(12);
        Assert.Equal(1, Clock.Scale);

        game.Tap("LoseContinueButton");
        var lesson = game.WaitFor<StopMovingPopup>();
        Assert.Equal((false, false), (FadeManager.IsFading, game.Map.IsDefeated));
        game.Tap(lesson.ContinueBTN);
        game.StartFightAndStandAside();
        game.Run(12);

        Assert.Null(game.OpenPopup);
    }

    [Fact]
    public void A_second_fight_within_the_lessons_delay_does_not_give_it_twice()
    {
        // A delay of 14 leaves room to lose, restart and begin a second fight before the lesson of
        // the first one is due.
        using var game = TestGame.Boot(Untaught(Tutorial.Phalange, Saves.Before(1)), each => each.Config.game.phalangeTutoTimer = 14);
        game.StartFightAndStandAside();
        game.Tap(game.Lose().m_continueBtn);
        game.WaitForClearScreen();
        game.StartFightAndStandAside();

        game.Tap(game.WaitFor<StopMovingPopup>().ContinueBTN);
        // Runs for one more full delay, so that a second countdown, had the second fight started
        // one, would end before the check.
        game.Run(14);

        Assert.Equal((null, 1f), (game.OpenPopup, Clock.Scale));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_second_conquest_teaches_the_weapon_upgrade_and_nothing_strands_the_player(bool relaunches)
    {
        using var game = TestGame.Boot(Untaught(Tutorial.UpgradeWeapon, Saves.Before(territory: 2, wave: 99)));
        Assert.False(UpgradeButton.Owner.IsSwitchedOn);
        game.Tap(game.Conquer().m_continueBtn);
        game.OpenUpgrades();
        if (relaunches)
        {
            // With an empty purse the lesson could not be completed after the relaunch unless the
            // coins were granted again, which the check on mainCurrency below covers for both
            // rows.
            game.Datas.currencies[CurrencyType.SoftCurrency] = 0;
            game.QuitAndRelaunch();
        }

        var popup = game.WaitFor<PlayerUpgradePopup>();
        game.Run(1);
        game.Type(Key.Back);
        game.Tap(game.Button("CloseUpgradesButton").ScreenCentre);
        game.Run(1);
        // Neither Back nor the tap where the close button lies may dismiss the popup before the
        // purchase: the same instance must still be open, with the coins unspent.
        Assert.Equal((popup, GameManager.UpgradeTutorialCoins), (game.OpenPopup, game.Datas.mainCurrency));

        game.Tap(popup.UpgradeWeaponBtn);
        game.Run(1);
        game.Type(Key.Back);
        game.Run(1);

        Assert.Equal((2ul, true), (game.LevelOf("WeaponStats"), Tutorial.UpgradeWeapon.IsFinished));
        Assert.True(UpgradeButton.IsInReach);
        Assert.True(game.HeroObeysTheJoystick());
    }

    [Fact]
    public void After_a_refused_video_the_weapon_lesson_waits_until_the_main_panel_is_left()
    {
        var save = Untaught(Tutorial.UpgradeWeapon, Saves.Before(territory: 2, wave: 99));
        using var game = TestGame.Boot(save, ScriptedAdsModule.Install);

        game.Tap(game.Button("NoThanksButton", game.Conquer()));
        game.WaitForClearScreen();
        game.Run(2);
        game.LeaveMainPanel();
        game.Tap(game.OpenUpgrades().UpgradeWeaponBtn);

        Assert.True(Tutorial.UpgradeWeapon.IsFinished);
    }

    [Theory]
    [InlineData(3, 99, true), InlineData(6, 0, true), InlineData(3, 0, false), InlineData(6, 0, false)]
    public void Any_launch_after_the_second_conquest_has_the_upgrade_button(int territory, int wave, bool taught)
    {
        var save = Saves.Before(territory, wave);
        using var game = TestGame.Boot(taught ? save : Untaught(Tutorial.UpgradeWeapon, save));

        game.OpenUpgrades();

        // A save that has had the lesson gets no coins, while an untaught one is granted them at
        // launch, even when it is already past the second conquest.
        Assert.Equal(taught ? 0 : GameManager.UpgradeTutorialCoins, game.Datas.mainCurrency);
    }

    static KorvelButton UpgradeButton => UIManager.Instance.GetPanel<GamePanel>().PlayerStatButton;

    static TestSave Untaught(Tutorial tutorial, TestSave save) => save.And(datas => datas.OnMilestoneClear(tutorial.SaveKey));
}
