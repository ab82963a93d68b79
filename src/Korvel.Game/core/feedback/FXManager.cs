/*
 * Shows each effect by reusing a single object. Flash recolours one image and fades its alpha to
 * zero, keeping the tween so that the next flash can end it. SpawnSplash creates one emitter on
 * first use, then moves and replays it.
 */
namespace Korvel;

/// <summary>The full-screen flash and the water splash.</summary>
public class FXManager : Singleton<FXManager>
{
    internal UIImage m_flashImg = null!;
    Tween? m_flashTween;
    internal Template<ParticleEmitter> m_splashEffectTemplate = null!;
    ParticleEmitter? m_splashEffect;

    public void Flash(Color color, float duration)
    {
        m_flashImg.Color = color;
        // Without this, the fade of an earlier flash would go on writing its own colour over the
        // new one.
        m_flashTween?.Kill();
        m_flashTween = Tweens.Between(color.A, 0, duration, alpha => m_flashImg.Color = color.WithAlpha(alpha))
            .Ease(EaseKind.Linear)
            .For(this);
    }

    public static void SpawnSplash(Vector3 position)
    {
        // The method is static, so it can be called when no manager exists; the splash is then
        // skipped.
        if (!Instance.Exists())
            return;

        // One emitter serves every call, so a splash asked for while another is playing takes that
        // emitter to the new position.
        var splash = Instance.m_splashEffect ??= Instance.m_splashEffectTemplate.Instantiate();
        splash.Transform.Position = position;
        splash.Play();
    }
}
