/*
 * Set TotalAmountOfUnitToSpawn before calling Init, which lights the shelter if there is anything
 * to send. Battalions added through SetupNewBattalion report each spawn, and when the count
 * reaches the total the shelter goes grey. The end of a wave clears the battalions away together
 * with their living enemies.
 */
namespace Korvel;

/// <summary>A building that enemies come out of. It turns grey once it has sent its last.</summary>
public class Shelter : Component
{
    internal Transform m_spawnSquadsTransform = null!;
    internal InstancedRenderer m_shelterModelInstancedRenderer = null!;
    internal WorldSprite m_shelterLightSpriteRenderer = null!;
    internal float m_squadSpawnRadius = 2;

    private readonly List<BattalionManager> m_battalionsManagers = [];
    private int m_totalAmountOfUnitToSpawn;
    private int m_amountOfUnitSpawned;

    public int TotalAmountOfUnitToSpawn
    {
        // Set from outside, separately from GetTotalAmountOfUnitsToSpawn, which adds up the
        // battalions set up so far.
        get => m_totalAmountOfUnitToSpawn;
        set => m_totalAmountOfUnitToSpawn = value;
    }

    public void Init()
    {
        // The count starts over, or units from an earlier wave would turn the shelter grey too
        // soon.
        m_amountOfUnitSpawned = 0;
        ShowLife(m_totalAmountOfUnitToSpawn > 0);
    }

    public BattalionManager SetupNewBattalion(BattalionData battalionData)
    {
        var battalion = GameAssets.current.battalionManagerTemplate.Instantiate(Transform.Position, Quaternion.Identity, Transform);
        battalion.Init(battalionData, m_spawnSquadsTransform, m_squadSpawnRadius);
        // The battalion raises this once per enemy, and that is what drives m_amountOfUnitSpawned.
        battalion.onNewUnitSpawn += OnUnitSpawnFromLinkedBattalion;
        m_battalionsManagers.Add(battalion);
        return battalion;
    }

    public void ResetBattalionsManagers()
    {
        // Takes the first one until none are left, since a foreach would fail when the list is
        // changed.
        while (m_battalionsManagers is [var battalion, ..])
        {
            // Must come before Destroy: the manager stops listening for deaths when it is
            // destroyed, and its enemies have to be back in the pool by then.
            battalion.ReleaseAliveEnemies();
            battalion.Owner.Destroy();
            m_battalionsManagers.Remove(battalion);
        }
    }

    /// <summary>
    /// Covers the battalions now in the list, so it falls to 0 after a reset, as do the two sums
    /// below.
    /// </summary>
    public int GetTotalAmountOfUnitsKilled() => m_battalionsManagers.Sum(battalion => battalion.GetFullAmountOfUnitsKilled());

    public int GetTotalAmountOfUnitsToSpawn() => m_battalionsManagers.Sum(battalion => battalion.GetFullAmountOfUnitsToSpawn());

    public int GetAmountOfUnitsAlive() => m_battalionsManagers.Sum(battalion => battalion.AliveEnemies.Count);

    public void PlayAllUnitSpawnedEffects() => ShowLife(false);

    protected override void OnCreate() => TerritoryWaveManager.onWaveEnd += ResetBattalionsManagers;

    protected override void OnDestroy() => TerritoryWaveManager.onWaveEnd -= ResetBattalionsManagers;

    private void ShowLife(bool hasUnitsLeft)
    {
        // The light goes out and the model loses its colour together.
        m_shelterLightSpriteRenderer.Owner.SetActive(hasUnitsLeft);
        m_shelterModelInstancedRenderer.SetFloat(ShadingSettingsInfo.SaturationProperty, hasUnitsLeft ? 1 : 0);
    }

    private void OnUnitSpawnFromLinkedBattalion()
    {
        // Counts first and compares after: with a total of 5, the fifth enemy turns the shelter
        // grey.
        if (++m_amountOfUnitSpawned >= m_totalAmountOfUnitToSpawn)
            PlayAllUnitSpawnedEffects();
    }
}
