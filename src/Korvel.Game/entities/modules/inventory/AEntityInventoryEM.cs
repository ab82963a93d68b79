/*
 * Keeps an amount per currency in whatever dictionary GetCurrencyInventory supplies, which must be
 * the live store, since AddCurrency and RemoveCurrency write into it.
 */
namespace Korvel;

public abstract class AEntityInventoryEM : EntityComponent
{
    public SerializableDictionary<CurrencyType, ulong> currencyInventory => GetCurrencyInventory();

    public virtual ulong GetCurrencyAmountOfType(CurrencyType type) => currencyInventory.TryGetValue(type, out var held) ? held : 0;

    /// <returns>What was taken: never more than is held.</returns>
    public virtual ulong SpendCurrency(CurrencyType type, ulong amount, CurrencyRemoveMode mode)
    {
        if (!currencyInventory.TryGetValue(type, out var held))
            return 0;

        // With 30 held and 50 asked, 30 is taken and returned.
        var paid = Math.Min(amount, held);
        RemoveCurrency(type, paid, mode);
        return paid;
    }

    public virtual void AddCurrency(CurrencyType type, ulong amount) =>
        currencyInventory[type] = GetCurrencyAmountOfType(type) + amount;

    protected abstract SerializableDictionary<CurrencyType, ulong> GetCurrencyInventory();

    /// <summary>
    /// Needs an existing entry and no more than is held, since a ulong cannot go below zero;
    /// SpendCurrency checks both.
    /// </summary>
    protected virtual void RemoveCurrency(CurrencyType type, ulong amount, CurrencyRemoveMode mode) =>
        currencyInventory[type] -= amount;

    protected override void AttachComponent() => linkedEntity.AttachModule(this);
}
