/*
 * Turns each ShowNumber call into one played instance: Take finds or creates it and gives it the
 * style, ShowNumber then stamps its icon or merge index, and Play starts it. Instances stay in
 * m_flyingNumberList after they finish, where FindSpare finds them again. m_currentOverlapOffset
 * grows while numbers are up, and returns to 0 when one finishes and no other is up.
 */
namespace Korvel.UI;

/// <summary>Pops short-lived numbers over an object. It keeps them for reuse, and stacks those that overlap.</summary>
public partial class FlyingNumberManager : Component
{
    public FlyingNumberConfig config = null!;

    internal Transform m_flyingNumberParent = null!;

    readonly List<FlyingNumber> m_flyingNumberList = [];
    float m_currentOverlapOffset;

    bool IsAnyNumberUp => m_flyingNumberList.Exists(static number => number.IsUp);

    public void ShowNumber(
        float value, CurrencyType currencyType, FlyingNumberConfig? style = null, bool blink = false, bool playPS = false)
    {
        var currency = GameAssets.current.currencies[currencyType];
        ShowNumber(value, currency.outline, currency.icon, style, blink, playPS);
    }

    public void ShowNumber(
        float value, Sprite? outlineSprite, Sprite? iconSprite, FlyingNumberConfig? style = null, bool blink = false, bool playPS = false)
    {
        var number = Take(style ?? config, FlyingNumber.KindOf(iconSprite));
        number.SetIconAndMergeIndex(outlineSprite, iconSprite);
        Play(number, value, blink, playPS);
    }

    public void ShowNumber(float value, int mergeIndex, FlyingNumberConfig? style = null, bool blink = false, bool playPS = false)
    {
        var number = Take(style ?? config, mergeIndex);
        number.DisableIconAndSetMergeIndex(mergeIndex);
        Play(number, value, blink, playPS);
    }

    /// <summary>
    /// Numbers shown this way share kind 0, so they can merge with each other if the config allows
    /// it.
    /// </summary>
    public void ShowNumber(float value, bool blink = false, bool playPS = false) => ShowNumber(value, mergeIndex: 0, null, blink, playPS);

    FlyingNumber Take(FlyingNumberConfig style, int kind)
    {
        // The new style decides this, whatever style the visible numbers have.
        foreach (var visible in m_flyingNumberList)
        {
            if (style.hideLastWhenSpawningNew && visible.IsUp)
                visible.SkipAndHide();
        }

        var number = (style.mergeVisibleNumbers ? FindMergable(kind) : null) ?? FindSpare(style) ?? Create(style);
        // A spare or merged instance may carry another style's texts and colours, so config is
        // replaced each time. The copy keeps it apart from the caller's object.
        number.config = style with { };
        return number;
    }

    FlyingNumber? FindMergable(int kind)
    {
        // Goes from the end, so among several matches the instance created last wins. The style is
        // not compared.
        for (int i = m_flyingNumberList.Count - 1; i >= 0; i--)
        {
            if (m_flyingNumberList[i] is { isMergable: true } number && number.MergeIndex == kind)
                return number;
        }

        return null;
    }

    FlyingNumber? FindSpare(FlyingNumberConfig style)
    {
        foreach (var number in m_flyingNumberList)
        {
            if (!number.isPlaying && number.config == style)
                return number;
        }

        return null;
    }

    FlyingNumber Create(FlyingNumberConfig style)
    {
        var number = style.flyingNumberTemplate.Instantiate(m_flyingNumberParent);
        number.onFinished += OnInstanceFinished;
        m_flyingNumberList.Add(number);
        return number;
    }

    void Play(FlyingNumber number, float value, bool blink, bool playPS)
    {
        var style = number.config;
        // With the default step of 0.2, three numbers shown while the earlier ones are up get 0,
        // 0.2 and 0.4, capped at yOffsetOnOverLapMax.
        if (style.yAddedOffsetOnOverLap > 0 && IsAnyNumberUp)
            m_currentOverlapOffset = MathF.Min(m_currentOverlapOffset + style.yAddedOffsetOnOverLap, style.yOffsetOnOverLapMax);
        number.DoAnimation(value, m_currentOverlapOffset, blink, playPS);
    }

    void OnInstanceFinished()
    {
        if (!IsAnyNumberUp)
            m_currentOverlapOffset = 0;
    }
}
