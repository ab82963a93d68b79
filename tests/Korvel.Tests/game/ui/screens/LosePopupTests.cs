/*
 * Checks the defeat popup from the killing blow to a playable restart, by trying again, by a
 * rewarded video and by refusing one. AssertRestarted is the common finish: it waits for a clear
 * screen, then looks at the map, the enemies, the fight zone and the controls. One test instead
 * steps through the restart frame by frame and uses ShowsOnlyTheCover to time how long the screen
 * stays blank.
 */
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
        // Enemies must be alive before the defeat, or finding none after the restart would prove
        // nothing.
        game.RunUntil(() => game.LivingEnemies.Count > 0);

        // When both fall, no frame runs between the two kills, so the defeats arrive together and
        // must still open one popup.
        if (baseFalls)
            game.BaseHealth.Kill();
        if (heroDies)
            game.Hero.health!.Kill();
        game.WaitFor<LosePopup>();
        Assert.Equal([popup.m_continueBtn], popup.Owner.GetAllInChildren<KorvelButton>());
        // Back must not dismiss the popup, as the tap that follows needs its button.
        game.Type(Key.Back);
        game.Tap(popup.m_continueBtn);
        // Leaves time for a second popup to open and be counted.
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
        // The first revive went through without a video being shown.
        Assert.Empty(ScriptedAdsModule.Current.Shown);

        game.QuitAndRelaunch();
        // The flag is set again after the relaunch, so the video that now appears shows that the
        // free use was remembered in the save and not just in the session.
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

    /// <summary>Frame by frame, from the tap to the clear screen on the same wave.</summary>
    [Fact]
    public void After_try_again_the_screen_is_never_plain_for_longer_than_a_fade()
    {
        using var game = TestGame.Boot(Saves.Before(territory: 1, wave: 1));
        game.StartFightAndStandAside();
        var popup = game.Lose();
        game.Tap(popup.m_continueBtn);

        var list = new UIDrawList();
        var (plain, longest, covered) = (0f, 0f, false);
        // Runs for at least a second, as the fade may not have begun right after the tap, then
        // until the fade ends, with ten seconds as the limit.
        for (float time = 0; time < 10 && (time < 1 || FadeManager.IsFading); time += game.FrameLength)
        {
            game.Step();
            covered |= FadeManager.instance.m_logoFadeEffect.m_logoRectTfm.Transform.LocalScale.X < 0.001f;
            // Any frame that shows something resets the count, so what is measured is the longest
            // unbroken blank stretch and not the total.
            plain = ShowsOnlyTheCover(list) ? plain + game.FrameLength : 0;
            longest = MathF.Max(longest, plain);
        }

        Assert.True(covered && !FadeManager.IsFading, "The restart did not cover and uncover the screen.");
        Assert.InRange(longest, 0, game.Config.ui.fadeTransitionDuration);
        AssertRestarted(game);
    }

    /// <summary>Whether the screen is one colour: a cover whose opening is a speck, with nothing clearly seen over it.</summary>
    static bool ShowsOnlyTheCover(UIDrawList list)
    {
        // An opening wider than a twentieth of the screen already shows the game: on a display
        // 1080 wide, anything over 54.
        var opening = FadeManager.instance.m_logoFadeEffect.m_logoRectTfm.ScreenBounds();
        if (opening.Width > Display.Width / 20f)
            return false;

        list.CollectScreen();
        var corners = list.Vertices;
        int cover = -1;
        for (int quad = 0; quad < corners.Length / 4; quad++)
        {
            // Corners 0 and 2 are opposite each other, so they span the quad.
            var (first, third) = (corners[4 * quad], corners[4 * quad + 2]);
            var (a, b) = (first.Position.XY(), third.Position.XY());
            var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
            // A cover is an opaque cutout quad that reaches past the screen on all sides.
            // Comparing min with its own Min against zero asks that both parts be zero or less:
            // (-5, 0) passes, (3, 0) does not. A later match replaces an earlier one, leaving the
            // topmost cover.
            if (first.Brush == (float)UIBrush.Cutout && first.Color >> 24 == 255 && min == Vector2.Min(min, Vector2.Zero)
                && max == Vector2.Max(max, Display.Size))
            {
                cover = quad;
            }
        }

        // Looks at what is drawn after the cover. An alpha of 64 of 255, about a quarter, counts
        // as clearly seen; fainter things are ignored. With no cover found the loop is skipped and
        // the answer is false.
        for (int corner = 4 * (cover + 1); cover >= 0 && corner < corners.Length; corner++)
        {
            if (corners[corner].Color >> 24 >= 64)
                return false;
        }

        return cover >= 0;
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
