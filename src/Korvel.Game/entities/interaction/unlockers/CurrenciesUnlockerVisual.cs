/*
 * Shows what is still owed in one currency, the one set on m_currencyDisplays, along with the
 * gauge and icons of a payment point. Init writes the first price and UpdateLockedVisual follows
 * later changes, both through ShowAmount. The other methods each switch or scale one part and
 * share no state with the price.
 */
using Korvel.UI;

namespace Korvel;

/// <summary>What a payment point shows: its price, and the gauge that fills before paying starts.</summary>
public class CurrenciesUnlockerVisual : Component
{
    public enum VisualType
    {
        NONE,
        LOCKED,
        SHOWED,
    }

    internal SceneObject m_lockedVisualsHolder = null!;
    internal SceneObject? m_showedVisualsHolder = null;
    internal UIFillable? m_interactFill = null;
    internal CurrencyDisplayHandler m_currencyDisplays = null!;
    internal SceneObject m_upgradeIconObject = null!;

    public void Init(SerializableDictionary<CurrencyType, ulong>? costs)
    {
        // A null table, a missing currency and a price of 0 all fail this pattern, and the display
        // then stays as it was.
        if (costs?.GetValueOrDefault(m_currencyDisplays.currencytype) is not (> 0 and var amount))
            return;

        m_currencyDisplays.UpdateType();
        ShowAmount(amount);
    }

    public void UpdateLockedVisual(SerializableDictionary<CurrencyType, ulong> costs)
    {
        // Unlike in Init, 0 gets through: a price paid down from 5 to 0 is shown as 0. An
        // unchanged amount is not written again.
        if (costs.TryGetValue(m_currencyDisplays.currencytype, out var amount) && amount != m_currencyDisplays.Counter.FinalValue)
            ShowAmount(amount);
    }

    public void SetInteractFill(float fill) => m_interactFill?.FillAmount = fill;

    public void UpdateVisualType(VisualType type) => m_lockedVisualsHolder.SetActive(type == VisualType.LOCKED);

    public void ToggleVisibility(bool visible)
    {
        // Ends a scale still under way, so that hiding soon after showing does not leave two
        // tweens setting the same scale.
        Tweens.KillAll(Transform);
        Transform.ScaleTo(visible ? 1 : 0, 0.33f);
    }

    public void SetupTopIcon(bool isUpgrade) => m_upgradeIconObject.SetActive(isUpgrade);

    public void SetupLockDisplay(int level) { }

    void ShowAmount(ulong amount) => m_currencyDisplays.Display.SetValueInstant(amount, true, "", "", null, "0");
}
