/*
 * Applies those properties of the current pose whose animate flag is on, through the PoseChange
 * that the base class hands in. Tweened properties all start together. A property whose flag is
 * off keeps the value it has, so if one pose scales to 0, the pose that follows must animate the
 * scale too, or the element stays at 0.
 */
namespace Korvel.UI;

/// <summary>Each pose says which of the element's properties it animates.</summary>
public class CompleteRTV : AMultiPoseRTV<CompleteRTV.RectTfmSnapInfo>
{
    private protected override void MoveToPose(PoseChange change)
    {
        var (pose, rect) = (CurrentPose, m_rectTfm);
        if (pose.animateAnchorPos)
            change.Slide(rect, pose.anchoredPosition);
        // Without a group the alpha is ignored.
        if (pose.animateAlpha)
            change.Fade(m_canvasGroup, pose.alpha);
        if (pose.animateAnchors)
            change.MoveAnchors(rect, pose.anchorMin, pose.anchorMax);
        if (pose.animateScale)
            change.Scale(rect, pose.scale);
        if (pose.animateSizeDelta)
            change.Resize(rect, pose.sizeDelta);
        if (pose.animatePivot)
            change.Move(() => rect.Pivot, pivot => rect.Pivot = pivot, pose.pivot);
        if (pose.animateRotation)
            change.Turn(rect, pose.rotation);
        if (pose.animatePosition)
            change.Move(() => rect.Transform.LocalPosition, position => rect.Transform.LocalPosition = position, pose.position);
    }

    public sealed record RectTfmSnapInfo : APoseInfo
    {
        /// <summary>
        /// On by default, so a pose made with a plain new() slides to anchoredPosition, which is
        /// zero unless set.
        /// </summary>
        public bool animateAnchorPos = true;
        public Vector2 anchoredPosition;
        public bool animateAlpha;
        public float alpha;
        public bool animateAnchors;
        public Vector2 anchorMin;
        public Vector2 anchorMax;
        public bool animateScale;
        public Vector3 scale;
        public bool animateSizeDelta;
        public Vector2 sizeDelta;
        public bool animatePivot;
        public Vector2 pivot;
        public bool animateRotation;
        public Vector3 rotation;
        public bool animatePosition;
        public Vector3 position;

        /// <summary>
        /// The animate flags are all off here, so the values act only once the wanted flags are
        /// switched on. Each read builds a new record, so changing one leaves the others alone.
        /// </summary>
        public static RectTfmSnapInfo DefaultHidden => new()
        {
            stateName = "0_Hidden",
            animateAnchorPos = false,
            anchorMin = Anchor.Centre,
            anchorMax = Anchor.Centre,
            scale = Vector3.One,
            sizeDelta = new Vector2(100, 100),
            pivot = Anchor.Centre,
        };

        public static RectTfmSnapInfo DefaultVisible => DefaultHidden with { stateName = "1_Visible", isVisible = true, alpha = 1 };

        public static RectTfmSnapInfo? None => null;
    }
}
