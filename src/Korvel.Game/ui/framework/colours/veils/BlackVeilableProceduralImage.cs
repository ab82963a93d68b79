/*
 * Repaints a shape's fill, outline and gradients from saved colours, either as they are or greyed.
 * It reads the saved colours and not the shape's present ones, so a grey look can be undone;
 * UpdateSavedColors fills them from the shape.
 */
namespace Korvel.UI;

public class BlackVeilableProceduralImage : ABlackVeilableComponent
{
    internal UIShape m_image = null!;
    internal Color m_color;
    internal Color m_outlineColor;
    internal Gradient? m_gradient;
    internal Color[]? m_cornerGradientColors;

    public override void SetBlackVeilMode(bool isBlackVeil)
    {
        m_image.Color = Look(m_color);
        m_image.OutlineColor = Look(m_outlineColor);
        m_image.Gradient = m_image.Gradient with
        {
            Colors = m_gradient is null ? null : new Gradient([.. m_gradient.Stops.Select(stop => (stop.At, Look(stop.Color)))]),
            Corners = m_cornerGradientColors?.Select(Look).ToArray(),
        };

        Color Look(Color color) => isBlackVeil ? Grey(color) : color;
    }

    /// <summary>Authoring aid: saves the image's present look as the normal one.</summary>
    public void UpdateSavedColors()
    {
        (m_color, m_outlineColor) = (m_image.Color, m_image.OutlineColor);
        (m_gradient, m_cornerGradientColors) = (m_image.Gradient.Colors, m_image.Gradient.Corners);
    }

    static Color Grey(Color color)
    {
        // The plain mean of the channels, with alpha kept: (0.9, 0.6, 0) becomes a grey of 0.5 at
        // the same opacity.
        float level = (color.R + color.G + color.B) / 3;
        return new Color(level, level, level, color.A);
    }
}
