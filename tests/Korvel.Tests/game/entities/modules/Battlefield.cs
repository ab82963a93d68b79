/*
 * Boots the whole game, stands the hero on the home road and gives the tests deriving from it
 * short ways to place enemies, deal damage and set the hero's level and weapon. Enemies come from
 * the map's own pools: Place puts one at an offset from the hero, and March builds on it to send
 * one down the road. The static properties read from the running map at each use, so they need a
 * booted game and name the new hero after a relaunch.
 */
using Korvel.Content;
using Korvel.Playtest;
using static Korvel.EnemyActorEM;

namespace Korvel.Tests;

/// <summary>The real game before its first fight, with the hero on the home road and enemies placed by hand.</summary>
public abstract class Battlefield : IDisposable
{
    protected readonly TestGame game = TestGame.Boot();

    protected Battlefield()
    {
        game.PutHeroAt(Road.Evaluate(0.62f).Position);
        // Lets the hero settle in his new place before a test takes any measurement.
        game.Run(0.2f);
    }

    protected static Map Map => GameManager.Instance.map;
    protected static Entity Player => Map.player;
    protected static Vector3 Here => Player.Transform.Position;
    protected static CharacterMovementEM Legs => (CharacterMovementEM)Player.movement!;
    protected static Weapon Weapon => Player.weaponHolder!.EquipedWeapon!;
    protected static PhalangeEC Wall => Map.phalange;
    protected static SplinePath Road => Map.TerritoryList[0].Spline;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>An enemy who stands still, at an offset from the hero.</summary>
    protected static Entity Place(float x, float z, EnemyType type = EnemyType.SMALL_CAC, float? health = null)
    {
        var enemy = Map.GetEnemyPool(type).Pool.Take();
        // Placed before he is switched on, so he does not become active at the spot where the pool
        // last left him.
        enemy.Transform.Position = Here + new Vector3(x, 0, z);
        enemy.Owner.SetActive(true);
        // Without a given value he keeps the health he came with.
        if (health is { } points)
            enemy.health!.UpdateMaxHealth(points, heal: true);
        return enemy;
    }

    /// <summary>An enemy who walks down the middle of the home road, from some way ahead of the hero.</summary>
    protected static Entity March(float ahead, EnemyType type = EnemyType.SMALL_CAC, float? health = null)
    {
        // Projects the hero onto the road, travels on from there and takes the point reached. Here
        // is subtracted because Place adds it again.
        var start = Road.Evaluate(Road.Travel(Road.Project(Here).Progress, ahead)).Position - Here;
        var enemy = Place(start.X, start.Z, type, health);
        var legs = (SplineMovementEM)enemy.movement!;
        legs.Init(Road);
        // Set after Init, so that he walks the middle line whatever offset he had by then.
        legs.m_splineOffset = 0;
        return enemy;
    }

    /// <summary>
    /// Without an attacker the blow carries no source.
    /// </summary>
    protected static void Hurt(Entity victim, int damage, Entity? by = null) =>
        victim.health!.TakeDamages(new DamageInfos(damage, isCriticalHit: false, Vector3.Zero, by));

    protected static void Kill(Entity victim, Entity? by = null) => Hurt(victim, 1_000_000, by);

    protected static float Lost(Entity entity) => entity.health!.MaxHealthPoints - entity.health.GetCurrentHealth();

    /// <summary>
    /// An up vector with a height below 0.7 means that the pelvis leans by more than about 45
    /// degrees.
    /// </summary>
    protected static bool IsToppled(Entity entity) =>
        entity.GetVisual<HumanoidVisualEM>()!.visual!.ragdoll!.bodyParts.pelvis.Up.Y < 0.7f;

    /// <summary>
    /// Keeps the hero's own shots from killing or moving what a test has placed.
    /// </summary>
    protected static void HoldFire() => Player.shootingController!.Enabled = false;

    protected static void FightAlone() => Player.phalangeSpawnerController!.Enabled = false;

    /// <summary>
    /// Hands one level to the hero's health, his visual and the wall directly, with no purchase. It
    /// can be called while he is dead.
    /// </summary>
    protected static void ReachLevel(int health = 100, int skin = 0, int soldiers = 2)
    {
        var level = new PlayerLevelConfig
        {
            health = health,
            phalangeHealth = 60,
            phalangeSize = soldiers,
            playerVisual = Hero.Skin(skin),
        };
        ((PlayerHealthEM)Player.health!).OnPlayerLevelInit(level);
        Player.GetVisual<PlayerVisualEM>()!.OnPlayerLevelInit(level);
        Wall.OnPlayerLevelInit(level);
    }

    protected static void Arm(int weapon = 1, int damage = 10, float fireRate = 2) =>
        Player.GetVisual<PlayerVisualEM>()!.OnWeaponLevelInit(
            new PlayerWeaponLevelConfig { weapon = HeroWeapons.Of(weapon), damage = damage, fireRate = fireRate });
}
