/*
 * Lets the base resizer work on a virtual camera's field of view, starting at the first frame and
 * not on creation.
 */
namespace Korvel;

public class VCamera3DResizer : AVCameraResizer
{
    internal float targetFieldOfView = 60;
    bool m_fOVChanged;

    /// <summary>
    /// Comes to 0.5625, the same ratio as the base class's 9 by 16.
    /// </summary>
    public VCamera3DResizer() => targetAspectRatio = new(1242, 2208);

    protected override ref float TargetValue => ref targetFieldOfView;
    protected override ref bool Changed => ref m_fOVChanged;
    protected override float Value { get => camera!.FieldOfView; set => camera!.FieldOfView = value; }

    public void SetFOV(float value) => SetTargetValue(value);

    public float GetFOV() => targetFieldOfView;

    /// <summary>
    /// The stored screen size starts at 0 by 0, so the first OnFrame sees a difference and fits the
    /// lens.
    /// </summary>
    protected override void OnCreate()
    {
        // This one leaves the lens alone until its first frame.
    }
}
