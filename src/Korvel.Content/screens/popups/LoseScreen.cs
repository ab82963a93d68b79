/*
 * Builds the popup for a defeat and hands its parts to a LosePopup. Build lays out glow, emblem,
 * panel, title and buttons from back to front, then PopupFrame.Finish takes the popup whose fields
 * point at them. Motions finds what it moves by name, so its strings must match the boxes called
 * Title, Swords and Emblem.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>A skull drops onto crossed swords, and a few words say how to do better.</summary>
static class LoseScreen
{
    static readonly MotionGraph Motions = ScreenMotions.InAndOut(
        new MotionClip("Fall", 1.1f, loops: false,
        [
            ScreenMotions.Unfurl("Title", 0, 0.4f), ScreenMotions.Pop("Swords", 0.05f, 0.45f),
            ScreenMotions.Drop("Emblem", 0.2f, 1, height: 260, turn: 30),
        ]),
        new MotionClip("Brood", 3, loops: true, [ScreenMotions.Sway("Emblem", 4)]));

    public static LosePopup Build(SceneObject parent)
    {
        var frame = new PopupFrame(parent, nameof(LosePopup));
        var body = frame.Body;
        body.Icon(Sprites.Glow, At.Centre(1200, 1200, y: 420), Tone.Red.Main.WithAlpha(0.6f));
        // Each picture sits in a box of its own, so that the clips move the box and the icon only
        // fills it.
        body.Box("Swords", At.Centre(500, 500, y: 490)).Icon(Sprites.CrossedSwords, At.Fill());
        body.Box("Emblem", At.Centre(270, 270, y: 440)).Icon(Sprites.Skull, At.Fill());

        var panel = body.Panel("Panel", At.Centre(900, 620, y: -90), Tone.Red);
        panel.Prose(
            "You keep your coins and your turrets.\nGet ready, and fight this wave again!", At.Top(790, 120, y: -135), size: 44);
        var advice = panel.Row("Advice", At.Bottom(780, 250, y: 78));
        Advice(advice, Sprites.Hammer, "Build up\nyour turrets");
        Advice(advice, Sprites.Shield, "Stand still\nfor shields");
        Advice(advice, Sprites.Turtle, "Guard\nthe turtle");
        body.Box("Title", At.Centre(0, 0, y: 225)).Ribbon("DEFEAT", Tone.Red, At.Centre(570, 175), size: 112);

        // The buttons start 50 under the panel: its foot is at -90 - 310 = -400, their top at -595
        // + 145 = -450.
        var buttons = body.Box("Buttons", At.Centre(600, 290, y: -595));
        return frame.Finish(new LosePopup
        {
            m_animator = frame.Root.Add(new AnimationPlayer { Graph = Motions, UsesRealTime = true }),
            m_continueBtn = buttons.Button("LoseContinueButton", Tone.Green, ButtonRows.MainButton, "Try again"),
            m_reviveBtnGroup = ButtonRows.Revive(buttons, At.Fill()),
            m_useRevive = true,
        });
    }

    /// <summary>
    /// Three tiles of 250 take 750 of the row's 780, which leaves 30 for the gaps.
    /// </summary>
    static void Advice(SceneObject row, Sprite icon, string text)
    {
        var tile = row.Hollow("Tile", At.Centre(250, 250));
        tile.Icon(icon, At.Top(135, 135, y: -12));
        tile.Prose(text, At.Bottom(230, 90, y: 12), TypeSize.Caption).LineSpacing = 1.05f;
    }
}
