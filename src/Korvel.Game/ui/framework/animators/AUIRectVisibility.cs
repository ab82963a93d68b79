/*
 * Carries a UI element from pose to pose and reports the change. The requests of the subclasses
 * end in ChangeTo, which stores the index, kills the change under way and then applies the pose at
 * once, after a delay, or as a tween sequence. MoveToPose, from the subclass, serves all three;
 * only the PoseChange it receives differs. Visibility is read from the current pose, so
 * m_currentIndex must be set before IsCurrentPoseVisible is asked.
 */
namespace Korvel.UI;

/// <summary>
/// Moves a UI element between poses. The last request wins. A duration of none is the configured one; a duration of 0 is
/// an instant change, which reports its start but no end.
/// </summary>
public abstract class AUIRectVisibility : UIElementBehaviour
{
    public Action? onTweenFinishAction;
    public Action? onTweenStartAction;

    internal UIGroup? m_canvasGroup;
    internal UIRect m_rectTfm = null!;
    internal TweenConfig m_tweenConfig = new();
    internal bool m_ignoreTimeScale = true;
    internal bool m_setCanvasInteractibilityOnVisible = true;
    internal bool m_autoShowFromHiddenOnCanvasEnable = false;

    /// <summary>
    /// The pose last asked for, which the element may still be on its way to.
    /// </summary>
    private protected int m_currentIndex;
    bool m_isVisible;
    Tween? m_delayTweener;
    Tween? m_changeSequence;

    /// <summary>
    /// Follows the pose from the start of a change, not from the request, so it keeps the old value
    /// during a delay. The setter changes the flag alone and moves nothing.
    /// </summary>
    public bool IsVisible { get => m_isVisible; set => m_isVisible = value; }
    public bool UseFadeTween => m_canvasGroup is not null;
    public float ShowDuration { get => m_tweenConfig.showDuration; set => m_tweenConfig.showDuration = value; }
    public float HideDuration { get => m_tweenConfig.hideDuration; set => m_tweenConfig.hideDuration = value; }
    public EaseKind ShowEase { get => m_tweenConfig.showEase; set => m_tweenConfig.showEase = value; }
    public EaseKind HideEase { get => m_tweenConfig.hideEase; set => m_tweenConfig.hideEase = value; }

    /// <summary>
    /// An instant change that is waiting out its delay does not count as playing.
    /// </summary>
    public virtual bool IsPlaying => m_changeSequence is { IsPlaying: true };

    private protected abstract bool IsCurrentPoseVisible { get; }

    private protected virtual bool HasAnythingToAnimate => true;

    public abstract void SetPosIndex(int _posIndex, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null);

    public virtual void SetPosIndex(int _posIndex, bool instant, float _delay = 0, Action? _onFinishedAction = null) =>
        SetPosIndex(_posIndex, instant ? 0 : null, _delay, _onFinishedAction);

    public abstract void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null);

    public void SetVisible(bool _visible, bool instant, float _delay = 0, Action? _onFinishedAction = null) =>
        SetVisible(_visible, instant ? 0 : null, _delay, _onFinishedAction);

    /// <summary>Authoring aid: takes the group and the rectangle of its own object where none is set.</summary>
    public virtual void GetRefs()
    {
        m_canvasGroup ??= Get<UIGroup>();
        m_rectTfm ??= UIRect.Of(Owner);
    }

    /// <summary>Authoring aid: makes the element fade as it changes.</summary>
    public void AddCanvasGroup() => m_canvasGroup = Get<UIGroup>() ?? Owner.Add<UIGroup>();

    protected override void OnAuthor() => GetRefs();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        KillChange();
    }

    protected virtual void ApplyValueInstant()
    {
        OnStartTween();
        // A default PoseChange has no sequence, so the values are written at once. The start has
        // been reported by then.
        MoveToPose(default);
    }

    protected virtual void OnStartTween()
    {
        m_isVisible = IsCurrentPoseVisible;
        // A hidden element stops taking and blocking clicks as soon as it starts to hide, and a
        // shown one takes them before its animation ends.
        if (m_setCanvasInteractibilityOnVisible && m_canvasGroup is not null)
            m_canvasGroup.Interactable = m_canvasGroup.BlocksPointer = m_isVisible;
        onTweenStartAction?.Invoke();
    }

    protected virtual void OnTweenComplete() => onTweenFinishAction?.Invoke();

    /// <summary>Hands each property of the current pose to the change, which sets or tweens it.</summary>
    private protected abstract void MoveToPose(PoseChange change);

    private protected void ChangeTo(int index, float? duration, float delay, Action? onFinished)
    {
        m_currentIndex = index;
        var (config, showing) = (m_tweenConfig, IsCurrentPoseVisible);
        // The delays add up: a call with 0.5 and a showDelay of 0.2 waits 0.7 seconds.
        delay += showing ? config.showDelay : config.hideDelay;
        KillChange();

        // A duration of null fails both tests against 0 and goes on to the tween branch, where the
        // configured duration replaces it.
        if (duration == 0 && delay == 0)
        {
            ApplyValueInstant();
        }
        else if (duration == 0)
        {
            m_delayTweener = Tweens.Delay(delay, ApplyValueInstant).For(this);
        }
        else if (HasAnythingToAnimate)
        {
            var sequence = Tweens.Chain().After(delay).RealTime(m_ignoreTimeScale).For(this);
            // Stays null if curves are off or the one for this direction is unset; PoseChange then
            // uses the ease.
            var curve = config.useCustomEaseCurve ? showing ? config.showEaseCurve : config.hideEaseCurve : null;
            MoveToPose(new PoseChange(
                sequence, duration ?? (showing ? ShowDuration : HideDuration), showing ? ShowEase : HideEase, curve));
            m_changeSequence = sequence.OnStart(OnStartTween).OnComplete(onFinished).OnComplete(OnTweenComplete);
        }
    }

    void KillChange()
    {
        m_changeSequence?.Kill();
        m_delayTweener?.Kill();
    }

    public sealed class TweenConfig
    {
        public float showDelay;
        public float showDuration = 0.3f;
        public EaseKind showEase = EaseKind.OutQuad;
        public Curve? showEaseCurve;
        public float hideDelay;
        public float hideDuration = 0.2f;
        public EaseKind hideEase = EaseKind.InQuad;
        public Curve? hideEaseCurve;

        /// <summary>Whether the curves replace the eases, for everything but the fade.</summary>
        public bool useCustomEaseCurve;
    }
}
