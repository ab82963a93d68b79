/*
 * Tints one graphic with its palette role, writing only when its colour differs from the
 * palette's, and disables it while the veil hides it.
 */
namespace Korvel.UI;

public class GraphicColorChanger : AColorChanger
{
    internal UIGraphic m_img = null!;
    internal ColorChangerPreset.ColorType m_colorType = default;

    protected override void OnAuthor()
    {
        m_img ??= Require<UIGraphic>();
        TakeNearestPreset();
    }

    private protected override void Apply(ColorChangerPreset preset)
    {
        m_img.Enabled = IsShown;
        if (Recolors(m_img.Color, preset, m_colorType, out var color))
            m_img.Color = color;
    }
}
