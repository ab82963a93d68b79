namespace Korvel.UI;

/// <summary>Retires a hint at the first fight: from then on, standing still is how the game is played.</summary>
public class HintUntilFirstFight : Component
{
    const int FirstFront = 1;

    internal ALoopTuto m_hint = null!;

    protected override void OnCreate()
    {
        if (GameDatas.current is { currentTerritoryIndex: > FirstFront } or { currentWaveIndex: > 0 })
            m_hint.Active = false;
        TerritoryWaveManager.onWaveStart += _ => m_hint.Active = false;
    }
}
