namespace Korvel.Engine;

/// <summary>An element that can be pressed. The last one pressed is selected, and answers to the submit key too.</summary>
public abstract class UIControl : UIElement, IPointerListener
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control and every group around it are interactable.</summary>
    public bool AcceptsInput => Interactable && UIGroup.Around(Transform).Interactable;

    /// <summary>The window pixel at the control's centre.</summary>
    public Vector2 ScreenCentre => Rect.LocalToScreen(Rect.Centre);

    /// <summary>Whether the control is shown and nothing covers its centre.</summary>
    public bool IsInReach => PointerRouter.ListenerOf(Runtime.Use<UISystem>().HitAt(ScreenCentre)) == this;

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnPointerClick(PointerEvent pointer) { }

    public virtual void OnSubmit() { }
}
