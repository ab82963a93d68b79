namespace Korvel.Content;

/// <summary>The building that enemies come out of.</summary>
/// <param name="Renderers">Turned grey once the shelter has sent its last enemy.</param>
/// <param name="Light">On an object of its own, which is then switched off.</param>
sealed record ShelterScenery(Renderer[] Renderers, WorldSprite Light)
{
    /// <param name="root">At the middle of the building, with +z toward its door.</param>
    public static ShelterScenery Build(SceneObject root, Theme theme)
    {
        var building = theme switch
        {
            Theme.Ruins or Theme.Citadel => Barracks.Keep,
            Theme.PinePass => Barracks.Lodge,
            _ => Barracks.Tent,
        };
        var light = root.AddChild("Light", new(0, 0.55f, ShelterLayout.Radius + 0.15f));
        light.Transform.LocalAngles = new(-20, 0, 0);
        return new(
            [root.AddChild("Building").Add(new MeshRenderer { Mesh = building })],
            light.Add(new WorldSprite
            {
                Sprite = Sprites.Glow, Material = Material.Additive, Color = Palette.Ember, Size = new(2.2f),
            }));
    }
}
