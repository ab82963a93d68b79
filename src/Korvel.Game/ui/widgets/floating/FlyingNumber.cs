/*
 * Takes one reusable number from hidden to shown, resting and fading, for a FlyingNumberManager
 * that sets config, then the icon or merge index, and only then calls DoAnimation. DoAnimation
 * starts a new play if no routine is running, and otherwise adds the value to the running total
 * and rests again. The two tweens drive position and opacity, so code that sets these at once
 * kills the tweens first.
 */
namespace Korvel.UI;

/// <summary>One reusable number: it slides in, rests, and fades away unless another value is added to it.</summary>
public partial class FlyingNumber : Component
{
    public enum NumberState { Hidden, Showing, Idle, Hiding }

    const int NoKind = -1;
    const float ExtraRestAfterMerge = 0.2f;

    /// <summary>
    /// KindOf appends each new icon, null included, and its index here becomes its kind, so
    /// removing or reordering entries would change the meaning of kinds already stored in
    /// m_mergeIndex.
    /// </summary>
    static List<Sprite?> s_icons = [];

    public Action? onFinished;

    internal UIRect m_rectTfm = null!;
    internal UIGroup m_canvasGroup = null!;
    internal UICanvas m_canvas = null!;

    /// <summary>The icon lies on this image's object or below it.</summary>
    internal UIImage m_outlineImg = null!;

    internal UIImage m_iconImg = null!;
    internal CounterDisplay m_counterDisplay = null!;
    internal AutoAnimateGraphicColor[] m_blinkArray = [];

    public bool isPlaying;
    public bool isMergable;
    public FlyingNumberManager.FlyingNumberConfig config = null!;

    NumberState m_currentState;
    int m_mergeIndex = NoKind;
    float m_currentTime;
    float m_currentValue;
    Vector2 m_idlePosition;
    Tween? m_fadeTween;
    Tween? m_moveTween;
    Routine? m_playingCR;
    float m_t;

    public NumberState CurrentState => m_currentState;
    public int MergeIndex => m_mergeIndex;

    /// <summary>
    /// A number in Hiding does not count, though it can still be playing, so it does not push new
    /// numbers up and is not told to hide again.
    /// </summary>
    internal bool IsUp => m_currentState is NumberState.Showing or NumberState.Idle;

    /// <summary>
    /// The sign follows the running total: with the prefix "x", a total of 5 gives "x+", while 0
    /// and -5 give "x".
    /// </summary>
    string Prefix => config.addPlusPrefixIfPositive && m_currentValue > 0 ? config.prefix + "+" : config.prefix;

    public void SetIconAndMergeIndex(CurrencyType currencyType)
    {
        var currency = GameAssets.current.currencies[currencyType];
        SetIconAndMergeIndex(currency.outline, currency.icon);
    }

    public void SetIconAndMergeIndex(Sprite? outlineSprite, Sprite? iconSprite)
    {
        // DisableIconAndSetMergeIndex may have switched this object off when the instance was last
        // used.
        m_outlineImg.Owner.SetActive(true);
        (m_outlineImg.Sprite, m_iconImg.Sprite, m_mergeIndex) = (outlineSprite, iconSprite, KindOf(iconSprite));
    }

    public void DisableIconAndSetMergeIndex(int mergeIndex)
    {
        m_outlineImg.Owner.SetActive(false);
        m_mergeIndex = mergeIndex;
    }

    public void DoAnimation(float value, float yOffset, bool blink, bool playPS)
    {
        m_canvas.Enabled = true;
        if (m_playingCR is { IsRunning: true })
        {
            // This reads m_currentState to tell whether a fade is under way, so it comes before
            // IdleCR is started. A merge ignores yOffset and stays where the number rests.
            DoMergeAnimation(value, blink, playPS);
            Run(IdleCR(ExtraRestAfterMerge));
        }
        else
        {
            Run(PlayingCR(value, yOffset, blink, playPS));
        }
    }

    public void SkipAndHide() => Run(HideCR());

    public void ResetAtHiddenState(float yOverlapOffset, bool playPS)
    {
        (m_currentState, m_currentTime, isPlaying, isMergable) = (NumberState.Hidden, 0, false, false);
        KillTweens();

        m_idlePosition = new Vector2(Pick(config.rndXMinMaxOffset), Pick(config.rndYMinMaxOffset) + yOverlapOffset);
        if (playPS)
        {
            m_counterDisplay.burstUpdatePS?.Rect.Offset = m_idlePosition;
            m_counterDisplay.loopUpdatePS?.Rect.Offset = m_idlePosition;
        }

        // With the default hiddenOffset of (0, -40), a rest position of (3, 4) starts the number
        // at (3, -36).
        m_rectTfm.Offset = m_idlePosition + config.hiddenOffset;
        Tilt();
        m_counterDisplay.TextColor = config.textColor;
        SetBlink(false);
        m_canvasGroup.Alpha = 0;
        m_counterDisplay.SetValueInstant(0, true, config.prefix, config.suffix, config.useEngineeringNotation, config.stringFormat);
    }

    /// <summary>A number that is the same for the same icon, and far from the kinds that callers choose.</summary>
    internal static int KindOf(Sprite? icon)
    {
        if (!s_icons.Contains(icon))
            s_icons.Add(icon);
        // The first icon gets -2147483648 and the second -2147483647, so small merge indexes such
        // as 0 do not collide with them.
        return int.MinValue + s_icons.IndexOf(icon);
    }

    // An enemy goes back to its pool with its numbers still up, and must not come out again with them frozen there.
    protected override void OnDisable()
    {
        if (!isPlaying)
            return;
        m_playingCR?.Stop();
        KillTweens();
        Finish();
    }

    static float Pick(Vector2 range) => range == Vector2.Zero ? 0 : Chance.Range(range.X, range.Y);

    void DoMergeAnimation(float value, bool blink, bool playPS)
    {
        // A fade may already have moved and dimmed the number, so it is put back at rest. In
        // Showing the tweens are left to finish.
        if (m_currentState == NumberState.Hiding)
        {
            KillTweens();
            (m_canvasGroup.Alpha, m_rectTfm.Offset) = (1, m_idlePosition);
        }

        Tilt();
        SetBlink(blink);
        m_currentValue += value;
        // The test takes the added value, not the total: with a burstUpdateMaxValue of 10, adding
        // 5 to 100 forces the jump, and adding 20 does so only if the config asks for it.
        UpdateCounter(playPS, forceJump: value <= m_counterDisplay.burstUpdateMaxValue || config.forceTextBurstUpdateOnMerge);
    }

    void UpdateCounter(bool playPS, bool forceJump) => m_counterDisplay.UpdateValue(
        m_currentValue, null, playPS, Prefix, config.suffix, config.useEngineeringNotation, config.stringFormat, null, forceJump);

    void Tilt() => m_rectTfm.Transform.LocalAngles = new Vector3(0, 0, Pick(config.rndMinMaxAngle));

    void SetBlink(bool active) => AutoAnimateGraphicColor.Switch(m_blinkArray, active, config.blinkColor, config.textColor);

    void KillTweens()
    {
        m_fadeTween?.Kill();
        m_moveTween?.Kill();
    }
}
