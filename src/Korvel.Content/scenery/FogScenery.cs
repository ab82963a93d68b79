using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>The fog over what has not been reached yet, and the sign at the end of the map.</summary>
static class FogScenery
{
    static readonly Color Top = Color.Hex(0xF2F5FD), Underside = Color.Hex(0x93A5DC);
    static readonly Material Fog = new(Shading.Fog);

    /// <summary>As deep and as wide as the camera sees from the frontier before it.</summary>
    static readonly Mesh Clouds = BuildClouds(halfWidth: 28, depth: 15);

    static readonly Mesh Sign = new MeshBuilder()
        .Mirrored(side => side.Box(new(0.2f, 2.1f, 0.2f), DarkWood, at: new(1.15f, 1.05f, 0.25f))
            .Ball(new(0.17f), Gold, at: new(1.15f, 2.2f, 0.25f), sides: 6))
        .Group(at: new(0, 1.35f, 0), turn: new(25, 0, 0), shapes: board => board
            .BevelledBox(new(3, 1.35f, 0.18f), 0.06f, Wood)
            .Box(new(2.7f, 1.05f, 0.04f), PaleWood, at: new(0, 0, -0.1f))
            .Mirrored(side => side.Group(at: new(0, 0, -0.14f), turn: new(0, 0, 42), shapes: hammer => hammer
                .Box(new(0.11f, 1, 0.04f), DarkWood)
                .Box(new(0.46f, 0.24f, 0.1f), Iron, at: new(0, 0.36f, 0))))
            .Mirrored(side => side.Mark(Polygon.Star(4, 0.3f, 0.11f), Blue, at: new(0.98f, 0, -0.13f), turn: new(0, 180, 0))))
        .Build();

    /// <param name="root">At the world's origin.</param>
    /// <returns>The objects that lift when the territory becomes the front, each with a renderer of a fog material.</returns>
    public static SceneObject[] Build(SceneObject root, TerritoryLayout territory) => [Bank(root, territory.South + 4)];

    /// <summary>The fog beyond the last territory, which never lifts.</summary>
    public static void BuildHorizon(SceneObject root, MapLayout map) => Bank(root, map.North + 7);

    /// <param name="root">At the foot of the sign, unrotated.</param>
    public static void BuildSign(SceneObject root)
    {
        root.Add(new MeshRenderer { Mesh = Sign, IsStatic = true });

        // It reaches back to the fence, so that nobody can get behind the sign.
        var footprint = root.AddChild("Footprint", new(0, 1, 0.7f));
        footprint.Layer = Layers.Obstacle;
        footprint.Add(new BoxShape { Size = new(3, 8, 2) });
    }

    static SceneObject Bank(SceneObject root, float south) =>
        root.AddChild("Fog", new(0, 0, south)).Add(new MeshRenderer { Mesh = Clouds, Material = Fog, CastsShadow = false }).Owner;

    /// <summary>Out at sea, where no wall holds it back, the fog's edge wanders.</summary>
    static float Billow(float x) => Maths.InverseLerp(7, 13, MathF.Abs(x)) * 2.2f * MathF.Sin(x * 0.6f);

    static Mesh BuildClouds(float halfWidth, float depth)
    {
        const float Gap = 3.8f;
        var dice = new Dice(7);
        var puff = new MeshBuilder().Ball(Vector3.One, White, turn: new(-35, 0, 0), sides: 10, bands: 6).Build();

        // Only the half that faces the camera is ever seen.
        int[] seen =
        [
            .. puff.Indices.Chunk(3).Where(face => Vector3.Dot(puff.Normals[face[0]], new(0, 0.82f, -0.57f)) > -0.1f)
                .SelectMany(face => face),
        ];
        Vector3[] dome = [.. seen.Select(corner => puff.Positions[corner]).Distinct()];
        int[] faces = [.. seen.Select(corner => Array.IndexOf(dome, puff.Positions[corner]))];

        List<Vector3> positions = [], normals = [];
        List<int> indices = [];
        for (float z = depth; z > -1; z -= Gap)
        {
            for (float x = -halfWidth + dice.Range(0, Gap); x < halfWidth; x += Gap * dice.Range(0.75f, 1))
            {
                var centre = new Vector3(x, 0.5f + MathF.Min(z * 0.25f, 1.4f) + dice.Range(0, 0.7f),
                    z + dice.Range(-0.7f, 0.7f) + Billow(x));
                var radii = new Vector3(1.1f, 0.75f, 1) * dice.Range(2.7f, 3.5f);
                int first = positions.Count;
                indices.AddRange(faces.Select(corner => first + corner));
                positions.AddRange(dome.Select(point => centre + point * radii));
                normals.AddRange(dome);
            }
        }
        return new([.. positions], [.. normals],
            [.. normals.Select(normal => Color.Lerp(Underside, Top, 0.2f + 0.6f * normal.Y + 0.55f * normal.Z))], [.. indices]);
    }
}
