namespace Korvel.UI;

/// <summary>Colours one part from a palette.</summary>
public abstract class AColorChanger : Component
{
    internal bool m_isBlackVeil;
    internal bool m_hiddenInBlackVeil = false;
    internal bool m_preserveAlpha = false;
    internal ColorChangerPreset? m_colorPreset;

    public bool IsBlackVeil => m_isBlackVeil;

    private protected bool IsShown => !(m_isBlackVeil && m_hiddenInBlackVeil);

    public void UpdateColors(ColorChangerPreset? preset, bool isBlackVeil)
    {
        m_isBlackVeil = isBlackVeil;
        UpdateColors(preset);
    }

    public void UpdateColors(ColorChangerPreset? preset)
    {
        m_colorPreset = preset;
        UpdateColors();
    }

    public virtual void UpdateColors()
    {
        if (m_colorPreset is not null)
            Apply(m_colorPreset);
    }

    public Color GetNewColorWithAlpha(Color newColor, float alpha) => m_preserveAlpha ? newColor.WithAlpha(alpha) : newColor;

    private protected abstract void Apply(ColorChangerPreset preset);

    private protected Color Recolored(Color current, ColorChangerPreset preset, ColorChangerPreset.ColorType type) =>
        GetNewColorWithAlpha(preset.GetColor(type, m_isBlackVeil), current.A);

    private protected void TakeNearestPreset() => m_colorPreset ??= Owner.GetInParents<ColorChangerManager>()?.colorPreset;
}
