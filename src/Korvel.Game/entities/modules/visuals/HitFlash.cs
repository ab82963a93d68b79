namespace Korvel;

public static class HitFlash
{
    const float PeakBrightness = 0.5f;

    /// <summary>Lights the model up and lets it fade back.</summary>
    /// <returns>The fade, or none when the renderer has no brightness.</returns>
    public static Tween? Flash(this InstancedRenderer renderer, float duration)
    {
        renderer.SetFloat(ShaderProperty.Brightness, 0);
        return renderer.TweenFloat(0, ShaderProperty.Brightness, duration)?.From(PeakBrightness).Ease(EaseKind.Linear);
    }
}
