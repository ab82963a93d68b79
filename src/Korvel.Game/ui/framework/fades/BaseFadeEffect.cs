namespace Korvel.UI;

/// <summary>A way to cover and uncover the whole screen.</summary>
public abstract class BaseFadeEffect : Component
{
    /// <summary>Stops clicks while the screen is being covered, or is.</summary>
    internal SceneObject m_blockModal = null!;

    public abstract void ShowBlackScreen();

    public abstract void ClearBlackScreen();

    public virtual void FadeIn(float fadeDelay, Action? onComplete) => onComplete?.Invoke();

    public virtual void FadeOut(float fadeDelay, Action? onComplete) => onComplete?.Invoke();
}
