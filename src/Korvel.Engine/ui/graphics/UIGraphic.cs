namespace Korvel.Engine;

/// <summary>A treatment of a graphic's colours.</summary>
public sealed record UIMaterial(float Saturation)
{
    public static readonly UIMaterial GreyScale = new(Saturation: 0);
}

/// <summary>Something that a canvas draws, before its object's children. An object has one at most.</summary>
public abstract class UIGraphic : UIElement
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>None leaves the colours as they are.</summary>
    public UIMaterial? Material { get; set; }

    /// <summary>Whether the pointer stops at the graphic's rectangle, however transparent it is.</summary>
    public bool BlocksPointer { get; set; }

    internal virtual void Paint(UIPen pen) { }
}
