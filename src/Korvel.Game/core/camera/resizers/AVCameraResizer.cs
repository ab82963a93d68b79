/*
 * Fits a virtual camera by its lens value alone, with separate modes for wider screens and for the
 * rest.
 */
namespace Korvel;

public abstract class AVCameraResizer : AResizer<VirtualCamera>
{
    public enum ResizeMode
    {
        None,
        Zoom,
    }

    internal ResizeMode largestResizeMode = ResizeMode.None;
    internal ResizeMode narrowResizeMode = ResizeMode.None;

    protected override void Fit(float widening)
    {
        var mode = widening > 1 ? largestResizeMode : narrowResizeMode;
        // Zoom turns 60 into 80 at widening 0.75.
        Value = mode == ResizeMode.Zoom ? TargetValue / widening : TargetValue;
    }
}
