using Korvel.UI;

namespace Korvel.Content;

/// <summary>The logo over the dimmed world, and the way back into it.</summary>
static class MainScreen
{
    public static MainPanel Build(SceneObject parent)
    {
        var root = parent.Box(nameof(MainPanel), At.Fill());
        var backdrop = root.Backdrop();
        var content = root.Box("Content", At.Fill());
        content.Sunburst(Tone.Gold.Light.WithAlpha(0.25f), At.Centre(1300, 1300, y: 260));
        content.Icon(Logo.Sprite, At.Centre(960, 608, y: 260));

        var play = content.Button("PlayButton", Tone.Green, At.Centre(560, 190, y: -260), "PLAY", Sprites.CrossedSwords, TypeSize.Title);
        play.onClick += () => UIManager.Instance.OpenPanel<GamePanel>();

        var panel = root.Add(new MainPanel
        {
            m_modalCanvasGroup = backdrop.Owner.Add<UIGroup>(),
            m_RectTfmVisibilityList = [content.Add(new ScaleRTV { m_canvasGroup = content.Add<UIGroup>(), ShowEase = EaseKind.OutBack })],
            m_blockClickObject = root.Box("Blocker", At.Fill()).Add(new UIImage { Color = Color.Clear, BlocksPointer = true }).Owner,
        });
        panel.CreateWindowElements();
        return panel;
    }
}
