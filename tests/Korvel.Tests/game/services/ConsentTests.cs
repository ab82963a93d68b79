/*
 * Walks the start-up through its consent step, both with the game's own popup and with an external
 * provider. Loading must wait until the player or the provider has answered, and the answers end
 * up in the saved gdpr data, which later launches read. TestGame.Launch returns while loading is
 * still under way, so each test finishes it explicitly with FinishLoading once the answer is in.
 */
using Korvel.Playtest;

namespace Korvel.Tests;

public class ConsentTests
{
    [Fact]
    public void The_first_launch_waits_for_the_terms_and_no_later_one_asks_again()
    {
        using var game = TestGame.Launch(Saves.None);
        game.Run(5);
        var popup = Stage.Find<GDPRPopup>()!;

        game.Tap(popup.m_tosBtn);
        game.Run(0.5f);
        game.Tap(popup.m_privacyBtn);
        game.Run(0.5f);
        // Reading the terms and the privacy page is not an answer, so loading must still be
        // waiting.
        Assert.Equal(LoadingState.Loading, LoadingManager.state);
        Assert.Equal(["terms.html", "privacy.html"], game.Device.Browser.Opened.Select(Path.GetFileName));
        Assert.All(game.Device.Browser.Opened, address => Assert.True(File.Exists(new Uri(address).LocalPath)));

        game.Tap(popup.m_acceptBtn);
        game.FinishLoading();
        // No tap follows the relaunch, so the run has to get by on the saved answers.
        game.QuitAndRelaunch();

        Assert.True(game.Datas.gdpr is { GDPRAccepted: true, ATTAnswered: true, ATTAccepted: true });
    }

    [Fact]
    public void Someone_who_quit_at_the_terms_is_asked_again_and_still_gets_a_purse_and_a_joystick()
    {
        using var game = TestGame.Launch(Saves.None);
        game.Run(2);
        // The quit notice comes while loading is still held at the popup, so whatever is saved
        // then comes from a half-started game. The next launch must still fill the purse and set
        // up the joystick.
        Stage.NotifyQuit();
        game.KillAndLaunch();
        game.Run(2);

        game.Tap(Stage.Find<GDPRPopup>()!.m_acceptBtn);
        game.FinishLoading();
        InputManager.joystick.StartInput();

        Assert.NotEqual(0ul, game.Datas.mainCurrency);
        Assert.True(InputManager.joystick.m_joystick.background.Require<UIImage>().Enabled);
    }

    [Fact]
    public void The_publishers_provider_holds_start_up_until_it_is_ready_and_a_refusal_does_not()
    {
        // The provider and its unready state are put in place before the launch, so start-up meets
        // them from its first frame.
        using var game = TestGame.Launch(Saves.None, setUp: game =>
        {
            game.Config.gdpr.externalModuleToUse = new TessarGDPRExternalModule();
            PublisherSdk.Current.IsInitialized = false;
        });
        game.Run(5);
        Assert.Equal(LoadingState.Loading, LoadingManager.state);
        Assert.Null(Stage.Find<GDPRPopup>());

        PublisherSdk.Current.IsInitialized = true;
        game.FinishLoading();

        // The provider's refusal is stored as it stands, and loading has finished all the same.
        Assert.True(game.Datas.gdpr is { GDPRAccepted: false, ATTAccepted: true });
    }
}
