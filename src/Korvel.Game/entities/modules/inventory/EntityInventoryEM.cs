/*
 * Gives an entity a purse of its own, held in memory by this component.
 */
namespace Korvel;

public class EntityInventoryEM : AEntityInventoryEM
{
    internal SerializableDictionary<CurrencyType, ulong> m_inventory = new();

    protected override SerializableDictionary<CurrencyType, ulong> GetCurrencyInventory() => m_inventory;
}
