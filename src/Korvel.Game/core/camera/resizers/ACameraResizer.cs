/*
 * Fits a camera to the screen by changing its view size or its viewport, with one mode for wider
 * screens and another for the rest.
 */
namespace Korvel;

public abstract class ACameraResizer : AResizer<Camera>
{
    public enum ResizeMode
    {
        None,
        Crop,
        Zoom,
    }

    internal ResizeMode largestResizeMode = ResizeMode.None;
    internal ResizeMode narrowResizeMode = ResizeMode.None;

    protected override void Fit(float widening)
    {
        var mode = widening > 1 ? largestResizeMode : narrowResizeMode;
        Value = mode == ResizeMode.Zoom ? TargetValue / widening : TargetValue;

        // At widening 2 the viewport is 0.5 wide and starts at x 0.25; at 0.5 it is 0.5 high
        // instead.
        var size = mode == ResizeMode.Crop ? Vector2.Min(Vector2.One, new(1 / widening, widening)) : Vector2.One;
        camera!.Viewport = new((1 - size.X) / 2, (1 - size.Y) / 2, size.X, size.Y);
    }
}
