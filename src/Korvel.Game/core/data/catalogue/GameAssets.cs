/*
 * Gathers templates, materials and lookup tables in one asset, reached through current.
 * GameDatas.Initialize reads the upgrades list and gives each save key without a level the level
 * 0.
 */
namespace Korvel;

/// <summary>The catalogue of what several systems instantiate or show.</summary>
public class GameAssets : DataAsset
{
    public SerializableDictionary<CurrencyType, Currency> currencies = [];
    public List<AUpgradeAsset> upgrades = [];
    public SerializableDictionary<EnemyActorEM.EnemyType, Template<Entity>> enemyDictionary = [];
    public Template<BattalionManager> battalionManagerTemplate = null!;
    public Template<PhalangeEC>? phalangeTemplate;
    public Template<AnimatedCollectible> animatedCoin = null!;
    public UI ui = new();

    /// <summary>
    /// Asks ApplicationManager on each use, so it follows whichever asset is set there.
    /// </summary>
    public static GameAssets current => ApplicationManager.assets;

    public void Initialize()
    {
    }

    public class UI
    {
        public Template<UIGroup>? modal;
        public Template<Korvel.UI.AUIRectVisibility>? popupWindow;
        public UIMaterial? uiGrayScaleMat;
        public FontMaterial? defaultBlackVeilFontAsset;
        public Color currentUIColorInHierarchy;
    }
}
