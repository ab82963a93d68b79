namespace Korvel.Engine;

/// <summary>Cuts the descendants off at its rectangle, with the corners of its object's shape. The nearest mask alone counts.</summary>
public sealed class UIMask : UIElement
{
    /// <summary>How far inside the rectangle the cut lies.</summary>
    public float Inset { get; init; }

    public Vector2 HalfSize => Rect.Size / 2 - new Vector2(Inset);

    public float CornerRadius =>
        MathF.Max(0, MathF.Min((Owner.Get<UIShape>()?.CornerRadius ?? 0) - Inset, MathF.Min(HalfSize.X, HalfSize.Y)));

    /// <summary>Takes world positions to offsets from the mask's centre.</summary>
    public Matrix4x4 FromWorld => Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal)
        ? toLocal * Matrix4x4.CreateTranslation(new Vector3(-Rect.Centre, 0))
        : default;
}
