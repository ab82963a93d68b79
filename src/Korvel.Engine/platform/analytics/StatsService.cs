namespace Korvel.Engine;

/// <summary>An analytics service that needs the player's consent to tracking: until it is initialised, it drops what it is given.</summary>
public sealed class StatsService : Component
{
    public enum Progress { Started, Completed, Failed }

    bool initialized;

    public void Initialize() => initialized = true;

    public void CustomEvent(string name, IReadOnlyDictionary<string, string>? properties = null) =>
        Record("custom", name, properties?.Select(pair => new KeyValuePair<string, object?>(pair.Key, pair.Value)));

    public void ProgressionEvent(Progress status, string category, string step) =>
        Record("progression", step, [new("status", (int)status), new("category", category)]);

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    void Record(string call, string name, IEnumerable<KeyValuePair<string, object?>>? properties)
    {
        if (initialized)
            AnalyticsRecord.Write("stats", call, name, properties);
    }
}
