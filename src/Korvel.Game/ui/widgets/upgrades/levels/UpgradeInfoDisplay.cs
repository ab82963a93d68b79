/*
 * Load waits for the unlocker's key, InitSave binds the elements to the saved record and the
 * table, and InitAtLevel passes on the level once loading has finished. From then on a change of
 * the record's level drives the display: the level is applied, the image blinks, the particles
 * play and the elements react. Currency changes reach the elements only when both table and record
 * exist.
 */
namespace Korvel.UI;

/// <summary>Shows a table of levels, and follows the level reached in its unlocker's saved record.</summary>
public class UpgradeInfoDisplay : UIElementBehaviour
{
    const float BlinkDuration = 1;

    internal CurrencyUnlocker m_currencyUnlocker = null!;
    internal AUpgradeInfo? m_upgradeInfo = null;
    internal UIParticles[] m_onUpgradePSArray = [];
    internal List<AUpgradeInfoElementDisplay> m_upgradeDisplayElementList = [];
    internal UIImage m_whiteAdditiveImg = null!;
    internal Curve m_whiteAddFadeCurve = null!;

    Tween? m_whiteAddTween;

    /// <summary>None until the unlocker has linked it, a frame after <see cref="Load"/>.</summary>
    public UnlockableSavedInfos? LinkedSaveInfos => m_currencyUnlocker.linkedSavedInfos;

    bool IsBound => m_upgradeInfo is not null && LinkedSaveInfos is not null;

    public void Load()
    {
        // Subscribed before Load, so that a completion raised within the call is not missed.
        m_currencyUnlocker.onKeyInitComplete += InitSave;
        m_currencyUnlocker.Load();
    }

    public void InitSave()
    {
        if (m_upgradeInfo is null || LinkedSaveInfos is not { } record)
            return;

        record.onCurrentLevelChanged += OnCurrentLevelChanged;
        foreach (var element in m_upgradeDisplayElementList)
            element.Init(m_currencyUnlocker.key, record, m_upgradeInfo);

        // When loading is still under way, the level is read as the callback runs, not as it is
        // registered.
        if (LoadingManager.state == LoadingState.Loaded)
            InitAtLevel(record.CurrentLevel);
        else
            LoadingManager.onLoadingFinished += () => InitAtLevel(record.CurrentLevel);
    }

    public void InitAtLevel(ulong _level)
    {
        // With a table of 10, level 9 locks the record for another purchase, while level 10 leaves
        // its state alone and reports the maximum.
        if ((int)_level < m_upgradeInfo!.GetLevelConfig<LevelConfig>().Length)
            LinkedSaveInfos!.State = UnlockableState.Locked;
        else
            OnMaxedOut();

        foreach (var element in m_upgradeDisplayElementList)
            element.InitAtLevel(_level);
    }

    public void UpdateAspect()
    {
        if (IsBound)
            m_upgradeDisplayElementList.ForEach(element => element.UpdateDisplay(false));
    }

    public void Blink()
    {
        m_whiteAddTween?.Kill();
        m_whiteAdditiveImg.Color = Color.White;
        m_whiteAddTween = m_whiteAdditiveImg.FadeTo(0, BlinkDuration).Ease(m_whiteAddFadeCurve);
    }

    public virtual void OnMaxedOut() => m_upgradeDisplayElementList.ForEach(element => element.OnMaxedOut());

    protected override void OnCreate()
    {
        base.OnCreate();
        GameDatas.onCurrencyChanged += OnCurrencyChanged;
    }

    void OnCurrentLevelChanged(ulong level)
    {
        // Must come before OnUpgradeDone: a purchase sets the record to Unlocked, which IsMaxedOut
        // takes for the maximum until InitAtLevel locks it again.
        InitAtLevel(level);
        Blink();
        foreach (var particles in m_onUpgradePSArray)
        {
            particles.Stop();
            particles.Play();
        }
        foreach (var element in m_upgradeDisplayElementList)
            element.OnUpgradeDone();
    }

    void OnCurrencyChanged(CurrencyType type)
    {
        if (type == CurrencyType.SoftCurrency && IsBound)
            m_upgradeDisplayElementList.ForEach(element => element.OnCurrencyChanged());
    }
}
