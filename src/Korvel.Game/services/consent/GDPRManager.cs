/*
 * Holds a loading step open until consent is settled. Creation attaches a loading element whose
 * callback starts one routine, and only that routine's last line ends the loading. A configured
 * external module does the whole job; without one the popup waits for acceptance and the tracking
 * flags are filled in after it.
 */
namespace Korvel;

/// <summary>Holds start-up until the player has accepted the terms.</summary>
public sealed class GDPRManager : Component
{
    public Template<GDPRPopup> gdprPopupTemplate = null!;
    LoadingElement m_loadingElement = null!;

    static GameDatas.GDPR Saved => GameDatas.current.gdpr;

    public static void OpenTOS() => Platform.Current.Browser.Open(GameConfig.current.gdpr.TOSLink);

    public static void OpenPrivacy() => Platform.Current.Browser.Open(GameConfig.current.gdpr.privacyLink);

    protected override void OnCreate() => m_loadingElement = LoadingElement.Attach(this, Load);

    static void OnAcceptGDPR() => Saved.GDPRAccepted = true;

    static IEnumerator<Wait> TrackingCR()
    {
        // Only an unanswered state is written, so a saved answer, even a refusal, is kept.
        if (!Saved.ATTAnswered)
            Saved.ATTAccepted = Saved.ATTAnswered = true;
        yield return Wait.Frame;
    }

    void Load() => StartRoutine(AuthorizationCR());

    IEnumerator<Wait> AuthorizationCR()
    {
        if (GameConfig.current.gdpr.externalModuleToUse is { } provider)
        {
            yield return Wait.For(provider.Initialize());
        }
        else
        {
            yield return Wait.For(ConsentCR());
            yield return Wait.For(TrackingCR());
        }
        m_loadingElement.EndLoading(true, "");
    }

    IEnumerator<Wait> ConsentCR()
    {
        if (Saved.GDPRAccepted)
            yield break;

        var popup = gdprPopupTemplate.Instantiate();
        popup.onAcceptGDPR += OnAcceptGDPR;
        popup.Owner.SetActive(true);
        // The wait polls the saved flag, which OnAcceptGDPR sets when the popup raises its event.
        yield return Wait.Until(() => Saved.GDPRAccepted);
    }
}
