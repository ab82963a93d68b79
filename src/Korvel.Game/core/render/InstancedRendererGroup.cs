namespace Korvel;

/// <summary>Attaches every renderer of its object and that object's children to the <see cref="InstancedRenderer"/> beside it.</summary>
public class InstancedRendererGroup : Component
{
    internal Renderer[] m_renderers = [];
    public InstancedRenderer? instancedRenderer;

    public void Init()
    {
        instancedRenderer = Get<InstancedRenderer>();
        if (instancedRenderer is null)
            return;
        CollectRenderers();
        instancedRenderer.AttachRenderers(m_renderers);
    }

    protected override void OnAuthor()
    {
        CollectRenderers();
        Init();
    }

    void CollectRenderers() => m_renderers = [.. Owner.GetAllInChildren<Renderer>(includeInactive: true)];
}
