/*
 * Lets the base resizer work on a camera's field of view, keeping the wanted angle apart so that
 * repeated fits do not add up.
 */
namespace Korvel;

public class Camera3DResizer : ACameraResizer
{
    internal float targetFieldOfView = 60;
    bool m_fOVChanged;

    protected override ref float TargetValue => ref targetFieldOfView;
    protected override ref bool Changed => ref m_fOVChanged;
    protected override float Value { get => camera!.FieldOfView; set => camera!.FieldOfView = value; }

    public void SetFOV(float value) => SetTargetValue(value);

    public float GetFOV() => targetFieldOfView;
}
