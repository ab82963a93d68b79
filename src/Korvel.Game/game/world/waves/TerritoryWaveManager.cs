/*
 * Sends the saved wave's battalions out of the shelters and counts kills until the wave is
 * cleared. Init subscribes to unit removals and comes before the first StartNewWave, which sets up
 * the battalions and starts WaveCR. Each removal runs UpdateTerritoryConquerProgress, which on a
 * cleared wave advances the saved index and either starts the next wave or ends the fight and
 * activates the conquer zone. ResetCurrentWave breaks off a running fight without touching the
 * index.
 */
using Korvel.UI;

namespace Korvel;

/// <summary>Runs one territory's waves, from the saved wave on, until all are cleared or the fight is lost.</summary>
public class TerritoryWaveManager : Component
{
    public static Action<WaveData>? onWaveStart;
    public static Action? onWaveEnd;
    public static Action? onAllWaveDone;
    public static Action? onWaveReset;

    internal List<Shelter> m_availableShelters = [];
    internal List<WaveData> m_waveDatas = [];
    internal List<BattalionSettingsInWave> m_battalionSettingsInWaves = [];

    private readonly List<BattalionManager> m_currentWaveBattalionManagers = [];
    private readonly List<Shelter> m_currentWaveShelters = [];
    private int m_currentAmountOfUnitsToSpawnInCurrentWave;
    private bool m_isConquered;
    private bool m_isFighting;

    public int WaveAmount => m_waveDatas.Count;

    public bool IsConquered
    {
        get => m_isConquered;
        set => m_isConquered = value;
    }

    private static Map Map => GameManager.Instance.map;
    private static GameDatas Save => GameDatas.current;

    public void Init()
    {
        m_isFighting = true;
        // The event is static, so each Init needs one EndFight to match; a second Init before that
        // would run the handler twice for each removal.
        BattalionManager.onUnitRemovedFromBattalion += UpdateTerritoryConquerProgress;
        GameManager.Instance.StartPhalangeTutorial();
    }

    public void StartNewWave()
    {
        // The saved index must be below WaveAmount, or this throws.
        var waveData = m_waveDatas[Save.currentWaveIndex];
        m_currentWaveBattalionManagers.Clear();
        m_currentWaveShelters.Clear();

        // A wave without an entry for this territory sends nothing and leaves a total of 0.
        foreach (var settings in m_battalionSettingsInWaves.Find(wave => wave.linkedWaveData == waveData)?.battalionSettings ?? [])
        {
            var shelter = m_availableShelters[settings.shelterIndex];
            m_currentWaveBattalionManagers.Add(shelter.SetupNewBattalion(settings.battalionData));
            // Two battalions may share a shelter. Listing it once keeps the sums over shelters
            // from counting its units twice.
            if (!m_currentWaveShelters.Contains(shelter))
                m_currentWaveShelters.Add(shelter);
        }

        // Taken once all battalions are set up, and kept as the number of kills that clears the
        // wave.
        m_currentAmountOfUnitsToSpawnInCurrentWave = GetTotalUnitsToSpawnInCurrentWave();
        StartRoutine(WaveCR(waveData));
        onWaveStart?.Invoke(waveData);
    }

    /// <summary>Clears the field after a defeat. The saved wave stays, and is fought again.</summary>
    public void ResetCurrentWave()
    {
        // Closing the frontier after the last wave would shut the hero out of the conquer zone.
        if (!m_isFighting)
            return;

        // Ends a WaveCR that is still waiting, so that no later battalion comes out onto the
        // cleared field.
        StopAllRoutines();

        // Stop listening first: the releases below are deaths, and must not count as a cleared wave.
        EndFight();
        foreach (var shelter in m_currentWaveShelters)
            shelter.ResetBattalionsManagers();

        var front = Map.GetNextTerritoryToConquer();
        front?.ResetWaveInteractable();
        front?.ActivateWaveInteractable();

        InitShelters(m_isConquered);
        onWaveReset?.Invoke();
    }

    public int GetTotalUnitsToSpawnInCurrentWave() => m_currentWaveShelters.Sum(shelter => shelter.GetTotalAmountOfUnitsToSpawn());

    public int GetAmountOfUnitsKilledInCurrentWave() => m_currentWaveShelters.Sum(shelter => shelter.GetTotalAmountOfUnitsKilled());

    public int GetTotalUnitsAliveInCurrentWave() => m_currentWaveShelters.Sum(shelter => shelter.GetAmountOfUnitsAlive());

    public int GetAmountOfUnitsOnWholeTerritory() => m_waveDatas.Sum(wave => wave.TotalAmountOfEnemies);

    protected override void OnStart() => InitShelters(m_isConquered);

    /// <summary>Tells each shelter how many enemies it has yet to send, so that it can turn grey after its last.</summary>
    private void InitShelters(bool isAlreadyConquered)
    {
        var shelters = Owner.GetAllInChildren<Shelter>(includeInactive: true);
        // Start from zero, because the amounts are added up below and this runs again after a
        // reset. A conquered territory stays at zero.
        foreach (var shelter in shelters)
            shelter.TotalAmountOfUnitToSpawn = 0;

        if (!isAlreadyConquered)
        {
            // The saved wave belongs to the front. The territories beyond it still have all their waves to send.
            int firstWave = Map.GetNextTerritoryToConquer()?.TerritoryWaveManager == this ? Save.currentWaveIndex : 0;
            // Entries are skipped by position, so they must stand in wave order: a saved index of
            // 2 leaves out the first two waves.
            foreach (var settings in m_battalionSettingsInWaves.Skip(firstWave).SelectMany(wave => wave.battalionSettings))
                m_availableShelters[settings.shelterIndex].TotalAmountOfUnitToSpawn += settings.battalionData.TotalAmountOfEnemies;
        }

        foreach (var shelter in shelters)
            shelter.Init();
    }

    private IEnumerator<Wait> WaveCR(WaveData waveData)
    {
        for (int i = 0; i < m_currentWaveBattalionManagers.Count; i++)
        {
            // Manager i is paired with battalion i of the wave data, so both lists must keep the
            // same order. Each delay counts from the start of the battalion before: a wave delay
            // of 4 and a second startDelay of 5 send the second battalion at 9 seconds.
            yield return Wait.Seconds(i == 0 ? waveData.startWaveDelay : waveData.battalionSettingsList[i].startDelay);
            m_currentWaveBattalionManagers[i].StartSpawningNewSquad();
        }
    }

    private void UpdateTerritoryConquerProgress()
    {
        // With a total of 0, zero kills would already pass the test below, so an empty wave is
        // never taken as cleared.
        if (m_currentAmountOfUnitsToSpawnInCurrentWave <= 0 || Map.IsDefeated)
            return;
        // Kills are held against the whole wave, not against the units now alive: with 20 of 30
        // killed and none on the field, the wave goes on.
        if (GetAmountOfUnitsKilledInCurrentWave() < m_currentAmountOfUnitsToSpawnInCurrentWave)
            return;

        UIManager.Instance.GetTopCanvas<WaveClearTopCanvas>().SetVisible(true, null, 0, null);
        VelmoraEvents.WaveCleared();
        // Raised before onWaveEnd, so its listeners already read the next wave's index.
        Save.currentWaveIndex++;
        onWaveEnd?.Invoke();

        if (Save.currentWaveIndex < WaveAmount)
        {
            // The subscription from Init carries over, so Init is not called again between waves.
            StartNewWave();
            return;
        }

        OnAllWaveDone();
        // Set after onAllWaveDone has been raised, so its listeners still read the earlier value.
        m_isConquered = true;
    }

    private void EndFight()
    {
        m_isFighting = false;
        BattalionManager.onUnitRemovedFromBattalion -= UpdateTerritoryConquerProgress;
    }

    private void OnAllWaveDone()
    {
        EndFight();
        Map.GetNextTerritoryToConquer()?.ActivateConquerInteractable();
        onAllWaveDone?.Invoke();
    }
}
