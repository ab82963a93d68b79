/*
 * Ties an interaction zone to its outcome. Enabling and disabling the component lists it with the
 * InteractableManager and takes it off, while Init, which has to be called separately, prepares
 * the zone and then the UI. Subclasses supply Interact and CanUse and override the callbacks they
 * need.
 */
namespace Korvel;

/// <summary>Something used by walking into its zone. The zone decides who acts and when; this decides what comes of it.</summary>
public abstract class AInteractable : Component
{
    internal InteractionZone m_interactionZone = null!;

    public virtual void Init()
    {
        m_interactionZone.Init(this);
        InitZone();
        InitUI();
    }

    public virtual int GetInteractionLayerMask() => GameConfig.current.entity.entityLayermask;

    public virtual void OnActorInteractStart(InteractData data) { }

    public virtual void OnActorInteractEnd(InteractData data) { }

    public virtual void OnActorInteractProgress(InteractData data) { }

    public virtual void OnActorZoneEnter(Entity entity) { }

    public virtual void OnActorZoneExit(Entity entity) { }

    public abstract void Interact(InteractData data);

    /// <summary>
    /// The zone is asked first, so CanUse runs only for an entity that the zone has accepted.
    /// </summary>
    public bool CanInteract(Entity? entity) => m_interactionZone.CanUse(entity) && CanUse(entity);

    protected abstract void InitUI();

    protected abstract void InitZone();

    protected abstract bool CanUse(Entity entity);

    protected override void OnEnable() => SetAvailable(true);

    protected override void OnDisable() => SetAvailable(false);

    void SetAvailable(bool available)
    {
        // The manager may not exist, for instance during shutdown. An interactable enabled without
        // it stays unlisted until it is enabled again.
        if (InteractableManager.Instance.Exists())
            InteractableManager.Instance.SetAvailable(this, available);
    }
}
