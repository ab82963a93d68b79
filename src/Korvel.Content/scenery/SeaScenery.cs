namespace Korvel.Content;

/// <summary>What lies around all the territories: the sea and the sun.</summary>
static class SeaScenery
{
    /// <param name="root">At the world's origin.</param>
    public static void Build(SceneObject root, MapLayout map)
    {
        var sea = new MeshBuilder().Box(new(160, 0.1f, map.North + 120), Palette.Sea, at: new(0, -1.5f, map.North / 2));
        root.Add(new MeshRenderer { Mesh = sea.Build(), IsStatic = true, CastsShadow = false });
    }
}
