/*
 * Joins the icon of a currency to an optional counter. Values are handed to the counter, and the
 * FromData methods first look up the balance of the current type in the game data. OnStart lends
 * the counter this display's particles, motion and blinkers, so that its updates drive them too.
 * Without a counter, value calls do nothing, while blinking is handled here.
 */
namespace Korvel.UI;

/// <summary>A currency's icon with its counter.</summary>
public class CurrencyDisplay : Component
{
    internal CurrencyType m_currencyType = CurrencyType.SoftCurrency;
    public CounterDisplay? counterDisplay;

    /// <summary>Where flying icons land.</summary>
    public UIRect iconRectTfm = null!;

    public UIRectAnimation? rectTfmAnimation;
    internal UIImage m_iconImg = null!;
    internal UIImage? m_iconOutlineImg = null;
    public AutoAnimateGraphicColor[] graphicColorAnimationArray = [];
    public UIParticles? loopPS;
    public UIParticles? burstPS;

    Tween? m_blinkTweenDuration;

    public CurrencyType CurrencyType { get => m_currencyType; set => SetCurrencyTypeAndUpdateIcons(value); }
    public Sprite? IconSprite { get => m_iconImg.Sprite; set => m_iconImg.Sprite = value; }
    public Sprite? IconOutlineSprite { get => m_iconOutlineImg?.Sprite; set => m_iconOutlineImg?.Sprite = value; }

    /// <summary>
    /// Looked up at each call, so it follows both a change of currency type and a change of the
    /// current data.
    /// </summary>
    float Balance => GameDatas.current.currencies[m_currencyType];

    public void SetCurrencyTypeAndUpdateIcons(CurrencyType currencyType)
    {
        m_currencyType = currencyType;
        var currency = GameAssets.current.currencies[currencyType];
        IconSprite = currency.icon;
        // A currency without an outline keeps the sprite that is already there.
        IconOutlineSprite = currency.outline ?? IconOutlineSprite;
    }

    public void SetValueInstant(
        float value, bool resetAnim = true, string? prefix = null, string? suffix = null,
        bool? useEngineeringNotation = null, string? stringFormat = null) =>
        counterDisplay?.SetValueInstant(value, resetAnim, prefix, suffix, useEngineeringNotation, stringFormat);

    public void SetValueInstantFromData(
        bool resetAnim = true, string? prefix = null, string? suffix = null,
        bool? useEngineeringNotation = null, string? stringFormat = null) =>
        SetValueInstant(Balance, resetAnim, prefix, suffix, useEngineeringNotation, stringFormat);

    /// <summary>
    /// Offers no forced jump, so the counter decides between jumping and counting by its own
    /// settings.
    /// </summary>
    public void UpdateValue(
        float value, float? duration = null, bool? playParticles = null, string? prefix = null, string? suffix = null,
        bool? useEngineeringNotation = null, string? stringFormat = null, Action? onUpdateComplete = null) =>
        counterDisplay?.UpdateValue(value, duration, playParticles, prefix, suffix, useEngineeringNotation, stringFormat, onUpdateComplete);

    public void UpdateValueFromData(
        float? duration = null, bool? playParticles = null, string? prefix = null, string? suffix = null,
        bool? useEngineeringNotation = null, string? stringFormat = null, Action? onUpdateComplete = null) =>
        UpdateValue(Balance, duration, playParticles, prefix, suffix, useEngineeringNotation, stringFormat, onUpdateComplete);

    public void SetBlink(bool active, float? duration = null, Color? blinkColor = null, Color? defaultColor = null)
    {
        // The counter holds these blinkers after OnStart and keeps its own timer. Running a second
        // timer here could end a blink that the counter had started later.
        if (counterDisplay is not null)
        {
            counterDisplay.SetBlink(active, duration, blinkColor, defaultColor);
            return;
        }

        m_blinkTweenDuration?.Kill();
        AutoAnimateGraphicColor.Switch(graphicColorAnimationArray, active, blinkColor, defaultColor);
        if (active && duration is { } seconds)
            m_blinkTweenDuration = Tweens.Delay(seconds, ResetBlink).For(this);
    }

    protected override void OnStart()
    {
        // With a counter present, both its particle fields are overwritten next, even by null when
        // none are set here.
        if (counterDisplay is not { } counter)
            return;

        (counter.burstUpdatePS, counter.loopUpdatePS) = (burstPS, loopPS);
        // A motion listed twice would be started twice by each request.
        if (rectTfmAnimation is not null && !counter.rectTfmAnimationList.Contains(rectTfmAnimation))
            counter.rectTfmAnimationList.Add(rectTfmAnimation);

        foreach (var blinker in graphicColorAnimationArray)
        {
            if (counter.graphicColorAnimationList.Contains(blinker))
                continue;
            counter.graphicColorAnimationList.Add(blinker);
            // CounterDisplay.OnCreate saves the resting colour just for blinkers already in its
            // list, so one added here needs it saved now. Otherwise the end of a blink would give
            // it the default white.
            blinker.SaveCurrentColorToIndex(0);
        }
    }

    void ResetBlink() => SetBlink(false);
}
