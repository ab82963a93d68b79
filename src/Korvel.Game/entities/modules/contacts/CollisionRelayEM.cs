namespace Korvel;

/// <summary>Where an entity hears of its contacts, from its own <see cref="CollisionRelayEC"/> or else from its partner's.</summary>
public class CollisionRelayEM : EntityComponent
{
    public Action<Entity>? onCollisionEnter;
    public Action<Entity>? onCollisionExit;
    public Action<Entity>? onCollisionStay;

    protected override void AttachComponent() => linkedEntity.AttachModule(this);
}
