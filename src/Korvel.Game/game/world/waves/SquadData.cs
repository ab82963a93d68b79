namespace Korvel;

/// <summary>How many enemies of each type leave a shelter together.</summary>
public class SquadData : DataAsset
{
    public SerializableDictionary<EnemyActorEM.EnemyType, int> enemies = [];

    private int m_squadTotalHealthPoints;
    private float m_averageHealthPointsPerEnemy;

    public int TotalAmountOfEnemies
    {
        get
        {
            int total = 0;
            foreach (var (_, count) in enemies)
                total += Math.Max(count, 0);
            return total;
        }
    }

    public int SquadTotalHealthPoints => m_squadTotalHealthPoints;
    public float AverageHealthPointsPerEnemy => m_averageHealthPointsPerEnemy;

    /// <summary>Fills in the designer's statistics, which nothing reads in play.</summary>
    public void UpdateShowedValues(Func<EnemyActorEM.EnemyType, int> healthOf)
    {
        m_squadTotalHealthPoints = enemies.Sum(entry => healthOf(entry.Key) * Math.Max(entry.Value, 0));
        m_averageHealthPointsPerEnemy = (float)m_squadTotalHealthPoints / Math.Max(TotalAmountOfEnemies, 1);
    }
}
