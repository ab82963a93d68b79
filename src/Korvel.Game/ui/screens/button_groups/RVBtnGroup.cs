/*
 * Brings both buttons to the same onAnimationEnded event, where a listener tells them apart by
 * RVValidated. The video sets the flag through AskForVideo, and the refusal goes through GoOn,
 * which clears it. Nothing is collected here, so the event does not wait for a flight of coins.
 */
namespace Korvel.UI;

/// <summary>Offers a video, and after a while a way to refuse it.</summary>
public class RVBtnGroup : ABtnGroup
{
    internal KorvelButton m_RVBtn = null!;
    internal KorvelButton m_noThanksBtn = null!;
    internal bool m_skipDelayOnEditor = false;
    internal string m_OnRewardedVideoString = "Revive";

    public override void ResetToHiddenState()
    {
        m_noThanksBtn.SetVisible(false, 0);
        base.ResetToHiddenState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_noThanksBtn.onClick += GoOn;
        m_RVBtn.onClick += () => AskForVideo(m_RVBtn, m_OnRewardedVideoString, OnValidated);
    }

    protected override void OnAppear()
    {
        m_RVBtn.UpdateAdDisplay();
        OfferNoThanks(m_RVBtn, m_noThanksBtn);
    }

    void OnValidated()
    {
        m_RVBtn.PlayClickPS();
        onAnimationEnded?.Invoke();
    }
}
