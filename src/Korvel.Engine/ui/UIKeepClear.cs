namespace Korvel.Engine;

/// <summary>
/// Marks a screen element that the world's labels give way to: a world canvas that <see cref="UICanvas.GivesWayToScreens"/>
/// fades out as it comes near the element, rather than sliding under it.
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

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)])
        {
            var pixel = rect.LocalToScreen(corner);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        area = new(min, max - min);
        return true;
    }

    protected override void OnEnable() => Runtime.Use<UISystem>().Add(this);

    protected override void OnDisable() => Runtime.Use<UISystem>().Remove(this);
}
