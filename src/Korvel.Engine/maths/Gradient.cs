/*
 * Turns a position into a colour by mixing the first stop beyond it with the stop before.
 */
namespace Korvel.Engine;

/// <summary>Colours at ascending positions, blended between and held beyond.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Gradient(Color from, Color to) : this((0, from), (1, to)) { }

    public IReadOnlyList<(float At, Color Color)> Stops => stops;

    public Color Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            // Before the first stop the share clamps to 0, which holds the first colour.
            if (at < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, at));
        }
        return stops.Length > 0 ? stops[^1].Color : Color.White;
    }
}
