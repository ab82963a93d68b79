/*
 * Builds the victory popup on a PopupFrame, whose body gets the title and the collect row before
 * Finish adds the blocker and the window itself.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>A plain end screen: a title that swings in, and a reward to collect.</summary>
static class WinPanelScreen
{
    public static WinPanel Build(SceneObject parent)
    {
        var frame = new PopupFrame(parent, nameof(WinPanel));
        // Rays, star and ribbon are all children of this box, so the one scale tween below swings
        // them in together.
        var title = frame.Body.Box("Title", At.Centre(760, 200, y: 260));
        title.Sunburst(Tone.Gold.Light.WithAlpha(0.3f), At.Centre(1200, 1200, y: 100));
        title.Icon(Sprites.Star, At.Centre(380, 380, y: 230));
        title.Ribbon("VICTORY!", Tone.Gold, At.Centre(760, 200), TypeSize.Banner);

        return frame.Finish(new WinPanel
        {
            m_titleSequencer = title.Add(new UISequencer
            {
                Steps = chain => chain.Then(title.Transform.ScaleTo(1, 0.5f).From(Vector3.Zero).Ease(EaseKind.OutBack)),
            }),
            m_btnGroup = ButtonRows.CollectOnly(frame.Body, At.Centre(600, 290, y: -260)),
        });
    }
}
