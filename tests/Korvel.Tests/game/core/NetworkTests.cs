using System.Net;
using System.Net.Sockets;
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
        Assert.Equal(Enumerable.Repeat(game.Config.app.connectivityProbeAddress, 3), network.Requests);

        network.Error = "503";
        game.RunUntil(() => !NetworkManager.Instance.connected, within: 5);
        network.Requests.Clear();
        game.Run(3.5f);
        Assert.Equal(3, network.Requests.Count);

        (network.Error, network.IsReachable) = (null, false);
        game.Run(3);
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
        game.Device.Network.IsDone = false;
        game.Run(3);
        Assert.Equal(LoadingState.Loading, LoadingManager.state);

        (game.Device.Network.IsDone, game.Device.Network.Error) = (true, error);
        game.RunUntil(() => LoadingManager.state != LoadingState.Loading);
        Assert.Equal((end, message), (LoadingManager.state, Stage.Find<LoadingManager>()!.m_loadingFailText.Text));
    }

    [Theory]
    [InlineData("200 OK", false)]
    [InlineData("503 Service Unavailable", true)]
    public void A_real_request_returns_before_the_server_answers(string status, bool fails)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var proxy = System.Net.Http.HttpClient.DefaultProxy;
        System.Net.Http.HttpClient.DefaultProxy = new WebProxy();

        var request = new HttpNetwork(offline: false).Get($"http://{server.LocalEndpoint}/");
        Assert.True(SpinWait.SpinUntil(server.Pending, TimeSpan.FromSeconds(20)));
        System.Net.Http.HttpClient.DefaultProxy = proxy;
        using var caller = server.AcceptSocket();
        Assert.False(request.IsDone);

        caller.Send(System.Text.Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(20)));
        Assert.Equal(fails, request.Error is not null);
    }
}
