namespace Korvel.UI;

/// <summary>Covers (fades in) and uncovers (fades out) the whole screen, in scaled time. The screen starts covered.</summary>
public class FadeManager : Singleton<FadeManager>
{
    /// <summary>Raised and emptied when the next cover completes.</summary>
    public static Action? onFadeInFinishedAction;

    /// <summary>Raised and emptied when the next uncover completes.</summary>
    public static Action? onFadeOutFinishedAction;

    public static bool useLogoFadePerDefault;

    internal bool m_useLogoFadePerDefault = true;
    internal LogoFade m_logoFadeEffect = null!;
    internal SimpleFade m_simpleFadeEffect = null!;

    static BaseFadeEffect DefaultEffect => useLogoFadePerDefault ? instance.m_logoFadeEffect : instance.m_simpleFadeEffect;

    /// <summary>From the request to cover the screen until it is clear again.</summary>
    public static bool IsFading => DefaultEffect.m_blockModal.IsActive;

    public static void FadeIn(float fadeDelay = 0, Action? onComplete = null) => DefaultEffect.FadeIn(fadeDelay, onComplete);

    public static void FadeOut(float fadeDelay = 0, Action? onComplete = null) => DefaultEffect.FadeOut(fadeDelay, onComplete);

    public static void ShowBlackScreen() => DefaultEffect.ShowBlackScreen();

    public static void LogoFadeIn(float fadeDelay = 0, Action? onComplete = null) =>
        instance.m_logoFadeEffect.FadeIn(fadeDelay, onComplete);

    public static void LogoFadeOut(float fadeDelay = 0, Action? onComplete = null) =>
        instance.m_logoFadeEffect.FadeOut(fadeDelay, onComplete);

    public static void ShowLogoBlackScreen() => instance.m_logoFadeEffect.ShowBlackScreen();

    public static void SimpleFadeIn(float fadeDelay = 0, Action? onComplete = null) =>
        instance.m_simpleFadeEffect.FadeIn(fadeDelay, onComplete);

    public static void SimpleFadeOut(float fadeDelay = 0, Action? onComplete = null) =>
        instance.m_simpleFadeEffect.FadeOut(fadeDelay, onComplete);

    public static void ShowSimpleBlackScreen() => instance.m_simpleFadeEffect.ShowBlackScreen();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (instance != this)
            return;
        useLogoFadePerDefault = m_useLogoFadePerDefault;
        ShowBlackScreen();
    }
}
