/*
 * Fades the combat layer's weight to 1 when fighting starts and to 0 when it ends.
 */
namespace Korvel;

public class CharacterFightAnimationEM : EntityFightAnimationEM
{
    Tween? m_layerTransitionTween;

    protected override void OnFightingStateChanged(bool fighting)
    {
        m_layerTransitionTween?.Kill();
        if (!animator.Exists())
            return;

        // Starts from the current weight, so a fade interrupted at 0.4 turns back from there
        // without a jump.
        m_layerTransitionTween = Tweens
            .Between(animator.WeightOf(AnimationKeys.CombatLayer), fighting ? 1 : 0, m_combatTransitionDuration, SetCombatWeight)
            .For(animator);
    }

    void SetCombatWeight(float weight) => animator?.SetWeight(AnimationKeys.CombatLayer, weight);
}
