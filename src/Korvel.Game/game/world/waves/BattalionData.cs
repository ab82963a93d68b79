/*
 * Describes a battalion as one squad repeated with a fixed delay. The enemy count is worked out on
 * each read, but the health, duration and rate figures are stored by UpdateShowedValues and go
 * stale if the data changes without a new call.
 */
namespace Korvel;

/// <summary>A number of like squads, sent one after another.</summary>
public class BattalionData : DataAsset
{
    public SquadData linkedSquad = null!;
    public int squadAmount = 1;
    public float delayBeetweenSquadSpawn;

    internal int m_squadsTotalHealthPoints;
    internal float m_averageHealthPointsPerEnemy;
    internal float m_healthPointsSpawningPerSeconds;
    internal float m_enemySpawningPerSeconds;
    internal float m_totalDurationOfBattalionSpawn;

    public int TotalAmountOfEnemies => linkedSquad.TotalAmountOfEnemies * squadAmount;
    public float TotalDurationOfBattalionSpawn => m_totalDurationOfBattalionSpawn;
    public int SquadsTotalHealthPoints => m_squadsTotalHealthPoints;
    public float AverageHealthPointsPerEnemy => m_averageHealthPointsPerEnemy;

    /// <inheritdoc cref="SquadData.UpdateShowedValues"/>
    public void UpdateShowedValues(Func<EnemyActorEM.EnemyType, int> healthOf)
    {
        // The squad goes first, since the lines below read its stored totals.
        linkedSquad.UpdateShowedValues(healthOf);
        m_squadsTotalHealthPoints = linkedSquad.SquadTotalHealthPoints * squadAmount;
        m_averageHealthPointsPerEnemy = linkedSquad.AverageHealthPointsPerEnemy;
        // Only the gaps between squads count: 4 squads with a delay of 2 take 2 * 3 = 6 seconds.
        m_totalDurationOfBattalionSpawn = delayBeetweenSquadSpawn * (squadAmount - 1);

        // A single squad takes 0 seconds; the floor of 1 keeps the rates finite.
        float seconds = MathF.Max(m_totalDurationOfBattalionSpawn, 1);
        m_healthPointsSpawningPerSeconds = m_squadsTotalHealthPoints / seconds;
        m_enemySpawningPerSeconds = TotalAmountOfEnemies / seconds;
    }
}
