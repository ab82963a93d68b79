using Korvel.Tasking;
using Korvel.UI;

namespace Korvel;

public partial class GameManager
{
    /// <summary>Enough for the weapon's second level.</summary>
    public const ulong UpgradeTutorialCoins = 15;

    private KorvelButton m_upgradeWeaponBtn = null!;

    public void StartUpgradeTutorial()
    {
    // PENDING(PlayerUpgradePopup):     var tutorial = Tutorial.UpgradeWeapon;
    // PENDING(PlayerUpgradePopup):     var popup = UIManager.Instance.GetPopup<PlayerUpgradePopup>();
    // PENDING(PlayerUpgradePopup):     m_upgradeWeaponBtn = UIManager.Instance.GetPanel<GamePanel>().m_playerStatBtn;
    // PENDING(PlayerUpgradePopup):     if (Tutorial.AreUpgradesReached && tutorial.IsFinished)
    // PENDING(PlayerUpgradePopup):         RevealUpgradeButton();

    // PENDING(PlayerUpgradePopup):     var sequence = KVTask.Sequence().SetDescriptionID(tutorial.SaveKey).OnAlreadyCompleted(RevealUpgradeButton);
    // PENDING(PlayerUpgradePopup):     var openPopup = PointAt(m_upgradeWeaponBtn, hardEdge: 0.5f)
    // PENDING(PlayerUpgradePopup):         .OnStart(() =>
    // PENDING(PlayerUpgradePopup):         {
    // PENDING(PlayerUpgradePopup):             tutorial.ReportStarted();
    // PENDING(PlayerUpgradePopup):             RevealUpgradeButton();
    // PENDING(PlayerUpgradePopup):         })
    // PENDING(PlayerUpgradePopup):         .OnComplete(TopUpCoins);
    // PENDING(PlayerUpgradePopup):     var buyUpgrade = PointAt(popup.UpgradeWeaponBtn, hardEdge: 1)
    // PENDING(PlayerUpgradePopup):         .OnStart(() => StartRoutine(HoldUpgradePopupOpenCR(popup)))
    // PENDING(PlayerUpgradePopup):         .OnStepEnd(() => popup.IsBackInputHeld = false)
    // PENDING(PlayerUpgradePopup):         .OnComplete(tutorial.ReportCompleted)
    // PENDING(PlayerUpgradePopup):         .SetMilestone(sequence);

    // PENDING(PlayerUpgradePopup):     sequence.Step(openPopup).Step(buyUpgrade).SetCompletePermanent().Start();
    }

    private static Step PointAt(KorvelButton button, float hardEdge)
    {
        var rect = UIRect.Of(button.Owner);
        return KVTask.CreateTask(button)
            .SetHighlightedHoles(modalAlpha: null, autoClear: true, new UIHolesParameters(rect.Transform, rect.Transform, 128, hardEdge))
            .SetHighlightedUIContent(autoClear: true, rect)
            .SetHandHotSpot(rect, autoClear: true);
    }

    private void RevealUpgradeButton() => m_upgradeWeaponBtn.Owner.SetActive(true);

    private void TopUpCoins()
    {
        var inventory = map.player.inventory!;
        ulong held = inventory.GetCurrencyAmountOfType(CurrencyType.SoftCurrency);
        if (held < UpgradeTutorialCoins)
            inventory.AddCurrency(CurrencyType.SoftCurrency, UpgradeTutorialCoins - held);
    }

    // PENDING(PlayerUpgradePopup): /// <summary>Only the popup's button can be pressed now, so a launch that resumes here must first do what the step before did.</summary>
    // PENDING(PlayerUpgradePopup): private IEnumerator<Wait> HoldUpgradePopupOpenCR(PlayerUpgradePopup popup)
    // PENDING(PlayerUpgradePopup): {
    // PENDING(PlayerUpgradePopup):     popup.IsBackInputHeld = true;
    // PENDING(PlayerUpgradePopup):     if (LoadingManager.state != LoadingState.Loaded)
    // PENDING(PlayerUpgradePopup):         yield return Wait.Until(() => LoadingManager.state == LoadingState.Loaded);

    // PENDING(PlayerUpgradePopup):     RevealUpgradeButton();
    // PENDING(PlayerUpgradePopup):     TopUpCoins();
    // PENDING(PlayerUpgradePopup):     UIManager.Instance.OpenPopup<PlayerUpgradePopup>(0, false)?.Init();
    // PENDING(PlayerUpgradePopup): }
}
