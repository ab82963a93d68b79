namespace Korvel.UI;

/// <summary>A window over the current panel. One is active at a time, and the others queue.</summary>
public abstract class AUIPopup : AUIWindow
{
    protected override void OnHideFinished()
    {
        base.OnHideFinished();
        UIManager.Instance.OnPopupClosed(this);
    }
}
