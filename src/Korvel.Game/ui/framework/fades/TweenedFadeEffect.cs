namespace Korvel.UI;

/// <summary>A fade that tweens one value. A new request takes over from where the last one was, which then never reports.</summary>
public abstract class TweenedFadeEffect : BaseFadeEffect
{
    Tween? m_tween;

    public sealed override void ShowBlackScreen() => JumpTo(covered: true);

    public sealed override void ClearBlackScreen() => JumpTo(covered: false);

    public sealed override void FadeIn(float fadeDelay, Action? onComplete)
    {
        m_blockModal.SetActive(true);
        Play(covered: true, fadeDelay, () =>
        {
            onComplete?.Invoke();
            RaiseOnce(ref FadeManager.onFadeInFinishedAction);
        });
    }

    public sealed override void FadeOut(float fadeDelay, Action? onComplete) => Play(covered: false, fadeDelay, () =>
    {
        m_blockModal.SetActive(false);
        Owner.SetActive(false);
        onComplete?.Invoke();
        RaiseOnce(ref FadeManager.onFadeOutFinishedAction);
    });

    protected abstract void SetCovered(bool covered);

    protected abstract Tween TweenTo(bool covered, float duration);

    // Emptied first, so that a callback may chain on the next fade.
    static void RaiseOnce(ref Action? oneShot)
    {
        var callbacks = oneShot;
        oneShot = null;
        callbacks?.Invoke();
    }

    void JumpTo(bool covered)
    {
        m_tween?.Kill();
        Owner.SetActive(covered);
        SetCovered(covered);
    }

    void Play(bool covered, float delay, Action onComplete)
    {
        m_tween?.Kill();
        Owner.SetActive(true);
        m_tween = TweenTo(covered, GameConfig.current.ui.fadeTransitionDuration).After(delay).For(this).OnComplete(onComplete);
    }
}
