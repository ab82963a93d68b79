/*
 * Draws the buy, video and maxed-out states from the asset's price and whether it can be paid, and
 * redraws after an upgrade or when the asset's currency changes. The buy button pays; the video
 * button upgrades without payment once the reward is granted.
 */
namespace Korvel.UI;

/// <summary>Buys an upgrade asset's next level, for its price or for a video.</summary>
public class UpgradeBtnGroup : AUpgradeElementDisplay
{
    /// <summary>False when a video is asked for, true when its answer arrives.</summary>
    public static Action<bool>? onSetCanClickAction;

    internal bool m_useRvWhenOutOfMoney = true;
    internal KorvelButton m_upgradeBtn = null!;
    internal KorvelButton m_upgradeRVBtn = null!;
    internal SceneObject m_maxedOutContainer = null!;

    public override void OnUpgradeDone() => UpdateDisplay(false);

    public override void UpdateDisplay(bool _instant)
    {
        ulong? price = m_upgradeAsset.IsMaxedOut() ? null : m_upgradeAsset.GetCurrentPrice();
        UpgradeWidgets.ShowOffer(
            m_upgradeBtn, m_upgradeRVBtn, m_maxedOutContainer, price, m_upgradeAsset.CanUpgrade(), m_useRvWhenOutOfMoney);
    }

    protected override void OnCreate()
    {
        m_upgradeBtn.onClick += () => Upgrade(removeMoney: true);
        m_upgradeRVBtn.onClick += () => UpgradeWidgets.AskForFreeUpgrade(
            m_upgradeAsset.saveKey, canClick => onSetCanClickAction?.Invoke(canClick), () => Upgrade(removeMoney: false));
        GameDatas.onCurrencyChanged += OnCurrencyChanged;
    }

    void Upgrade(bool removeMoney)
    {
        // Checked again at the moment of the upgrade: a paid one needs CanUpgrade, a rewarded one
        // only a level left to reach.
        if (removeMoney ? m_upgradeAsset.CanUpgrade() : !m_upgradeAsset.IsMaxedOut())
            m_upgradeAsset.Upgrade(removeMoney);
    }

    void OnCurrencyChanged(CurrencyType type)
    {
        // A currency may change before Init has bound an asset; the comparison with null is then
        // false and nothing is drawn.
        if (type == m_upgradeAsset?.currencyType)
            UpdateDisplay(true);
    }
}
