/*
 * Builds the popup for a lost connection: a panel with a turning sign, a line of text and a
 * button, which PopupFrame.Finish receives as an OfflinePopup.
 */
using Korvel.UI;

namespace Korvel.Content;

static class OfflineScreen
{
    public static OfflinePopup Build(SceneObject parent)
    {
        var frame = new PopupFrame(parent, nameof(OfflinePopup));
        var panel = frame.Body.Panel("Panel", At.Centre(900, 860));
        panel.Ribbon("No connection", Tone.Red, width: 590);

        var sign = panel.Shape("Sign", UIColors.Hollow, At.Top(290, 290, y: -125)).Owner.Icon(Sprites.Offline, At.Fill(30));
        // Only the icon turns; the hollow behind it is another object and stays still.
        sign.Owner.Add<UIRectAnimation>().m_rotLoopConfig.enable = true;
        return frame.Finish(new OfflinePopup
        {
            m_textLabel = panel.Prose("The battle is paused. It goes on as soon as you are back online.", At.Top(740, 140, y: -440)),
            m_continueBtn = panel.Button("OfflineContinueButton", Tone.Green, At.Bottom(520, 160, y: 90), "Continue"),
        });
    }
}
