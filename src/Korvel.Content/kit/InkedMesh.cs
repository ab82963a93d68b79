namespace Korvel.Content;

/// <summary>A mesh with a dark line around its outline, for the few things that must stand out on any ground.</summary>
public sealed class InkedMesh(Mesh mesh, float width, Color color)
{
    readonly Mesh swollen = Swell(mesh, width, color);

    public MeshRenderer AddTo(SceneObject owner)
    {
        var renderer = owner.Add(new MeshRenderer { Mesh = mesh });
        owner.Add(new Ink(renderer, swollen) { Material = Material.Unlit });
        return renderer;
    }

    static Mesh Swell(Mesh mesh, float width, Color color)
    {
        // Corners in one place must swell the same way, or the line tears at every edge.
        static Vector3 Snap(Vector3 point) => Vector3.Round(point * 500);

        // The two sides of a sheet cancel out; it swells away from its middle.
        var outward = mesh.Positions.Zip(mesh.Normals)
            .GroupBy(corner => Snap(corner.First), corner => Snap(corner.Second))
            .ToDictionary(place => place.Key, place => place.Distinct().Aggregate(Vector3.Add) is var sum && sum.Length() > 100
                ? sum.Normalized()
                : (place.Key - Snap(mesh.Bounds.Center)).Normalized());

        return new(
            [.. mesh.Positions.Select(position => position + outward[Snap(position)] * width)],
            mesh.Normals,
            [.. mesh.Positions.Select(_ => color)],
            [.. Enumerable.Reverse(mesh.Indices)]);
    }

    /// <summary>Draws the inside of the swollen mesh a little behind the real one, so that only its rim shows.</summary>
    sealed class Ink(MeshRenderer subject, Mesh swollen) : Renderer
    {
        const float SetBack = 0.2f;

        protected override void Submit(DrawQueue queue)
        {
            if (!subject.Enabled)
                return;
            var matrix = Transform.WorldMatrix;
            matrix.Translation += (matrix.Translation - queue.CameraPosition).Normalized() * SetBack;
            queue.Add(swollen, Material, matrix, Color.White);
        }
    }
}
