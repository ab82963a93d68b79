namespace Korvel.Playtest;

public sealed class RecordingAnalytics : IAnalyticsOutput
{
    public List<AnalyticsRecord> Records { get; } = [];

    /// <summary>The game's events in order, each once: as the service that needs no consent received them.</summary>
    public IEnumerable<AnalyticsRecord> Events => Records.Where(record => record.Service == "engine");

    /// <summary>The properties of every event of that name.</summary>
    public List<Dictionary<string, object?>> Sent(string eventName) =>
        [.. Events.Where(record => record.Name == eventName).Select(record => record.Properties.ToDictionary())];

    public void Write(AnalyticsRecord record) => Records.Add(record);

    public void Dispose() { }
}
