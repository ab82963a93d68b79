namespace Korvel;

/// <summary>Bound to a timed zone; it shows nothing, as each interactable draws its own progress.</summary>
public class TimeInteractionZoneDisplay : Component
{
    internal TimeInteractionZone m_timeInteractionZone = null!;

    void OnUpdate() { }
}
