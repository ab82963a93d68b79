/*
 * Holds an enemy's type and its canvas, which EnemyPool shows on taking and hides on return.
 */
namespace Korvel;

public class EnemyActorEM : ActorEM
{
    public enum EnemyType { SMALL_CAC, MEDIUM_CAC, BIG_CAC, ELEPHANT_CAC, MONSTER_CAC }

    internal EnemyType m_enemyType = EnemyType.SMALL_CAC;
    internal UICanvas m_entityCanvas = null!;

    public EnemyType GetEnemyType => m_enemyType;
    public UICanvas EntityCanvas => m_entityCanvas;
}
