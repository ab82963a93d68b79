namespace Korvel.Content;

/// <summary>The invisible solids of the map: the floor, and the fences that keep everyone on it.</summary>
static class Boundaries
{
    const float FloorDepth = 4;
    const float FenceHeight = 8;
    const float FenceThickness = 2;

    public static void Build(SceneObject root, MapLayout map)
    {
        // One slab, reaching under the fences: walkers would catch on the seams of several.
        var floor = root.AddChild("Floor", new(0, -FloorDepth / 2, map.North / 2));
        floor.Layer = Layers.Ground;
        float reach = map.Outline.Max(point => MathF.Abs(point.X)) + FenceThickness;
        floor.Add(new BoxShape { Size = new(2 * reach, FloorDepth, map.North + 2 * FenceThickness) });

        // The default layer stops tumbling bodies as well as walkers, so the dead stay ashore too.
        var outline = map.Outline;
        for (int i = 0; i < outline.Count; i++)
            Fence(root, outline[i], outline[(i + 1) % outline.Count]);
    }

    /// <summary>Closes a territory's whole frontier, from shore to shore.</summary>
    public static SceneObject Barrier(SceneObject parent, TerritoryLayout territory)
    {
        var (west, east) = (territory.WestShore[0], territory.EastShore[0]);
        var barrier = parent.AddChild("Barrier", parent.Transform.ToLocal((west + east) / 2));
        barrier.Layer = Layers.Obstacle;
        barrier.Add(new BoxShape { Size = new(east.X - west.X + 2 * FenceThickness, FenceHeight, 1.4f) });
        return barrier;
    }

    // The outline runs clockwise, so the sea lies to the left.
    static void Fence(SceneObject root, Vector3 from, Vector3 to)
    {
        var fence = root.AddChild("Fence", (from + to) / 2);
        fence.Transform.Forward = to - from;
        fence.Add(new BoxShape
        {
            Center = new(-FenceThickness / 2, 0, 0),
            Size = new(FenceThickness, FenceHeight, Vector3.Distance(from, to)),
        });
    }
}
