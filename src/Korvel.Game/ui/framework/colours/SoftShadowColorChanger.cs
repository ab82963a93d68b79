/*
 * Keeps a soft shadow in step with a colour preset: IsShown switches it on or off, and its colour
 * is written only when Recolors yields one for m_colorType.
 */
namespace Korvel.UI;

public class SoftShadowColorChanger : AColorChanger
{
    internal UISoftShadow m_softShadow = null!;
    internal ColorChangerPreset.ColorType m_colorType = default;

    protected override void OnAuthor()
    {
        m_softShadow ??= Require<UISoftShadow>();
        TakeNearestPreset();
    }

    private protected override void Apply(ColorChangerPreset preset)
    {
        m_softShadow.Enabled = IsShown;
        if (Recolors(m_softShadow.Color, preset, m_colorType, out var color))
            m_softShadow.Color = color;
    }
}
