/*
 * Lists the battalions of a wave and works out its health and spawn rates. UpdateShowedValues
 * refreshes each battalion, then builds the wave's figures from theirs.
 */
namespace Korvel;

public class WaveData : DataAsset
{
    public List<BattalionSettings> battalionSettingsList = [];
    public float startWaveDelay = 4;

    internal int m_squadsTotalHealthPoints;
    internal float m_averageHealthPointsPerEnemy;
    internal float m_healthPointsSpawningPerSecond;
    internal float m_EnemySpawningPerSecond;

    public int TotalAmountOfEnemies => battalionSettingsList.Sum(settings => settings.battalionData.TotalAmountOfEnemies);

    /// <inheritdoc cref="SquadData.UpdateShowedValues"/>
    public void UpdateShowedValues(Func<EnemyActorEM.EnemyType, int> healthOf)
    {
        // Starting at 1 keeps an empty or instant wave from dividing by zero.
        float start = 0, seconds = 1;
        m_squadsTotalHealthPoints = 0;
        foreach (var (index, settings) in battalionSettingsList.Index())
        {
            var battalion = settings.battalionData;
            battalion.UpdateShowedValues(healthOf);
            m_squadsTotalHealthPoints += battalion.SquadsTotalHealthPoints;
            // The moment this battalion begins, counted from the first: later delays of 5 and 3
            // give starts of 0, 5 and 8.
            start += index > 0 ? settings.startDelay : 0;
            // Battalions may overlap, so the latest end counts: 0 + 12 outlasts 5 + 4, and gives
            // 12.
            seconds = MathF.Max(seconds, start + battalion.TotalDurationOfBattalionSpawn);
        }

        m_averageHealthPointsPerEnemy = (float)m_squadsTotalHealthPoints / Math.Max(TotalAmountOfEnemies, 1);
        m_healthPointsSpawningPerSecond = m_squadsTotalHealthPoints / seconds;
        m_EnemySpawningPerSecond = TotalAmountOfEnemies / seconds;
    }
}
