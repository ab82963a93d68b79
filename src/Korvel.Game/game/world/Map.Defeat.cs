using Korvel.UI;

namespace Korvel;

public partial class Map
{
    public Action? OnRestartCurrentTerritoryConquest;

    private Tween? m_losePopupCall;

    /// <summary>Whether the hero or the base lies dead.</summary>
    public bool IsDefeated => player.health!.isDead || playerBase.PlayerBaseEntity.health!.isDead;

    /// <summary>The hero and the base can both die in one defeat: only the first request since the last restart counts.</summary>
    public void OpenLosePopupAfter(float realSeconds) => m_losePopupCall ??= Tweens.Delay(realSeconds, OpenLosePopup);

    /// <summary>Behind a fade, puts everything back as it was before the lost wave.</summary>
    public void RestartCurrentTerritoryConquest() => FadeManager.FadeIn(1, () =>
    {
        ResetCurrentTerritoryConquest();
        FadeManager.FadeOut(1, null);
    });

    /// <summary>The restart itself, for a caller that has covered the screen already.</summary>
    public void ResetCurrentTerritoryConquest()
    {
        m_losePopupCall?.Kill();
        m_losePopupCall = null;

        if (UIManager.Instance.activePopup is LosePopup)
            UIManager.Instance.ClosePopup<LosePopup>(0, false);
        GetNextTerritoryToConquer()?.TerritoryWaveManager.ResetCurrentWave();
        player.health!.Revive();
        playerBase.PlayerBaseEntity.health!.Revive();
        OnRestartCurrentTerritoryConquest?.Invoke();
    }

    private static void OpenLosePopup() => UIManager.Instance.OpenPopup<LosePopup>(0, false)?.Init();
}
