namespace Korvel.Content;

/// <summary>The look of one territory's land.</summary>
/// <param name="Ground">Tinted from its material's colour to <paramref name="ConqueredColor"/> at the conquest.</param>
/// <param name="Road">Tinted likewise.</param>
/// <param name="OurProps">Dropped from the sky at the conquest, each about its own origin.</param>
/// <param name="EnemyProps">Shrunk away at the conquest, each about its own origin.</param>
sealed record TerritoryScenery(
    Renderer[] Ground, Renderer[] Road, Color ConqueredColor, SceneObject[] OurProps, SceneObject[] EnemyProps)
{
    static readonly Material[] Dry =
        [.. Enum.GetValues<Theme>().Select(theme => new Material(Shading.Toon) { Color = Region.Of(theme).Dry })];

    /// <param name="root">At the world's origin.</param>
    public static TerritoryScenery Build(SceneObject root, TerritoryLayout territory)
    {
        var land = Landscape.All[territory.Index];
        foreach (var mesh in land.Standing)
            root.Add(new MeshRenderer { Mesh = mesh, IsStatic = true });
        foreach (var prop in land.Moving)
            Place(prop);

        return new(
            Ground: [.. land.Ground.Select(mesh => Tinted("Ground", mesh))],
            Road: [Tinted("Road", land.Road)],
            ConqueredColor: land.Region.Lush,
            OurProps: [.. land.Ours.Select(Place)],
            EnemyProps: [.. land.Theirs.Select(Place)]);

        MeshRenderer Tinted(string name, Mesh mesh) => root.AddChild(name)
            .Add(new MeshRenderer { Mesh = mesh, Material = Dry[(int)territory.Theme], IsStatic = true, CastsShadow = false });

        SceneObject Place(Prop prop)
        {
            var holder = root.AddChild("Prop", prop.At);
            holder.Transform.LocalAngles = new(prop.Pitch, prop.Yaw, 0);
            Renderer renderer = prop.Sway is { } sway ? new SwayingRenderer(prop.Mesh, sway) : new MeshRenderer { Mesh = prop.Mesh };
            renderer.CastsShadow = prop.CastsShadow;
            return holder.Add(renderer).Owner;
        }
    }
}
