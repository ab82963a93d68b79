using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Korvel.Engine;

/// <summary>A vertex in the world, as the graphics device takes it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public struct WorldVertex
{
    /// <summary>Three floats, and the saturation as the fourth.</summary>
    public Vector4 Position;

    /// <summary>Three signed shorts, not of unit length, and the brightness as the fourth.</summary>
    public ulong Normal;

    /// <summary>Four bytes, red first.</summary>
    public uint Color;

    public Vector2 Uv;
}

/// <summary>
/// Many meshes, moved into the world and tinted, as one. The models are small, so doing this here costs less than a
/// draw call for each kind of limb, and it is done once for both the shadows and the picture.
/// </summary>
public sealed class Geometry
{
    WorldVertex[] vertexStore = [];
    int[] indexStore = [];
    int vertexCount;

    public ReadOnlySpan<WorldVertex> Vertices => vertexStore.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indexStore.AsSpan(0, IndexCount);
    public int IndexCount { get; private set; }

    /// <summary>Grows whenever the geometry is made anew.</summary>
    public int Version { get; private set; }

    internal void Clear() => (vertexCount, IndexCount, Version) = (0, 0, Version + 1);

    internal void Append(in DrawItem item)
    {
        var (mesh, matrix) = (item.Mesh, item.Matrix);
        var vertices = Extend(ref vertexStore, vertexCount, mesh.VertexCount);
        var normalMatrix = NormalMatrix(matrix, out var mirrored);

        // The fourth column carries the look into every vertex at no cost.
        matrix.M44 = item.Look.Saturation;
        normalMatrix.M44 = Math.Clamp(item.Look.Brightness, -1, 1) * short.MaxValue;

        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, normal) = (mesh.Positions[i], mesh.Normals[i]);
            if (item.BlendWeights is { } weights)
                (position, normal) = Blend(mesh, weights, i);
            vertices[i].Position = Vector4.Transform(position, matrix);
            vertices[i].Normal = PackShorts(Vector4.Transform(normal, normalMatrix));
        }

        WriteColors(vertices, item);
        WriteUvs(vertices, item);
        WriteIndices(mesh, mirrored);
        vertexCount += vertices.Length;
    }

    static void WriteColors(Span<WorldVertex> vertices, in DrawItem item)
    {
        var colors = MemoryMarshal.Cast<Color, Vector4>(item.Mesh.Colors.AsSpan());
        var tint = item.Look.Tint;
        var opaque = item.Material.Blending == Blending.Opaque;
        for (var i = 0; i < vertices.Length; i++)
        {
            var color = colors[i];
            vertices[i].Color = PackBytes(color * (opaque ? Vector4.Lerp(Vector4.One, tint, color.W) : tint));
        }
    }

    static void WriteUvs(Span<WorldVertex> vertices, in DrawItem item)
    {
        var (offset, scale) = item.Sprite is { } sprite ? (sprite.UvMin, sprite.UvMax - sprite.UvMin) : (Vector2.Zero, Vector2.One);
        if (item.Material.TileLength > 0)
            scale.Y *= item.Matrix.Z.Length() * item.Mesh.Extents.Z * 2 / item.Material.TileLength;

        var uvs = item.Mesh.Uvs;
        for (var i = 0; i < vertices.Length; i++)
            vertices[i].Uv = uvs is null ? offset : offset + uvs[i] * scale;
    }

    void WriteIndices(Mesh mesh, bool mirrored)
    {
        var indices = Extend(ref indexStore, IndexCount, mesh.IndexCount);
        var (source, first) = (mesh.Indices, vertexCount);
        for (var i = 0; i < indices.Length; i++)
            indices[i] = source[i] + first;
        if (mirrored)
            indices.Reverse();
        IndexCount += indices.Length;
    }

    static (Vector3 Position, Vector3 Normal) Blend(Mesh mesh, float[] weights, int vertex)
    {
        var (position, normal) = (mesh.Positions[vertex], mesh.Normals[vertex]);
        for (var i = 0; i < weights.Length && i < mesh.BlendShapes.Count; i++)
        {
            var shape = mesh.BlendShapes[i];
            position += shape.PositionOffsets[vertex] * weights[i];
            if (shape.NormalOffsets is { } turns)
                normal += turns[vertex] * weights[i];
        }
        return (position, normal);
    }

    /// <summary>Keeps normals upright on stretched surfaces, scaled to leave room in a short for blended ones.</summary>
    static Matrix4x4 NormalMatrix(in Matrix4x4 matrix, out bool mirrored)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var (nx, ny, nz) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        mirrored = Vector3.Dot(x, nx) < 0;
        var longest = MathF.Sqrt(MathF.Max(MathF.Max(nx.LengthSquared(), ny.LengthSquared()), MathF.Max(nz.LengthSquared(), 1e-30f)));
        var scale = (mirrored ? -1 : 1) * (short.MaxValue / 4) / longest;
        return Matrix4x4.Create(new Vector4(nx * scale, 0), new(ny * scale, 0), new(nz * scale, 0), Vector4.Zero);
    }

    static ulong PackShorts(Vector4 value)
    {
        var whole = Vector128.ConvertToInt32Native(value.AsVector128());
        return Vector128.Narrow(whole, whole).AsUInt64().ToScalar();
    }

    static uint PackBytes(Vector4 color)
    {
        var scaled = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32Native(scaled.AsVector128());
        var shorts = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(shorts, shorts).AsUInt32().ToScalar();
    }

    static Span<T> Extend<T>(ref T[] array, int used, int more)
    {
        if (used + more > array.Length)
            Array.Resize(ref array, Math.Max(used + more, array.Length * 3 / 2));
        return array.AsSpan(used, more);
    }
}
