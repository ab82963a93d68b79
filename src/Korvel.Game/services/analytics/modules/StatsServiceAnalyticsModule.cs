/*
 * Forwards events to a service object that it creates from a template while loading. Tutorial and
 * level steps also arrive through the ProgressionEvents hooks and go on as progression events. The
 * module ends up loaded with or without consent, so a refusal does not hold up loading.
 */
using System.Globalization;
using static Korvel.ProgressionEvents;

namespace Korvel;

/// <summary>Forwards to the second analytics service, which is started only with the player's consent to tracking.</summary>
public sealed class StatsServiceAnalyticsModule : AnalyticsModule
{
    internal Template<StatsService> m_statsServiceTemplate = null!;
    StatsService m_statsService = null!;

    public override void Load()
    {
        // The index is dropped because the name already begins with it.
        onTutorialStep += (_, name, status) => SendProgression(status, "Tutorial", name);
        onLevelStep += (_, name, status) => SendProgression(status, "Level", name);
        StartRoutine(LoadCR());
    }

    public override void SendEvent(string eventName) => m_statsService.CustomEvent(eventName);

    /// <summary>
    /// The service gets text only. Invariant formatting sends 1.5 as 1.5 even where the device
    /// writes a decimal comma, and null becomes an empty string.
    /// </summary>
    public override void SendEvent(string eventName, Dictionary<string, object?> properties) => m_statsService.CustomEvent(
        eventName, properties.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""));

    IEnumerator<Wait> LoadCR()
    {
        loadingState = LoadingState.Loading;
        m_statsService = m_statsServiceTemplate.Instantiate();
        yield return Wait.Frame;

        if (GameDatas.current.gdpr.ATTAccepted)
            m_statsService.Initialize();
        loadingState = LoadingState.Loaded;
    }

    void SendProgression(ProgressionStatus status, string category, string stepName)
    {
        var progress = status switch
        {
            ProgressionStatus.Started => StatsService.Progress.Started,
            ProgressionStatus.Completed => StatsService.Progress.Completed,
            _ => StatsService.Progress.Failed,
        };
        m_statsService.ProgressionEvent(progress, category, stepName);
    }
}
