namespace Korvel.UI;

/// <summary>A full screen. One is current at a time.</summary>
public abstract class AUIPanel : AUIWindow
{
    protected override void OnHideFinished()
    {
        base.OnHideFinished();
        UIManager.Instance.OnPanelClosed(this);
    }
}
