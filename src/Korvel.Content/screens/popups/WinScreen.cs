/*
 * Builds the victory popup. Chart, rays, stars, crest and title hang from the Upper box, which one
 * MoveFadeRTV moves as a whole, while buttons and confetti hang from the frame's body. Motions
 * finds its targets by box name and names its events after methods of WinPopup. CampaignMap
 * supplies the region and ring arrays that WinPopup is given.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>A fanfare over the campaign map, on which the territory just taken turns green.</summary>
static class WinScreen
{
    /// <summary>
    /// AnimateRegionAE is raised at 0.4 seconds, when the chart's pop, from 0 to 0.45, is all but
    /// over.
    /// </summary>
    static readonly MotionGraph Motions = ScreenMotions.InAndOut(
        new MotionClip("Fanfare", 0.9f, loops: false,
            [
                ScreenMotions.Pop("Chart", 0, 0.45f), ScreenMotions.Unfurl("Title", 0.1f, 0.55f), ScreenMotions.Pop("Rays", 0.2f, 0.8f),
                ScreenMotions.Pop("LeftStar", 0.3f, 0.7f, turn: 120), ScreenMotions.Pop("RightStar", 0.4f, 0.8f, turn: -120),
                ScreenMotions.Pop("Crest", 0.5f, 1, turn: 25),
            ],
            new MotionEvent(0.15f, nameof(WinPopup.PlayBurstAE)), new MotionEvent(0.4f, nameof(WinPopup.AnimateRegionAE))),
        new MotionClip("Glory", 2.4f, loops: true,
            [ScreenMotions.Sway("LeftStar", 8), ScreenMotions.Sway("RightStar", -8), ScreenMotions.Sway("Crest", 0, swell: 0.04f)]));

    public static WinPopup Build(SceneObject parent)
    {
        var frame = new PopupFrame(parent, nameof(WinPopup));
        var upper = frame.Body.Box("Upper", At.Centre(1080, 1920));
        upper.Box("Rays", At.Centre(0, 0, y: 600)).Sunburst(Tone.Gold.Light.WithAlpha(0.55f), At.Centre(1300, 1300));
        var panel = upper.Box("Chart", At.Centre(960, 1060, y: -30)).Panel("Panel", At.Fill());
        var map = new CampaignMap(panel, At.Top(CampaignMapPainting.Width, CampaignMapPainting.Height, y: -130));

        // The side mirrors the pair: the left star sits at x -220 and leans by 18 degrees, the
        // right at 220 and by -18. The lean is set on the icon and not on its box, because the
        // clips turn the box.
        foreach (var (name, side) in (ReadOnlySpan<(string, int)>)[("LeftStar", -1), ("RightStar", 1)])
        {
            var star = upper.Box(name, At.Centre(190, 190, x: 220 * side, y: 650)).Icon(Sprites.Star, At.Fill());
            star.Transform.LocalAngles = new(0, 0, -18 * side);
        }

        // Added after the stars, so it lies over them: it reaches 145 to each side, and their
        // inner edges are at 125.
        upper.Box("Crest", At.Centre(290, 290, y: 700)).Icon(Sprites.Helmet, At.Fill());
        upper.Box("Title", At.Centre(0, 0, y: 510)).Ribbon("VICTORY!", Tone.Gold, At.Centre(640, 175), size: 112);

        var buttons = frame.Body.Box("Buttons", At.Centre(600, 290, y: -765));
        var videoRow = ButtonRows.CollectOrTriple(buttons, At.Fill());
        videoRow.m_normalGain = WinPopup.Reward;

        // Only the video row pays the reward, so the sum is a part of it, and is gone when ads are off.
        var reward = videoRow.Owner.Pill("Reward", At.Top(300, 100, y: 125)).Row("Sum", At.Fill());
        var carryOn = buttons.Button("WinContinueButton", Tone.Green, ButtonRows.MainButton, "Continue");
        carryOn.m_buttonType = KorvelButton.Type.Claim;
        // The two colours go in as hostile, then conquered, and both map arrays keep the order of
        // the territories. The hideOffset puts the upper part 130 below its place while hidden.
        return frame.Finish(new WinPopup
        {
            m_animator = frame.Root.Add(new AnimationPlayer { Graph = Motions, UsesRealTime = true }),
            m_continueBtn = carryOn,
            m_RVbtnGroup = videoRow,
            m_useRVGroup = true,
            m_giveReward = true,
            m_rewardDisplay = reward.Coins(TypeSize.Button),
            m_btnRTV = buttons.SpringsIn(),
            m_mapRTV = upper.Add(new MoveFadeRTV { hideOffset = new(0, -130, 0), ShowEase = EaseKind.OutBack }),
            m_burstPS = frame.Body.Confetti(At.Centre(600, 100, y: 450), count: 110),
            m_regionArray = map.Regions,
            m_regionIdleConqueredColorArray = [CampaignMap.Hostile, CampaignMap.Conquered],
            m_regionBlueCircleRctTfmArray = map.Rings,
        });
    }
}
