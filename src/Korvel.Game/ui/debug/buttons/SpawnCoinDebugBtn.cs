namespace Korvel.UI;

/// <summary>Flies a currency to its counter; without a currency, flies a picture to a target and credits nothing.</summary>
public class SpawnCoinDebugBtn : Component
{
    internal KorvelButton m_btn = null!;
    internal ulong m_quantity = 0;
    internal CurrencyType m_currencyType = CurrencyType.Unknown;
    internal Sprite? m_sprite = null;
    internal UIRect m_target = null!;

    public void OnClick()
    {
        if (m_currencyType == CurrencyType.Unknown)
            UIFlyToTargetManager.Instance.Spawn(m_btn.Transform, m_target.Transform, m_sprite, (int)m_quantity);
        else
            UIFlyToTargetManager.Instance.Spawn(m_btn.Transform, m_currencyType, m_quantity);
    }

    protected override void OnCreate()
    {
        m_btn.SetCurrencyInstant(m_quantity);
        m_btn.onClick += OnClick;
    }
}
