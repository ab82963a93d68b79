/*
 * Funnels two sources, the canvas events of the parent and this component's own switch, into the
 * same two hooks for subclasses to override. An override can therefore run twice in a row for the
 * same state.
 */
namespace Korvel.UI;

/// <summary>A UI component that hears both its window's canvas and its own switch.</summary>
public class UIElementBehaviour : Component
{
    internal UICanvasParent? m_canvasParent;

    public UICanvasParent? CanvasParent
    {
        get
        {
            GetWindowParent();
            return m_canvasParent;
        }
    }

    /// <summary>
    /// Keeps the first parent found; while there is none, each call searches again.
    /// </summary>
    public void GetWindowParent() => m_canvasParent ??= Owner.GetInParents<UICanvasParent>();

    protected override void OnCreate()
    {
        GetWindowParent();
        m_canvasParent?.onCanvasEnabled += OnCanvasParentEnabled;
        m_canvasParent?.onCanvasDisabled += OnCanvasParentDisabled;
    }

    protected override void OnDestroy()
    {
        // Reads the field and not the property, so that no search starts while the object is being
        // destroyed.
        m_canvasParent?.onCanvasEnabled -= OnCanvasParentEnabled;
        m_canvasParent?.onCanvasDisabled -= OnCanvasParentDisabled;
    }

    protected override void OnEnable() => OnCanvasParentEnabled();

    protected override void OnDisable() => OnCanvasParentDisabled();

    protected virtual void OnCanvasParentEnabled() { }

    protected virtual void OnCanvasParentDisabled() { }
}
