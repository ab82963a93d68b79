/*
 * Shows which regions are conquered and grows a ring over the newest one before the player may go
 * on. Init paints the map and must come before the animation. ShowCR then plays the entrance, and
 * an animation event starts AnimateRegionCR, which reveals the map and buttons and reports the
 * show as finished. Continuing, finishing a video and closing behind a cover meet in Leave, which
 * raises the static event and closes.
 */
namespace Korvel.UI;

/// <summary>Celebrates a conquest on a map of the regions.</summary>
public sealed class WinPopup : AEndPopup
{
    public const ulong Reward = 100;

    const float RegionDuration = 1.3f;
    const float ContinueDelay = 0.3f;
    const float HideDuration = 0.3f;

    /// <summary>Raised on every way out, just before the popup closes.</summary>
    public static Action? onWinPopupClose;

    internal CollectX3BtnGroup m_RVbtnGroup = null!;
    internal AUIRectVisibility m_btnRTV = null!;
    internal AUIRectVisibility m_mapRTV = null!;
    internal UIParticles m_burstPS = null!;
    internal CurrencyDisplay m_rewardDisplay = null!;
    internal bool m_useRVGroup = false;
    internal bool m_giveReward = false;
    internal UIImage[] m_regionArray = [];
    internal Color[] m_regionIdleConqueredColorArray = [];
    internal UIRect[] m_regionBlueCircleRctTfmArray = [];
    internal int m_regionIndex = 2;

    private protected override ABtnGroup VideoGroup => m_RVbtnGroup;

    private protected override bool WantsVideoGroup => m_useRVGroup;

    /// <param name="_regionIndex">The territory that has just been conquered.</param>
    public void Init(int _regionIndex)
    {
        m_regionIndex = _regionIndex;
        if (m_giveReward)
        {
            m_rewardDisplay.CurrencyType = CurrencyType.SoftCurrency;
            m_rewardDisplay.SetValueInstant(Reward, true, "", "", null, "0");
        }

        // Regions before the index take colour 1 and the rest colour 0. With index 2, regions 0
        // and 1 take colour 1, while region 2 stays at colour 0 and is marked by its ring.
        foreach (var (index, region) in m_regionArray.Index())
            region.Color = m_regionIdleConqueredColorArray[index < _regionIndex ? 1 : 0];
        foreach (var (index, ring) in m_regionBlueCircleRctTfmArray.Index())
        {
            // Zero is the start of the growth in AnimateRegionCR. An index without a ring leaves
            // all rings inactive here, but would fail there.
            ring.Transform.LocalScale = Vector3.Zero;
            ring.Owner.SetActive(index == _regionIndex);
        }
    }

    public void PlayBurstAE() => m_burstPS.Restart();

    public void AnimateRegionAE() => StartRoutine(AnimateRegionCR());

    public override void ResetToHiddenValue()
    {
        base.ResetToHiddenValue();
        m_btnRTV.SetVisible(false, 0);
        m_mapRTV.SetVisible(false, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_animator.EventRaised += OnAnimationEvent;
        // Switches the parent, so whatever stands beside the reward under it appears or goes with
        // it.
        m_rewardDisplay.Owner.Parent?.SetActive(m_giveReward);
    }

    // The show is finished by the animation, through AnimateRegionAE.
    protected override IEnumerator<Wait> ShowCR(float _delay, bool _instant)
    {
        yield return Wait.For(EnterCR(SoundKeys.UI.Victory, _delay, _instant));
        m_burstPS.Restart();
    }

    protected override IEnumerator<Wait> HideCR(float _delay, bool _instant)
    {
        yield return Wait.For(BeginChangeCR(false, _delay, _instant));
        m_animator.Trigger(ScreenAnimationKeys.Play);
        m_RVbtnGroup.SetVisible(false, _instant ? 0 : null);
        yield return Wait.RealSeconds(HideDuration);
        OnHideFinished();
    }

    private protected override void OnContinue()
    {
        // Set before the delay, because the popup stays up for another 0.3 seconds after the
        // press.
        CanClick = false;
        Tweens.Delay(ContinueDelay, () => Leave(0, instant: true)).For(this);
    }

    private protected override void LeaveAfterVideo() => Leave(CloseDelayAfterVideo, instant: false);

    private protected override void LeaveBehindCover() => Leave(0, instant: true);

    static void OpenAndInit() => UIManager.Instance.OpenPopup<WinPopup>()?.Init(2);

    void Leave(float delay, bool instant)
    {
        // Listeners run before Close, so they still find the popup open.
        onWinPopupClose?.Invoke();
        Close(delay, instant);
    }

    void OnAnimationEvent(string name)
    {
        if (name == nameof(PlayBurstAE))
            PlayBurstAE();
        else if (name == nameof(AnimateRegionAE))
            AnimateRegionAE();
    }

    IEnumerator<Wait> AnimateRegionCR()
    {
        m_regionBlueCircleRctTfmArray[m_regionIndex].Transform.ScaleTo(1, RegionDuration).Ease(EaseKind.InQuad);
        // As long as the ring's growth, so the map and buttons wait until it has reached full
        // size.
        yield return Wait.RealSeconds(RegionDuration);
        m_mapRTV.SetVisible(true);
        m_btnRTV.SetVisible(true);
        ShowVideoGroup();
        OnShowFinished();
    }
}
