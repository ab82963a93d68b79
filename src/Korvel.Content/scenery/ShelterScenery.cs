namespace Korvel.Content;

/// <summary>The building that enemies come out of.</summary>
/// <param name="Renderers">Turned grey once the shelter has sent its last enemy.</param>
/// <param name="Light">On an object of its own, which is then switched off.</param>
sealed record ShelterScenery(Renderer[] Renderers, WorldSprite Light)
{
    static readonly Mesh Tent = new MeshBuilder()
        .Cylinder(ShelterLayout.Radius, 1.3f, Palette.Black)
        .Cone(ShelterLayout.Radius + 0.2f, 1.6f, Palette.Red, at: new(0, 1.3f, 0))
        .Build();

    /// <param name="root">At the middle of the building, with +z toward its door.</param>
    public static ShelterScenery Build(SceneObject root, Theme theme) => new(
        [root.AddChild("Building").Add(new MeshRenderer { Mesh = Tent })],
        root.AddChild("Light", new(0, 0.6f, ShelterLayout.Radius))
            .Add(new WorldSprite { Sprite = new Sprite(Texture.White), Color = Palette.Ember, Size = new(0.8f, 1.1f) }));
}
