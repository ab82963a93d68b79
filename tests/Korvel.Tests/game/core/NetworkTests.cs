/*
 * Checks the connectivity probe against a simulated network whose error, reachability and
 * completion the tests set. Time is run forward, and the requests made, the changes announced and
 * the loading state are then compared.
 */
using Korvel.Playtest;

namespace Korvel.Tests;

public class NetworkTests
{
    [Fact]
    public void The_probe_announces_changes_only_and_tries_sooner_while_offline()
    {
        using var game = TestGame.BootWith(typeof(NetworkManager));
        var network = game.Device.Network;
        var heard = new List<bool>();
        NetworkManager.onConnectionChanged += heard.Add;

        game.Run(10);
        // Online, ten seconds hold three requests; offline, the 3.5 seconds below hold three as
        // well.
        Assert.Equal(Enumerable.Repeat(game.Config.app.connectivityProbeAddress, 3), network.Requests);

        network.Error = "Connection refused";
        game.RunUntil(() => !NetworkManager.Instance.connected, within: 5);
        network.Requests.Clear();
        game.Run(3.5f);
        Assert.Equal(3, network.Requests.Count);

        (network.Error, network.IsReachable) = (null, false);
        game.Run(3);
        // While the network is unreachable no request is made, so the count stays at 3. Nothing is
        // announced either, since the state was already offline.
        Assert.Equal(3, network.Requests.Count);

        network.IsReachable = true;
        game.Run(1.1f);
        Assert.Equal([false, true], heard);
    }

    [Theory]
    [InlineData(null, LoadingState.Loaded, "")]
    [InlineData("timed out", LoadingState.Failed, "Failed to connect to internet.")]
    public void When_internet_is_required_loading_waits_for_the_first_answer(string? error, LoadingState end, string message)
    {
        using var game = TestGame.Launch(setUp: game => game.Config.app.requireInternetToLaunch = true);
        // Leaves the probe's request unanswered, so loading has to stay in progress however long
        // it runs.
        game.Device.Network.IsDone = false;
        game.Run(3);
        Assert.Equal(LoadingState.Loading, LoadingManager.state);

        (game.Device.Network.IsDone, game.Device.Network.Error) = (true, error);
        game.RunUntil(() => LoadingManager.state != LoadingState.Loading);
        Assert.Equal((end, message), (LoadingManager.state, Stage.Find<LoadingManager>()!.m_loadingFailText.Text));
    }
}
