/*
 * Builds the weapon that the hero holds and the missile that flies, both from meshes made once and
 * shared. Build puts a WeaponGrip on the root, which sets the hero's stance, then adds the missile
 * as a child and, at the last level, the crossbow itself. Projectile picks the same missile mesh
 * by the same level.
 */
using static Korvel.Content.Palette;

namespace Korvel.Content;

/// <param name="Renderer">What leaves the hand at a shot: the spear, or the crossbow's bolt.</param>
public sealed record WeaponModel(MeshRenderer Renderer, MotionClip StartupClip, MotionClip RecoveryClip);

/// <summary>
/// The hero's weapons by level, from 1: three spears, then a crossbow. All point along +z, gripped at the origin.
/// </summary>
public static class WeaponModels
{
    /// <summary>
    /// The last level is also the one that means the crossbow, so a weapon added after it would
    /// need another test in Build.
    /// </summary>
    public const int LevelCount = 4;

    /// <summary>
    /// In level order, so level 1 finds entry 0; a level outside 1 to 4 throws.
    /// </summary>
    static readonly InkedMesh[] Missiles = [.. new[] { Javelin(), WarSpear(), Trident(), Bolt() }.Select(Flight.Inked)];
    static readonly InkedMesh CrossbowMesh = Flight.Inked(Crossbow());

    public static WeaponModel Build(SceneObject root, int level)
    {
        var isCrossbow = level == LevelCount;
        root.Add(new WeaponGrip { IsCrossbow = isCrossbow });
        if (isCrossbow)
            CrossbowMesh.AddTo(root.AddChild("Crossbow"));

        // The crossbow's stock has its top at 0.09 + 0.07 = 0.16, so at 0.19 the bolt lies just
        // above it. A spear stays at the origin, in the grip.
        var missile = root.AddChild("Missile", isCrossbow ? new(0, 0.19f, 0.5f) : default);
        var clips = isCrossbow ? HeroMotions.Shooting : HeroMotions.Throwing;
        return new(Missiles[level - 1].AddTo(missile), clips[1], clips[2]);
    }

    public static MeshRenderer Projectile(SceneObject root, int level) =>
        Flight.Build(root, Missiles[level - 1], trail: level <= 2 ? White : PaleGold);

    static MeshBuilder Javelin() => Figure.Spear(0.6f, 0.7f, 0.045f, PaleWood, Steel)
        .Beam(new(0, 0, 0.54f), new(0, 0, 0.68f), 0.065f, Blue);

    static MeshBuilder WarSpear() => Figure.Spear(0.65f, 0.75f, 0.055f, Blue, Steel)
        .Box(new(0.36f, 0.09f, 0.08f), Gold, at: new(0, 0, 0.68f))
        .Cone(0.08f, 0.2f, Gold, at: new(0, 0, -0.55f), turn: new(-90, 0, 0), sides: 4);

    /// <summary>
    /// Adds only the outer prongs, since the spear's own tip is the middle one; the last radius of
    /// 0 brings each to a point.
    /// </summary>
    static MeshBuilder Trident() => Figure.Spear(0.65f, 0.85f, 0.05f, Linen, Gold)
        .Mirrored(prong => prong.Tube(
            [
                (new(0, 0, 0.62f), 0.06f, Gold), (new(0.24f, 0, 0.72f), 0.06f, Gold), (new(0.26f, 0, 0.98f), 0.075f, Gold),
                (new(0.29f, 0, 1.22f), 0, PaleGold),
            ],
            sides: 4))
        .Ball(new(0.1f), SkyBlue, at: new(0, 0, 0.62f), sides: 4, bands: 2)
        .Cone(0.08f, 0.2f, Gold, at: new(0, 0, -0.55f), turn: new(-90, 0, 0), sides: 4);

    static MeshBuilder Bolt() => Flight.Bolt(0.75f, 0.035f, Gold);

    static MeshBuilder Crossbow() => new MeshBuilder()
        .BevelledBox(new(0.15f, 0.14f, 1.05f), 0.03f, DarkWood, at: new(0, 0.09f, 0.3f))
        .Box(new(0.2f, 0.18f, 0.14f), DeepBlue, at: new(0, 0.09f, 0.7f))
        .Mirrored(side => side
            .Tube(
                [
                    (new(0, 0.11f, 0.72f), 0.08f, Gold), (new(0.32f, 0.11f, 0.66f), 0.075f, Gold),
                    (new(0.56f, 0.11f, 0.44f), 0.04f, Blue),
                ], sides: 4)
            .Beam(new(0.55f, 0.12f, 0.44f), new(0, 0.17f, 0.12f), 0.018f, Linen, sides: 3));
}
