/*
 * InitPool must run before Pool is used: it builds the pool and fills it with spares. Enemies rest
 * here inactive, with their canvas hidden, as children of this object. Taking one shows its canvas
 * again, and returning one revives it for the next use.
 */
namespace Korvel;

/// <summary>The spare enemies of one type. Whoever takes one places and activates it.</summary>
public class EnemyPool : Component
{
    private const int MaxStored = 150;

    internal int m_startMaxAmount = 40;
    /// <summary>
    /// Counts the enemies created so far, and doesn't go down when one is destroyed.
    /// </summary>
    internal int m_currentMaxAmount;

    private EnemyActorEM.EnemyType m_enemyType;
    private ObjectPool<Entity> m_pool = null!;

    public ObjectPool<Entity> Pool => m_pool;

    public void InitPool(EnemyActorEM.EnemyType type)
    {
        // Set first, because Create reads it while the spares are being made.
        m_enemyType = type;
        m_pool = new(Create, OnTake, OnReturn, enemy => enemy.Owner.Destroy(), m_startMaxAmount, MaxStored);

        // All are taken before the first goes back. Returning each at once would hand the same
        // enemy out again, and 40 rounds would create just one.
        Entity[] spares = [.. Enumerable.Range(0, m_startMaxAmount).Select(_ => m_pool.Take())];
        foreach (var spare in spares)
            m_pool.Return(spare);
    }

    private static void OnTake(Entity enemy) => ShowCanvas(enemy, true);

    private static void ShowCanvas(Entity enemy, bool show) => ((EnemyActorEM)enemy.actor!).m_entityCanvas.Enabled = show;

    private Entity Create()
    {
        m_currentMaxAmount++;
        var enemy = GameAssets.current.enemyDictionary[m_enemyType].Instantiate(Vector3.Zero, Quaternion.Identity, Transform);
        // Inactive from the start, so a new enemy reaches its taker in the same state as a reused
        // one.
        enemy.Owner.SetActive(false);
        return enemy;
    }

    private void OnReturn(Entity enemy)
    {
        ShowCanvas(enemy, false);

        // This also cancels the body's sinking, which would otherwise return it a second time.
        enemy.Owner.SetActive(false);
        enemy.health!.Revive();
        // Puts it back under the pool in case its user gave it another parent.
        enemy.Transform.SetParent(Transform);
    }
}
