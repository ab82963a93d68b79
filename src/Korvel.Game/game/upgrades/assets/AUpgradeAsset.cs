/*
 * Ties a level in the save to a price and a value. The overloads without arguments read the level
 * and the balance from the current save and pass them to those that take them, so a subclass can
 * change the growth by overriding just GetPrice and GetValue. The price at a level is the cost of
 * the step to the next one. Upgrade pays, raises the level and then tells the listeners, in that
 * order.
 */
using System.Globalization;

namespace Korvel;

/// <summary>An upgrade whose level is saved under its key, and whose price and value follow from that level.</summary>
public abstract class AUpgradeAsset : DataAsset
{
    /// <summary>
    /// Two assets with the same key would share one saved level.
    /// </summary>
    internal string m_saveKey = "";
    internal string m_displayName = "";
    internal string m_suffix = "";
    internal string m_prefix = "";
    internal bool m_useEngineeringNotation = false;
    internal Sprite? m_sprite = null;
    internal Sprite? m_outlineSprite = null;
    internal float m_baseValue = 0;
    internal float m_displayedValueOffset = 0;
    internal ulong m_basePrice = 0;
    internal CurrencyType m_currencyType = CurrencyType.Unknown;
    internal bool m_isInfinite = false;
    internal int m_maxLevel = 0;

    public Action? onUpgradeDone;
    public Action? onMaxedOut;

    public string saveKey => m_saveKey;
    public string displayName => m_displayName;
    public string suffix => m_suffix;
    public string prefix => m_prefix;
    public bool useEngineeringNotation => m_useEngineeringNotation;
    public Sprite? sprite => m_sprite;
    public Sprite? outlineSprite => m_outlineSprite;
    public CurrencyType currencyType => m_currencyType;
    public bool IsInfinite => m_isInfinite;
    public int maxLevel => m_maxLevel;

    ulong Balance => GameDatas.current.currencies[m_currencyType];

    /// <summary>Buys the next level. The caller makes sure that it can be afforded.</summary>
    public virtual void Upgrade(bool removeMoney)
    {
        // Payment comes before the level rises because the current price is read from the saved
        // level: the step from 3 to 4 costs GetPrice(3). After the increment it would charge
        // GetPrice(4).
        if (removeMoney)
            GameDatas.current.RemoveCurrency(m_currencyType, GetCurrentPrice(), FeedbackFlags.Everything, CurrencyRemoveMode.Spent);

        // From here on the saved level is the new one, so the event and the listeners see the
        // level just bought.
        GameDatas.current.upgradeLevels[m_saveKey]++;
        AnalyticsManager.SendEvent("Upgrade", new() { ["name"] = m_displayName, ["level"] = GetCurrentLevel() });
        onUpgradeDone?.Invoke();
        if (IsMaxedOut())
            onMaxedOut?.Invoke();
    }

    public virtual ulong GetCurrentPrice() => GetPrice(GetCurrentLevel());

    public virtual float GetCurrentValue() => GetValue(GetCurrentLevel());

    public virtual string GetCurrentDisplayedValue() => Display(GetCurrentValue());

    public virtual string GetNextDisplayedValue() => Display(GetValue(GetCurrentLevel() + 1));

    public virtual int GetCurrentLevel() => GameDatas.current.upgradeLevels[m_saveKey];

    public virtual bool CanUpgrade() => CanUpgrade(GetCurrentLevel(), Balance);

    public virtual int GetPurchasableUpgradesAmount() => GetPurchasableUpgradesAmount(GetCurrentLevel(), Balance);

    public virtual ulong GetPrice(int level) => m_basePrice;

    public virtual float GetValue(int level) => m_baseValue;

    public virtual bool CanUpgrade(int level, ulong moneyAmount) => !IsMaxedOut(level) && moneyAmount >= GetPrice(level);

    public virtual int GetPurchasableUpgradesAmount(int fromLevel, ulong moneyAmount) => CanUpgrade(fromLevel, moneyAmount) ? 1 : 0;

    public virtual bool HasEnoughCurrencyForCurrentUpgrade() => Balance >= GetCurrentPrice();

    public virtual bool IsMaxedOut() => IsMaxedOut(GetCurrentLevel());

    /// <summary>
    /// With a maximum of 5, level 4 can still be raised and level 5 cannot. An infinite upgrade
    /// ignores the maximum.
    /// </summary>
    public virtual bool IsMaxedOut(int levelTarget) => !m_isInfinite && levelTarget >= m_maxLevel;

    string Display(float value)
    {
        // The offset changes the text alone, not the value in play: 1.5 with an offset of 1 is
        // shown as 0.5.
        var shown = value - m_displayedValueOffset;
        var number = m_useEngineeringNotation
            ? MathHelper.ConvertToEngineeringNotation(shown, 3, 3)
            : shown.ToString(CultureInfo.InvariantCulture);
        return m_prefix + number + m_suffix;
    }
}
