using static Korvel.ProgressionEvents;

namespace Korvel.Tasking;

/// <summary>One of the game's four tutorials: where its progress is saved, and how analytics knows it.</summary>
public sealed record Tutorial(string SaveKey, int StepIndex, string StepName)
{
    /// <summary>Once this territory is conquered, the hero's upgrades are taught in place of the turret's.</summary>
    public const int LastTerritoryWithoutUpgrades = 2;

    public static readonly Tutorial FirstTurret = new("First Turret Buy Tutorial", 0, "first_turret_buy_tutorial");
    public static readonly Tutorial Phalange = new("Phalange Tutorial", 1, "phalange_popup_tutorial");
    public static readonly Tutorial UpgradeTurret = new("Upgrade Turret Tutorial", 2, "upgrade_turret_tutorial");
    public static readonly Tutorial UpgradeWeapon = new("Upgrade Weapon Tutorial", 3, "upgrade_weapon_tutorial");

    public static bool AreUpgradesReached => GameDatas.current.currentTerritoryIndex > LastTerritoryWithoutUpgrades;

    public bool HasSavedProgress => GameDatas.current.taskSavesDictionary.ContainsKey(SaveKey);

    public bool IsFinished => GameDatas.current.OnMilestoneRead(SaveKey) == Task.FinishedForGood;

    public void ReportStarted() => TutorialStep(StepIndex, StepName, ProgressionStatus.Started);

    public void ReportCompleted() => TutorialStep(StepIndex, StepName, ProgressionStatus.Completed);
}
