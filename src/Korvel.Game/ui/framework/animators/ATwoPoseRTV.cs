/*
 * Reduces each request to shown or hidden. The subclass supplies both poses in ComputePoses and
 * moves its property in MoveTo, while this class fades the group, if there is one, alongside.
 */
namespace Korvel.UI;

/// <summary>Animates one property between a hidden pose 0 and a visible pose 1, which are fixed at first use.</summary>
public abstract class ATwoPoseRTV<TPose> : AUIRectVisibility where TPose : struct
{
    private protected (TPose Hidden, TPose Visible)? m_poses;

    private protected sealed override bool IsCurrentPoseVisible => m_currentIndex == 1;

    /// <summary>
    /// Any index but 1 means hidden.
    /// </summary>
    public sealed override void SetPosIndex(
        int _posIndex, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null) =>
        SetVisible(_posIndex == 1, _duration, _delay, _onFinishedAction);

    public sealed override void SetVisible(
        bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null) =>
        ChangeTo(_visible ? 1 : 0, _duration, _delay, _onFinishedAction);

    protected override void OnCanvasParentEnabled()
    {
        if (!m_autoShowFromHiddenOnCanvasEnable)
            return;
        // With a hideDelay of 0 this snaps to hidden at once, which gives the show that follows
        // its starting point.
        SetVisible(false, 0);
        SetVisible(true);
    }

    private protected abstract (TPose Hidden, TPose Visible) ComputePoses();

    private protected abstract void MoveTo(PoseChange change, TPose pose);

    private protected sealed override void MoveToPose(PoseChange change)
    {
        // Computed once, before the first move: a later reading could catch the element halfway
        // and take that for its visible pose.
        var (hidden, visible) = m_poses ??= ComputePoses();
        change.Fade(m_canvasGroup, IsCurrentPoseVisible ? 1 : 0);
        MoveTo(change, IsCurrentPoseVisible ? visible : hidden);
    }
}
