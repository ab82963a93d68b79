using System.Runtime.CompilerServices;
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
    Vector3[] blendedPositions = [];
    Vector3[] blendedNormals = [];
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
        var normalMatrix = NormalMatrix(matrix, out var mirrored);

        // The fourth column carries the look into every vertex at no cost.
        matrix.M44 = item.Look.Saturation;
        normalMatrix.M44 = Math.Clamp(item.Look.Brightness, -1, 1) * short.MaxValue;

        var vertices = Extend(ref vertexStore, vertexCount, mesh.VertexCount);
        var (positions, normals) = item.BlendWeights is { } weights ? Blend(mesh, weights) : (mesh.Positions, mesh.Normals);
        WriteShape(vertices, positions, normals, matrix, normalMatrix);
        WriteColors(vertices, item);
        if (item.Texture is not null || item.Material.Shading == Shading.Water)
            WriteUvs(vertices, item);
        WriteIndices(mesh, mirrored);
        vertexCount += vertices.Length;
    }

    // These loops run for every moving vertex in every frame, from the first: they cannot wait to be found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void WriteShape(Span<WorldVertex> vertices, Vector3[] positions, Vector3[] normals, in Matrix4x4 matrix,
        in Matrix4x4 normalMatrix)
    {
        var (px, py, pz, pw) = (matrix.X, matrix.Y, matrix.Z, matrix.W);
        var (nx, ny, nz, nw) = (normalMatrix.X, normalMatrix.Y, normalMatrix.Z, normalMatrix.W);
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var position = ref positions[i];
            ref var normal = ref normals[i];
            vertices[i].Position = px * position.X + py * position.Y + (pz * position.Z + pw);
            vertices[i].Normal = PackShorts(nx * normal.X + ny * normal.Y + (nz * normal.Z + nw));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void WriteColors(Span<WorldVertex> vertices, in DrawItem item)
    {
        var colors = MemoryMarshal.Cast<Color, Vector4>(item.Mesh.Colors.AsSpan());
        var tint = item.Look.Tint;
        var untinted = item.Material.Blending == Blending.Opaque ? Vector4.One : tint;
        for (var i = 0; i < vertices.Length; i++)
            vertices[i].Color = PackBytes(colors[i] * (untinted + (tint - untinted) * colors[i].W));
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    /// <summary>Draws again triangles appended before, from the same vertices: only their indices are copied.</summary>
    internal void Repeat(int firstIndex, int indexCount)
    {
        var indices = Extend(ref indexStore, IndexCount, indexCount);
        indexStore.AsSpan(firstIndex, indexCount).CopyTo(indices);
        IndexCount += indexCount;
    }

    (Vector3[] Positions, Vector3[] Normals) Blend(Mesh mesh, float[] weights)
    {
        mesh.Positions.CopyTo(Extend(ref blendedPositions, 0, mesh.Positions.Length));
        mesh.Normals.CopyTo(Extend(ref blendedNormals, 0, mesh.Normals.Length));
        for (var i = 0; i < weights.Length && i < mesh.BlendShapes.Count; i++)
        {
            AddOffsets(blendedPositions, mesh.BlendShapes[i].PositionOffsets, weights[i]);
            AddOffsets(blendedNormals, mesh.BlendShapes[i].NormalOffsets, weights[i]);
        }
        return (blendedPositions, blendedNormals);

        static void AddOffsets(Vector3[] values, ReadOnlySpan<Vector3> offsets, float weight)
        {
            for (var i = 0; weight != 0 && i < offsets.Length; i++)
                values[i] += offsets[i] * weight;
        }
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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong PackShorts(Vector4 value)
    {
        var whole = Vector128.ConvertToInt32Native(value.AsVector128());
        return Vector128.Narrow(whole, whole).AsUInt64().ToScalar();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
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
