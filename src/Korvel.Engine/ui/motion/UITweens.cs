/*
 * Hands Tweens.To a getter and a setter over one property of a live element, then ties the tween
 * to that component through For.
 */
namespace Korvel.Engine;

/// <summary>Tweens of UI elements. Each dies with its component.</summary>
public static class UITweens
{
    /// <summary>Changes the offset from the anchors.</summary>
    public static ValueTween<Vector2> SlideTo(this UIRect rect, Vector2 position, float duration) =>
        Tweens.To(() => rect.Offset, value => rect.Offset = value, position, duration).For(rect);

    public static ValueTween<float> FadeTo(this UIGroup group, float alpha, float duration) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).For(group);

    /// <summary>
    /// A UISoftShadow multiplies its alpha by its graphic's, so it fades along.
    /// </summary>
    public static ValueTween<float> FadeTo(this UIGraphic graphic, float alpha, float duration) =>
        Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration).For(graphic);

    /// <summary>
    /// At 0 an image or a shape paints nothing, outline included.
    /// </summary>
    public static ValueTween<float> FillTo(this UIFillable gauge, float amount, float duration) =>
        Tweens.To(() => gauge.FillAmount, value => gauge.FillAmount = value, amount, duration).For(gauge);
}
