namespace Korvel.Content;

/// <summary>The gate and the walls at a territory's southern border. Every piece must be able to leave: none may stand for good.</summary>
/// <param name="LeftDoor">Hinged at its origin, unrotated and unscaled while shut. It swings 110 degrees, then shrinks away.</param>
/// <param name="LeftWalls">Its children, at local height 0 and less than 5 high, sink one after another in their order.</param>
sealed record FrontierScenery(Transform LeftDoor, Transform RightDoor, Transform LeftWalls, Transform RightWalls)
{
    const float HalfGate = MapLayout.GateWidth / 2;
    const float PieceWidth = 1.5f;

    static readonly Mesh WallPiece = new MeshBuilder().BevelledBox(new(PieceWidth, 2, 1), 0.1f, Palette.DarkStone, at: Vector3.UnitY).Build();

    /// <param name="root">In the middle of the gate, unrotated.</param>
    public static FrontierScenery Build(SceneObject root, TerritoryLayout territory) => new(
        Door(root, side: -1),
        Door(root, side: 1),
        Walls(root, side: -1, reach: territory.Gate.X - territory.WestShore[0].X),
        Walls(root, side: 1, reach: territory.EastShore[0].X - territory.Gate.X));

    static Transform Door(SceneObject root, int side)
    {
        var leaf = new MeshBuilder().Box(new(HalfGate, 1.8f, 0.3f), Palette.DeepRed, at: new(-side * HalfGate / 2, 0.9f, 0));
        return root.AddChild("Door", new(side * HalfGate, 0, 0)).Add(new MeshRenderer { Mesh = leaf.Build() }).Transform;
    }

    static Transform Walls(SceneObject root, int side, float reach)
    {
        var walls = root.AddChild("Walls");
        for (float x = HalfGate; x < reach; x += PieceWidth)
            walls.AddChild("Wall", new(side * (x + PieceWidth / 2), 0, 0)).Add(new MeshRenderer { Mesh = WallPiece });
        return walls.Transform;
    }
}
