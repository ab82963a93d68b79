using Korvel.UI;

namespace Korvel.Content;

/// <summary>The screen of play. The bottom middle is left to the joystick, and the top right to the coins.</summary>
static class GameScreen
{
    public static GamePanel Build(SceneObject parent)
    {
        var root = parent.Box(nameof(GamePanel), At.Fill());
        var content = root.Box("Content", At.Fill());
        var (basePin, interactionPin) = (Pins.Base(content), Pins.Interaction(content));
        WaveGauge.Build(content);
        DragHint.Build(content);

        var panel = root.Add(new GamePanel
        {
            m_playerBaseTargetIndicator = basePin,
            m_playerInteractionIndicator = interactionPin,
            m_playerStatBtn = UpgradeButton(content),
            m_RectTfmVisibilityList = [content.Add(new MoveFadeRTV { m_canvasGroup = content.Add<UIGroup>() })],
            m_blockClickObject = root.Blocker(),
        });
        panel.CreateWindowElements();
        panel.CanClick = true;
        return panel;
    }

    /// <summary>Its tutorial reveals it.</summary>
    static KorvelButton UpgradeButton(SceneObject parent)
    {
        var content = new KorvelButtonContent();
        var button = parent.Button("PlayerStatButton", Tone.Gold, At.BottomRight(216, 226, x: -44, y: 230), content, face =>
        {
            content.titleIcons =
            [
                face.Icon(Sprites.Helmet, At.Top(144, 144, x: -10, y: -2)),
                face.Icon(Sprites.Upgrade, At.TopRight(80, 80, x: -8, y: -62)),
            ];
            content.titleTextArray = [face.Label("UPGRADE", 38, At.Bottom(176, 46, y: 8))];
        });
        button.Owner.SetActive(false);
        return button;
    }
}
