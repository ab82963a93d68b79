/*
 * Fills in what a button displays and registers itself with the button as its content add-on.
 * Prices arrive in two forms: a single number goes to the displays picked by SinglePriceDisplays,
 * while a dictionary of currencies is spread over the displays by AssignDisplays. SetValueInstant
 * and UpdateValue share those two choices and differ only in the call made on each display.
 * Notification, highlight and equipped marks are plain switches, and those whose objects are not
 * set do nothing.
 */
namespace Korvel.UI;

/// <summary>A button's titles, icons, prices, badge and marks.</summary>
public class KorvelButtonContent : AKorvelButtonAddon
{
    public TextLabel[] titleTextArray = [];
    public UIImage[] titleIcons = [];
    public UIImage[] titleIconOutlines = [];
    public CurrencyDisplay[] currencyDisplayArray = [];

    /// <summary>Whether one of the displays shows the price that a rewarded video replaces.</summary>
    public bool hasACounterUsedToDisplayRvOriginalPrice;

    /// <summary>
    /// Index into currencyDisplayArray, so the default of 1 means the second display.
    /// </summary>
    public int rvOriginalPriceCounterIndex = 1;

    internal SceneObject? m_notificationParent = null;
    internal TextLabel? m_notificationText = null;
    internal UISoftShadow? m_highlightUseSoftShadow = null;
    internal SceneObject[] m_whenHighlightedObjectArray = [];
    internal SceneObject[] m_whenEquippedTickObjectArray = [];

    readonly List<CurrencyType> m_tempList = [];

    /// <summary>
    /// The first object answers for the group, since SetHighlighted switches them all together. The
    /// shadow is asked only when that array is empty.
    /// </summary>
    public bool IsHighlighted =>
        m_whenHighlightedObjectArray is [var first, ..] ? first.IsSwitchedOn : m_highlightUseSoftShadow is { Enabled: true };

    bool ShowsOriginalPrice => hasACounterUsedToDisplayRvOriginalPrice && GameConfig.current.ui.displayRVBtnOriginalPriceCounter;

    public override void SetKorvelBtn()
    {
        base.SetKorvelBtn();
        m_korvelBtn.SetContentAddon(this);
        // With the flag set, rvOriginalPriceCounterIndex must lie inside currencyDisplayArray or
        // this throws. The display's parent is switched, not the display itself.
        if (hasACounterUsedToDisplayRvOriginalPrice)
            currencyDisplayArray[rvOriginalPriceCounterIndex].Owner.Parent?.SetActive(ShowsOriginalPrice);
    }

    public void ShowNotification(string _notificationTxt)
    {
        m_notificationParent?.SetActive(true);
        m_notificationText?.Text = _notificationTxt;
    }

    public void HideNotification() => m_notificationParent?.SetActive(false);

    public void SetHighlighted(bool _active)
    {
        m_highlightUseSoftShadow?.Enabled = _active;
        m_whenHighlightedObjectArray.SetAllActive(_active);
    }

    public void SetEquipped(bool _active) => m_whenEquippedTickObjectArray.SetAllActive(_active);

    public void SetValueInstant(
        float _value, bool _resetAnim, string _prefix, string _suffix, bool? _useEngineeringNotation, string _stringFormat)
    {
        foreach (var display in SinglePriceDisplays())
            display.SetValueInstant(_value, _resetAnim, _prefix, _suffix, _useEngineeringNotation, _stringFormat);
    }

    public void SetValueInstant(
        IReadOnlyDictionary<CurrencyType, ulong> _values, bool _resetAnim, string _prefix, string _suffix,
        bool? _useEngineeringNotation, string _stringFormat)
    {
        foreach (var (display, amount) in AssignDisplays(_values))
            display.SetValueInstant(amount, _resetAnim, _prefix, _suffix, _useEngineeringNotation, _stringFormat);
    }

    public void UpdateValue(
        float _value, float? _duration, bool? _playParticles, string _prefix, string _suffix,
        bool? _useEngineeringNotation, string _stringFormat)
    {
        foreach (var display in SinglePriceDisplays())
            display.UpdateValue(_value, _duration, _playParticles, _prefix, _suffix, _useEngineeringNotation, _stringFormat);
    }

    public void UpdateValue(
        IReadOnlyDictionary<CurrencyType, ulong> _values, float? _duration, bool? _playParticles, string _prefix, string _suffix,
        bool? _useEngineeringNotation, string _stringFormat)
    {
        foreach (var (display, amount) in AssignDisplays(_values))
            display.UpdateValue(amount, _duration, _playParticles, _prefix, _suffix, _useEngineeringNotation, _stringFormat);
    }

    /// <summary>
    /// Display 0 is always included, and the original price display joins it only while it is
    /// shown. If both are the same index, it is returned once.
    /// </summary>
    IEnumerable<CurrencyDisplay> SinglePriceDisplays() =>
        currencyDisplayArray.Where((_, index) => index == 0 || (ShowsOriginalPrice && index == rvOriginalPriceCounterIndex));

    /// <summary>Gives each price a display of its currency, and hides the displays that are left over.</summary>
    IEnumerable<(CurrencyDisplay Display, ulong Amount)> AssignDisplays(IReadOnlyDictionary<CurrencyType, ulong> prices)
    {
        // The list gives the prices positions. It is shared by all calls and this iterator runs
        // lazily, so one enumeration must finish before another begins.
        m_tempList.Clear();
        m_tempList.AddRange(prices.Keys);
        foreach (var (index, display) in currencyDisplayArray.Index())
        {
            // Displays are filled in the order of the dictionary's keys. With three displays and
            // two prices, indexes 0 and 1 are shown and filled, and the parent of index 2 is
            // hidden. Prices beyond the last display are not shown.
            display.Owner.Parent?.SetActive(index < m_tempList.Count);
            // Continuing instead of stopping lets the loop hide every leftover display. The caller
            // must also enumerate to the end for that to happen.
            if (index >= m_tempList.Count)
                continue;
            display.SetCurrencyTypeAndUpdateIcons(m_tempList[index]);
            yield return (display, prices[m_tempList[index]]);
        }
    }
}
