/*
 * Init hands the asset to the elements and then subscribes to its events, which go on to the same
 * elements in list order. It runs from OnCreate when an asset is already set and m_initAtAwake
 * allows it, or by a call from elsewhere.
 */
namespace Korvel.UI;

/// <summary>Shows one upgrade asset, whose events it passes on to its elements.</summary>
public class UpgradeDisplay : UIElementBehaviour
{
    internal AUpgradeAsset? m_upgradeAsset;
    internal bool m_initAtAwake = true;
    internal List<AUpgradeElementDisplay> m_upgradeDisplayElementList = [];

    bool m_initialized;

    public AUpgradeAsset? UpgradeAsset => m_upgradeAsset;

    /// <summary>Binds once: later calls do nothing.</summary>
    public virtual void Init(AUpgradeAsset _upgradeAsset)
    {
        if (m_initialized)
            return;

        m_upgradeAsset = _upgradeAsset;
        m_upgradeDisplayElementList.ForEach(element => element.Init(_upgradeAsset));
        // Subscribed only after the elements are bound, since their handlers read the asset that
        // Init gives them.
        _upgradeAsset.onUpgradeDone += OnUpgradeDone;
        _upgradeAsset.onMaxedOut += OnMaxedOut;
        m_initialized = true;
    }

    public virtual void OnUpgradeDone() => m_upgradeDisplayElementList.ForEach(element => element.OnUpgradeDone());

    public virtual void OnMaxedOut() => m_upgradeDisplayElementList.ForEach(element => element.OnMaxedOut());

    protected override void OnCreate()
    {
        base.OnCreate();
        if (m_initAtAwake && m_upgradeAsset is not null)
            Init(m_upgradeAsset);
    }
}
