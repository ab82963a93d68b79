using Korvel.Tasking;
using Korvel.UI;

namespace Korvel;

/// <summary>The way to the map for all other code. It also builds the phalanx and upgrade tutorials.</summary>
public partial class GameManager : SingletonPersistant<GameManager>
{
    public enum GameState { None, Menu, Game, Win, Lose }

    public static Action<GameState>? onStateExit;
    public static Action<GameState>? onStateEnter;

    public Map map = null!;

    private GameState m_gameState = GameState.Menu;

    public GameState State
    {
        get => m_gameState;
        set
        {
            if (m_gameState == value)
                return;

            onStateExit?.Invoke(m_gameState);
            m_gameState = value;
            onStateEnter?.Invoke(value);
        }
    }

    // The rest of the scene reaches the map through this manager while it is being created.
    protected override int CreationOrder => int.MinValue;

    private bool CanInterruptPlay => UIManager.Instance.activePopup == null && !FadeManager.IsFading && !map.IsDefeated;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIManager.Instance.GetPopup<WinPopup>().onWindowClosed += OnWinPopupClosed;
    }

    private void OnWinPopupClosed()
    {
        if (map.GetLastTerritoryConquered(0)?.TerritoryIndex == Tutorial.LastTerritoryWithoutUpgrades)
            StartRoutine(TeachUpgradesCR());
    }

    private IEnumerator<Wait> TeachUpgradesCR()
    {
        yield return Wait.RealSeconds(0.5f);

        // The tutorial would block the way out of a queued popup, or of the main panel that a refused video leads to.
        while (!CanInterruptPlay || UIManager.Instance.currentPanel is not GamePanel)
            yield return Wait.Frame;
        StartUpgradeTutorial();
    }
}
