// PENDING(CurrencyDisplayHandler): using Korvel.UI;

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
    // PENDING(CurrencyDisplayHandler): internal CurrencyDisplayHandler m_currencyDisplays = null!;
    internal SceneObject m_upgradeIconObject = null!;

    public void Init(SerializableDictionary<CurrencyType, ulong>? costs)
    {
        // PENDING(CurrencyDisplayHandler): if (costs?.GetValueOrDefault(m_currencyDisplays.currencytype) is not (> 0 and var amount))
        // PENDING(CurrencyDisplayHandler):     return;

        // PENDING(CurrencyDisplayHandler): m_currencyDisplays.UpdateType();
        // PENDING(CurrencyDisplayHandler): ShowAmount(amount);
    }

    public void UpdateLockedVisual(SerializableDictionary<CurrencyType, ulong> costs)
    {
        // PENDING(CurrencyDisplayHandler): if (costs.TryGetValue(m_currencyDisplays.currencytype, out var amount) && amount != m_currencyDisplays.Counter.FinalValue)
        // PENDING(CurrencyDisplayHandler):     ShowAmount(amount);
    }

    public void SetInteractFill(float fill) => m_interactFill?.FillAmount = fill;

    public void UpdateVisualType(VisualType type) => m_lockedVisualsHolder.SetActive(type == VisualType.LOCKED);

    public void ToggleVisibility(bool visible)
    {
        Tweens.KillAll(Transform);
        Transform.ScaleTo(visible ? 1 : 0, 0.33f);
    }

    public void SetupTopIcon(bool isUpgrade) => m_upgradeIconObject.SetActive(isUpgrade);

    public void SetupLockDisplay(int level) { }

    // PENDING(CurrencyDisplayHandler): void ShowAmount(ulong amount) => m_currencyDisplays.Display.SetValueInstant(amount, true, "", "", null, "0");
}
