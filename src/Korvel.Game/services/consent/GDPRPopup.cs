/*
 * Connects the buttons once on creation, and reloads the texts from the configuration each time
 * the popup is enabled. Accepting plays the hiding tween, and only its end deactivates the popup
 * and raises onAcceptGDPR. The two link buttons go to GDPRManager and leave the popup open.
 */
using Korvel.UI;

namespace Korvel;

/// <summary>Asks for consent. It comes before the window manager, so it shows and hides itself.</summary>
public sealed class GDPRPopup : AUIPopup
{
    internal KorvelButton m_acceptBtn = null!;
    internal AUIRectVisibility m_rtv = null!;
    internal KorvelButton m_tosBtn = null!;
    internal KorvelButton m_privacyBtn = null!;
    internal TextLabel m_titleText = null!;
    internal TextLabel m_bodyText = null!;

    /// <summary>Raised once the popup has closed.</summary>
    public Action? onAcceptGDPR;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_acceptBtn.onClick += OnClickAccept;
        m_tosBtn.onClick += OnClickTOS;
        m_privacyBtn.onClick += OnClickPrivacy;
    }

    protected override void OnEnable()
    {
        m_canvas.Enabled = true;
        CanClick = true;

        var texts = GameConfig.current.gdpr;
        m_acceptBtn.TitleText = texts.defaultAcceptText;
        m_tosBtn.TitleText = texts.defaultTOSText;
        m_privacyBtn.TitleText = texts.defaultPrivacyText;
        m_titleText.Text = texts.defaultGDPRTitle;
        m_bodyText.Text = texts.defaultGDPRText;

        // Hiding with a duration of 0 first gives the animated show that follows a hidden state to
        // start from.
        m_rtv.SetVisible(false, 0);
        m_rtv.SetVisible(true);
    }

    static void OnClickTOS() => GDPRManager.OpenTOS();

    static void OnClickPrivacy() => GDPRManager.OpenPrivacy();

    void OnClickAccept()
    {
        // OnEnable sets this back to true.
        CanClick = false;
        m_rtv.SetVisible(false);
        m_rtv.onTweenFinishAction += () =>
        {
            // Listeners run after the deactivation, so they find the popup already gone.
            Owner.SetActive(false);
            onAcceptGDPR?.Invoke();
        };
    }
}
