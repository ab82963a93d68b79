namespace Korvel;

/// <summary>Base of the modules (EM) and controllers (EC). Each is linked to its entity once, as it is authored.</summary>
public abstract class EntityComponent : Component
{
    internal Entity m_linkedEntity = null!;

    public Entity linkedEntity => m_linkedEntity;

    public void ForceAttachComponentToCurrentEntity()
    {
        if (m_linkedEntity is not null)
            AttachComponent();
    }

    protected sealed override void OnAuthor() => Reset();

    protected virtual void Reset() => FetchEntity();

    /// <summary>Stores this component in its slot of the linked entity.</summary>
    protected abstract void AttachComponent();

    void FetchEntity()
    {
        m_linkedEntity = Owner.Get<Entity>() ?? Owner.Add<Entity>();
        AttachComponent();
    }
}
