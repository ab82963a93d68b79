namespace Korvel.UI;

/// <summary>Owns a canvas, and tells its listeners when that is switched on or off.</summary>
public class UICanvasParent : Component
{
    public Action? onCanvasEnabled;
    public Action? onCanvasDisabled;

    internal UICanvas m_canvas = null!;
    internal UIPointerGate? m_raycaster;

    public UICanvas WindowCanvas => m_canvas;
    public UIPointerGate? Raycaster => m_raycaster;
    public bool CanvasEnabled => m_canvas.Enabled;

    /// <summary>Authoring aid: takes the object's canvas and raycaster, adding what is missing.</summary>
    public virtual void CreateWindowElements()
    {
        m_canvas = Get<UICanvas>() ?? Owner.Add<UICanvas>();
        m_raycaster = Get<UIPointerGate>() ?? Owner.Add<UIPointerGate>();
    }

    public virtual void SetCanvasEnable(bool _enable)
    {
        if (m_canvas.Enabled == _enable)
            return;

        m_canvas.Enabled = _enable;
        if (_enable)
        {
            Owner.SetActive(true);
            OnEnableCanvas();
        }
        else
        {
            OnDisableCanvas();
        }
    }

    protected virtual void OnEnableCanvas() => onCanvasEnabled?.Invoke();

    protected virtual void OnDisableCanvas() => onCanvasDisabled?.Invoke();
}
