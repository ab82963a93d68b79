namespace Korvel.UI;

public partial class KorvelButton
{
    /// <summary>Whether this is an ad button whose first use is free.</summary>
    public bool useFakeRV;

    internal bool m_adButton;
    internal SceneObject[] m_adBtnObjectArray = [];
    internal SceneObject[] m_notAdBtnObjectArray = [];

    bool m_isAdAvailable;

    /// <summary>Whether the button shows a rewarded video, and so is interactable only while one is available.</summary>
    public virtual bool AdButton
    {
        get => m_adButton;
        set
        {
            m_adButton = value;
            if (value)
                UpdateIsAdAvailable();
            UpdateAdDisplay();
            UpdateInteractableState(true);
        }
    }

    /// <summary>Saved under the name of the button's object.</summary>
    public bool FakeRVAlreadyUsed
    {
        get => GameDatas.current.ui.IsFakeRVAlreadySeen(Name);
        set => GameDatas.current.ui.SetFakeRVSeen(Name, value);
    }

    public bool HasFreeUse => useFakeRV && !FakeRVAlreadyUsed;

    public void UpdateAdDisplay()
    {
        bool looksLikeAd = AdButton && !HasFreeUse;
        m_adBtnObjectArray.SetAllActive(looksLikeAd);
        m_notAdBtnObjectArray.SetAllActive(!looksLikeAd);
    }

    public void UpdateIsAdAvailable()
    {
        m_isAdAvailable = AdsManager.rewardedIsAvailable;
    }

    protected override void OnStart()
    {
        if (m_adButton && !GameConfig.current.app.enableAds)
            Owner.SetActive(false);
        else if (m_adButton)
            AdsManager.onRvAvailabilityChanged += OnRewardedVideoAvailabilityChange;
    }

    void OnRewardedVideoAvailabilityChange(bool _available)
    {
        UpdateIsAdAvailable();
        UpdateInteractableState(false);
    }
}
