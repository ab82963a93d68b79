using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

public class LosePopupTests
{
    [Theory]
    [InlineData(true, false), InlineData(false, true), InlineData(true, true)]
    public void Any_defeat_opens_one_popup_whose_button_puts_the_lost_wave_back(bool heroDies, bool baseFalls)
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1, wave: 1));
        var popup = UIManager.Instance.GetPopup<LosePopup>();
        int openings = 0;
        popup.onWindowOpened += () => openings++;
        game.StartFightAndStandAside();
        game.RunUntil(() => game.LivingEnemies.Count > 0);

        if (baseFalls)
            game.BaseHealth.Kill();
        if (heroDies)
            game.Hero.health!.Kill();
        game.WaitFor<LosePopup>();
        Assert.Equal([popup.m_continueBtn], popup.Owner.GetAllInChildren<KorvelButton>());
        game.Type(Key.Back);
        game.Tap(popup.m_continueBtn);
        game.Run(10);

        Assert.Equal((1, 1), (openings, game.Datas.currentWaveIndex));
        AssertRestarted(game);
    }

    [Fact]
    public void A_watched_video_revives_and_the_free_first_use_is_spent_for_good()
    {
        using var game = TestGame.Boot(Saves.Before(1), ScriptedAdsModule.Install);
        game.Button("ReviveButton").useFakeRV = true;
        var popup = game.Lose();
        game.Run(4);
        Assert.False(game.Button("NoThanksButton", popup).IsInReach);
        game.Tap("ReviveButton");
        AssertRestarted(game);
        Assert.Empty(ScriptedAdsModule.Current.Shown);

        game.QuitAndRelaunch();
        game.Button("ReviveButton").useFakeRV = true;
        popup = game.Lose();
        game.Tap("ReviveButton");
        Assert.False(popup.CanClick);
        ScriptedAdsModule.Current.End(RewardedVideoEvent.Rewarded);
        AssertRestarted(game);
        Assert.Equal(["Revive"], ScriptedAdsModule.Current.Shown);
    }

    [Fact]
    public void Refusing_the_video_restarts_too_and_the_next_defeat_is_shown_again()
    {
        using var game = TestGame.Boot(Saves.Before(1), ScriptedAdsModule.Install);
        for (int defeat = 0; defeat < 2; defeat++)
        {
            game.Tap(game.Button("NoThanksButton", game.Lose()));
            game.WaitForClearScreen();
            game.LeaveMainPanel();
            AssertRestarted(game);
        }
    }

    static void AssertRestarted(TestGame game)
    {
        game.WaitForClearScreen();
        Assert.False(game.Map.IsDefeated);
        Assert.Empty(game.LivingEnemies);
        Assert.True(game.FightZone.m_isVisible);
        Assert.True(game.HeroObeysTheJoystick());
    }
}
