namespace Korvel.UI;

/// <summary>A popup that its close button and the back key dismiss.</summary>
public abstract class AClosablePopup : AUIPopup
{
    internal KorvelButton? m_closeButton = null;

    /// <summary>Set while a tutorial needs the popup to stay open.</summary>
    public bool IsBackInputHeld { get; set; }

    public override bool BackInputAllowed => !IsBackInputHeld;

    protected KorvelButton? closeButton => m_closeButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_closeButton?.onClick += OnCloseButtonPressed;
    }

    protected virtual void OnCloseButtonPressed() => Close(0, false);
}
