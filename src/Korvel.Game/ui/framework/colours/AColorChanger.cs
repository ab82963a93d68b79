namespace Korvel.UI;

/// <summary>Colours one part from a palette.</summary>
public abstract class AColorChanger : Component
{
    // Colours closer than this, in the squared distance of their four channels, count as one.
    const float SameColor = 1e-10f;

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

    /// <returns>False when the part already shows the palette's colour, which is then left alone.</returns>
    private protected bool Recolors(Color current, ColorChangerPreset preset, ColorChangerPreset.ColorType type, out Color recolored)
    {
        var color = preset.GetColor(type, m_isBlackVeil);
        recolored = GetNewColorWithAlpha(color, current.A);
        return Vector4.DistanceSquared(current.ToVector(), color.ToVector()) >= SameColor;
    }

    private protected void TakeNearestPreset() => m_colorPreset ??= Owner.GetInParents<ColorChangerManager>()?.colorPreset;
}
