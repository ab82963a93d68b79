/*
 * Colours a shape's fill, its outline and, if asked, a gradient with four corner colours. The base
 * class supplies the palette and the greyed flag, and Apply writes the results to the shape.
 */
using static Korvel.UI.ColorChangerPreset;

namespace Korvel.UI;

public class ProceduralImageColorChanger : AColorChanger
{
    internal UIShape m_proceduralImg = null!;
    internal UIMask? m_mask = null;
    internal ColorType m_mainColorType = default;
    internal bool m_changeOutlineColor = true;
    internal ColorType m_outlineColorType = default;
    internal bool m_changeGradientColor = false;
    internal GradientType m_gradientType = default;
    internal ColorType m_topLeftColor = default;
    internal ColorType m_topRightColor = default;
    internal ColorType m_BottomLeftColor = default;
    internal ColorType m_BottomRightColor = default;

    protected override void OnAuthor() => m_proceduralImg ??= Require<UIShape>();

    private protected override void Apply(ColorChangerPreset preset)
    {
        var image = m_proceduralImg;
        // The mask is off while the shape changes and is enabled at the end, whatever its state
        // was before.
        m_mask?.Enabled = false;
        image.Enabled = IsShown;
        if (Recolors(image.Color, preset, m_mainColorType, out var color))
            image.Color = color;
        if (m_changeOutlineColor && Recolors(image.OutlineColor, preset, m_outlineColorType, out var outline))
            image.OutlineColor = outline;
        if (m_changeGradientColor)
        {
            ColorType[] corners = [m_topLeftColor, m_topRightColor, m_BottomLeftColor, m_BottomRightColor];
            // Replaces the main colour set above with white. The shape's alpha is kept only when
            // m_preserveAlpha is set.
            image.Color = GetNewColorWithAlpha(Color.White, image.Alpha);
            // Only the colours and corners are replaced; the gradient's other settings carry over.
            // The corners go in as top left, top right, bottom left, bottom right.
            image.Gradient = image.Gradient with
            {
                Colors = preset.GetGradient(m_gradientType, m_isBlackVeil),
                Corners = Array.ConvertAll(corners, corner => preset.GetColor(corner, m_isBlackVeil)),
            };
        }

        m_mask?.Enabled = true;
    }
}
