namespace Korvel.Content;

/// <summary>The fog over what has not been reached yet, and the sign at the end of the map.</summary>
static class FogScenery
{
    static readonly Material Fog = new(Shading.Fog);

    /// <param name="root">At the world's origin.</param>
    /// <returns>The objects that lift when the territory becomes the front, each with a renderer of a fog material.</returns>
    public static SceneObject[] Build(SceneObject root, TerritoryLayout territory) => [Bank(root, territory.South, territory.North)];

    /// <summary>The fog beyond the last territory, which never lifts.</summary>
    public static void BuildHorizon(SceneObject root, MapLayout map) => Bank(root, map.North, map.North + 20);

    /// <param name="root">At the foot of the sign, unrotated.</param>
    public static void BuildSign(SceneObject root)
    {
        var sign = new MeshBuilder().Cylinder(0.1f, 1.6f, Palette.DarkWood).Box(new(2.4f, 1.1f, 0.15f), Palette.Wood, at: new(0, 1.7f, 0));
        root.Add(new MeshRenderer { Mesh = sign.Build(), IsStatic = true });
    }

    static SceneObject Bank(SceneObject root, float south, float north)
    {
        var puffs = new MeshBuilder();
        for (float z = north; z > south + 3; z -= 4)
        {
            for (float x = -10; x <= 10; x += 4)
                puffs.Blob(new(x, 1.5f, z), radius: 3.4f, Color.White);
        }

        return root.AddChild("Fog").Add(new MeshRenderer { Mesh = puffs.Build(), Material = Fog, CastsShadow = false }).Owner;
    }
}
