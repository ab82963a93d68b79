/*
 * Gathers the templates and sprites that other code looks up at run time into one GameAssets.
 * VelmoraGame registers it before any scene opens, and the application manager later fetches it
 * with Single, so there must be exactly one.
 */
namespace Korvel.Content;

static class Catalogue
{
    public static GameAssets Create()
    {
        var assets = new GameAssets { Name = "GameAssets" };

        assets.currencies[CurrencyType.SoftCurrency] = Coins();
        assets.animatedCoin = Loot.Coin;
        assets.ui.uiGrayScaleMat = UIMaterial.GreyScale;

        assets.battalionManagerTemplate = Waves.Battalion;
        assets.phalangeTemplate = Phalanx.Template;
        // Copies each enemy template under its type; the table guarantees one for every EnemyType.
        foreach (var (type, template) in Enemies.Templates)
            assets.enemyDictionary[type] = template;

        return assets;
    }

    static Currency Coins() => new()
    {
        name = "Coins",
        type = CurrencyType.SoftCurrency,
        onlyVisibleWhenGreaterThanZero = false,
        icon = Sprites.Coin,
        outline = Sprites.CoinOutline,
        model = new("Coin", root => root.Add(new CurrencyModel { meshRenderer = CoinModel.Build(root) })),
    };
}
