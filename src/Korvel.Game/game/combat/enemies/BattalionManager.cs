/*
 * Init supplies the battalion's data and must come before StartSpawningNewSquad, whose routine
 * sends the squads out one after another. Enemies come from the map's pools and stay in
 * m_aliveEnemies until HealthEM reports their death, which moves them to the kill count.
 * ReleaseAliveEnemies clears the field early, and whoever destroys this component calls it first.
 */
namespace Korvel;

/// <summary>Sends one battalion's squads out of a shelter, and counts the deaths among them.</summary>
public class BattalionManager : Component
{
    public static Action? onUnitRemovedFromBattalion;

    public Action? onNewUnitSpawn;

    internal ParticleEmitter m_squadSpawnParticles = null!;

    private readonly List<Entity> m_aliveEnemies = [];
    private Transform m_squadSpawnTransform = null!;
    private BattalionData m_battalionData = null!;
    /// <summary>
    /// Counts finished squads and isn't reset, so a second start carries on from here.
    /// </summary>
    private int m_amountOfSquadSpawned;
    private int m_amountOfUnitsKilled;
    private float m_spawnRadius = 2;
    private Routine? m_spawningUnitsRoutine;

    public IReadOnlyList<Entity> AliveEnemies => m_aliveEnemies;

    private static Map Map => GameManager.Instance.map;

    public void Init(BattalionData battalionData, Transform spawnTransform, float spawnRadius)
    {
        HealthEM.onAnyEntityDied += RemoveEntityFromAliveEnemies;
        m_battalionData = battalionData;
        m_squadSpawnTransform = spawnTransform;
        m_spawnRadius = spawnRadius;
    }

    public void StartSpawningNewSquad() => m_spawningUnitsRoutine = StartRoutine(SpawnSquadsCR());

    /// <summary>Kills every enemy still alive, and returns it to its pool.</summary>
    public void ReleaseAliveEnemies()
    {
        // A reported death takes the enemy out of m_aliveEnemies, which would break a loop over
        // the list itself, so the loops use a copy.
        Entity[] released = [.. m_aliveEnemies];
        foreach (var enemy in released)
            enemy.health!.Die(null);
        // Returned in a second pass, after the deaths, because the pool revives what it gets back.
        foreach (var enemy in released)
            Map.ReturnToPool(enemy);
    }

    public int GetFullAmountOfUnitsKilled() => m_amountOfUnitsKilled;

    /// <summary>
    /// The planned number for the whole battalion, whether or not they have come out yet.
    /// </summary>
    public int GetFullAmountOfUnitsToSpawn() => m_battalionData.TotalAmountOfEnemies;

    protected override void OnDestroy()
    {
        // The static event would otherwise keep calling a destroyed manager.
        m_spawningUnitsRoutine?.Stop();
        HealthEM.onAnyEntityDied -= RemoveEntityFromAliveEnemies;
    }

    private IEnumerator<Wait> SpawnSquadsCR()
    {
        while (m_amountOfSquadSpawned < m_battalionData.squadAmount)
        {
            yield return Wait.For(SpawnSquadCR(m_battalionData.linkedSquad));
            m_amountOfSquadSpawned++;
            // The delay runs from the end of one squad to the start of the next, and also after
            // the last one.
            yield return Wait.Seconds(m_battalionData.delayBeetweenSquadSpawn);
        }
    }

    private IEnumerator<Wait> SpawnSquadCR(SquadData squad)
    {
        m_squadSpawnParticles.Transform.Position = m_squadSpawnTransform.Position + Vector3.UnitY;
        m_squadSpawnParticles.Play();

        foreach (var type in squad.enemies.Keys)
        {
            for (int i = 0; i < squad.enemies[type]; i++)
            {
                // One enemy per frame spreads the cost: a squad of 3 of one type and 2 of another
                // takes 5 frames.
                Spawn(type);
                yield return Wait.Frame;
            }
        }
    }

    private void Spawn(EnemyActorEM.EnemyType type)
    {
        var offset = Chance.InSphere.Flatten() * m_spawnRadius;
        var enemy = Map.GetEnemyPool(type).Pool.Take();
        // The pool hands enemies out inactive, so this one is placed before it is switched on and
        // doesn't appear where it was last.
        enemy.Transform.Position = m_squadSpawnTransform.Position + offset;
        enemy.Owner.SetActive(true);
        ((SplineMovementEM)enemy.movement!).Init(Map.GetNextTerritoryToConquer()!.Spline);
        // Listeners are called before the enemy joins the list, so AliveEnemies doesn't include it
        // yet.
        onNewUnitSpawn?.Invoke();
        m_aliveEnemies.Add(enemy);
    }

    private void RemoveEntityFromAliveEnemies(Entity entity)
    {
        // The event reports deaths from the whole game, and Remove returns false for entities that
        // aren't from this battalion.
        if (!m_aliveEnemies.Remove(entity))
            return;

        m_amountOfUnitsKilled++;
        onUnitRemovedFromBattalion?.Invoke();
    }
}
