/*
 * Hands events unchanged to the engine's own analytics and counts as loaded at once, having
 * nothing to set up.
 */
namespace Korvel;

public sealed class EngineAnalyticsModule : AnalyticsModule
{
    public override void Load() => loadingState = LoadingState.Loaded;

    public override void SendEvent(string eventName) => EngineAnalytics.CustomEvent(eventName);

    public override void SendEvent(string eventName, Dictionary<string, object?> properties) =>
        EngineAnalytics.CustomEvent(eventName, properties);
}
