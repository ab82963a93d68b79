namespace Korvel.UI;

/// <summary>A list of cheats. It removes itself at creation, so that no build can show it by accident.</summary>
public class CheatMenuTopCanvas : AUITopCanvas
{
    internal KorvelButton m_closeBtn = null!;
    internal Transform m_viewTfm = null!;
    internal Template<KorvelButton> m_cheatBtnTemplate = null!;

    public void Init() { }

    public void InitContent() =>
        AddCheatBtn("+500$", () => GameDatas.current.AddCurrency(CurrencyType.SoftCurrency, 500, FeedbackFlags.Everything));

    public void AddCheatBtn(string title, Action action)
    {
        var button = m_cheatBtnTemplate.Instantiate(m_viewTfm);
        button.TitleText = title;
        button.onClick += action;
    }

    protected override void OnCreate() => Owner.Destroy();
}
