/*
 * Lets the base resizer work on a camera's orthographic size. A new size only marks a change,
 * which the next OnFrame applies.
 */
namespace Korvel;

public class Camera2DResizer : ACameraResizer
{
    internal float targetOrthographicSize = 5;
    bool ortographicSizeChanged;

    protected override ref float TargetValue => ref targetOrthographicSize;
    protected override ref bool Changed => ref ortographicSizeChanged;
    protected override float Value { get => camera!.OrthographicSize; set => camera!.OrthographicSize = value; }

    public void SetOrtographicSize(float value) => SetTargetValue(value);

    /// <summary>
    /// The wanted size; Zoom may have given the camera another.
    /// </summary>
    public float GetOrtographicSize() => targetOrthographicSize;
}
