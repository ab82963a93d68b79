/*
 * Models the four towers, each with its floor at the Deck height that TurretModels gives the
 * ballista of that level. Nothing ties the two numbers together, so a tower that changes height
 * needs its Deck changed too, or the ballista floats or sinks.
 */
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <summary>What a ballista stands on at each level.</summary>
static class TurretTowers
{
    public static MeshBuilder Trestle() => new MeshBuilder()
        .Lathe([(0.98f, 0, Stone), (0.92f, 0.14f, DarkStone), (0.78f, 0.14f, Stone), (0, 0.1f, Stone.Darker(0.08f))])
        .Around(4, leg => leg.Beam(new(0, 0.08f, 0.78f), new(0, 0.52f, 0.36f), 0.13f, DarkWood), firstYaw: 45)
        .Lathe([(0, 0.4f, Wood), (0.6f, 0.4f, Wood), (0.62f, 0.56f, Blue), (0.54f, 0.62f, Wood), (0, 0.62f, PaleWood)]);

    public static MeshBuilder Timber()
    {
        var tower = new MeshBuilder()
            .BevelledBox(new(1.6f, 0.4f, 1.6f), 0.08f, Stone, at: new(0, 0.06f, 0))
            .Taper(new(1.15f, 1.15f), new(1, 1), 1.2f, DarkWood)
            .Around(4, side => side
                .Beam(new(0.66f, 0.2f, 0.66f), new(0.6f, 1.2f, 0.6f), 0.14f, Wood)
                .Beam(new(-0.6f, 0.3f, 0.64f), new(0.56f, 1.05f, 0.6f), 0.07f, Wood)
                .Box(new(1.5f, 0.2f, 0.12f), Blue, at: new(0, 1.28f, 0.72f))
                .Taper(new(0.24f, 0.24f), new(0.2f, 0.2f), 0.4f, Wood, at: new(0.69f, 1.12f, 0.69f)));
        // Five planks, each 0.3 wide, cover x from -0.75 to 0.75. Their centre at 1.25 plus half
        // of 0.1 puts the floor at 1.3, and every other one is darker, so that the joints show.
        for (var plank = 0; plank < 5; plank++)
            tower.Box(new(0.3f, 0.1f, 1.5f), PaleWood.Darker(plank % 2 * 0.1f), at: new(0.3f * (plank - 2), 1.25f, 0));
        return tower.ShadeFoot(0.8f, 0.2f);
    }

    /// <summary>
    /// The wall runs up to 1.55, while the battlement's underside begins at 1.75 - 0.34 = 1.41, so
    /// the two overlap and leave no gap.
    /// </summary>
    public static MeshBuilder Stonework() => new MeshBuilder()
        .Cylinder(1.08f, 0.25f, DarkStone, topRadius: 1)
        .Courses(0.92f, 0.78f, from: 0.25f, to: 1.55f, count: 4, Stone)
        .Battlement(0.98f, floor: 1.75f, Stone, band: Blue, paving: Iron)
        .Around(2, side => side.Banner(new(0, 1.35f, 0.78f), 0.46f, 0.95f, lean: 6))
        .ShadeFoot(0.9f, 0.1f);

    /// <summary>
    /// The first yaw of 45 degrees sets the corner turrets between the four banners.
    /// </summary>
    public static MeshBuilder Keep() => new MeshBuilder()
        .Lathe([(1.15f, 0, Stone), (1.1f, 0.28f, Stone), (1, 0.3f, Stone), (0.98f, 0.44f, Gold), (0, 0.44f, Gold)])
        .Courses(0.94f, 0.82f, from: 0.4f, to: 2.1f, count: 5, Marble)
        .Battlement(1.06f, floor: 2.3f, Marble, band: Gold, paving: Navy)
        .Around(4, side => side.Banner(new(0, 1.9f, 0.81f), 0.52f, 1.35f, lean: 4))
        .Around(4, firstYaw: 45, shapes: corner => corner
            .Cylinder(0.24f, 1.15f, Marble, at: new(0, 0, 0.88f), sides: 6)
            .Cone(0.27f, 0.45f, Blue, at: new(0, 1.15f, 0.88f), sides: 6))
        .ShadeFoot(1, 0.1f);
}
