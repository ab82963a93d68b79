namespace Korvel.Engine;

/// <summary>
/// Marks a screen element that the world's labels give way to: a world canvas that <see cref="UICanvas.GivesWayToScreens"/>
/// fades out as it comes near the element, rather than sliding under it. Markers on the screen's border keep off it too.
/// </summary>
public sealed class UIKeepClear : Component
{
    /// <summary>Its rectangle in window pixels, while it can be seen.</summary>
    internal bool TryGetArea(out Rect area)
    {
        area = default;
        if (Owner.Get<UIRect>() is not { } rect || !Owner.IsSwitchedOn || UICanvas.Around(Transform) is not { IsShown: true } canvas
            || canvas.Root.Space != CanvasSpace.Screen || UIGroup.Around(Transform).Alpha < 0.05f)
        {
            return false;
        }

        area = rect.ScreenBounds();
        return true;
    }

    protected override void OnEnable() => Runtime.Use<UISystem>().Add(this);

    protected override void OnDisable() => Runtime.Use<UISystem>().Remove(this);
}
