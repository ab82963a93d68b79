/*
 * Lights as many dots as levels are reached within the current block, and after an upgrade bounces
 * the lit ones.
 */
namespace Korvel.UI;

/// <summary>The progress within a block of as many levels as there are dots. A completed block shows empty.</summary>
public class UpgradeDotGaugeDisplay : AUpgradeElementDisplay
{
    internal List<UpgradeDot> m_dotList = [];
    internal bool m_useColorPreset = false;
    internal ColorChangerPreset? m_notFilledColorPreset = null;
    internal ColorChangerPreset? m_filledColorPreset = null;

    /// <summary>
    /// With 5 dots, level 2 lights 3 and level 4 gives 5 % 5 = 0. The list must hold at least one
    /// dot.
    /// </summary>
    int Filled => (m_upgradeAsset.GetCurrentLevel() + 1) % m_dotList.Count;

    public override void UpdateDisplay(bool _instant) => Light(Filled);

    public override void OnUpgradeDone()
    {
        bool completedBlock = Filled == 0;
        // A remainder of 0 right after an upgrade means that the block was just filled, so the
        // whole row lights up, bounces and goes out. At the last level it stays lit.
        int lit = completedBlock ? m_dotList.Count : Filled;
        Light(lit);
        foreach (var dot in m_dotList.Take(lit))
        {
            if (!completedBlock || m_upgradeAsset.IsMaxedOut())
                dot.Bounce();
            else if (m_useColorPreset)
                dot.BounceThenChangePresetColor(m_notFilledColorPreset);
            else
                dot.BounceThenChangeHighlightedObjectActive(false);
        }
    }

    void Light(int count)
    {
        foreach (var (index, dot) in m_dotList.Index())
        {
            if (m_useColorPreset)
                dot.SetColorPreset(index < count ? m_filledColorPreset : m_notFilledColorPreset);
            else
                dot.SetHighlightObjectActive(index < count);
        }
    }
}
