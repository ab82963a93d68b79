/*
 * Mirrors one currency's balance from the game data. It is written at once on start, then each
 * change event for that currency animates the counter to the new balance.
 */
namespace Korvel.UI;

/// <summary>The player's balance of one currency, over every window.</summary>
public class CurrencyTopCanvas : AUITopCanvas
{
    public CurrencyType currencyType;

    internal CurrencyDisplay m_currencyDisplay = null!;

    public UIRect CurrencyIconRectTfm => m_currencyDisplay.iconRectTfm;

    public void UpdateValue(bool instant)
    {
        float balance = GameDatas.current.currencies[currencyType];
        // Keeping the animations lets a punch finish, while a running count is still dropped.
        if (instant)
            m_currencyDisplay.SetValueInstant(balance, resetAnim: false, stringFormat: "0");
        else
            m_currencyDisplay.UpdateValue(balance, stringFormat: "0");
    }

    protected override void OnCreate() => GameDatas.onCurrencyChanged += OnCurrencyChanged;

    protected override void OnStart()
    {
        m_currencyDisplay.CurrencyType = currencyType;
        UpdateValue(instant: true);
    }

    /// <summary>
    /// The event is static and would go on calling a destroyed canvas.
    /// </summary>
    protected override void OnDestroy() => GameDatas.onCurrencyChanged -= OnCurrencyChanged;

    void OnCurrencyChanged(CurrencyType changed)
    {
        if (changed == currencyType)
            UpdateValue(instant: false);
    }
}
