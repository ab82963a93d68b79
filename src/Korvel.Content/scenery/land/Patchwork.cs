namespace Korvel.Content;

/// <summary>Gathers many small models into one mesh for each square of the map, so that those out of view are not drawn.</summary>
sealed class Patchwork
{
    const float Square = 12;

    readonly Dictionary<(float, float), MeshBuilder> squares = [];

    public void Add(MeshBuilder model, Vector3 at, float yaw = 0, float scale = 1)
    {
        var key = (MathF.Floor(at.X / Square), MathF.Floor(at.Z / Square));
        if (!squares.TryGetValue(key, out var square))
            squares[key] = square = new();
        square.Add(model, at, new(0, yaw, 0), new(scale));
    }

    public Mesh[] Build() => [.. squares.Values.Select(square => square.Build())];
}
