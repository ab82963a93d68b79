/*
 * Holds a template whose callback builds the consent popup under a given root: canvas and panel
 * first, then the popup component with its texts and buttons, and last its window elements. The
 * root is switched off at the start, so whoever uses the template has to show it.
 */
using Korvel.UI;

namespace Korvel.Content;

/// <summary>The terms, on the first launch. The panel stays under the loading screen's logo, and fills in its own texts.</summary>
static class ConsentScreen
{
    /// <summary>
    /// Also higher than the 200 that ScreenFades gives its canvas.
    /// </summary>
    const int OverTheLoadingScreen = 310;

    public static readonly Template<GDPRPopup> Template = new(nameof(GDPRPopup), root =>
    {
        root.SetActive(false);
        root.Add(new UICanvas { SortOrder = OverTheLoadingScreen });
        var panel = root.Panel("Panel", At.Centre(940, 800, y: -490));

        var popup = root.Add(new GDPRPopup
        {
            m_rtv = panel.Add(new ScaleRTV { ShowEase = EaseKind.OutBack, ShowDuration = 0.4f, HideEase = EaseKind.InBack }),
            m_titleText = panel.Ribbon("", Tone.Gold, width: 780),
            m_bodyText = panel.Prose("", At.Top(800, 250, y: -110)),
            m_tosBtn = panel.Button("TermsButton", Tone.Blue, At.Bottom(400, 120, x: -210, y: 290), "", size: TypeSize.Body),
            m_privacyBtn = panel.Button("PrivacyButton", Tone.Blue, At.Bottom(400, 120, x: 210, y: 290), "", size: TypeSize.Body),
            m_acceptBtn = panel.Button("AcceptButton", Tone.Green, At.Bottom(520, 160, y: 90), ""),
            m_blockClickObject = root.Blocker(),
        });
        // Comes after the initializer, so that the fields are already set when the window elements
        // are created.
        popup.CreateWindowElements();
        return popup;
    });
}
