/*
 * Static events drive the gauge. A wave's start writes its number, sets up the gauge if it was
 * hidden and works out what a kill is worth; each unit's death adds that share; a wave's end marks
 * it conquered or, after the last, hides the gauge. OnWaveStart has to come first, as it stores
 * the manager that the other two steps use.
 */
namespace Korvel.UI;

/// <summary>The gauge of a fight: the wave's number, a bar that every kill advances, and a mark for each wave.</summary>
public class TerritoryWaveContainer : Component
{
    internal UIShape m_waveGaugeFill = null!;
    internal TextLabel m_waveText = null!;
    internal List<WaveSeparator> m_waveSeparatorList = [];

    CompleteRTV m_completeRTV = null!;
    float m_currentWaveRatio;
    TerritoryWaveManager? m_currentTerritoryWaveManager;

    static int WaveIndex => GameDatas.current.currentWaveIndex;
    static TerritoryWaveManager Front => GameManager.Instance.map.GetNextTerritoryToConquer()!.TerritoryWaveManager;

    protected override void OnCreate()
    {
        TerritoryWaveManager.onWaveStart += OnWaveStart;
        TerritoryWaveManager.onWaveEnd += OnWaveEnd;
        TerritoryWaveManager.onWaveReset += OnWaveReset;
        HealthEM.onAnyEntityDied += OnEntityDied;
    }

    protected override void OnStart()
    {
        m_completeRTV = Require<CompleteRTV>();
        m_completeRTV.SetVisible(false, instant: true);
    }

    void OnWaveStart(WaveData waveData)
    {
        var waves = m_currentTerritoryWaveManager = Front;
        m_waveText.Text = $"WAVE {WaveIndex + 1}/{waves.WaveAmount}";
        if (!m_completeRTV.IsVisible)
        {
            SetupGauge(waves.WaveAmount);
            m_completeRTV.SetVisible(true, instant: false);
        }

        // A kill's share of its wave: with 20 units and 5 waves, each death adds 0.05 / 5 = 0.01
        // to the bar.
        m_currentWaveRatio = 1f / waves.GetTotalUnitsToSpawnInCurrentWave();
    }

    void OnEntityDied(Entity entity)
    {
        if (m_currentTerritoryWaveManager is { } waves && entity.layer == EntityLayer.Unit)
            m_waveGaugeFill.FillAmount += m_currentWaveRatio / waves.WaveAmount;
    }

    void OnWaveEnd()
    {
        // The index already counts the wave just won, so that wave's mark is at WaveIndex - 1.
        if (WaveIndex >= m_currentTerritoryWaveManager!.WaveAmount)
            m_completeRTV.SetVisible(false, instant: false);
        else
            m_waveSeparatorList[WaveIndex - 1].SetConquered(true);
    }

    /// <summary>
    /// The gauge is rebuilt in the callback of the hiding, so the bar does not jump back in full
    /// view.
    /// </summary>
    void OnWaveReset() => m_completeRTV.SetVisible(false, instant: false, 0, () => SetupGauge(Front.WaveAmount));

    void SetupGauge(int amountNeeded)
    {
        foreach (var (index, mark) in m_waveSeparatorList.Index())
        {
            mark.Owner.SetActive(index < amountNeeded);
            mark.SetType(index == amountNeeded - 1 ? WaveSeparator.Type.Flag : WaveSeparator.Type.Wave);
            mark.SetConquered(index < WaveIndex);
        }

        // Starts from the waves already won: index 2 of 5 fills 0.4.
        m_waveGaugeFill.FillAmount = (float)WaveIndex / Front.WaveAmount;
    }
}
