using System.Runtime.InteropServices;

namespace Korvel.Content;

/// <summary>
/// Assembles a flat-shaded, vertex-coloured mesh from simple shapes. Every shape takes a place (<c>at</c>) and Euler
/// angles in degrees (<c>turn</c>). Boxes, balls and extrusions are centred on their place; the upright shapes stand on it.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Corner> corners = [];
    Matrix4x4 frame = Matrix4x4.Identity;
    bool isReflected;

    record struct Corner(Vector3 Position, Color Color);

    public int TriangleCount => corners.Count / 3;

    /// <summary>The lowest and the highest corner of the box around everything added so far.</summary>
    public (Vector3 Min, Vector3 Max) Extent
    {
        get
        {
            var positions = corners.Select(corner => corner.Position).ToList();
            return (positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
        }
    }

    /// <summary>One face, seen from the side where its corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) =>
        Triangle(new(a, color), new(b, color), new(c, color));

    /// <summary>A convex face, seen from the side where its corners run clockwise.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> points, Color color)
    {
        for (var i = 2; i < points.Length; i++)
            Triangle(points[0], points[i - 1], points[i], color);
        return this;
    }

    /// <summary>A convex face seen from both sides: cloth, leaves, feathers.</summary>
    public MeshBuilder Sheet(ReadOnlySpan<Vector3> points, Color color, Color? back = null)
    {
        for (var i = 2; i < points.Length; i++)
            Triangle(points[0], points[i], points[i - 1], back ?? color);
        return Face(points, color);
    }

    /// <summary>A flat marking such as an eye or an emblem: an outline drawn in x and y, seen from +z only.</summary>
    public MeshBuilder Mark(ReadOnlySpan<Vector2> outline, Color color, Vector3 at = default, Vector3 turn = default)
    {
        using var _ = Enter(at, turn);
        foreach (var (a, b, c) in Polygon.Triangulate(Polygon.Clockwise(outline)))
            Triangle(new Vector3(a, 0), new Vector3(c, 0), new Vector3(b, 0), color);
        return this;
    }

    /// <summary>Adds shapes in a moved, turned and scaled space.</summary>
    public MeshBuilder Group(Action<MeshBuilder> shapes, Vector3 at = default, Vector3 turn = default, Vector3? scale = null)
    {
        using (Enter(at, turn, scale))
            shapes(this);
        return this;
    }

    /// <summary>Adds shapes twice: as given, and reflected from right to left.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes) => Group(shapes).Group(shapes, scale: new(-1, 1, 1));

    /// <summary>Adds shapes several times, evenly turned about the vertical axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> shapes, float firstYaw = 0)
    {
        for (var i = 0; i < count; i++)
            Group(shapes, turn: new(0, firstYaw + 360f * i / count, 0));
        return this;
    }

    /// <summary>Adds a copy of everything that another builder holds.</summary>
    public MeshBuilder Add(MeshBuilder other, Vector3 at = default, Vector3 turn = default, Vector3? scale = null)
    {
        using var _ = Enter(at, turn, scale);
        Append(CollectionsMarshal.AsSpan(other.corners));
        return this;
    }

    /// <summary>Moves every corner added so far.</summary>
    public MeshBuilder Warp(Func<Vector3, Vector3> move)
    {
        for (var i = 0; i < corners.Count; i++)
            corners[i] = corners[i] with { Position = move(corners[i].Position) };
        return this;
    }

    /// <summary>Recolours every corner added so far, given its position and colour; colours blend across a face.</summary>
    public MeshBuilder Paint(Func<Vector3, Color, Color> paint)
    {
        for (var i = 0; i < corners.Count; i++)
            corners[i] = corners[i] with { Color = paint(corners[i].Position, corners[i].Color) };
        return this;
    }

    /// <summary>Recolours every triangle added so far, given its centre, normal and colour.</summary>
    public MeshBuilder PaintFaces(Func<Vector3, Vector3, Color, Color> paint)
    {
        for (var i = 0; i < corners.Count; i += 3)
        {
            var centre = (corners[i].Position + corners[i + 1].Position + corners[i + 2].Position) / 3;
            var color = paint(centre, NormalAt(i), corners[i].Color);
            for (var corner = i; corner < i + 3; corner++)
                corners[corner] = corners[corner] with { Color = color };
        }
        return this;
    }

    /// <summary>Darkens what has been added so far toward its foot, which seats a thing on the ground.</summary>
    public MeshBuilder ShadeFoot(float height, float darkness = 0.25f, float foot = 0) =>
        Paint((position, color) => color.Darker(darkness * Math.Clamp(1 - (position.Y - foot) / height, 0, 1)));

    /// <param name="blendShapes">The same shapes in the same order, in other poses.</param>
    public Mesh Build(params (string Name, MeshBuilder Pose)[] blendShapes)
    {
        var all = CollectionsMarshal.AsSpan(corners);
        int[] indices = [.. Enumerable.Range(0, all.Length)];
        var (positions, normals, colors) = (new Vector3[all.Length], new Vector3[all.Length], new Color[all.Length]);
        for (var i = 0; i < all.Length; i++)
        {
            (positions[i], colors[i]) = all[i];
            normals[i] = i % 3 == 0 ? NormalAt(i) : normals[i - 1];
        }
        return new(positions, normals, colors, indices,
            blendShapes: [.. blendShapes.Select(shape => BlendToward(shape.Pose, shape.Name, indices))]);
    }

    BlendShape BlendToward(MeshBuilder pose, string name, int[] indices)
    {
        if (pose.corners.Count != corners.Count)
            throw new ArgumentException($"The blend shape {name} has {pose.TriangleCount} triangles, not {TriangleCount}.");
        return new(
            name,
            [.. indices.Select(i => pose.corners[i].Position - corners[i].Position)],
            [.. indices.Select(i => pose.NormalOfCorner(i) - NormalOfCorner(i))]);
    }

    Vector3 NormalOfCorner(int corner) => NormalAt(corner - corner % 3);

    Vector3 NormalAt(int first)
    {
        var origin = corners[first].Position;
        var cross = Vector3.Cross(corners[first + 1].Position - origin, corners[first + 2].Position - origin);
        return cross == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(cross);
    }

    MeshBuilder Triangle(Corner a, Corner b, Corner c)
    {
        if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() >= 1e-14f)
            Append([a, b, c]);
        return this;
    }

    void Append(ReadOnlySpan<Corner> triangles)
    {
        var first = corners.Count;
        corners.AddRange(triangles);
        var added = CollectionsMarshal.AsSpan(corners)[first..];
        foreach (ref var corner in added)
            corner.Position = Vector3.Transform(corner.Position, frame);

        // A reflection turns a face inside out.
        for (var i = 0; isReflected && i < added.Length; i += 3)
            added.Slice(i + 1, 2).Reverse();
    }

    FrameScope Enter(Vector3 at, Vector3 turn, Vector3? scale = null)
    {
        var scope = new FrameScope(this, frame, isReflected);
        isReflected ^= scale is { } factors && factors.X * factors.Y * factors.Z < 0;
        frame = Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn))
            * Matrix4x4.CreateTranslation(at)
            * frame;
        return scope;
    }

    readonly struct FrameScope(MeshBuilder builder, Matrix4x4 outer, bool wasReflected) : IDisposable
    {
        public void Dispose() => (builder.frame, builder.isReflected) = (outer, wasReflected);
    }
}
