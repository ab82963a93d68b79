/*
 * Draws the figures of a level table through the subclass's ShowStats, which calls ShowStat with a
 * function that picks one figure from a config. After an upgrade it reports the purchase, replays
 * the entrances, rewrites the figures and plays the punches.
 */
using System.Globalization;

namespace Korvel.UI;

/// <summary>The figures of the current level, each with what the next level adds.</summary>
public abstract class AUpgradeInfoStatsDisplay<TConfig> : AUpgradeInfoElementDisplay where TConfig : LevelConfig
{
    internal UIRectAnimation[] m_rectAnimationArray = [];
    internal AUIRectVisibility[] m_statRTVArray = [];

    private protected TConfig CurrentConfig => ConfigOf<TConfig>(CurrentLevel);

    public override void OnUpgradeDone()
    {
        ReportUpgrade();
        UpdateDisplay(false);
        foreach (var motion in m_rectAnimationArray)
            motion.DoPunchScale();
    }

    public override void UpdateDisplay(bool _instant)
    {
        // An instant update, such as the one from Init, skips the entrances. Otherwise each is
        // hidden first, so that showing it plays again.
        foreach (var entrance in _instant ? [] : m_statRTVArray)
        {
            entrance.SetVisible(false, 0);
            entrance.SetVisible(true);
        }

        ShowStats();
    }

    private protected abstract void ReportUpgrade();

    private protected abstract void ShowStats();

    /// <summary>Amounts read as whole numbers; rates keep two decimals.</summary>
    private protected void ShowStat(TextLabel currentText, TextLabel deltaText, Func<TConfig, float> stat, bool isRate = false)
    {
        string format = isRate ? "0.##" : "0";
        float current = stat(CurrentConfig);
        currentText.Text = current.ToString(format, CultureInfo.InvariantCulture);
        deltaText.Owner.SetActive(!IsMaxedOut);
        // The difference is formatted, not its terms: rates of 1.5 and 1.75 read +0.25.
        if (!IsMaxedOut)
            deltaText.Text = "+" + (stat(ConfigOf<TConfig>(CurrentLevel + 1)) - current).ToString(format, CultureInfo.InvariantCulture);
    }
}
