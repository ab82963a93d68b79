/*
 * Describes one currency as an asset, with its look and price, and defines the currency kinds and
 * the reasons for a removal.
 */
namespace Korvel;

public enum CurrencyType
{
    Unknown,
    SoftCurrency,
}

/// <summary>
/// GameDatas.RemoveCurrency hands this to its listeners and does the same sums for both.
/// </summary>
public enum CurrencyRemoveMode
{
    Spent,
    Lost,
}

public class Currency : DataAsset
{
    public string name = "";
    public bool onlyVisibleWhenGreaterThanZero = true;
    public Sprite icon = null!;
    public Sprite outline = null!;
    public Template<CurrencyModel> model = null!;
    public CurrencyType type = CurrencyType.Unknown;
    public float sellingPrice = 1;
}
