namespace Korvel.UI;

/// <summary>The please-wait overlay. It is not a window: it neither queues nor animates.</summary>
public sealed class ProcessingPopup : Component
{
    internal UICanvas m_canvas = null!;
    internal TextLabel m_message = null!;
    internal SceneObject? m_processIndicator = null;

    public string message
    {
        set => m_message.Text = value;
    }

    public bool CanvasEnabled => m_canvas.Enabled;

    public void SetCanvasEnable(bool _enable)
    {
        if (m_canvas.Enabled == _enable)
            return;

        m_canvas.Enabled = _enable;
        if (_enable)
            Owner.SetActive(true);
    }
}
