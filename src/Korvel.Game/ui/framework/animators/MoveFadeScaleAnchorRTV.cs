/*
 * Hands the whole current pose to the PoseChange, with no flags to leave a property out. Each pose
 * must therefore carry sensible values for all of them: one made with a plain new() has scale 0
 * and alpha 0, which is why Default sets both to 1.
 */
namespace Korvel.UI;

/// <summary>Each pose animates alpha, anchors, position and scale.</summary>
public class MoveFadeScaleAnchorRTV : AMultiPoseRTV<MoveFadeScaleAnchorRTV.RectTfmSnapInfo>
{
    private protected override void MoveToPose(PoseChange change)
    {
        change.Fade(m_canvasGroup, CurrentPose.alpha);
        change.MoveAnchors(m_rectTfm, CurrentPose.anchorMin, CurrentPose.anchorMax);
        change.Slide(m_rectTfm, CurrentPose.anchoredPosition);
        // One number serves all three axes: 0.5 becomes (0.5, 0.5, 0.5).
        change.Scale(m_rectTfm, new Vector3(CurrentPose.scale));
    }

    public sealed record RectTfmSnapInfo : APoseInfo
    {
        public Vector2 anchoredPosition;
        public Vector2 anchorMin;
        public Vector2 anchorMax;
        public float scale;
        public float alpha;

        public static RectTfmSnapInfo Default => new()
        {
            stateName = "Default",
            isVisible = true,
            anchorMin = Anchor.Centre,
            anchorMax = Anchor.Centre,
            scale = 1,
            alpha = 1,
        };

        public static RectTfmSnapInfo? None => null;
    }
}
