/*
 * Stops the clock when it is told to show and starts it when it is told to hide, and follows the
 * connection in between. UIManager opens it when the connection is lost. A regained connection
 * frees the button and, with m_autoCloseWhenConnected, closes the popup as well. Both the button
 * and the event close it through Dismiss.
 */
namespace Korvel.UI;

/// <summary>Covers and freezes the game while the connection that it needs is lost.</summary>
public sealed class OfflinePopup : AUIPopup
{
    internal KorvelButton m_continueBtn = null!;
    internal TextLabel m_textLabel = null!;
    internal bool m_stopTime = true;
    internal bool m_autoCloseWhenConnected = true;

    protected override bool BlocksClicksWhileShowing => false;

    public void Init(string _text, string _buttonText)
    {
        m_textLabel.Text = _text;
        m_continueBtn.TitleText = _buttonText;
    }

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        // Without a connection the button stays dead, so the player cannot click the popup away.
        m_continueBtn.isInteractable = NetworkManager.Instance.connected;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_continueBtn.onClick += Dismiss;
        NetworkManager.onConnectionChanged += OnConnectionChanged;
    }

    protected override IEnumerator<Wait> ShowCR(float _delay, bool _instant)
    {
        // This method is no iterator, so the clock stops at the call itself and not after the
        // delay.
        if (m_stopTime)
            Clock.Scale = 0;
        return base.ShowCR(_delay, _instant);
    }

    protected override IEnumerator<Wait> HideCR(float _delay, bool _instant)
    {
        // Time runs again as soon as hiding is asked for, not when it ends.
        if (m_stopTime)
            Clock.Scale = 1;
        return base.HideCR(_delay, _instant);
    }

    void Dismiss()
    {
        // Keeps a second click from closing it again while it hides.
        CanClick = false;
        Close(0, false);
    }

    void OnConnectionChanged(bool _connected)
    {
        // Closing it while it is not open would restart time that another popup has stopped.
        if (!CanvasEnabled || IsHiding)
            return;

        m_continueBtn.isInteractable = _connected;
        if (_connected && m_autoCloseWhenConnected)
            Dismiss();
    }
}
