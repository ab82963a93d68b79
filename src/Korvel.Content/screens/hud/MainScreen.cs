/*
 * Builds the title panel in a PopupFrame, with a play button that opens the game panel.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>The logo over the dimmed world, and the way back into it.</summary>
static class MainScreen
{
    public static MainPanel Build(SceneObject parent)
    {
        var frame = new PopupFrame(parent, nameof(MainPanel));
        var content = frame.Body;
        content.Sunburst(Tone.Gold.Light.WithAlpha(0.25f), At.Centre(1300, 1300, y: 260));
        content.Icon(Logo.Sprite, At.Centre(960, 608, y: 260));

        var play = content.Button("PlayButton", Tone.Green, At.Centre(560, 190, y: -260), "PLAY", Sprites.CrossedSwords, TypeSize.Title);
        // The manager is looked up at the click, not while the screens are still being built.
        play.onClick += () => UIManager.Instance.OpenPanel<GamePanel>();
        return frame.Finish(new MainPanel());
    }
}
