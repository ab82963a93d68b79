/*
 * Offers one button that collects the plain gain, counted up as the row comes in.
 */
namespace Korvel.UI;

public class CollectOnlyBtnGroup : ABtnGroup
{
    internal KorvelButton m_collectBtn = null!;

    public override void ResetToHiddenState()
    {
        // Back to zero, so the next count-up starts from there.
        m_collectBtn.SetCurrencyInstant(0);
        base.ResetToHiddenState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_collectBtn.onClick += () => CollectNormalGain(m_collectBtn);
    }

    protected override void OnAppear() => CountUp(m_collectBtn, m_normalGain);
}
