namespace Korvel.Engine;

/// <summary>One call to an analytics service.</summary>
public sealed record AnalyticsRecord(string Service, DateTime Time, string Call, string? Name, KeyValuePair<string, object?>[] Properties)
{
    /// <summary>Records the call as made now. The properties are copied, as callers go on to change theirs.</summary>
    internal static void Write(string service, string call, string? name, IEnumerable<KeyValuePair<string, object?>>? properties = null) =>
        Platform.Current.Analytics.Write(new AnalyticsRecord(service, Clock.UtcNow, call, name, [.. properties ?? []]));
}

/// <summary>Where the analytics services put what they are given. Writing neither waits nor fails; disposing finishes it.</summary>
public interface IAnalyticsOutput : IDisposable
{
    void Write(AnalyticsRecord record);
}
