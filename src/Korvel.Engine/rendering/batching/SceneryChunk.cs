/*
 * Merges the snapshots that its renderers hold in Merged into one geometry, which Add and Remove
 * only mark as stale and ToBatch rebuilds when next called.
 */
namespace Korvel.Engine;

/// <summary>The static meshes of one material in one square of the map, merged when they are first needed.</summary>
internal sealed class SceneryChunk(Material material, int layer, bool castsShadow)
{
    readonly List<MeshRenderer> members = [];
    readonly Geometry geometry = new();
    bool stale;

    public int Layer => layer;
    public bool CastsShadow => castsShadow;
    public bool IsEmpty => members.Count == 0;
    public Box Box { get; private set; }

    public void Add(MeshRenderer renderer)
    {
        // Merged must be set before this, and IsEmpty read before the renderer joins, so that the
        // first box replaces an old one.
        Box = IsEmpty ? renderer.Merged.Box : Box.Union(renderer.Merged.Box);
        members.Add(renderer);
        renderer.Chunk = this;
        stale = true;
    }

    public void Remove(MeshRenderer renderer)
    {
        // Box is not shrunk here: it may stay too large until the chunk has emptied and is filled
        // again.
        members.Remove(renderer);
        renderer.Chunk = null;
        stale = true;
    }

    public Batch ToBatch()
    {
        if (stale)
        {
            geometry.Clear();
            foreach (var member in members)
                geometry.Append(member.Merged);
            stale = false;
        }
        return new(geometry, 0, geometry.IndexCount, material, material.Texture) { CastsShadow = castsShadow };
    }
}
