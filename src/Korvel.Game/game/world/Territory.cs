/*
 * Takes a territory from its fight to its conquest and keeps the saved front in step.
 * SetupTerritory chooses the starting state from the saved territory and wave indices; in play the
 * Activate methods open the next zone and Conquer finishes. Both loading and conquest move the
 * front through AdvanceFront. The task in m_guideLine leads the hero to the open zone and ends
 * when that zone's static action is invoked. Territories must be set up in the order of the map's
 * list, as one setup can move the front that the next one reads.
 */
using Korvel.Tasking;

namespace Korvel;

/// <summary>One conquerable area of the map.</summary>
public class Territory : Component
{
    private const int LastTerritoryOfTheCampaign = 5;

    /// <summary>Raised once a conquest in play has run its course; never at load.</summary>
    public static Action<Territory>? onConquered;

    /// <summary>
    /// Shared by all territories. It completes the guide line that leads to a conquest zone.
    /// </summary>
    public static TaskableAction onConqueredTasked = new();

    /// <summary>Raised at setup whatever the state, with true for "instant", and with false at a conquest in play.</summary>
    public Action<bool>? onTerritoryConquered;

    internal Transform m_playerSpawnTransform = null!;
    internal Transform m_playerBaseTransform = null!;
    internal TerritoryWaveManager m_territoryWaveManager = null!;
    internal InstancedRenderer?[] m_territoryGroundInstancedRenderer = [];
    internal InstancedRenderer?[] m_territorySplineInstancedRenderer = [];
    internal SceneObject[] m_fogObjects = [];
    internal SplinePath m_spline = null!;
    internal BeginTerritoryWavesInteractable m_beginTerritoryWavesInteractable = null!;
    internal ConquerTerritoryInteractable m_conquerTerritoryInteractable = null!;
    internal bool m_isAlreadyConquered = false;
    internal Color m_conqueredColor = Color.White;

    private int m_territoryIndex;
    private Step? m_guideLine;

    public bool IsConquered { get; private set; }
    public Transform PlayerSpawnTransform => m_playerSpawnTransform;
    public TerritoryWaveManager TerritoryWaveManager => m_territoryWaveManager;
    public SplinePath Spline => m_spline;
    public Transform PlayerBaseTransform => m_playerBaseTransform;
    public SceneObject[] FogObjects => m_fogObjects;
    public int TerritoryIndex => m_territoryIndex;

    private static GameDatas Save => GameDatas.current;
    /// <summary>
    /// The wave index belongs to the front territory, so this means something only there. With 3
    /// waves, 0 to 2 are still to be fought and 3 means cleared.
    /// </summary>
    private bool AreWavesCleared => Save.currentWaveIndex >= m_territoryWaveManager.WaveAmount;

    /// <summary>Puts the territory in the state that the save gives.</summary>
    public void SetupTerritory()
    {
        // The index comes first because all the choices below compare it with the saved front. A
        // territory that is not in the list gets -1, which matches neither a conquered place nor
        // the front.
        m_territoryIndex = GameManager.Instance.map.TerritoryList.IndexOf(this);
        // With a saved front of 2, territories 0 and 1 are conquered and 2 is next. The flag makes
        // a territory ours whatever the save says.
        IsConquered = (m_territoryIndex >= 0 && m_territoryIndex < Save.currentTerritoryIndex) || m_isAlreadyConquered;
        onTerritoryConquered?.Invoke(true);
        TurretTutorialManager.onTurretUpgraded += RestoreGuideLine;

        bool isFront = m_territoryIndex == Save.currentTerritoryIndex;
        if (IsConquered)
        {
            m_beginTerritoryWavesInteractable.HideZone();
            m_conquerTerritoryInteractable.ReplaceZone(instant: true);
            ConquerFromLoad();
        }
        else if (isFront && AreWavesCleared)
        {
            m_beginTerritoryWavesInteractable.OpenFrontiersInstant();
            m_beginTerritoryWavesInteractable.HideZone();
            m_conquerTerritoryInteractable.ShowZone();
            SetupLineTowardConqueerInteraction();
        }
        else
        {
            SetupFightZone(isFront);
            m_conquerTerritoryInteractable.HideZone();
        }
    }

    /// <summary>
    /// The save moves at once and the scene follows: IsConquered and this territory's listeners
    /// after 0.1 s, onConquered after about 0.85 s, when the 0.75 s tint is over.
    /// </summary>
    public void Conquer()
    {
        onConqueredTasked.Invoke();
        // The front has already moved when it is compared: conquering index 4 makes it 5, which is
        // not enough, and index 5 makes it 6, which ends the game. A territory behind the front
        // cannot raise the event again.
        if (AdvanceFront() && Save.currentTerritoryIndex > LastTerritoryOfTheCampaign)
            ProgressionEvents.GameEnded();

        // The index now counts the waves of the next territory. A leftover value could make that
        // one look cleared before its fight.
        Save.currentWaveIndex = 0;
        Tint(0.75f);
        Tweens.Delay(0.1f, () =>
        {
            // Set before the listeners are called, because some of them, such as
            // PlayerEnemyObject, read it to decide what to show.
            IsConquered = true;
            onTerritoryConquered?.Invoke(false);
            Tweens.Delay(0.75f, () => onConquered?.Invoke(this));
        });
    }

    public void ResetWaveInteractable() => m_beginTerritoryWavesInteractable.ResetFrontiers();

    public void ActivateWaveInteractable()
    {
        SetupLineTowardWaveInteraction();
        m_beginTerritoryWavesInteractable.ShowZone();
    }

    public void ActivateConquerInteractable()
    {
        SetupLineTowardConqueerInteraction();
        m_conquerTerritoryInteractable.ShowZone();
    }

    private void GuideTo(Component zone, TaskableAction until, float markerScale)
    {
        m_guideLine = KVTask.CreateTask(until)
            .SetDirectionalLine(zone.Transform, GameManager.Instance.map.player.Transform, useLine: true, useSelector: true)
            .SetDirectionalLineScale(new Vector3(markerScale));
        m_guideLine.Start();
    }

    // The turret tutorial borrows the one guide line and hides it when it ends, which would leave an open zone unmarked.
    private void RestoreGuideLine()
    {
        // Each territory that was set up hears the event, so those without an unfinished guide
        // line drop out here.
        if (m_guideLine is not { isCompleted: false })
            return;

        // GuideTo overwrites the field, so the old task has to be cancelled while it can still be
        // reached.
        m_guideLine.Cancel();
        if (AreWavesCleared)
            SetupLineTowardConqueerInteraction();
        else
            SetupLineTowardWaveInteraction();
    }

    private void SetupLineTowardWaveInteraction() =>
        GuideTo(m_beginTerritoryWavesInteractable, until: BeginTerritoryWavesInteractable.onStartedFightTasked, markerScale: 1.5f);

    private void SetupLineTowardConqueerInteraction() =>
        GuideTo(m_conquerTerritoryInteractable, until: onConqueredTasked, markerScale: 1.65f);

    private void SetupFightZone(bool isFront)
    {
        if (isFront && Tutorial.FirstTurret.HasSavedProgress)
        {
            SetupLineTowardWaveInteraction();
            return;
        }

        // Until the first turret is bought, the front's fight zone stays hidden and the purchase
        // brings it up. Other territories do not listen for it, or their zones would open too.
        m_beginTerritoryWavesInteractable.HideZone();
        if (isFront)
            TurretTutorialManager.onFirstTurretBought += ShowFightZoneWithGuideLine;
    }

    private void ShowFightZoneWithGuideLine()
    {
        m_beginTerritoryWavesInteractable.ShowZone();
        SetupLineTowardWaveInteraction();
    }

    private void ConquerFromLoad()
    {
        // A territory that is ours from the start moves a new save along: index 0 with a saved
        // front of 0 makes it 1, so territory 1 then finds itself the front.
        AdvanceFront();
        m_territoryWaveManager.IsConquered = true;
        m_beginTerritoryWavesInteractable.OpenFrontiersInstant();
        Tint(0.02f);
    }

    /// <returns>False when the saved front already lies beyond this territory.</returns>
    private bool AdvanceFront()
    {
        // On loading a front of 3, territories 0 to 2 stop here, so old conquests are not reported
        // again and the front is not pulled back.
        if (m_territoryIndex < Save.currentTerritoryIndex)
            return false;

        // The event reads the index from before the move.
        VelmoraEvents.TerritoryConquered();
        Save.currentTerritoryIndex = m_territoryIndex + 1;
        return true;
    }

    private void Tint(float seconds)
    {
        foreach (var renderer in m_territoryGroundInstancedRenderer.Concat(m_territorySplineInstancedRenderer))
        {
            // The arrays may have empty slots, which are passed over.
            if (renderer.Exists())
                renderer.TweenColor(m_conqueredColor, ShadingSettingsInfo.ColorProperty, seconds);
        }
    }
}
