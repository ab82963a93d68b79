using Korvel.Tasking;
using Korvel.UI;

namespace Korvel;

/// <summary>The root of the game world: the hero, the phalanx, the base, the territories and the enemy pools.</summary>
public partial class Map : Component
{
    private const float LiftedFogHeight = -40;

    public Entity player = null!;
    public PhalangeEC phalange = null!;
    public PlayerBaseInteractable playerBase = null!;

    internal Transform m_enemyPoolsContainer = null!;
    internal List<Territory> m_territoryList = [];

    private readonly Dictionary<EnemyActorEM.EnemyType, EnemyPool> m_enemyPoolDictionnary = [];

    /// <summary>The territories, in the order of their conquest.</summary>
    public List<Territory> TerritoryList => m_territoryList;

    // Setting the territories up needs everything on them to be listening already.
    protected override int CreationOrder => int.MaxValue;

    private static int FrontIndex => GameDatas.current.currentTerritoryIndex;

    public EnemyPool GetEnemyPool(EnemyActorEM.EnemyType type) => m_enemyPoolDictionnary[type];

    public void ReturnToPool(Entity enemy) => GetEnemyPool(((EnemyActorEM)enemy.actor!).GetEnemyType).Pool.Return(enemy);

    /// <returns>None once every territory is conquered.</returns>
    public Territory? GetNextTerritoryToConquer() => TerritoryAt(FrontIndex);

    /// <param name="indexOffset">0 for the last conquered territory, -1 for the one before it, and so on.</param>
    public Territory? GetLastTerritoryConquered(int indexOffset) =>
        FrontIndex > 0 ? TerritoryAt(FrontIndex - 1 + indexOffset) : null;

    /// <summary>Of the territories from the front back to the base, the one whose path passes closest.</summary>
    public Territory? GetClosestActiveTerritory(Vector3 position)
    {
        if (GetNextTerritoryToConquer() is not { } closest)
            return null;

        float bestDistance = SquaredDistanceToPath(closest, position);
        for (int offset = 0; GetLastTerritoryConquered(offset) is { } territory; offset--)
        {
            float distance = SquaredDistanceToPath(territory, position);
            if (distance < bestDistance)
                (closest, bestDistance) = (territory, distance);
            if (territory == playerBase.CurrentTerritory)
                break;
        }

        return closest;
    }

    protected override void OnCreate()
    {
        Territory.onConquered += ManageFogEffects;
        CreateEnemyPools();
        LoadMapData();
        phalange.Owner.SetActive(true);
        ManageFogEffects(null);
    }

    protected override void OnStart() =>
        UIManager.Instance.GetPanel<GamePanel>().PlayerBaseTargetIndicator.InitialiseTargetIndicator(playerBase.Owner);

    private static float SquaredDistanceToPath(Territory territory, Vector3 position) =>
        Vector3.DistanceSquared(position, territory.Spline.Project(position).Position);

    private Territory? TerritoryAt(int index) => index >= 0 && index < m_territoryList.Count ? m_territoryList[index] : null;

    private void CreateEnemyPools()
    {
        foreach (var type in GameAssets.current.enemyDictionary.Keys)
        {
            var pool = m_enemyPoolsContainer.Owner.AddChild($"Pool_{type}").Add<EnemyPool>();
            pool.InitPool(type);
            m_enemyPoolDictionnary[type] = pool;
        }
    }

    private void LoadMapData()
    {
        foreach (var territory in m_territoryList)
            territory.SetupTerritory();

        // Whatever the state of the front: it is this tutorial that reveals the upgrade button.
        if (Tutorial.AreUpgradesReached)
            GameManager.Instance.StartUpgradeTutorial();

        var home = GetLastTerritoryConquered(0) ?? GetNextTerritoryToConquer()!;
        ((CharacterMovementEM)player.movement!).TeleportTo(home.PlayerSpawnTransform.Position, wrapCamera: true, null);
        playerBase.MoveToLastConqueredTerritoryInstant();
    }

    private void ManageFogEffects(Territory? conquered)
    {
        foreach (var fog in m_territoryList.Take(FrontIndex + 1).SelectMany(territory => territory.FogObjects))
        {
            if (!fog.IsSwitchedOn)
                continue;

            var material = fog.Require<Renderer>().OwnMaterial;
            float height = material.GetFloat(ShaderProperty.Height);
            Tweens.Between(height, LiftedFogHeight, 1, value => material.SetFloat(ShaderProperty.Height, value))
                .OnComplete(() => fog.SetActive(false));
        }
    }
}
