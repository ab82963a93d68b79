namespace Korvel;

public class ArrowMoverEC : AEntityMoverEC
{
    public static Vector3 Axes => new(Keys.Axis("Horizontal"), 0, Keys.Axis("Vertical"));

    protected override Vector3 ReadInput() => Axes == Vector3.Zero || IsPointerBlocked() ? Vector3.Zero : Axes.Normalized();

    /// <summary>Keys steer only when a drag could: not under a popup, nor under the tutorial's dimmed screen.</summary>
    static bool IsPointerBlocked() => !ReachesTouchSurface(new(0.5f, 0.5f)) || !ReachesTouchSurface(new(0.5f, 0.7f));

    // Two places are tried, as the tutorial may have cut a hole at one.
    static bool ReachesTouchSurface(Vector2 shareOfScreen) =>
        Runtime.Use<UISystem>().HitAt(Display.Size * shareOfScreen) == InputManager.inputArea.Owner;
}
