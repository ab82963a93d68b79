namespace Korvel.Content;

/// <summary>The kinds of particle that effects are mixed from. Each mesh is white and about one unit across.</summary>
static class Motes
{
    static readonly Curve Pop = Curve.Smooth((0, 0.4f), (0.15f, 1), (0.55f, 0.8f), (1, 0));
    static readonly Curve Last = Curve.Linear((0, 1), (0.7f, 1), (1, 0));

    /// <summary>Dust, smoke and spray. A disc with a drawn shadow: a lit ball would look like a rock.</summary>
    public static readonly ParticleSpray Puff = new(new MeshBuilder()
        .Mark(Polygon.Oval(0.5f, 0.5f, corners: 10), Color.White.Darker(0.13f), turn: new(0, 180, 0))
        .Mark(Polygon.Oval(0.42f, 0.42f, corners: 10), Color.White, at: new(-0.04f, 0.07f, -0.01f), turn: new(0, 180, 0))
        .Build())
    {
        Material = Material.Unlit, Facing = ParticleFacing.Camera, Shape = SprayShape.Ring,
        Colors = [Palette.Dust, Palette.Dust.Lighter(0.6f), Palette.White], Drag = 5, SizeOverLife = Pop,
    };

    public static readonly ParticleSpray Streak = new(new MeshBuilder()
        .Lathe([(0, -0.7f, Color.White), (0.11f, 0.15f, Color.White), (0, 0.3f, Color.White)], turn: new(90, 0, 0), sides: 3)
        .Build())
    {
        Material = Material.Unlit, Facing = ParticleFacing.Flight,
        Colors = [Palette.PaleGold, Palette.White], Drag = 7, SizeOverLife = Pop,
    };

    public static readonly ParticleSpray Star = new(new MeshBuilder()
        .Mark(Polygon.Star(4, 0.5f, 0.17f), Color.White, turn: new(0, 180, 0))
        .Build())
    {
        Material = Material.Unlit, Facing = ParticleFacing.Camera,
        Colors = [Palette.Gold, Palette.PaleGold, Palette.White], Spin = 200, SizeOverLife = Pop,
    };

    /// <summary>One star for an instant, shown through the body that it bursts on.</summary>
    public static readonly ParticleSpray Flash = Star with
    {
        Material = new(Shading.Unlit, Blending.Alpha) { OnTop = true },
        Burst = 1,
        Life = (0.14f, 0.14f),
        Colors = [Palette.White],
    };

    public static readonly ParticleSpray Chip = new(new MeshBuilder().Box(new(1, 0.55f, 0.75f), Color.White).Build())
    {
        Shape = SprayShape.Ring, Gravity = 20, Spin = 540, SizeOverLife = Last,
    };

    public static readonly ParticleSpray Paper = new(Mesh.Quad)
    {
        Material = new(Shading.Unlit) { TwoSided = true }, Gravity = 7, Drag = 2.2f, Spin = 620, SizeOverLife = Last,
    };

    /// <summary>A ring that races out over the ground and fades.</summary>
    public static readonly ParticleSpray Ripple = new(new MeshBuilder()
        .Lathe([(0.5f, 0, Color.White), (0.45f, 0, Color.White)], sides: 36)
        .Build())
    {
        Material = Material.Transparent, Facing = ParticleFacing.Level, Burst = 1, Centre = new(0, 0.08f, 0),
        SizeOverLife = Curve.Smooth((0, 0.25f), (0.3f, 0.75f), (1, 1)),
        ColorOverLife = new((0.3f, Color.White), (1, Color.White.WithAlpha(0))),
    };
}
