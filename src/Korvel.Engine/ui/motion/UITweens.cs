namespace Korvel.Engine;

/// <summary>Tweens of UI elements. Each dies with its component.</summary>
public static class UITweens
{
    extension(UIRect rect)
    {
        /// <summary>Moves the anchored position.</summary>
        public ValueTween<Vector2> SlideTo(Vector2 position, float duration) =>
            Tweens.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, duration).For(rect);

        public ValueTween<Vector3> PunchSlide(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) => Tweens
            .Punch(() => new(rect.AnchoredPosition, 0),
                value => rect.AnchoredPosition = value.XY(), new(punch, 0), duration, vibrato, elasticity)
            .For(rect);

        public ValueTween<Vector2> ResizeTo(Vector2 sizeDelta, float duration) =>
            Tweens.To(() => rect.SizeDelta, value => rect.SizeDelta = value, sizeDelta, duration).For(rect);

        public ValueTween<Vector2> AnchorMinTo(Vector2 anchor, float duration) =>
            Tweens.To(() => rect.AnchorMin, value => rect.AnchorMin = value, anchor, duration).For(rect);

        public ValueTween<Vector2> AnchorMaxTo(Vector2 anchor, float duration) =>
            Tweens.To(() => rect.AnchorMax, value => rect.AnchorMax = value, anchor, duration).For(rect);

        public ValueTween<Vector2> PivotTo(Vector2 pivot, float duration) =>
            Tweens.To(() => rect.Pivot, value => rect.Pivot = value, pivot, duration).For(rect);
    }

    public static ValueTween<float> FadeTo(this UIGroup group, float alpha, float duration) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).For(group);

    public static ValueTween<float> FadeTo(this UIGraphic graphic, float alpha, float duration) =>
        Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration).For(graphic);

    public static ValueTween<Color> TintTo(this UIGraphic graphic, Color color, float duration) =>
        Tweens.To(() => graphic.Color, value => graphic.Color = value, color, duration).For(graphic);

    public static ValueTween<float> FillTo(this UIFillable gauge, float amount, float duration) =>
        Tweens.To(() => gauge.FillAmount, value => gauge.FillAmount = value, amount, duration).For(gauge);
}
