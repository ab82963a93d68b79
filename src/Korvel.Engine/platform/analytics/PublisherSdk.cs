/*
 * Turns each call of the game into an analytics record for the service "publisher", which goes to
 * the installed platform's output. The public methods differ only in the call name and in what
 * they pass as name or properties; all end in the two static Record overloads. Recording does not
 * consult the ready state, which serves only those who read it or await its event.
 */
namespace Korvel.Engine;

/// <summary>The publisher's analytics and consent service. Ours only records what it is told, so it is ready from the start.</summary>
public sealed class PublisherSdk : RuntimeSystem
{
    public static PublisherSdk Current => Runtime.Use<PublisherSdk>();

    public event Action? Initialized;

    public bool IsInitialized
    {
        get;
        set
        {
            // Only a change from false to true raises the event. It starts as true, so setting
            // true again is silent, while false and then true raises it once. The value is stored
            // first, so handlers already read true.
            var becomesReady = value && !field;
            field = value;
            if (becomesReady)
                Initialized?.Invoke();
        }
    } = true;

    /// <summary>Whether the player accepted the publisher's own terms. Nothing here asks.</summary>
    public bool TermsAccepted { get; set; }

    public void CustomEvent(string name, IReadOnlyDictionary<string, object?> properties) => Record("custom", name, properties);

    public void TutorialStepStarted(int index) => Record("tutorial_step_started", index);

    public void TutorialStepCompleted(int index) => Record("tutorial_step_completed", index);

    public void TutorialStepFailed(int index) => Record("tutorial_step_failed", index);

    public void LevelStarted(int index) => Record("level_started", index);

    public void LevelCompleted(int index) => Record("level_completed", index);

    public void LevelFailed(int index, string reason) => Record("level_failed", null, [new("index", index), new("reason", reason)]);

    public void MissionStarted(string name) => Record("mission_started", name);

    public void MissionCompleted(string name, string reward) => Record("mission_completed", name, [new("reward", reward)]);

    public void MissionFailed(string name) => Record("mission_failed", name);

    public void Checkpoint(string name) => Record("checkpoint", name);

    public void GameEnded() => Record("game_ended", null);

    /// <summary>
    /// An index travels as a property and leaves the name null.
    /// </summary>
    static void Record(string call, int index) => Record(call, null, [new("index", index)]);

    static void Record(string call, string? name, IEnumerable<KeyValuePair<string, object?>>? properties = null) =>
        AnalyticsRecord.Write("publisher", call, name, properties);
}
