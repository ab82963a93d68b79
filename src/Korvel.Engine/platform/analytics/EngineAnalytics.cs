/*
 * Forwards custom events to the installed platform's analytics output under the service name
 * "engine".
 */
namespace Korvel.Engine;

/// <summary>The runtime's own analytics service.</summary>
public static class EngineAnalytics
{
    public static void CustomEvent(string name, IReadOnlyDictionary<string, object?>? properties = null) =>
        AnalyticsRecord.Write("engine", "custom", name, properties);
}
