/*
 * Base for the visual modules of an entity: it holds the model, its renderer and an optional
 * destroy effect. Show and Hide both end in SetVisible, which does nothing here, so a subclass
 * overrides that to make them work.
 */
namespace Korvel;

public class VisualEM : EntityComponent
{
    internal Transform? m_model = null;
    internal InstancedRenderer? m_instancedRenderer = null;
    internal Template<ParticleEmitter>? m_destroyEffectTemplate = null;

    public Transform? model => m_model;
    public InstancedRenderer? instancedRenderer => m_instancedRenderer;

    public virtual void Show() => SetVisible(true);

    public virtual void Hide() => SetVisible(false);

    /// <summary>
    /// The effect is parented to the game manager rather than to this entity, so it can play on
    /// after the entity is gone.
    /// </summary>
    public virtual void PlayDestroyEffect() =>
        m_destroyEffectTemplate?.Instantiate(Transform.Position, Quaternion.Identity, GameManager.Instance.Transform).Play();

    protected override void AttachComponent() => linkedEntity.AttachModule(this);

    protected virtual void SetVisible(bool visible)
    {
    }
}
