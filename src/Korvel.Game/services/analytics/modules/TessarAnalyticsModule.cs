/*
 * Forwards custom events to the publisher's SDK and turns the ProgressionEvents hooks into its
 * dedicated calls. A tutorial step can therefore reach the SDK twice, as a custom event and as a
 * step. Load subscribes to the hooks first, then marks the module loaded at once or when the SDK
 * reports that it is initialized.
 */
using static Korvel.ProgressionEvents;

namespace Korvel;

/// <summary>Forwards to the publisher's SDK. Start-up waits until that is ready.</summary>
public sealed class TessarAnalyticsModule : AnalyticsModule
{
    static PublisherSdk Sdk => PublisherSdk.Current;

    public override void Load()
    {
        onTutorialStep += OnTutorialStep;
        onLevelStep += OnLevelStep;
        onMissionStep += OnMissionStep;
        // These two bind to the SDK instance that is current now, while the static handlers look
        // it up at each call.
        onCheckpoint += Sdk.Checkpoint;
        onGameEnded += Sdk.GameEnded;

        loadingState = LoadingState.Loading;
        // Checked first, because an SDK that is already initialized may not raise the event again,
        // which would leave the module loading.
        if (Sdk.IsInitialized)
            OnTessarInitialized();
        else
            Sdk.Initialized += OnTessarInitialized;
    }

    public override void SendEvent(string eventName) => SendEvent(eventName, []);

    public override void SendEvent(string eventName, Dictionary<string, object?> properties) => Sdk.CustomEvent(eventName, properties);

    /// <summary>
    /// Harmless if Load never subscribed, since removing an absent handler does nothing.
    /// </summary>
    protected override void OnDisable() => Sdk.Initialized -= OnTessarInitialized;

    void OnTessarInitialized() => loadingState = LoadingState.Loaded;

    static void OnTutorialStep(int index, string name, ProgressionStatus status)
    {
        switch (status)
        {
            case ProgressionStatus.Started: Sdk.TutorialStepStarted(index); break;
            case ProgressionStatus.Completed: Sdk.TutorialStepCompleted(index); break;
            case ProgressionStatus.Failed: Sdk.TutorialStepFailed(index); break;
        }
    }

    static void OnLevelStep(int index, string name, ProgressionStatus status)
    {
        switch (status)
        {
            case ProgressionStatus.Started: Sdk.LevelStarted(index); break;
            case ProgressionStatus.Completed: Sdk.LevelCompleted(index); break;
            case ProgressionStatus.Failed: Sdk.LevelFailed(index, reason: "Setp Failed"); break;
        }
    }

    /// <summary>
    /// Missions have no index, so the SDK knows them by their formatted name.
    /// </summary>
    static void OnMissionStep(string name, ProgressionStatus status)
    {
        switch (status)
        {
            case ProgressionStatus.Started: Sdk.MissionStarted(name); break;
            case ProgressionStatus.Completed: Sdk.MissionCompleted(name, reward: ""); break;
            case ProgressionStatus.Failed: Sdk.MissionFailed(name); break;
        }
    }
}
