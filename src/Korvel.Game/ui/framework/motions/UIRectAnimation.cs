/*
 * Gives an element scale, position and rotation motions that can run side by side, each on its own
 * channel. A one-shot interrupts only the motions of its own property. Enabling the parent canvas
 * starts the loops whose configs ask for it, and disabling it halts everything. The channels share
 * one rest pose, captured once on first need, from which offsets are measured and to which
 * restores return.
 */
namespace Korvel.UI;

/// <summary>Loops and one-shot motions of a UI element's scale, anchored position and rotation.</summary>
public partial class UIRectAnimation : UIElementBehaviour
{
    internal UIRect m_rectTfm = null!;
    internal bool m_preventPosChange;
    internal bool m_setPreventPosAtAwake = true;
    internal TweenConfig m_scaleLoopConfig = TweenConfig.PunchScaleLoop;
    internal TweenConfig m_posLoopConfig = TweenConfig.PosLoop;
    internal TweenConfig m_rotLoopConfig = TweenConfig.RotLoop;
    internal TweenConfig m_punchScaleOSConfig = TweenConfig.PunchScaleOS;
    internal TweenConfig m_scaleOSConfig = TweenConfig.ScaleOS;
    internal TweenConfig m_punchAnchorPosOSConfig = TweenConfig.PunchPosOS;
    internal TweenConfig m_anchorPosOSConfig = TweenConfig.PosOS;
    internal TweenConfig m_punchRotOSConfig = TweenConfig.PunchRotOS;
    internal TweenConfig m_rotOSConfig = TweenConfig.RotOS;

    /// <summary>
    /// Built in the constructor, before m_rectTfm is assigned, so the channels keep the component
    /// and look up its rect only when they need it.
    /// </summary>
    readonly Channel m_scale, m_position, m_rotation;
    Vector3 m_startScale;
    Quaternion m_startRot;
    Vector2 m_startAnchorPos;
    bool m_isInit;

    public UIRectAnimation() =>
        (m_scale, m_position, m_rotation) = (new ScaleChannel(this), new PositionChannel(this), new RotationChannel(this));

    /// <summary>
    /// The first read of any of these three captures the whole pose, so reading one early fixes the
    /// rest pose at that moment.
    /// </summary>
    public Vector3 StartScale => Captured().m_startScale;
    public Quaternion StartRot => Captured().m_startRot;
    public Vector2 StartAnchorPos => Captured().m_startAnchorPos;

    public void SetScaleLoopActive(bool _active) => m_scale.SetLoopActive(_active);

    public void SetPosLoopActive(bool _active) => m_position.SetLoopActive(_active);

    public void SetRotLoopActive(bool _active) => m_rotation.SetLoopActive(_active);

    /// <summary>
    /// The callback runs before the scale is restored and the loop resumes, so it may start another
    /// one-shot, which then takes over.
    /// </summary>
    public void DoPunchScale(Action? _onFinished = null) => m_scale.PlayOneShot(m_punchScaleOSConfig, punch: true, _onFinished);

    public void DoScale(Action? _onFinished = null) => m_scale.PlayOneShot(m_scaleOSConfig, punch: false, _onFinished);

    public void DoPunchAnchorPosition(Action? _onFinished = null) =>
        m_position.PlayOneShot(m_punchAnchorPosOSConfig, punch: true, _onFinished);

    public void DoAnchorPos(Action? _onFinished = null) => m_position.PlayOneShot(m_anchorPosOSConfig, punch: false, _onFinished);

    public void DoPunchRotation(Action? _onFinished = null) => m_rotation.PlayOneShot(m_punchRotOSConfig, punch: true, _onFinished);

    public void DoRotation(Action? _onFinished = null) => m_rotation.PlayOneShot(m_rotOSConfig, punch: false, _onFinished);

    public void ResetAllOneShotAnimation()
    {
        // Writes the rest value even to a channel with no one-shot playing, apart from a position
        // held by m_preventPosChange.
        m_scale.ResetOneShot();
        m_position.ResetOneShot();
        m_rotation.ResetOneShot();
    }

    /// <summary>
    /// Ends the one-shots itself rather than reacting to their end: pending callbacks run at once,
    /// and wanted loops resume.
    /// </summary>
    public void OnAllOneShotAnimationsFinished()
    {
        m_scale.EndOneShot();
        m_rotation.EndOneShot();
        m_position.EndOneShot();
    }

    protected override void OnAuthor() => m_rectTfm ??= UIRect.Of(Owner);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The |= keeps a flag that was already set. Under a UIStack, restoring would write an old
        // offset over the element's present place.
        m_preventPosChange |= m_setPreventPosAtAwake && m_rectTfm.Owner.Parent?.Get<UIStack>() is not null;
    }

    protected override void OnCanvasParentEnabled()
    {
        // Starts only loops whose enable flag is set; for the others this call amounts to a kill.
        m_scale.ResumeLoop();
        m_position.ResumeLoop();
        m_rotation.ResumeLoop();
    }

    protected override void OnCanvasParentDisabled()
    {
        // Halting leaves the enable flags alone, which is how the loops come back with the canvas.
        // One-shots do not come back.
        m_scale.Halt();
        m_position.Halt();
        m_rotation.Halt();
    }

    UIRectAnimation Captured()
    {
        // Captures once only, since a second capture could take a moved pose for the rest pose.
        // Returning the component lets the Start properties read their field in one expression.
        if (!m_isInit)
        {
            m_isInit = true;
            m_startScale = m_rectTfm.Transform.LocalScale;
            m_startRot = m_rectTfm.Transform.LocalRotation;
            m_startAnchorPos = m_rectTfm.Offset;
        }

        return this;
    }
}
