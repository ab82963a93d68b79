using System.Runtime.InteropServices;

namespace Korvel.Engine;

/// <summary>One draw call: a run of a geometry's indices.</summary>
public readonly record struct Batch(Geometry Geometry, int FirstIndex, int IndexCount, Material Material, Texture? Texture)
{
    public bool CastsShadow { get; init; }
}

/// <summary>The draw calls that make one camera's picture. Build it again for each camera and frame; it keeps its memory.</summary>
public sealed class FramePlan
{
    readonly DrawQueue queue = new();
    readonly Geometry moving = new();
    readonly List<(Material Material, Texture? Texture, bool CastsShadow)> kinds = [];
    readonly List<(int Order, float Depth, int Index)> sorted = [];

    public List<Batch> ShadowCasters { get; } = [];
    public List<Batch> Opaque { get; } = [];

    /// <summary>In the order in which they must be drawn.</summary>
    public List<Batch> Blended { get; } = [];

    public Sunlight Sunlight { get; private set; }

    /// <summary>
    /// Of a camera that draws into a texture: the part of its picture, in pixels, that the batches can touch, or an empty
    /// rectangle when they touch nothing. None for the screen's cameras, and when something reaches behind the camera.
    /// </summary>
    public Rect? Reach { get; private set; }

    /// <param name="hidden">
    /// Areas of the camera's picture, in pixels, that are painted over afterwards. What lies wholly inside one is left out, but
    /// still casts its shadow.
    /// </param>
    public void Build(Camera camera, ReadOnlySpan<Rect> hidden = default)
    {
        var system = Runtime.Use<RenderSystem>();
        Sunlight = Daylight.Current;
        queue.Begin(camera, Sunlight.Direction, system.Scenery, hidden);
        system.SubmitAll(queue, camera.LayerMask);

        moving.Clear();
        ShadowCasters.Clear();
        Opaque.Clear();
        Blended.Clear();
        // Ground comes first: it has most of the pixels, which a software device fills while it sets up the other triangles.
        PlanScenery(system.Scenery, camera.LayerMask, castsShadow: false);
        PlanScenery(system.Scenery, camera.LayerMask, castsShadow: true);
        PlanOpaque(CollectionsMarshal.AsSpan(queue.Opaque), camera.ShowsShadows);
        PlanBlended(CollectionsMarshal.AsSpan(queue.Blended));
        Reach = camera.Target is null ? null : MeasureReach(system.Scenery, camera.LayerMask);
    }

    // Such a camera shows a few objects, so every box is looked at again.
    Rect? MeasureReach(StaticScenery scenery, int layerMask)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        if (!Encloses(queue.Opaque, ref min, ref max) || !Encloses(queue.Blended, ref min, ref max))
            return null;

        foreach (var chunk in scenery.Chunks)
        {
            bool drawn = !chunk.IsEmpty && (layerMask & (1 << chunk.Layer)) != 0 && queue.Shows(chunk.Box);
            if (drawn && !queue.Encloses(chunk.Box, ref min, ref max))
                return null;
        }

        return min.X > max.X ? default(Rect) : new Rect(min, max - min);
    }

    bool Encloses(List<QueuedItem> items, ref Vector2 min, ref Vector2 max)
    {
        foreach (ref readonly var queued in CollectionsMarshal.AsSpan(items))
        {
            if (!queue.Encloses(queued.Item.Box, ref min, ref max))
                return false;
        }

        return true;
    }

    void PlanOpaque(ReadOnlySpan<QueuedItem> items, bool shadows)
    {
        // From near to far, so that what is hidden is never shaded.
        Sort(items, depthSign: 1);
        kinds.Clear();
        foreach (ref readonly var queued in items)
        {
            var kind = KindOf(queued.Item);
            if (!kinds.Contains(kind))
                kinds.Add(kind);
        }

        foreach (var kind in kinds)
        {
            var first = moving.IndexCount;
            foreach (var (_, _, index) in sorted)
            {
                if (KindOf(items[index].Item) == kind)
                    moving.Append(items[index].Item);
            }

            var batch = new Batch(moving, first, moving.IndexCount - first, kind.Material, kind.Texture) { CastsShadow = kind.CastsShadow };
            Opaque.Add(batch);
            if (kind.CastsShadow && shadows)
                ShadowCasters.Add(batch);
        }

        static (Material, Texture?, bool) KindOf(in DrawItem item) => (item.Material, item.Texture, item.CastsShadow);
    }

    void PlanScenery(StaticScenery scenery, int layerMask, bool castsShadow)
    {
        foreach (var chunk in scenery.Chunks)
        {
            if (chunk.IsEmpty || chunk.CastsShadow != castsShadow || (layerMask & (1 << chunk.Layer)) == 0)
                continue;
            if (queue.Shows(chunk.Box))
                Opaque.Add(chunk.ToBatch());
            if (castsShadow && queue.ShowsShadowOf(chunk.Box))
                ShadowCasters.Add(chunk.ToBatch());
        }
    }

    void PlanBlended(ReadOnlySpan<QueuedItem> items)
    {
        Sort(items, depthSign: -1);
        foreach (var (_, _, index) in sorted)
        {
            var item = items[index].Item;
            var first = moving.IndexCount;
            moving.Append(item);
            if (Blended is [.., var last] && last.Material == item.Material && last.Texture == item.Texture)
                Blended[^1] = last with { IndexCount = moving.IndexCount - last.FirstIndex };
            else
                Blended.Add(new(moving, first, moving.IndexCount - first, item.Material, item.Texture));
        }
    }

    void Sort(ReadOnlySpan<QueuedItem> items, float depthSign)
    {
        sorted.Clear();
        for (var i = 0; i < items.Length; i++)
            sorted.Add((items[i].Order, items[i].Depth * depthSign, i));
        sorted.Sort();
    }
}
