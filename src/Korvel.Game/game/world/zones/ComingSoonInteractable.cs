using Korvel.UI;

namespace Korvel;

/// <summary>The sign at the end of the map.</summary>
public class ComingSoonInteractable : AMapInteractable
{
    internal WorldMessageDisplay? m_worldMessageDisplay = null;

    public override void Interact(InteractData data)
    {
        m_worldMessageDisplay?.ShowMessage(duration: 4);
    }
}
