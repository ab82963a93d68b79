namespace Korvel.Engine;

/// <summary>Files static meshes into chunks: small enough to be culled, large enough to make few draw calls.</summary>
internal sealed class StaticScenery
{
    const float ChunkSize = 12;

    readonly Dictionary<(Material, int Layer, bool CastsShadow, bool Large, int X, int Z), SceneryChunk> chunks = [];

    public List<SceneryChunk> Chunks { get; } = [];

    /// <summary>Makes sure that the renderer is merged as it is now.</summary>
    public void Keep(MeshRenderer renderer, in DrawItem item)
    {
        var layer = renderer.Owner.Layer;
        if (renderer.Chunk?.Layer == layer && renderer.Merged == item)
            return;

        renderer.Chunk?.Remove(renderer);
        renderer.Merged = item;

        // A large mesh is kept apart, or its small neighbours would be drawn wherever a corner of it shows.
        var (centre, extents) = item.Box;
        var large = MathF.Max(extents.X, extents.Z) > ChunkSize / 2;
        var cell = centre / ChunkSize;
        var key = (item.Material, layer, item.CastsShadow, large, (int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z));
        if (!chunks.TryGetValue(key, out var chunk))
            Chunks.Add(chunks[key] = chunk = new(item.Material, layer, item.CastsShadow));
        chunk.Add(renderer);
    }
}
