namespace Korvel.Engine;

public enum GradientKind
{
    Linear,
    Radial,
    Corners,
}

/// <summary>How colour varies over a <see cref="UIShape"/>. The default value is off.</summary>
public readonly record struct ShapeGradient
{
    const int Steps = 6;

    public bool IsOn { get; init; }

    public GradientKind Kind { get; init; }

    /// <summary>The direction of a linear gradient in degrees: 0 runs to the right, 90 upward.</summary>
    public float Rotation { get; init; }

    /// <summary>The colours of a linear gradient, or of a radial one from the centre out.</summary>
    public Gradient? Colors { get; init; }

    /// <summary>Top left, top right, bottom left, bottom right.</summary>
    public Color[]? Corners { get; init; }

    /// <summary>The grid whose corner colours come close enough to the gradient.</summary>
    internal (int Columns, int Rows) Cells => (Kind, MathF.Abs(Rotation % 180)) switch
    {
        (GradientKind.Linear, 0 or 90) when Colors?.Stops is [{ At: 0 }, { At: 1 }] => (1, 1),
        (GradientKind.Linear, 0) => (Steps, 1),
        (GradientKind.Linear, 90) => (1, Steps),
        _ => (Steps, Steps),
    };

    public static ShapeGradient Vertical(Color top, Color bottom) =>
        new() { IsOn = true, Rotation = 90, Colors = new Gradient(bottom, top) };

    internal Color At(Vector2 point)
    {
        if (Kind == GradientKind.Corners)
        {
            return Corners is [var topLeft, var topRight, var bottomLeft, var bottomRight]
                ? Color.Lerp(Color.Lerp(bottomLeft, bottomRight, point.X), Color.Lerp(topLeft, topRight, point.X), point.Y)
                : Color.White;
        }

        var offset = point - Anchor.Centre;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
        float time = Kind == GradientKind.Radial ? 2 * offset.Length() : 0.5f + offset.X * cos + offset.Y * sin;
        return Colors?.Evaluate(time) ?? Color.White;
    }
}
