/*
 * Decides whether a requested haptic reaches the platform. Haptic compares the time since the last
 * one with the configured interval and, if it is too soon, asks HapticHasPriority whether the new
 * one ranks higher. The last time and preset are static, so callers all share one interval.
 */
namespace Korvel;

/// <summary>Spaces haptics out: within the minimum interval, only one that outranks the last gets through.</summary>
public static class VibrationManager
{
    static float m_lastHapticTime;
    /// <summary>
    /// None has rank 0, so the first haptic with a higher rank passes even if the clock has only
    /// just started.
    /// </summary>
    static HapticPreset m_lastHapticPlayed = HapticPreset.None;

    /// <summary>
    /// A higher number wins. A preset left out of this table never has priority and has to wait for
    /// the interval.
    /// </summary>
    static readonly Dictionary<HapticPreset, int> m_hapticPriority = new()
    {
        [HapticPreset.Success] = 4,
        [HapticPreset.Warning] = 4,
        [HapticPreset.Failure] = 4,
        [HapticPreset.HeavyImpact] = 3,
        [HapticPreset.RigidImpact] = 3,
        [HapticPreset.MediumImpact] = 2,
        [HapticPreset.Selection] = 2,
        [HapticPreset.LightImpact] = 1,
        [HapticPreset.SoftImpact] = 1,
        [HapticPreset.None] = 0,
    };

    public static void Haptic(HapticPreset preset, bool ignoreMinimumTimeInterval = false)
    {
        // With an interval of 0.2, a HeavyImpact (3) coming 0.1 after a LightImpact (1) plays, but
        // a second HeavyImpact 0.1 after that is dropped, since 3 does not outrank 3.
        if (!ignoreMinimumTimeInterval
            && Clock.Time - m_lastHapticTime < GameConfig.current.feedbacks.hapticMinimumIntervalTime
            && !HapticHasPriority(preset))
            return;

        // Recorded only for haptics that get through, so dropped requests do not prolong the wait.
        m_lastHapticPlayed = preset;
        m_lastHapticTime = Clock.Time;
        Platform.Current.Haptics.Play((int)preset);
    }

    public static bool HapticHasPriority(HapticPreset preset) =>
        m_hapticPriority.TryGetValue(preset, out var priority)
        && m_hapticPriority.TryGetValue(m_lastHapticPlayed, out var lastPriority)
        && lastPriority < priority;
}
