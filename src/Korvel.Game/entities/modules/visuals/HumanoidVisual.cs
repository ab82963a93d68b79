namespace Korvel;

/// <summary>The parts of a character's model that the entity's modules work with.</summary>
public class HumanoidVisual : Component
{
    public AnimationPlayer? animator;
    public AnimationEventRelay? animationEventRelay;
    public Renderer[] renderers = [];
    public Ragdoll? ragdoll;
    public HumanoidIk? humanoidIK;

    public void SetLimp(bool limp) => ragdoll?.RagdollAnimatorSwitch(animator, limp);

    protected override void OnAuthor()
    {
        ragdoll = Get<Ragdoll>();
        humanoidIK = Get<HumanoidIk>();
        animator = Get<AnimationPlayer>();
        animationEventRelay = Get<AnimationEventRelay>();
    }
}
