namespace Korvel;

/// <summary>The rim of a zone, which lights up from the frame someone steps in, long before anything has filled.</summary>
public sealed class ZoneLight : Component
{
    internal UIShape m_rim = null!;
    internal Color m_litColor = Color.White;

    /// <summary>Grows inward only, so the rim's outer edge, which the feet are judged against, stays where it is.</summary>
    internal float m_litOutlineWidth;

    (Color Color, float Width) m_unlit;

    public bool IsLit { get; private set; }

    public void Show(bool lit)
    {
        if (lit == IsLit)
            return;

        if (lit)
            m_unlit = (m_rim.OutlineColor, m_rim.OutlineWidth);
        IsLit = lit;
        (m_rim.OutlineColor, m_rim.Color, m_rim.OutlineWidth) = lit
            ? (m_litColor, m_litColor, MathF.Max(m_litOutlineWidth, m_unlit.Width))
            : (m_unlit.Color, m_unlit.Color, m_unlit.Width);
    }
}
