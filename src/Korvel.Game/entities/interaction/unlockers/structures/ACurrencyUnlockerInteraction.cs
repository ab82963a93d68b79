/*
 * Connects a purchase to its effect on a structure. On creation it first gives the unlocker its
 * suffix and, where there is a structure module, its price, and then subscribes to the
 * interactable's two events. Subclasses supply the effect: OnUnlock for a new purchase,
 * OnUnlockFromLoad for one that is restored.
 */
namespace Korvel;

/// <summary>What paying at the unlocker on its object does to a structure.</summary>
public abstract class ACurrencyUnlockerInteraction : Component
{
    public CurrenciesUnlockerInteractable currenciesUnlockerInteractable = null!;
    public CurrencyUnlocker currenciesUnlocker = null!;

    /// <summary>When set, its level table gives the price.</summary>
    internal AStructureEM? m_structureModule = null;
    internal CurrenciesUnlockerVisual m_currenciesUnlockerVisual = null!;
    internal Vector3 m_missionTargetOffset = Vector3.Zero;

    public void InitMissionTarget() { }

    protected override void OnAuthor()
    {
        currenciesUnlockerInteractable = Require<CurrenciesUnlockerInteractable>();
        currenciesUnlocker = Require<CurrencyUnlocker>();
    }

    protected override void OnCreate()
    {
        // The unlocker waits at least a frame before it puts its default cost into a new record,
        // so a price set here can still reach it.
        SetUpCurrencyUnlocker();
        currenciesUnlockerInteractable.onUnlock += OnUnlock;
        currenciesUnlockerInteractable.onUnlockFromLoad += OnUnlockFromLoad;
    }

    protected virtual void SetUpCurrencyUnlocker()
    {
        if (!currenciesUnlocker.Exists())
            return;

        currenciesUnlocker.suffix = InteractableSuffix();
        if (!m_structureModule.Exists())
            return;

        // The level must lie between 1 and the table's length: level 2 reads element 1, and level
        // 0 throws.
        var config = m_structureModule.GetEntityLevelConfigs<WeaponLevelConfig>()[currenciesUnlocker.interactLevel - 1];
        // This replaces the whole table, so soft currency becomes the only one asked for.
        currenciesUnlocker.defaultCurrenciesCost = new() { [CurrencyType.SoftCurrency] = config.cost };
    }

    protected abstract void OnUnlock();

    protected abstract void OnUnlockFromLoad();

    protected abstract string InteractableSuffix();
}
