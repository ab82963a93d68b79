/*
 * Shows either a video button with a later refusal, or one plain collect button, depending on
 * whether ads are enabled. OnCreate wires all three buttons and switches on those that apply, and
 * OnAppear starts the matching count-up. A click that goes through ends in Collect, with the
 * single or the triple gain.
 */
namespace Korvel.UI;

/// <summary>Collects the gain, or three times as much for a video.</summary>
public class CollectX3BtnGroup : ABtnGroup
{
    internal KorvelButton m_collectRVBtn = null!;
    internal KorvelButton m_noThanksBtn = null!;
    internal KorvelButton m_collectBtn = null!;
    internal bool m_skipDelayOnEditor = false;
    internal string m_OnRewardedVideoString = "CollectX3";

    static bool AdsEnabled => GameConfig.current.app.enableAds;

    /// <summary>
    /// A gain of 100 gives 300.
    /// </summary>
    ulong TripleGain => 3 * m_normalGain;

    public override void ResetToHiddenState()
    {
        m_collectRVBtn.SetCurrencyInstant(0);
        m_collectBtn.SetCurrencyInstant(0);
        // Hidden again, so that OfferNoThanks can bring it in anew at the next showing.
        m_noThanksBtn.SetVisible(false, 0);
        base.ResetToHiddenState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_noThanksBtn.onClick += () => CollectNormalGain(m_noThanksBtn);
        m_collectRVBtn.onClick += () => AskForVideo(m_collectRVBtn, m_OnRewardedVideoString, CollectTriple);
        m_collectBtn.onClick += () => CollectNormalGain(m_collectBtn);

        m_noThanksBtn.Owner.SetActive(AdsEnabled);
        m_collectRVBtn.Owner.SetActive(AdsEnabled);
        m_collectBtn.Owner.SetActive(!AdsEnabled);
    }

    protected override void OnAppear()
    {
        if (AdsEnabled)
        {
            CountUp(m_collectRVBtn, TripleGain);
            OfferNoThanks(m_collectRVBtn, m_noThanksBtn);
        }
        else
        {
            CountUp(m_collectBtn, m_normalGain);
        }
    }

    void CollectTriple() => Collect(m_collectRVBtn, TripleGain);
}
