namespace Korvel.Content;

/// <summary>The look of one territory's land.</summary>
/// <param name="Ground">Tinted from its material's colour to <paramref name="ConqueredColor"/> at the conquest.</param>
/// <param name="Road">Tinted likewise.</param>
/// <param name="OurProps">Dropped from the sky at the conquest, each about its own origin.</param>
/// <param name="EnemyProps">Shrunk away at the conquest, each about its own origin.</param>
sealed record TerritoryScenery(
    Renderer[] Ground, Renderer[] Road, Color ConqueredColor, SceneObject[] OurProps, SceneObject[] EnemyProps)
{
    static readonly Material Dry = new(Shading.Toon) { Color = Palette.Ochre };

    /// <param name="root">At the world's origin.</param>
    public static TerritoryScenery Build(SceneObject root, TerritoryLayout territory) => new(
        Ground: [Flat(root.AddChild("Ground"), Land(territory))],
        Road: [Flat(root.AddChild("Road"), Track(territory))],
        ConqueredColor: Palette.Grass,
        OurProps: [Banner(root, territory.Base + new Vector3(4.5f, 0, 0), Palette.Blue)],
        EnemyProps: [Banner(root, territory.Base + new Vector3(-4.5f, 0, 0), Palette.Red)]);

    static MeshRenderer Flat(SceneObject part, MeshBuilder shape) =>
        part.Add(new MeshRenderer { Mesh = shape.Build(), Material = Dry, IsStatic = true, CastsShadow = false });

    static MeshBuilder Land(TerritoryLayout territory)
    {
        var land = new MeshBuilder();
        for (float z = territory.South; z < territory.North; z++)
            land.Face([West(z), West(z + 1), East(z + 1), East(z)], Color.White);
        return land;

        Vector3 West(float z) => new(territory.WestEdgeAt(z), 0, z);
        Vector3 East(float z) => new(territory.EastEdgeAt(z), 0, z);
    }

    static MeshBuilder Track(TerritoryLayout territory)
    {
        var track = new MeshBuilder();
        var points = territory.SampleRoad(spacing: 1).ToArray();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            track.Face([Edge(from, -1), Edge(to, -1), Edge(to, 1), Edge(from, 1)], Palette.Dust.WithAlpha(0.1f));
        return track;

        static Vector3 Edge(PathPoint point, int side) => point.Position + point.Right * side * MapLayout.RoadWidth / 2 + Vector3.UnitY * 0.01f;
    }

    static SceneObject Banner(SceneObject root, Vector3 at, Color color)
    {
        var shape = new MeshBuilder().Cylinder(0.06f, 3, Palette.Wood).Box(new(0.9f, 1.2f, 0.05f), color, at: new(0, 2.3f, -0.1f));
        return root.AddChild("Banner", at).Add(new MeshRenderer { Mesh = shape.Build() }).Owner;
    }
}
