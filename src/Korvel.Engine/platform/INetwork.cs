namespace Korvel.Engine;

/// <summary>The device's way to the internet. No member ever blocks.</summary>
public interface INetwork
{
    /// <summary>False when the device has no network at all. True does not promise that a request gets through.</summary>
    bool IsReachable { get; }

    /// <summary>Starts an HTTP GET of that one address. A redirect is not followed, and the body is not read.</summary>
    IPendingRequest Get(string address);
}

/// <summary>A request on its way, to be asked each frame.</summary>
public interface IPendingRequest
{
    bool IsDone { get; }

    /// <summary>Why the finished request got no answer, or null. An answer of any status, a redirect or an error page, is no failure.</summary>
    string? Error { get; }
}
