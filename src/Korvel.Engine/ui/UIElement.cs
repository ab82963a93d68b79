namespace Korvel.Engine;

/// <summary>A component that works on its object's <see cref="UIRect"/>.</summary>
public abstract class UIElement : Component
{
    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public UIRect Rect => field ??= UIRect.Of(Owner);

    internal override void OnAttach(bool keptWorldPose) => _ = Rect;
}
