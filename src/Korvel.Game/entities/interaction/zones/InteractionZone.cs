using System.Diagnostics.CodeAnalysis;

namespace Korvel;

/// <summary>The trigger volume of an interactable. This plain kind completes an interaction the moment an actor enters.</summary>
public class InteractionZone : Component, ITriggerListener
{
    internal EntityLayer m_entityLayer = EntityLayer.Nothing;
    internal CheckFlagMethod m_layerCheckMethod = CheckFlagMethod.HasAtLeastOne;
    bool m_isInitialized;
    AInteractable m_interactable = null!;

    public AInteractable interactable => m_interactable;

    public void Init(AInteractable owner) => (m_interactable, m_isInitialized) = (owner, true);

    public bool CanUse([NotNullWhen(true)] Entity? entity) =>
        entity.Exists() && entity.actor.Exists() && ObjectsExtensions.HasFlag(entity.layer, m_entityLayer, m_layerCheckMethod);

    void ITriggerListener.OnOverlapBegin(CollisionShape other)
    {
        if (ActorOf(other) is { } entity)
            OnZoneEnter(entity);
    }

    void ITriggerListener.OnOverlapEnd(CollisionShape other)
    {
        if (ActorOf(other) is { } entity)
            OnZoneExit(entity);
    }

    protected virtual void OnZoneEnter(Entity entity)
    {
        m_interactable.OnActorZoneEnter(entity);
        CompleteInteraction(new InteractData { entity = entity });
    }

    protected virtual void OnZoneExit(Entity entity) => m_interactable.OnActorZoneExit(entity);

    protected virtual void CompleteInteraction(InteractData data)
    {
        m_interactable.Interact(data);
        if (!data.cancel)
            data.entity.actor?.SucceedInteraction(m_interactable);
    }

    Entity? ActorOf(CollisionShape other)
    {
        if (!m_isInitialized || !m_interactable.GetInteractionLayerMask().Contains(other.Owner.Layer))
            return null;

        var entity = other.Body?.Get<Entity>();
        return CanUse(entity) ? entity : null;
    }
}
