namespace Korvel.UI;

/// <summary>Where an end screen leads when its video is refused.</summary>
public class MainPanel : AUIPanel
{
    protected override bool BlocksClicksWhileShowing => false;

    public void Init() { }
}
