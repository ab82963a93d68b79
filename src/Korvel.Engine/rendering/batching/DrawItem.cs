namespace Korvel.Engine;

/// <summary>The values that can differ between things drawn together.</summary>
internal readonly record struct Look(Vector4 Tint, float Brightness, float Saturation);

/// <summary>One mesh to be drawn in one place.</summary>
internal record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Matrix, Look Look, bool CastsShadow)
{
    public Sprite? Sprite { get; init; }
    public float[]? BlendWeights { get; init; }

    public readonly Texture? Texture => Sprite?.Texture ?? Material.Texture;

    /// <summary>The box around the item in the world.</summary>
    public readonly Box Box
    {
        get
        {
            var (m, half) = (Matrix, Mesh.Extents);
            var extents = Vector4.Abs(m.X) * half.X + Vector4.Abs(m.Y) * half.Y + Vector4.Abs(m.Z) * half.Z;
            return new(Vector3.Transform(Mesh.Centre, m), extents.AsVector3());
        }
    }
}
