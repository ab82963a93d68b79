namespace Korvel.Engine;

/// <summary>Knows all that can be drawn. It does no work in a frame: a window asks it, and without one nothing is spent.</summary>
public sealed class RenderSystem : RuntimeSystem
{
    readonly List<Renderer> renderers = [];
    readonly List<Camera> cameras = [];

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    internal PropertyBlock Globals { get; } = new();
    internal List<Daylight> Suns { get; } = [];
    internal StaticScenery Scenery { get; } = new();

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        renderers[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        renderers.RemoveAt(renderers.Count - 1);
    }

    internal void SubmitAll(DrawQueue queue, int layerMask)
    {
        foreach (var renderer in renderers)
        {
            if ((layerMask & (1 << renderer.Owner.Layer)) == 0)
                continue;
            queue.BeginRenderer(renderer);
            renderer.Submit(queue);
        }
    }
}
