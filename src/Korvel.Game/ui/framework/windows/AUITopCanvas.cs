namespace Korvel.UI;

/// <summary>An overlay that is shown and hidden independently of panels and popups.</summary>
public class AUITopCanvas : UICanvasParent
{
    internal AUIRectVisibility m_rectVisbility = null!;
    internal bool m_visibleAtStart = true;
    internal bool m_setCanvasEnableWithVisibility = false;
    private protected bool m_visible;

    public bool Visible => m_visible;

    public override void CreateWindowElements() => m_canvas = Get<UICanvas>() ?? Owner.Add<UICanvas>();

    /// <summary>Called once while the UI loads, before any window is registered.</summary>
    public virtual void OnLoad() { }

    public virtual void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishAction = null)
    {
        m_visible = _visible;
        if (_visible)
            Owner.SetActive(true);

        if (m_setCanvasEnableWithVisibility)
        {
            // An unfinished hide must not switch the canvas off at the end of the change that replaces it.
            m_rectVisbility.onTweenFinishAction -= DisableCanvas;
            if (_visible)
                SetCanvasEnable(true);
            else if (_duration == 0)
                DisableCanvas();
            else
                m_rectVisbility.onTweenFinishAction += DisableCanvas;
        }

        m_rectVisbility.SetVisible(_visible, _duration, _delay, _onFinishAction);
    }

    public virtual void ResetToHiddenState() => m_rectVisbility.SetVisible(false, 0);

    public virtual void DisableCanvas()
    {
        m_rectVisbility.onTweenFinishAction = null;
        SetCanvasEnable(false);
    }

    public virtual void OnRegister()
    {
        if (m_visibleAtStart)
        {
            Owner.SetActive(true);
            SetVisible(true, 0);
        }
        else
        {
            ResetToHiddenState();
        }
    }

    /// <summary>The class that the window manager knows this overlay by.</summary>
    public new virtual Type GetType() => base.GetType();
}
