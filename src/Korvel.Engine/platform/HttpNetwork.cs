using System.Net.Http;
using System.Net.NetworkInformation;
using System.Threading.Tasks;

namespace Korvel.Engine;

/// <summary>The real network, asked from other threads so that no frame waits for it.</summary>
/// <param name="offline">Report no network and send nothing, whatever the device has.</param>
public sealed class HttpNetwork(bool offline) : INetwork
{
    // An answer must not steer the game toward other addresses, so a redirect is an answer like any other. Nor is the rest of
    // an answer read to keep the connection for the next probe, seconds later.
    readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, MaxResponseDrainSize = 0 }));
    volatile bool hadNetwork = true;
    Task? survey;

    /// <summary>Listing the adapters can take longer than a frame, so this is the answer to the previous question.</summary>
    public bool IsReachable
    {
        get
        {
            if (offline)
                return false;

            var answer = hadNetwork;
            if (survey is not { IsCompleted: false })
                survey = Task.Run(() => hadNetwork = NetworkInterface.GetIsNetworkAvailable());
            return answer;
        }
    }

    public IPendingRequest Get(string address) => new Request(Task.Run(() => Fetch(address)));

    async Task Fetch(string address)
    {
        if (offline)
            throw new HttpRequestException("There is no network.");

        using var response = await client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
    }

    sealed class Request(Task fetch) : IPendingRequest
    {
        public bool IsDone => fetch.IsCompleted;

        public string? Error => fetch.IsCanceled ? "The request timed out." : fetch.Exception?.GetBaseException().Message;
    }
}
