/*
 * Writes the size of a shared static set to a label, waiting out RefreshInterval between updates.
 * It only reads the set, so whoever adds a movement must also remove it.
 */
namespace Korvel.UI;

/// <summary>Shows how many enemies are walking.</summary>
public class EnemiesDebugger : Component
{
    const float RefreshInterval = 0.2f;

    public static HashSet<SplineMovementEM> SplineMovementEMs = [];

    internal TextLabel m_text = null!;

    float m_lastTextUpdate;

    protected override void OnFrame()
    {
        if (Clock.Time - m_lastTextUpdate <= RefreshInterval)
            return;
        m_text.Text = $"Enemies count: {SplineMovementEMs.Count}";
        m_lastTextUpdate = Clock.Time;
    }
}
