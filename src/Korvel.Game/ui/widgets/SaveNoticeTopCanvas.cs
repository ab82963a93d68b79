namespace Korvel.UI;

/// <summary>
/// One line over the game for as long as its progress cannot be saved, saying why. It stops nothing and takes no taps; the
/// first save that is written takes it away.
/// </summary>
public class SaveNoticeTopCanvas : AUITopCanvas
{
    internal TextLabel m_textLabel = null!;

    /// <summary>What is said for each kind of trouble. One that has no line of its own is told as <see cref="StorageFault.Other"/>.</summary>
    internal Dictionary<StorageFault, string> m_lines = [];

    /// <summary>What is said when the thing in the way is known, given its name; without it, the line for the fault.</summary>
    internal Func<string, string>? m_lineNamingObstacle;

    public string Line => m_textLabel.Text;

    public override void OnRegister()
    {
        base.OnRegister();
        Refresh();
    }

    protected override void OnCreate() => GameDatas.onSaveFaultChanged += Refresh;

    protected override void OnDestroy() => GameDatas.onSaveFaultChanged -= Refresh;

    void Refresh()
    {
        if (GameDatas.saveFault is { } fault)
        {
            m_textLabel.Text = GameDatas.saveObstacle is { } obstacle && m_lineNamingObstacle is { } naming
                ? naming(obstacle)
                : m_lines.GetValueOrDefault(fault) ?? m_lines[StorageFault.Other];
            if (!Visible)
                SetVisible(true);
        }
        else if (Visible)
        {
            SetVisible(false);
        }
    }
}
