/*
 * Puts a currency display behind a visibility switch and passes value calls straight through to
 * it. Showing and updating are independent: a value can be set while the display is hidden. The
 * currency chosen here reaches the display only through UpdateType, which has to run after each
 * change of the field.
 */
namespace Korvel.UI;

/// <summary>A currency display that can be shown and hidden.</summary>
public class CurrencyDisplayHandler : Component
{
    public CurrencyType currencytype;

    internal AUIRectVisibility m_rtv = null!;
    internal CurrencyDisplay m_currencyDisplay = null!;

    public CurrencyDisplay Display => m_currencyDisplay;
    /// <summary>
    /// For callers that know the display has a counter; the value methods below also work without
    /// one.
    /// </summary>
    public CounterDisplay Counter => m_currencyDisplay.counterDisplay!;

    public void UpdateType() => Display.SetCurrencyTypeAndUpdateIcons(currencytype);

    public void SetVisible(bool visible, float? duration = null, float delay = 0, Action? onFinished = null) =>
        m_rtv.SetVisible(visible, duration, delay, onFinished);

    public void SetValueInstant(
        float value, bool resetAnim = true, string? prefix = null, string? suffix = null,
        bool? useEngineeringNotation = null, string? stringFormat = null) =>
        Display.SetValueInstant(value, resetAnim, prefix, suffix, useEngineeringNotation, stringFormat);

    /// <summary>
    /// Reads the balance of the type held by the display, not of currencytype, so a change not yet
    /// passed on by UpdateType still gives the old currency's balance.
    /// </summary>
    public void SetValueInstantFromData(
        bool resetAnim = true, string? prefix = null, string? suffix = null,
        bool? useEngineeringNotation = null, string? stringFormat = null) =>
        Display.SetValueInstantFromData(resetAnim, prefix, suffix, useEngineeringNotation, stringFormat);

    public void UpdateValue(
        float value, float? duration = null, bool? playParticles = null, string? prefix = null, string? suffix = null,
        bool? useEngineeringNotation = null, string? stringFormat = null, Action? onUpdateComplete = null) =>
        Display.UpdateValue(value, duration, playParticles, prefix, suffix, useEngineeringNotation, stringFormat, onUpdateComplete);

    public void UpdateValueFromData(
        float? duration = null, bool? playParticles = null, string? prefix = null, string? suffix = null,
        bool? useEngineeringNotation = null, string? stringFormat = null, Action? onUpdateComplete = null) =>
        Display.UpdateValueFromData(duration, playParticles, prefix, suffix, useEngineeringNotation, stringFormat, onUpdateComplete);
}
