namespace Korvel.Engine;

/// <summary>How far each vertex of a mesh moves, and its normal turns, at full weight.</summary>
public sealed record BlendShape(string Name, Vector3[] PositionOffsets, Vector3[]? NormalOffsets = null);

/// <summary>
/// Coloured triangles. The outward side of a triangle (a, b, c) is Cross(b - a, c - a). Under an opaque material a
/// vertex's alpha says how much of the renderer's tint it takes; under the others it is opacity.
/// </summary>
public sealed class Mesh
{
    static readonly Vector2[] QuadUvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];

    /// <summary>A unit square in the xy plane that faces -z, toward a camera that looks forward.</summary>
    public static readonly Mesh Quad = Square(up: Vector3.UnitY, normal: -Vector3.UnitZ);

    /// <summary>A unit square that lies flat, with the top of its texture toward +z.</summary>
    public static readonly Mesh GroundQuad = Square(up: Vector3.UnitZ, normal: Vector3.UnitY);

    /// <summary>
    /// Room for a band through so many points, two vertices to each, every two points joined by two triangles. Its user writes
    /// the vertices and says with <see cref="Use"/> how much of it is in use.
    /// </summary>
    public static Mesh Strip(int points)
    {
        ReadOnlySpan<int> piece = [0, 2, 3, 0, 3, 1];
        var indices = new int[(points - 1) * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 2 + piece[i % 6];
        var vertices = points * 2;
        return new(new Vector3[vertices], new Vector3[vertices], new Color[vertices], indices, new Vector2[vertices]);
    }

    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices, Vector2[]? uvs = null,
        BlendShape[]? blendShapes = null)
    {
        (Positions, Normals, Colors, Indices, Uvs, BlendShapes) = (positions, normals, colors, indices, uvs, blendShapes ?? []);
        Validate();
        Use(positions.Length, indices.Length);
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Color[] Colors { get; }
    public int[] Indices { get; }
    public Vector2[]? Uvs { get; }
    public IReadOnlyList<BlendShape> BlendShapes { get; }

    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }
    public int TriangleCount => IndexCount / 3;

    /// <summary>The box around the mesh at rest and with any one blend shape at full weight.</summary>
    public Bounds Bounds => Bounds.Around(Centre, Extents * 2);

    internal Vector3 Centre { get; private set; }
    internal Vector3 Extents { get; private set; }

    /// <summary>For geometry that is rewritten in place: draws only the first vertices and indices from now on.</summary>
    internal void Use(int vertexCount, int indexCount)
    {
        (VertexCount, IndexCount) = (vertexCount, indexCount);
        var min = vertexCount > 0 ? Positions[0] : Vector3.Zero;
        var max = min;
        for (var i = 0; i < vertexCount; i++)
        {
            Include(Positions[i]);
            for (var shape = 0; shape < BlendShapes.Count; shape++)
                Include(Positions[i] + BlendShapes[shape].PositionOffsets[i]);
        }
        (Centre, Extents) = ((min + max) / 2, (max - min) / 2);

        void Include(Vector3 point) => (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
    }

    void Validate()
    {
        var count = Positions.Length;
        if (Normals.Length != count || Colors.Length != count || (Uvs?.Length ?? count) != count)
            throw new ArgumentException("A mesh needs as many normals, colours and texture points as positions.");
        if (Indices.Length % 3 != 0 || Indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(count - 1, 0)))
            throw new ArgumentException("A mesh's indices must come in threes and name its vertices.");
        foreach (var shape in BlendShapes)
        {
            if (shape.PositionOffsets.Length != count || (shape.NormalOffsets?.Length ?? count) != count)
                throw new ArgumentException($"The blend shape {shape.Name} needs one offset for each vertex.");
        }
    }

    static Mesh Square(Vector3 up, Vector3 normal)
    {
        var (x, y) = (Vector3.UnitX / 2, up / 2);
        return new([-x - y, -x + y, x + y, x - y], [normal, normal, normal, normal],
            [Color.White, Color.White, Color.White, Color.White], [0, 1, 2, 0, 2, 3], QuadUvs);
    }
}
