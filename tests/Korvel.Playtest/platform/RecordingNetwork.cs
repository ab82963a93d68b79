namespace Korvel.Playtest;

/// <summary>A network that sends nothing and answers as it is told.</summary>
public sealed class RecordingNetwork : INetwork, IPendingRequest
{
    public List<string> Requests { get; } = [];

    public bool IsReachable { get; set; } = true;

    /// <summary>Set to false to leave requests unanswered.</summary>
    public bool IsDone { get; set; } = true;

    public string? Error { get; set; }

    public IPendingRequest Get(string address)
    {
        Requests.Add(address);
        return this;
    }
}
