/*
 * Shows the asset's current value and, while a level remains, an arrow and the next value; an
 * upgrade redraws them, then plays the punch.
 */
namespace Korvel.UI;

public class UpgradeStatsDisplay : AUpgradeElementDisplay
{
    internal TextLabel m_currentText = null!;
    internal SceneObject m_arrowObject = null!;
    internal TextLabel? m_nextText = null;
    internal UIRectAnimation? m_rectAnimation = null;

    public override void UpdateDisplay(bool _instant)
    {
        bool hasNext = !m_upgradeAsset.IsMaxedOut();
        m_currentText.Text = m_upgradeAsset.GetCurrentDisplayedValue();
        m_arrowObject.SetActive(hasNext);
        m_nextText?.Owner.SetActive(hasNext);
        // The next value is asked for only while there is a next level.
        if (hasNext)
            m_nextText?.Text = m_upgradeAsset.GetNextDisplayedValue();
    }

    public override void OnUpgradeDone()
    {
        UpdateDisplay(false);
        m_rectAnimation?.DoPunchScale();
    }
}
