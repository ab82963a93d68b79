/*
 * Checks that losing the network holds the game behind a popup with time stopped, and that
 * reconnecting gives control back without restarting a clock that was stopped for another reason.
 * Both tests switch the device's reachability and let the game notice it.
 */
using Korvel.Playtest;
using Korvel.UI;

namespace Korvel.Tests;

public class OfflinePopupTests
{
    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_lost_connection_stops_the_game_until_it_is_back(bool closesByItself)
    {
        using var game = TestGame.Boot(Saves.Before(1), each => each.Config.app.requireInternetToPlay = true);
        game.Device.Network.IsReachable = false;
        var popup = game.WaitFor<OfflinePopup>();
        popup.m_autoCloseWhenConnected = closesByItself;

        // Neither a tap on the button's place nor Back may close the popup while offline.
        game.Tap(popup.m_continueBtn.ScreenCentre);
        game.Type(Key.Back);
        game.Run(2);
        Assert.Equal((popup, 0f), (game.OpenPopup, Clock.Scale));

        game.Device.Network.IsReachable = true;
        game.Run(3);
        if (!closesByItself)
            game.Tap(popup.m_continueBtn);
        game.WaitForClearScreen();
        Assert.True(game.HeroObeysTheJoystick());
    }

    [Fact]
    public void A_reconnection_does_not_restart_time_that_something_else_has_stopped()
    {
        using var game = TestGame.Boot(Saves.Before(1));
        game.Device.Network.IsReachable = false;
        game.RunUntil(() => !NetworkManager.Instance.connected);
        // Stopped by the test itself after the loss is noticed, so a reconnection that simply
        // reset the scale would be caught.
        Clock.Scale = 0;

        game.Device.Network.IsReachable = true;
        game.RunUntil(() => NetworkManager.Instance.connected);
        game.Run(1);

        Assert.Equal(0, Clock.Scale);
    }
}
