/*
 * Checks that a request is over once the server's status line and headers arrive, whatever the
 * status, with the body not waited for and no redirect followed. Two loopback listeners take part:
 * one is asked, the other is where Location points.
 */
using System.Net;
using System.Net.Http;
using System.Net.Sockets;
using System.Text;

namespace Korvel.Tests;

public class HttpNetworkTests
{
    [Theory]
    [InlineData("200 OK")]
    [InlineData("503 Service Unavailable")]
    [InlineData("302 Found")]
    [InlineData("301 Moved Permanently")]
    public void Any_answer_counts_and_nothing_more_is_asked(string status)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        using var elsewhere = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        elsewhere.Start();
        var proxy = HttpClient.DefaultProxy;
        // An empty WebProxy means a direct connection. The setting is process-wide, so the old one
        // goes back once the connection is pending.
        HttpClient.DefaultProxy = new WebProxy();

        var request = new HttpNetwork(offline: false).Get($"http://{server.LocalEndpoint}/");
        Assert.True(SpinWait.SpinUntil(server.Pending, TimeSpan.FromSeconds(20)));
        HttpClient.DefaultProxy = proxy;
        using var caller = server.AcceptSocket();
        Assert.False(request.IsDone);

        // The answer sends another address, and promises a body that never comes.
        caller.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nLocation: http://{elsewhere.LocalEndpoint}/\r\nContent-Length: 100000\r\n\r\n"));
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(20)));

        Assert.Null(request.Error);
        // Nothing was read from the socket before, so a second GET on this connection would show
        // here.
        var asked = new byte[caller.Available];
        caller.Receive(asked);
        Assert.Single(Encoding.ASCII.GetString(asked).Split("\r\n"), line => line.StartsWith("GET ", StringComparison.Ordinal));
        Assert.False(server.Pending());
        Assert.False(elsewhere.Pending());
    }
}
