/*
 * Holds an entity's interaction speed and announces its completed interactions to subscribers of
 * onInteractionSuccess. It attaches itself to the entity's actor slot, where others find it.
 */
namespace Korvel;

/// <summary>Lets an entity use interactables.</summary>
public class ActorEM : EntityComponent
{
    internal float m_baseInteractionSpeed = 1;
    readonly List<AInteractable> m_interactables = [];

    public Action<AInteractable>? onInteractionSuccess;

    public IReadOnlyList<AInteractable> interactables => m_interactables;

    public virtual float GetInteractionSpeed() => m_baseInteractionSpeed;

    public void SucceedInteraction(AInteractable interactable) => onInteractionSuccess?.Invoke(interactable);

    protected override void AttachComponent() => linkedEntity.AttachModule(this);
}

/// <summary>
/// Inherits AttachComponent, so it is also found through the entity's actor property.
/// </summary>
public class PlayerActorEM : ActorEM;
