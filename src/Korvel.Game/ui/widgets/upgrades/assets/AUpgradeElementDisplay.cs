/*
 * Base of the pieces that draw one upgrade asset: Init stores the asset and draws at once, and the
 * empty hooks are there to override.
 */
namespace Korvel.UI;

/// <summary>One piece of an <see cref="UpgradeDisplay"/>.</summary>
public abstract class AUpgradeElementDisplay : Component
{
    private protected AUpgradeAsset m_upgradeAsset = null!;

    public virtual void OnUpgradeDone() { }

    public virtual void OnMaxedOut() { }

    public virtual void UpdateDisplay(bool _instant) { }

    public virtual void Init(AUpgradeAsset _upgradeAsset)
    {
        m_upgradeAsset = _upgradeAsset;
        UpdateDisplay(true);
    }
}
