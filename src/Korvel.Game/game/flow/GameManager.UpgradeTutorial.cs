/*
 * Runs a sequence of two steps: press the button that leads to the upgrade popup, then buy the
 * weapon upgrade in it. The end of the first step makes sure the hero can pay. The second starts a
 * coroutine that opens the popup and holds it, and ending the step releases both the popup and the
 * purse.
 */
using Korvel.Tasking;
using Korvel.UI;

namespace Korvel;

public partial class GameManager
{
    /// <summary>Enough for the weapon's second level.</summary>
    public const ulong UpgradeTutorialCoins = 15;

    private KorvelButton m_upgradeWeaponBtn = null!;

    /// <summary>While the tutorial lets nothing but the weapon be bought, a zone under the hero's feet must not take its price.</summary>
    public bool IsPurseReserved { get; private set; }

    public void StartUpgradeTutorial()
    {
        var tutorial = Tutorial.UpgradeWeapon;
        var popup = UIManager.Instance.GetPopup<PlayerUpgradePopup>();
        m_upgradeWeaponBtn = UIManager.Instance.GetPanel<GamePanel>().m_playerStatBtn;
        // A player past this tutorial needs the button at once, without waiting for the sequence.
        if (Tutorial.AreUpgradesReached && tutorial.IsFinished)
            RevealUpgradeButton();

        var sequence = KVTask.Sequence().SetDescriptionID(tutorial.SaveKey).OnAlreadyCompleted(RevealUpgradeButton);
        var openPopup = PointAt(m_upgradeWeaponBtn, hardEdge: 0.5f)
            .OnStart(() =>
            {
                tutorial.ReportStarted();
                RevealUpgradeButton();
            })
            .OnComplete(TopUpCoins);
        var buyUpgrade = PointAt(popup.UpgradeWeaponBtn, hardEdge: 1)
            .OnStart(() => StartRoutine(HoldUpgradePopupOpenCR(popup)))
            .OnStepEnd(() => IsPurseReserved = popup.IsBackInputHeld = false)
            .OnComplete(tutorial.ReportCompleted)
            .SetMilestone(sequence);

        sequence.Step(openPopup).Step(buyUpgrade).SetCompletePermanent().Start();
    }

    /// <summary>
    /// Both steps draw attention the same way, with a hole, a highlight and a hand on the button's
    /// rect, each cleared automatically.
    /// </summary>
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
        // Adds just the shortfall: 10 held gives 5 more, and 15 or more gives none. The test also
        // keeps the unsigned subtraction from wrapping round to a huge sum.
        if (held < UpgradeTutorialCoins)
            inventory.AddCurrency(CurrencyType.SoftCurrency, UpgradeTutorialCoins - held);
    }

    /// <summary>Only the popup's button can be pressed now, so a launch that resumes here must first do what the step before did.</summary>
    private IEnumerator<Wait> HoldUpgradePopupOpenCR(PlayerUpgradePopup popup)
    {
        // Set before the wait, so that nothing can be bought or closed while loading finishes.
        IsPurseReserved = popup.IsBackInputHeld = true;
        if (LoadingManager.state != LoadingState.Loaded)
            yield return Wait.Until(() => LoadingManager.state == LoadingState.Loaded);

        // After a normal first step these two calls change nothing, as the button is already shown
        // and the coins are there.
        RevealUpgradeButton();
        TopUpCoins();
        UIManager.Instance.OpenPopup<PlayerUpgradePopup>(0, false)?.Init();
    }
}
