/*
 * Animates the base's model through blend shapes, scale and brightness, with a tween field for
 * each running effect. An effect kills the tween in its field before it starts another there. The
 * idle and move pulses share one field and so replace each other, while ResetAllAnims kills every
 * tween and puts the model back to rest.
 */
namespace Korvel;

public partial class PlayerBaseInteractable
{
    private const int PulseShape = 0;
    private const int HitShape = 1;
    private const int DeathShape = 2;

    internal MeshRenderer m_skinnedMeshRenderer = null!;
    internal InstancedRenderer m_instancedRenderer = null!;

    private Tween? m_baseAnim;
    private Tween? m_hitAnim;
    private Tween? m_brightAnim;
    private Tween? m_scaleAnim;
    private Tween? m_desaturateAnim;
    private Tween? m_deathAnim;
    private Tween? m_wiggleAnim;

    private Transform Model => m_skinnedMeshRenderer.Transform;

    public void IdleAnim() => Pulse(weight: 50, seconds: 1);

    public void MoveAnim() => Pulse(weight: 100, seconds: 0.18f);

    public void HitAnim()
    {
        m_hitAnim?.Kill();
        m_hitAnim = TweenShape(HitShape, from: 100, to: 0, 0.5f).Ease(EaseKind.InCubic);

        m_scaleAnim?.Kill();
        Model.LocalScale = new Vector3(1.1f);
        m_scaleAnim = Model.ScaleTo(Vector3.One, 0.6f);

        m_brightAnim?.Kill();
        m_instancedRenderer.SetFloat(ShadingSettingsInfo.BrightnessProperty, 0.6f);
        m_brightAnim = m_instancedRenderer.TweenFloat(0, ShadingSettingsInfo.BrightnessProperty, 0.5f)?.Ease(EaseKind.OutCubic);
    }

    public void DeathAnim()
    {
        // The wiggle lasts 3 seconds and also drives the scale, so it has to end before the shrink
        // to zero starts.
        m_wiggleAnim?.Kill();
        m_desaturateAnim?.Kill();
        m_desaturateAnim = Model.ScaleTo(Vector3.Zero, 0.3f).Ease(EaseKind.InBack);
    }

    public void ResetAllAnims()
    {
        VibrationManager.Haptic(HapticPreset.Failure, false);
        // Kill first, then reset: a tween still alive would write over the rest values on its next
        // step.
        foreach (var anim in (Tween?[])[m_baseAnim, m_hitAnim, m_brightAnim, m_scaleAnim, m_wiggleAnim, m_desaturateAnim, m_deathAnim])
            anim?.Kill();

        m_skinnedMeshRenderer.SetBlendWeight(PulseShape, 0);
        m_skinnedMeshRenderer.SetBlendWeight(HitShape, 0);
        m_skinnedMeshRenderer.SetBlendWeight(DeathShape, 0);
        m_instancedRenderer.SetFloat(ShadingSettingsInfo.BrightnessProperty, 0);
        Model.LocalScale = Vector3.One;
    }

    private void DyingAnim()
    {
        m_deathAnim?.Kill();
        m_deathAnim = TweenShape(DeathShape, from: 0, to: 100, 0.5f).Ease(EaseKind.InCubic);

        m_wiggleAnim?.Kill();
        m_wiggleAnim = Model.ShakeScale(strength: 0.2f, duration: 3, swingRate: 15, scatter: 90);
    }

    private void Pulse(float weight, float seconds)
    {
        // The pulse loops forever and does not end by itself, so the old one must be killed or
        // both would write the same shape.
        m_baseAnim?.Kill();
        m_baseAnim = TweenShape(PulseShape, from: 0, to: weight, seconds).Ease(EaseKind.InOutSine).Loop(Tween.Forever, LoopKind.BackAndForth);
    }

    private Tween TweenShape(int shape, float from, float to, float seconds)
    {
        // Sets the start weight at once, so that the shape does not show its old weight until the
        // tween's first step.
        m_skinnedMeshRenderer.SetBlendWeight(shape, from);
        return Tweens.Between(from, to, seconds, weight => m_skinnedMeshRenderer.SetBlendWeight(shape, weight));
    }
}
