/*
 * Builds the banner for a cleared wave. It uses no PopupFrame, so Build makes a box over the whole
 * parent, adds the WaveClearTopCanvas itself and calls CreateWindowElements once the fields are
 * set. The animator finds the stars, emblem and banner by name, and one of its events plays the
 * chime.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>A ribbon that unfurls above the fight, and lets the pointer through.</summary>
static class WaveBanner
{
    const string Chime = "Chime";

    static readonly MotionGraph Motions = ScreenMotions.InAndOut(
        new MotionClip("Unfurl", 0.6f, loops: false,
            [
                ScreenMotions.Unfurl("Banner", 0, 0.6f), ScreenMotions.Pop("Emblem", 0.25f, 0.8f),
                ScreenMotions.Pop("LeftStar", 0.4f, 0.9f, turn: 120), ScreenMotions.Pop("RightStar", 0.5f, 1, turn: -120),
            ],
            new MotionEvent(0, Chime), new MotionEvent(0.25f, nameof(WaveClearTopCanvas.PlayPSAE))),
        new MotionClip("Hold", 2, loops: false, [ScreenMotions.Sway("LeftStar", 12), ScreenMotions.Sway("RightStar", -12)]));

    public static WaveClearTopCanvas Build(SceneObject parent)
    {
        var root = parent.Box(nameof(WaveClearTopCanvas), At.Fill());
        var place = root.Box("Place", At.Top(0, 0, y: -560));
        var sparkles = place.SparkleBurst(At.Centre(700, 120), count: 36);
        // The ribbon is added last and covers the feet of the rest: the emblem reaches down to 45
        // and the stars to 50, while the ribbon's top is at 80.
        var banner = place.Box("Banner", At.Centre(0, 0));
        banner.Box("LeftStar", At.Centre(120, 120, x: -160, y: 110)).Icon(Sprites.Star, At.Fill());
        banner.Box("RightStar", At.Centre(120, 120, x: 160, y: 110)).Icon(Sprites.Star, At.Fill());
        banner.Box("Emblem", At.Centre(200, 200, y: 145)).Icon(Sprites.CrossedSwords, At.Fill());
        banner.Ribbon("Wave cleared!", Tone.Gold, At.Centre(720, 160), size: 92);

        var animator = root.Add(new AnimationPlayer { Graph = Motions, UsesRealTime = true });
        animator.EventRaised += name =>
        {
            // The graph also raises PlayPSAE, at 0.25 seconds, which passes through here without a
            // sound.
            if (name == Chime)
                SoundManager.Instance.PlaySound(SoundKeys.UI.WaveDone, 1, 1);
        };

        var canvas = root.Add(new WaveClearTopCanvas { m_animator = animator, m_burstPS = sparkles, m_visibleAtStart = false });
        canvas.CreateWindowElements();
        return canvas;
    }
}
