namespace Korvel;

/// <summary>The hero's purse, which is the saved balances themselves.</summary>
public class PlayerInventoryEM : AEntityInventoryEM
{
    internal ulong m_StartSoftCurrency = 10;

    public override void AddCurrency(CurrencyType type, ulong amount) =>
        GameDatas.current.AddCurrency(type, amount, FeedbackFlags.Everything);

    protected override SerializableDictionary<CurrencyType, ulong> GetCurrencyInventory() => GameDatas.current.currencies;

    protected override void RemoveCurrency(CurrencyType type, ulong amount, CurrencyRemoveMode mode) =>
        GameDatas.current.RemoveCurrency(type, amount, FeedbackFlags.Everything, mode);

    protected override void OnCreate()
    {
        // Not "on the first launch": whoever quit that one before the game scene would never afford a turret.
        GameDatas.current.totalCurrenciesGot.TryGetValue(CurrencyType.SoftCurrency, out var everReceived);
        if (everReceived == 0)
            AddCurrency(CurrencyType.SoftCurrency, m_StartSoftCurrency);
    }
}
