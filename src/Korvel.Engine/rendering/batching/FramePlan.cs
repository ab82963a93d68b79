using System.Runtime.InteropServices;

namespace Korvel.Engine;

/// <summary>One draw call: a run of a geometry's indices.</summary>
public readonly record struct Batch(Geometry Geometry, int FirstIndex, int IndexCount, Material Material, Texture? Texture)
{
    public bool CastsShadow { get; init; }

    /// <summary>Of a plan kept to the parts of the picture in view: the whole pixels that it is drawn in; none for anywhere.</summary>
    public Rect? Clip { get; init; }
}

/// <summary>The draw calls that make one camera's picture. Build it again for each camera and frame; it keeps its memory.</summary>
public sealed class FramePlan
{
    readonly DrawQueue queue = new();
    readonly Geometry moving = new();
    readonly List<(Material Material, Texture? Texture, bool CastsShadow)> kinds = [];
    readonly List<(int Order, float Depth, int Index)> sorted = [];
    readonly List<Rect> shown = [];
    readonly List<(int FirstIndex, int IndexCount, Rect? Area)> appended = [];
    readonly List<(Batch Batch, int From, int To)> runs = [];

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
    /// <param name="shown">
    /// Whole pixels of the picture outside them, where alone it is drawn; none for all of it. What reaches into more than one
    /// part is drawn in each, kept to it by <see cref="Batch.Clip"/>, and in the order of the whole in each.
    /// </param>
    public void Build(Camera camera, ReadOnlySpan<Rect> hidden = default, ReadOnlySpan<Rect> shown = default)
    {
        var system = Runtime.Use<RenderSystem>();
        Sunlight = Daylight.Current;
        this.shown.Clear();
        this.shown.AddRange(shown);
        queue.Begin(camera, Sunlight.Direction, system.Scenery, hidden, measures: !shown.IsEmpty);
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
            appended.Clear();
            foreach (var (_, _, index) in sorted)
            {
                if (KindOf(items[index].Item) == kind)
                    Append(items[index]);
            }

            var batch = new Batch(moving, first, moving.IndexCount - first, kind.Material, kind.Texture) { CastsShadow = kind.CastsShadow };
            if (shown.Count == 0)
                Opaque.Add(batch);
            else
                AddInParts(batch, Opaque);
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
            if (queue.Shows(chunk.Box, out var area))
            {
                if (shown.Count == 0)
                    Opaque.Add(chunk.ToBatch());
                else
                    AddInParts(chunk.ToBatch(), area);
            }

            if (castsShadow && queue.ShowsShadowOf(chunk.Box))
                ShadowCasters.Add(chunk.ToBatch());
        }
    }

    void PlanBlended(ReadOnlySpan<QueuedItem> items)
    {
        Sort(items, depthSign: -1);
        appended.Clear();
        foreach (var (_, _, index) in sorted)
        {
            var item = items[index].Item;
            var first = moving.IndexCount;
            Append(items[index]);
            if (Blended is [.., var last] && last.Material == item.Material && last.Texture == item.Texture)
                Blended[^1] = last with { IndexCount = moving.IndexCount - last.FirstIndex };
            else
                Blended.Add(new(moving, first, moving.IndexCount - first, item.Material, item.Texture));
        }

        if (shown.Count == 0)
            return;

        // A part at a time, each in the order of the whole, which is all that a pixel, lying in one part, can tell.
        int whole = Blended.Count, next = 0;
        for (int i = 0; i < whole; i++)
        {
            var batch = Blended[i];
            int from = next;
            while (next < appended.Count && appended[next].FirstIndex < batch.FirstIndex + batch.IndexCount)
                next++;
            runs.Add((batch, from, next));
        }

        Blended.Clear();
        foreach (var part in shown)
        {
            foreach (var (batch, from, to) in runs)
                AddInPart(batch, from, to, part, Blended);
        }
        runs.Clear();
    }

    /// <summary>Appends the item's triangles, and remembers where they lie in the indices and on the picture.</summary>
    void Append(in QueuedItem queued)
    {
        var first = moving.IndexCount;
        moving.Append(queued.Item);
        if (shown.Count > 0)
            appended.Add((first, moving.IndexCount - first, queued.Area));
    }

    /// <summary>A chunk's triangles, drawn again in each part that it reaches: a chunk is small, or large and one of few.</summary>
    void AddInParts(in Batch chunk, Rect? area)
    {
        foreach (var part in shown)
        {
            if (ClipOf(part, area) is { } clip)
                Opaque.Add(chunk with { Clip = clip });
        }
    }

    /// <summary>A batch of the items appended last, in each part of the picture that they reach.</summary>
    void AddInParts(in Batch batch, List<Batch> into)
    {
        foreach (var part in shown)
            AddInPart(batch, 0, appended.Count, part, into);
    }

    /// <summary>The triangles of the appended items from one to another that reach into the part, drawn again for it alone.</summary>
    void AddInPart(in Batch batch, int from, int to, Rect part, List<Batch> into)
    {
        var first = moving.IndexCount;
        var reach = new PictureArea();
        for (int i = from; i < to; i++)
        {
            var (firstIndex, indexCount, area) = appended[i];
            if (ClipOf(part, area) is null)
                continue;
            moving.Repeat(firstIndex, indexCount);
            reach.Take(area);
        }

        if (moving.IndexCount > first && ClipOf(part, reach.Whole) is { } clip)
            into.Add(batch with { FirstIndex = first, IndexCount = moving.IndexCount - first, Clip = clip });
    }

    /// <summary>
    /// The whole pixels of the part that something falling on that area of the picture may touch, none for nowhere. Wider
    /// than the area, for the rounding of a box's corners in projection and the smoothed edge of its triangles.
    /// </summary>
    static Rect? ClipOf(Rect part, Rect? area)
    {
        const float Margin = 2;

        if (area is not { } known)
            return part;
        if (known.Width <= 0 || known.Height <= 0)
            return null;
        var clip = part.Intersection(known.PixelsAround(Margin));
        return clip is { Width: > 0, Height: > 0 } ? clip : null;
    }

    void Sort(ReadOnlySpan<QueuedItem> items, float depthSign)
    {
        sorted.Clear();
        for (var i = 0; i < items.Length; i++)
            sorted.Add((items[i].Order, items[i].Depth * depthSign, i));
        sorted.Sort();
    }
}
