/*
 * Reports tutorial, level and mission steps, checkpoints and the end of the game. Steps and
 * checkpoints must first pass a guard held in the save; then the event goes to AnalyticsManager,
 * and after that the matching hook is raised, so modules can make their service's own call as
 * well. A refused call does neither and returns silently. GameEnded has no guard.
 */
using static Korvel.AnalyticsEventType;

namespace Korvel;

/// <summary>The player's way through the game. Guards in the save keep steps in order and checkpoints unique, across runs too.</summary>
public abstract class ProgressionEvents : AnalyticsEvent
{
    public enum ProgressionStatus { Started = 0, Completed = 1, Failed = 2 }

    /// <summary>
    /// Subscribers get the step name as it was sent, with the index in front, and not the caller's
    /// raw name.
    /// </summary>
    public static event Action<int, string, ProgressionStatus>? onTutorialStep;
    public static event Action<int, string, ProgressionStatus>? onLevelStep;
    public static event Action<string, ProgressionStatus>? onMissionStep;
    public static event Action<string>? onCheckpoint;
    public static event Action? onGameEnded;

    static GameDatas.Events Saved => GameDatas.current.events;

    [AnalyticsEvent(Mandatory)]
    public static void TutorialStep(int index, string name, ProgressionStatus status)
    {
        // The save's fields are passed by reference, so an accepted step is recorded there before
        // anything is sent.
        if (TakeStep(ref Saved.currentTutorialStep, ref Saved.isInTutorialStep, index, status))
            SendStep("TutorialStep", index, name, status, onTutorialStep);
    }

    [AnalyticsEvent(Optional)]
    public static void LevelStep(int index, string name, ProgressionStatus status)
    {
        if (TakeStep(ref Saved.currentLevelStep, ref Saved.isInLevelStep, index, status))
            SendStep("LevelStep", index, name, status, onLevelStep);
    }

    [AnalyticsEvent(Optional)]
    public static void MissionStep(string name, ProgressionStatus status)
    {
        // An end counts only for a mission that is among the open ones, and takes it out. The save
        // holds the raw name; only the sent name is formatted.
        if (status == ProgressionStatus.Started)
            Saved.currentMissions.Add(name);
        else if (!Saved.currentMissions.Remove(name))
            return;

        var missionName = ObjectsExtensions.FormatAsEventParameter(name);
        AnalyticsManager.SendEvent("Mission", new() { ["missionName"] = missionName, ["missionStatus"] = status.ToString() });
        onMissionStep?.Invoke(missionName, status);
    }

    [AnalyticsEvent(Optional)]
    public static void Checkpoint(string? name)
    {
        // Add returns false for a name already in the save, so each checkpoint goes out once.
        if (name is null || !Saved.checkpointsDone.Add(name))
            return;

        var checkpointName = ObjectsExtensions.FormatAsEventParameter(name);
        AnalyticsManager.SendEvent("Checkpoint", new() { ["checkpointName"] = checkpointName });
        onCheckpoint?.Invoke(checkpointName);
    }

    [AnalyticsEvent(Mandatory)]
    public static void GameEnded()
    {
        AnalyticsManager.SendEvent("GameEnded");
        onGameEnded?.Invoke();
    }

    // The first step ever may have any index; after it they follow one another, one open at a time.
    static bool TakeStep(ref int current, ref bool isOpen, int index, ProgressionStatus status)
    {
        var starts = status == ProgressionStatus.Started;
        // From -1, starting 5 is accepted and opens it. Starting 6 is refused until 5 is completed
        // or failed; after that only a start of 6 passes, not 5 again and not 7.
        var allowed = starts ? !isOpen && (current < 0 || index == current + 1) : isOpen && index == current;
        if (allowed)
            (current, isOpen) = (index, starts);
        return allowed;
    }

    static void SendStep(string eventName, int index, string name, ProgressionStatus status, Action<int, string, ProgressionStatus>? hook)
    {
        var stepName = $"{index}_{ObjectsExtensions.FormatAsEventParameter(name)}";
        AnalyticsManager.SendEvent(eventName, new() { ["stepIndex"] = index, ["stepName"] = stepName, ["stepStatus"] = status.ToString() });
        hook?.Invoke(index, stepName, status);
    }
}
