namespace Korvel.Engine;

/// <summary>
/// A flat band of one width through points in the world, facing up and mitred where it bends, so that its pieces meet without
/// a gap or an overlap. Its texture runs along it without a break at the bends, repeating every <see cref="RepeatLength"/>
/// metres counted back from the last point: the pattern there stays put while the first point moves.
/// </summary>
public sealed class GroundBand : Renderer
{
    /// <summary>How much longer than half the width a mitre may grow at a sharp bend.</summary>
    const float LongestMitre = 3;

    Mesh? mesh;

    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 1;

    /// <summary>How far above its points the band is drawn.</summary>
    public float Height { get; set; }

    /// <summary>Above 0, the texture repeats every so many metres; otherwise it is stretched once over the whole band.</summary>
    public float RepeatLength { get; set; }

    protected internal override void Submit(DrawQueue queue)
    {
        var count = Points.Count;
        if (count < 2)
            return;
        if (mesh is null || mesh.Positions.Length < count * 2)
            mesh = Mesh.Strip(points: Math.Max(count * 2, 8));

        float length = 0;
        for (var i = 1; i < count; i++)
            length += Vector3.Distance(Points[i - 1], Points[i]);

        var (lift, remaining, side) = (Vector3.UnitY * Height, length, Vector3.UnitX);
        for (var i = 0; i < count; i++)
        {
            side = Mitre(i, side);
            var v = RepeatLength > 0 ? remaining / RepeatLength : remaining / MathF.Max(length, 1e-6f);
            for (var edge = 0; edge < 2; edge++)
            {
                var vertex = i * 2 + edge;
                mesh.Positions[vertex] = Points[i] + lift + side * (edge * 2 - 1);
                mesh.Normals[vertex] = Vector3.UnitY;
                mesh.Colors[vertex] = Color.White;
                mesh.Uvs![vertex] = new(edge, v);
            }
            if (i + 1 < count)
                remaining -= Vector3.Distance(Points[i], Points[i + 1]);
        }
        mesh.Use(count * 2, (count - 1) * 6);
        queue.Add(mesh, Material, Matrix4x4.Identity, Color.White);
    }

    /// <summary>From the middle of the band to its right edge at a point; a piece of no length keeps the side before it.</summary>
    Vector3 Mitre(int i, Vector3 previous)
    {
        var half = Width / 2;
        var before = i > 0 ? Side(Points[i - 1], Points[i]) : null;
        var after = i + 1 < Points.Count ? Side(Points[i], Points[i + 1]) : null;
        if ((before ?? after) is not { } one)
            return previous;
        if (before is null || after is null)
            return one * half;

        var sum = before.Value + after.Value;
        if (sum.LengthSquared() < 1e-8f)
            return before.Value * half;
        var mitre = Vector3.Normalize(sum);
        return mitre * half / MathF.Max(Vector3.Dot(mitre, before.Value), 1 / LongestMitre);
    }

    static Vector3? Side(Vector3 from, Vector3 to)
    {
        var along = (to - from).Flat();
        return along.LengthSquared() < 1e-10f ? null : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along));
    }
}
