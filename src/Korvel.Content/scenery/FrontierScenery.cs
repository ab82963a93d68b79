namespace Korvel.Content;

/// <summary>The gate and the walls at a territory's southern border. Every piece leaves when the fight starts.</summary>
/// <param name="LeftDoor">Hinged at its origin, unrotated and unscaled while shut. It swings 110 degrees, then shrinks away.</param>
/// <param name="LeftWalls">Its children, at local height 0 and less than 5 high, sink one after another in their order.</param>
sealed record FrontierScenery(Transform LeftDoor, Transform RightDoor, Transform LeftWalls, Transform RightWalls)
{
    const float HalfGate = MapLayout.GateWidth / 2;

    /// <param name="root">In the middle of the gate, unrotated.</param>
    public static FrontierScenery Build(SceneObject root, TerritoryLayout territory)
    {
        var works = Fortifications.Of(territory.Theme);
        return new(
            Door(root, works, side: -1),
            Door(root, works, side: 1),
            Walls(root, works, side: -1, reach: territory.Gate.X - territory.WestShore[0].X + Coast.FrontierRim),
            Walls(root, works, side: 1, reach: territory.EastShore[0].X - territory.Gate.X + Coast.FrontierRim));
    }

    static Transform Door(SceneObject root, Fortifications works, int side) =>
        root.AddChild("Door", new(side * HalfGate, 0, 0))
            .Add(new MeshRenderer { Mesh = side < 0 ? works.LeftDoor : works.RightDoor }).Transform;

    static Transform Walls(SceneObject root, Fortifications works, int side, float reach)
    {
        const float Width = Fortifications.PieceWidth;
        var walls = root.AddChild("Walls");
        for (int i = 0; HalfGate + (i + 0.5f) * Width < reach; i++)
        {
            walls.AddChild("Wall", new(side * (HalfGate + (i + 0.5f) * Width), 0, 0))
                .Add(new MeshRenderer { Mesh = i == 0 ? works.Tower : works.Wall });
        }
        return walls.Transform;
    }
}
