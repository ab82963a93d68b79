using Korvel.UI;

namespace Korvel;

/// <summary>The sign at the end of the map.</summary>
public class ComingSoonInteractable : AMapInteractable
{
    internal WorldMessageDisplay? m_worldMessageDisplay = null;

    public override void Interact(InteractData data)
    {
        // A message may be one that removes itself after its showing.
        if (m_worldMessageDisplay.Exists())
            m_worldMessageDisplay.ShowMessage(duration: 4);
    }
}
