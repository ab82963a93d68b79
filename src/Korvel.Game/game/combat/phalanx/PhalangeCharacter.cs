/*
 * Shows a soldier being hit, dying and standing up again, as PhalangeEC directs. ResetCharacter
 * undoes what the other two leave behind, so it has to run before a fallen soldier is used again.
 */
namespace Korvel;

/// <summary>The look of one soldier of the phalanx.</summary>
public class PhalangeCharacter : Component
{
    internal AnimationPlayer m_animator = null!;
    internal InstancedRenderer m_instancedRenderer = null!;
    internal ParticleEmitter m_hitEffect = null!;
    internal Ragdoll m_ragdoll = null!;

    bool m_isRagdollized;

    public void ResetCharacter()
    {
        m_instancedRenderer.SetFloat(ShaderProperty.Brightness, 0);
        m_instancedRenderer.SetFloat(ShaderProperty.Saturation, 1);
        // The ragdoll lets go of the body before the animator restarts.
        SetRagdollized(false);
        m_animator.Restart();
    }

    public void TakeDamage()
    {
        m_animator.Trigger(AnimationKeys.Hit);
        // Flash returns null when the renderer has no brightness, and then the particles are left
        // out too.
        if (m_instancedRenderer.Flash(duration: 0.35f) is not null)
            m_hitEffect.Play();
    }

    public void Die()
    {
        // The soldier falls if the fade to grey could start; without a tween he keeps his pose.
        if (m_instancedRenderer.TweenFloat(0, ShaderProperty.Saturation, 0.2f)?.Ease(EaseKind.Linear) is not null)
            SetRagdollized(true);
    }

    void SetRagdollized(bool ragdollized)
    {
        // Skips a switch to the state he is already in, so resetting a standing soldier leaves the
        // ragdoll alone.
        if (m_isRagdollized == ragdollized)
            return;

        m_ragdoll.RagdollAnimatorSwitch(m_animator, ragdollized);
        m_isRagdollized = ragdollized;
    }
}
