using System.Runtime.InteropServices;

namespace Korvel.Engine;

/// <summary>
/// Gathers the quads of one brush into one draw call, moving quads earlier only past quads that they do not overlap, so the
/// picture stays as it was. Without a graphics card every pixel of a batch pays for all the brushes in it, so text, icons
/// and panels mixed in one batch cost several times what each costs alone.
/// </summary>
sealed class UIRegroup
{
    /// <summary>Around a quad's corners, in pixels, so that quads that only touch are never taken for apart.</summary>
    const float Margin = 1;

    readonly List<Run> runs = [];
    readonly List<Group> groups = [];
    readonly List<UIVertex> sorted = [];
    readonly List<UIBatch> made = [];

    /// <summary>What the quads of a batch must share, besides the mask and depth test: the brush and what it reads.</summary>
    readonly record struct Kind(UIBrush Brush, Texture? Texture, GlyphAtlas? Glyphs, UIDimmer? Dimmer);

    /// <summary>Quads next to each other in the drawing order, of one kind, such as the letters of a label; they move together.</summary>
    record struct Run(int FirstQuad, int QuadCount, Rect Bounds, Kind Kind)
    {
        public int Next { get; set; } = -1;
    }

    /// <summary>The runs that one draw call draws, linked in their order.</summary>
    record struct Group(Kind Kind, Rect Bounds, int First, int Last, int QuadCount);

    public void Sort(List<UIVertex> vertices, List<UIBatch> batches)
    {
        sorted.Clear();
        made.Clear();
        for (int start = 0, end; start < batches.Count; start = end)
        {
            // Quads move only among batches of the same mask and depth test, which a draw call cannot change.
            for (end = start + 1; end < batches.Count && batches[end].Mask == batches[start].Mask
                && batches[end].DepthTested == batches[start].DepthTested; end++)
            {
            }

            SortStretch(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(batches)[start..end]);
        }

        vertices.Clear();
        vertices.AddRange(CollectionsMarshal.AsSpan(sorted));
        batches.Clear();
        batches.AddRange(CollectionsMarshal.AsSpan(made));
    }

    void SortStretch(ReadOnlySpan<UIVertex> vertices, ReadOnlySpan<UIBatch> stretch)
    {
        FindRuns(vertices, stretch);
        groups.Clear();
        for (int run = 0; run < runs.Count; run++)
            Place(run, After(runs[run].Bounds));

        // Never at the cost of more draw calls, which take the device's time of their own.
        if (groups.Count > stretch.Length)
        {
            foreach (var batch in stretch)
            {
                made.Add(batch with { FirstQuad = sorted.Count / 4 });
                sorted.AddRange(vertices.Slice(4 * batch.FirstQuad, 4 * batch.QuadCount));
            }

            return;
        }

        var (mask, depthTested) = (stretch[0].Mask, stretch[0].DepthTested);
        foreach (var group in groups)
        {
            made.Add(new UIBatch(sorted.Count / 4, mask, depthTested)
            {
                QuadCount = group.QuadCount,
                Brushes = group.Kind.Brush,
                Texture = group.Kind.Texture,
                Glyphs = group.Kind.Glyphs,
                Dimmer = group.Kind.Dimmer,
            });
            for (int run = group.First; run >= 0; run = runs[run].Next)
                sorted.AddRange(vertices.Slice(4 * runs[run].FirstQuad, 4 * runs[run].QuadCount));
        }
    }

    void FindRuns(ReadOnlySpan<UIVertex> vertices, ReadOnlySpan<UIBatch> stretch)
    {
        runs.Clear();
        foreach (ref readonly var batch in stretch)
        {
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = vertices.Slice(4 * quad, 4);
                var (area, kind) = (BoundsOf(corners), KindOf((UIBrush)corners[0].Brush, batch));
                if (runs is [.., var last] && last.Kind == kind && last.FirstQuad + last.QuadCount == quad)
                    runs[^1] = last with { QuadCount = last.QuadCount + 1, Bounds = Union(last.Bounds, area) };
                else
                    runs.Add(new Run(quad, 1, area, kind));
            }
        }
    }

    /// <returns>The last group that holds a run overlapping the area, which must stay after it; -1 for none.</returns>
    int After(Rect area)
    {
        for (int index = groups.Count - 1; index >= 0; index--)
        {
            if (!groups[index].Bounds.Overlaps(area))
                continue;
            for (int run = groups[index].First; run >= 0; run = runs[run].Next)
            {
                if (runs[run].Bounds.Overlaps(area))
                    return index;
            }
        }

        return -1;
    }

    void Place(int run, int after)
    {
        var (kind, area, count) = (runs[run].Kind, runs[run].Bounds, runs[run].QuadCount);
        for (int index = Math.Max(after, 0); index < groups.Count; index++)
        {
            var group = groups[index];
            if (group.Kind != kind)
                continue;
            runs[group.Last] = runs[group.Last] with { Next = run };
            groups[index] = group with { Bounds = Union(group.Bounds, area), Last = run, QuadCount = group.QuadCount + count };
            return;
        }

        groups.Add(new Group(kind, area, run, run, count));
    }

    // A brush that reads nothing joins its kind whatever the batch it came in held.
    static Kind KindOf(UIBrush brush, in UIBatch batch) => new(brush,
        brush is UIBrush.Picture or UIBrush.Cutout ? batch.Texture : null,
        brush == UIBrush.Glyph ? batch.Glyphs : null,
        brush == UIBrush.Dimmer ? batch.Dimmer : null);

    static Rect BoundsOf(ReadOnlySpan<UIVertex> quad)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in quad)
            (min, max) = (Vector2.Min(min, corner.Position.AsVector2()), Vector2.Max(max, corner.Position.AsVector2()));
        return new Rect(min - new Vector2(Margin), max - min + new Vector2(2 * Margin));
    }

    static Rect Union(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
        return new Rect(min, max - min);
    }
}
