namespace Korvel.UI;

/// <summary>Buys a table's next level, for its price or for a video.</summary>
public class UpgradeInfoBtnGroup : AUpgradeInfoElementDisplay
{
    /// <summary>False when a video is asked for, true when its answer arrives.</summary>
    public static Action<bool>? onSetCanClickAction;

    internal bool m_useRvWhenOutOfMoney = true;
    internal KorvelButton m_upgradeBtn = null!;
    internal KorvelButton m_upgradeRVBtn = null!;
    internal SceneObject m_maxedOutContainer = null!;

    /// <summary>Does nothing past the last level, or if the price is to be paid and cannot be.</summary>
    public void Upgrade(bool _spendCurrency)
    {
        if (_spendCurrency ? !CanUpgrade : IsMaxedOut)
            return;

        if (_spendCurrency)
            GameDatas.current.RemoveCurrency(
                CurrencyType.SoftCurrency, GetCurrentCost(), FeedbackFlags.Everything, CurrencyRemoveMode.Spent);

        // The display locks the record again, unless this was the last level.
        m_linkedSavedInfos.State = UnlockableState.Unlocked;
        m_linkedSavedInfos.CurrentLevel++;
    }

    public override void OnUpgradeDone() => UpdateDisplay(false);

    public override void UpdateDisplay(bool _instant) => UpgradeWidgets.ShowOffer(
        m_upgradeBtn, m_upgradeRVBtn, m_maxedOutContainer, IsMaxedOut ? null : GetCurrentCost(), CanUpgrade, m_useRvWhenOutOfMoney);

    public override void OnCurrencyChanged() => UpdateDisplay(true);

    protected override void OnCreate()
    {
        m_upgradeBtn.onClick += () => Upgrade(true);
        m_upgradeRVBtn.onClick += () =>
            UpgradeWidgets.AskForFreeUpgrade(m_saveKey, canClick => onSetCanClickAction?.Invoke(canClick), () => Upgrade(false));
    }
}
