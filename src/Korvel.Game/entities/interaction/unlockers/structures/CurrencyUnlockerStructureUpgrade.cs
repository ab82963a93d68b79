/*
 * Raises a structure to m_upgradeLevel when that level is paid for, or restores the level on load.
 * Setup runs inside the base OnCreate and makes this unlocker share the build unlocker's key, so
 * both work on one saved record. Without a build unlocker, it keeps its own key.
 */
namespace Korvel;

public class CurrencyUnlockerStructureUpgrade : ACurrencyUnlockerInteraction
{
    internal CurrencyUnlockerStructureBuild? m_structureBuildCurrencyUnlocker = null;
    internal SceneObject m_structureToUpgradeObject = null!;
    internal ulong m_upgradeLevel = 2;
    IUpgradableStructure? m_structureToUpgrade;

    public IUpgradableStructure StructureToUpgrade => m_structureToUpgrade ??= m_structureToUpgradeObject.Require<IUpgradableStructure>();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_currenciesUnlockerVisual.SetupTopIcon(isUpgrade: true);
    }

    protected override void SetUpCurrencyUnlocker()
    {
        if (m_structureBuildCurrencyUnlocker.Exists())
            currenciesUnlocker.key = m_structureBuildCurrencyUnlocker.currenciesUnlocker.key;
        // Set before the base call, which picks the price by this level: 2 reads the table's
        // second element.
        currenciesUnlocker.interactLevel = m_upgradeLevel;
        base.SetUpCurrencyUnlocker();
    }

    protected override void OnUnlock()
    {
        StructureToUpgrade.Upgrade(m_upgradeLevel);
        VelmoraEvents.TowerUpgrade(currenciesUnlocker.key, m_upgradeLevel);
    }

    protected override void OnUnlockFromLoad()
    {
        // The build unlocker hides the object on creation, so it is shown before its level is
        // restored.
        m_structureBuildCurrencyUnlocker?.InitStructure();
        StructureToUpgrade.InitUpgradeLevel(m_upgradeLevel);
    }

    protected override string InteractableSuffix() => $"Upgrade_{m_upgradeLevel}";
}
