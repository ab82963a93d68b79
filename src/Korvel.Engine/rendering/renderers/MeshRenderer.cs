namespace Korvel.Engine;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer : Renderer
{
    const float FullWeight = 100;

    float[]? blendWeights;

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Merges an opaque mesh with the scenery around it, which then costs nothing to prepare in a frame. It may still be
    /// moved, tinted or switched off, at the price of merging its neighbourhood again.
    /// </summary>
    public bool IsStatic { get; set; }

    internal SceneryChunk? Chunk { get; set; }

    /// <summary>What the renderer was like when it was merged into its chunk.</summary>
    internal DrawItem Merged;

    /// <summary>From 0 to 100.</summary>
    public float GetBlendWeight(int shape) => shape < blendWeights?.Length ? blendWeights[shape] * FullWeight : 0;

    /// <summary>From 0 to 100. A shape that the mesh does not have moves nothing.</summary>
    public void SetBlendWeight(int shape, float weight)
    {
        if (blendWeights is null || shape >= blendWeights.Length)
            Array.Resize(ref blendWeights, shape + 1);
        blendWeights[shape] = weight / FullWeight;
    }

    protected internal override void Submit(DrawQueue queue)
    {
        if (Mesh is not null && IsStatic && blendWeights is null && Material.Blending == Blending.Opaque)
        {
            queue.AddStatic(this, Mesh);
            return;
        }

        Chunk?.Remove(this);
        if (Mesh is not null)
            queue.AddBlended(Mesh, Material, Transform.WorldMatrix, blendWeights);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Chunk?.Remove(this);
    }
}
