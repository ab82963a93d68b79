namespace Korvel.UI;

/// <summary>A popup that its close button and the back key dismiss.</summary>
public abstract class AClosablePopup : AUIPopup
{
    internal KorvelButton? m_closeButton = null;

    public override bool BackInputAllowed => true;

    protected KorvelButton? closeButton => m_closeButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_closeButton?.onClick += OnCloseButtonPressed;
    }

    protected virtual void OnCloseButtonPressed() => Close(0, false);
}
