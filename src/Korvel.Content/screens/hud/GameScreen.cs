using Korvel.UI;

namespace Korvel.Content;

/// <summary>The screen of play. The bottom middle is left to the joystick, and the top right to the coins.</summary>
static class GameScreen
{
    public static GamePanel Build(SceneObject parent)
    {
        var root = parent.Box(nameof(GamePanel), At.Fill());
        var content = root.Box("Content", At.Fill());
        WaveGauge.Build(content);
        DragHint.Build(content);
        var upgradeButton = UpgradeButton(content);

        // Last, so that no button hides the turtle's pin as it runs along the border.
        var (basePin, interactionPin) = (Pins.Base(content), Pins.Interaction(content));

        var panel = root.Add(new GamePanel
        {
            m_playerBaseTargetIndicator = basePin,
            m_playerInteractionIndicator = interactionPin,
            m_playerStatBtn = upgradeButton,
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
        var button = parent.Button("PlayerStatButton", Tone.Gold, At.BottomRight(196, 206, x: -32, y: 172), content, face =>
        {
            content.titleIcons =
            [
                face.Icon(Sprites.Helmet, At.Top(128, 128, x: -10, y: -2)),
                face.Icon(Sprites.Upgrade, At.TopRight(72, 72, x: -6, y: -54)),
            ];
            content.titleTextArray = [face.Label("UPGRADE", 36, At.Bottom(164, 44, y: 8))];
        });
        button.Owner.SetActive(false);
        return button;
    }
}
