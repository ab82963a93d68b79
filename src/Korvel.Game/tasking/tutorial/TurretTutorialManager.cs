/*
 * Runs two tutorials as tasks that the shared helper Teach configures and starts. OnStart begins
 * the first-turret tutorial directly, but leaves the upgrade tutorial to ArmUpgradeTutorial, which
 * waits for the unlocker's onKeyInitComplete and then picks the event that will start it. When a
 * task completes, the static events pass the news on to other components.
 */
using Korvel.Tasking;

namespace Korvel;

/// <summary>Leads the player to the first turret's payment zone, and later to a turret's upgrade.</summary>
public class TurretTutorialManager : Component
{
    public static Action? onFirstTurretBought;
    public static Action? onTurretUpgraded;

    internal CurrenciesUnlockerInteractable m_firstTurretCurrencyUnlocker = null!;
    internal CurrenciesUnlockerInteractable m_turretToUpgradeCurrencyUnlocker = null!;
    internal CurrenciesUnlockerInteractable m_upgradeTurretCurrencyUnlocker = null!;

    /// <summary>
    /// LinkedSaveInfos must be set before this is read; ArmUpgradeTutorial reads it only after
    /// onKeyInitComplete.
    /// </summary>
    private ulong LevelOfTurretToUpgrade => m_turretToUpgradeCurrencyUnlocker.LinkedSaveInfos!.CurrentLevel;

    public void StartFirstTurretBuyTutorial() => Teach(
        Tutorial.FirstTurret,
        KVTask.CreateTask(m_firstTurretCurrencyUnlocker.onInteract),
        m_firstTurretCurrencyUnlocker,
        markerScale: 1.65f,
        () => onFirstTurretBought?.Invoke());

    /// <summary>
    /// The condition also accepts AreUpgradesReached, so the task can complete while the turret is
    /// still at level 1.
    /// </summary>
    public void StartUpgradeTurretTutorial() => Teach(
        Tutorial.UpgradeTurret,
        KVTask.CreateTask(() => Tutorial.AreUpgradesReached || LevelOfTurretToUpgrade > 1),
        m_upgradeTurretCurrencyUnlocker,
        markerScale: 0,
        () => onTurretUpgraded?.Invoke());

    protected override void OnStart()
    {
        StartFirstTurretBuyTutorial();
        m_turretToUpgradeCurrencyUnlocker.currencyUnlocker.onKeyInitComplete += ArmUpgradeTutorial;
    }

    private static void Teach(Tutorial tutorial, Step task, Component zone, float markerScale, Action onLearnt) => task
        .SetDescriptionID(tutorial.SaveKey)
        .SetCompletePermanent()
        .OnStart(tutorial.ReportStarted)
        .SetDirectionalLine(zone.Transform, GameManager.Instance.map.player.Transform, useLine: true, useSelector: true)
        .SetDirectionalLineScale(new Vector3(markerScale))
        .OnComplete(() =>
        {
            // Reported before onLearnt, so a handler that throws cannot keep the completion from
            // being reported.
            tutorial.ReportCompleted();
            onLearnt();
        })
        .Start();

    private void ArmUpgradeTutorial()
    {
        // With the limit at 2, a territory index of 3 or more leaves nothing subscribed.
        if (Tutorial.AreUpgradesReached)
            return;

        // Only one of the two events is hooked, chosen by the level at this moment; a later change
        // of level does not move the subscription.
        if (LevelOfTurretToUpgrade < m_turretToUpgradeCurrencyUnlocker.interactLevel)
            m_turretToUpgradeCurrencyUnlocker.onInteract += StartUpgradeTurretTutorial;
        else
            BeginTerritoryWavesInteractable.onStartedFightTasked += StartUpgradeTurretTutorial;
    }
}
