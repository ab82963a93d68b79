/*
 * Counts the upgrades on display that could be bought now; each is checked on its own, so their
 * costs are not added up.
 */
namespace Korvel.UI;

/// <summary>A shop of upgrade assets.</summary>
public class UpgradePopup : AClosablePopup
{
    internal UpgradeDisplay[] m_upgradeDisplayArray = [];

    protected override bool BlocksClicksWhileShowing => false;

    public void Init() { }

    public int GetPossiblePurchaseCount() => m_upgradeDisplayArray.Count(
        display => display.UpgradeAsset is { } asset && !asset.IsMaxedOut() && asset.HasEnoughCurrencyForCurrentUpgrade());
}
