/*
 * Rebuilds a strip with two vertices for each point at every Submit, turned towards the camera of
 * that queue, and keeps the mesh while it has room.
 */
namespace Korvel.Engine;

/// <summary>A band through points in the world, which narrows and fades from its last point, the head, to its first.</summary>
public class Ribbon : Renderer
{
    Mesh? mesh;

    public Ribbon() => Material = Material.Transparent;

    public List<Vector3> Points { get; } = [];
    public float HeadWidth { get; set; } = 0.2f;
    public float TailWidth { get; set; } = 0.2f;
    public Color HeadColor { get; set; } = Color.White;
    public Color TailColor { get; set; } = Color.White;

    protected internal override void Submit(DrawQueue queue)
    {
        var count = Points.Count;
        // A single point has no direction, and would make the division by count - 1 below 0 / 0.
        if (count < 2)
            return;
        if (mesh is null || mesh.Positions.Length < count * 2)
            mesh = Mesh.Strip(points: Math.Max(count * 2, 16));

        var facing = -queue.CameraForward;
        for (var i = 0; i < count; i++)
        {
            var along = i / (count - 1f);
            var side = Vector3.Cross(facing, Points[Math.Min(i + 1, count - 1)] - Points[Math.Max(i - 1, 0)]);
            // Scales the cross product to half the width, so 0.2 puts each edge 0.1 from the
            // point. Where it is zero, as between equal neighbours, the floor avoids a division by
            // zero and the band has no width there.
            side *= float.Lerp(TailWidth, HeadWidth, along) / 2 / MathF.Max(side.Length(), 1e-6f);
            var color = Color.Lerp(TailColor, HeadColor, along);
            for (var edge = 0; edge < 2; edge++)
            {
                var vertex = i * 2 + edge;
                mesh.Positions[vertex] = Points[i] + side * (edge * 2 - 1);
                mesh.Normals[vertex] = facing;
                mesh.Colors[vertex] = color;
                mesh.Uvs![vertex] = new(edge, 1 - along);
            }
        }
        // Three points give 6 vertices and 12 indices, two triangles for each piece, though the
        // mesh may have room for more.
        mesh.Use(count * 2, (count - 1) * 6);
        queue.Add(mesh, Material, Matrix4x4.Identity, Color.White);
    }
}
