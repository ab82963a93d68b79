/*
 * Follows the win popup from the conquest until the hero can be steered again. Without an ads
 * module there is a lone continue button and no reward; with ScriptedAdsModule the player chooses
 * between a video for 300 coins and a refusal for 100. Each test also taps a button's place a
 * second time, to show that a closing popup neither pays nor closes twice.
 */
using Korvel.Content;
using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

public class WinPopupTests
{
    static TestSave BeforeSecondConquest => Saves.Before(territory: 2, wave: 99);

    [Fact]
    public void A_conquest_is_shown_on_the_map_and_continuing_gives_the_hero_back()
    {
        using var game = TestGame.Boot(BeforeSecondConquest);
        int closings = 0;
        WinPopup.onWinPopupClose += () => closings++;

        var popup = game.Conquer();
        game.Run(0.5f);
        // The first two regions have the conquered colour, and the one active ring is at index 2,
        // the next region to take.
        Assert.Equal([true, true, false, false, false, false], popup.m_regionArray.Select(region => region.Color == CampaignMap.Conquered));
        var ring = Assert.Single(popup.m_regionBlueCircleRctTfmArray, each => each.Owner.IsActive);
        Assert.Equal((popup.m_regionBlueCircleRctTfmArray[2], Vector3.One), (ring, ring.Transform.LocalScale));
        Assert.Equal([popup.m_continueBtn], popup.Owner.GetAllInChildren<KorvelButton>());
        Assert.False(popup.m_rewardDisplay.Owner.IsActive);

        game.Type(Key.Back);
        game.Tap(popup.m_continueBtn);
        game.Tap(popup.m_continueBtn.ScreenCentre);
        // Right after the taps the popup is still on its way out, so the close event has not been
        // raised and the hero is still held.
        Assert.Equal((0, false), (closings, game.Hero.movement!.allowedToMove));

        game.WaitForClearScreen();
        Assert.Equal((1, 0ul), (closings, game.Datas.mainCurrency));
        Assert.True(game.HeroObeysTheJoystick());
    }

    [Fact]
    public void A_watched_video_pays_triple_once_and_a_failed_one_can_be_tried_again()
    {
        using var game = TestGame.Boot(BeforeSecondConquest, ScriptedAdsModule.Install);
        var popup = game.Conquer();
        var triple = game.Button("CollectX3Button");
        Assert.Equal((false, true), (popup.m_continueBtn.Owner.IsActive, popup.m_rewardDisplay.Owner.IsActive));

        game.Tap(triple);
        // The refusal normally comes into reach between 2.3 and 3.3 after the popup opens, so a
        // countdown that ran on behind the video would be over after 4.
        game.Run(4);
        Assert.False(game.Button("NoThanksButton", popup).IsInReach);
        ScriptedAdsModule.Current.End(RewardedVideoEvent.Failed);
        game.Run(1);
        Assert.False(game.Button("NoThanksButton", popup).IsInReach, "the countdown ran on while the video played");
        Assert.Equal("300", triple.Price());

        game.Tap(triple);
        ScriptedAdsModule.Current.End(RewardedVideoEvent.Rewarded);
        game.Run(0.2f);
        // Taps the bare point on the screen, because the popup may be closing by now; a second
        // reward or a third video would show in the checks below.
        game.Tap(triple.ScreenCentre);
        game.WaitForClearScreen();

        // Two entries are the failed video and the rewarded one; the failed one paid nothing, as
        // the total of 300 shows.
        Assert.Equal(["CollectX3", "CollectX3"], ScriptedAdsModule.Current.Shown);
        Assert.Equal(300ul, game.Datas.mainCurrency);
        Assert.True(game.HeroObeysTheJoystick());
    }

    [Fact]
    public void Refusing_the_video_pays_once_and_leads_back_to_the_game_through_the_main_panel()
    {
        using var game = TestGame.Boot(BeforeSecondConquest, ScriptedAdsModule.Install);
        var refuse = game.Button("NoThanksButton", game.Conquer());
        game.Run(2.3f);
        Assert.False(refuse.IsInReach);

        // Together with the run above, this bounds the countdown: not in reach at 2.3, but in
        // reach by 3.3.
        game.Tap(refuse, within: 1);
        game.Tap(refuse.ScreenCentre);
        game.WaitForClearScreen();
        game.LeaveMainPanel();

        Assert.Equal(100ul, game.Datas.mainCurrency);
        Assert.True(game.HeroObeysTheJoystick());
    }
}
