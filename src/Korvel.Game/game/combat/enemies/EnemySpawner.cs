namespace Korvel;

/// <summary>Sends a fixed number of enemies down one path, outside any wave. For trying things out in a scene.</summary>
public class EnemySpawner : Component
{
    internal SplinePath m_spline = null!;
    internal Transform? m_endSplineTarget = null;
    internal Template<Entity> m_enemyEntityToSpawn = null!;
    internal Transform m_spawnEnemyTransform = null!;
    internal int m_totalAmountToSpawn = 10;
    internal float m_timeBeetweenTwoSpawns = 0.5f;
    internal Vector2 m_enemySpeedRange = Vector2.Zero;

    private int m_currentAmountEnemySpawned;

    /// <summary>As near to the path as the agent can walk; where it stands if it has no way at all.</summary>
    public Vector3 GetClosestPointOnSpline(Vector3 positionToProject, Navigator agent) =>
        agent.FindRoute(m_spline.Project(positionToProject).Position).Corners is [.., var last] ? last : agent.Transform.Position;

    protected override void OnStart() => StartRoutine(SpawnCR());

    private IEnumerator<Wait> SpawnCR()
    {
        while (m_currentAmountEnemySpawned < m_totalAmountToSpawn)
        {
            var enemy = m_enemyEntityToSpawn.Instantiate(m_spawnEnemyTransform.Position, Quaternion.Identity, Transform);
            ((SplineMovementEM)enemy.movement!).Init(m_spline);
            m_currentAmountEnemySpawned++;
            yield return Wait.Seconds(m_timeBeetweenTwoSpawns);
        }
    }
}
