namespace Korvel.UI;

/// <summary>Blinks a graphic between two colours while it is enabled.</summary>
public class AutoAnimateGraphicColor : Component
{
    internal UIGraphic m_graphic = null!;
    internal Curve m_curve = null!;

    /// <summary>The default colour, then the blink colour.</summary>
    internal Color[] m_colors = [Color.White, Color.White];

    internal float m_speed = 2;

    public void SetDefaultColor(Color color) => m_colors[0] = color;

    public void SetBlinkColor(Color color) => m_colors[1] = color;

    public void ApplyColorIndex(int index) => m_graphic.Color = m_colors[index];

    public void SaveCurrentColorToIndex(int index) => m_colors[index] = m_graphic.Color;

    /// <summary>Gives the blinkers the colours that are given, and starts them or puts them to rest.</summary>
    internal static void Switch(
        ReadOnlySpan<AutoAnimateGraphicColor> blinkers, bool active, Color? blinkColor = null, Color? defaultColor = null)
    {
        foreach (var blinker in blinkers)
        {
            if (blinkColor is { } blink)
                blinker.SetBlinkColor(blink);
            if (defaultColor is { } rest)
                blinker.SetDefaultColor(rest);

            blinker.Enabled = active;
            if (!active)
                blinker.ApplyColorIndex(0);
        }
    }

    protected override void OnFrame()
    {
        // The curve describes one blink, which repeats.
        float time = Maths.Wrap((float)Clock.RealTime * m_speed, MathF.Max(m_curve.Keys[^1].Time, 0.001f));
        m_graphic.Color = Color.Lerp(m_colors[0], m_colors[1], Maths.Clamp01(m_curve.Evaluate(time)));
    }
}
