namespace Korvel.UI;

/// <summary>
/// A label that lies on the ground beside a zone, drawn over whoever stands there: it fades while the hero's feet come over it,
/// so that it never hides where he treads.
/// </summary>
public sealed class GroundLabelClearance : Component
{
    /// <summary>Lit by the faded label, the feet and the ground under them show through.</summary>
    public const float FadedAlpha = 0.15f;

    internal UIRect m_area = null!;
    internal UIGroup m_group = null!;

    /// <summary>How far his boots reach from the point between his feet, in world units.</summary>
    internal float m_feetReach;

    /// <summary>Beyond the boots, over this much more ground the label comes back in full.</summary>
    internal float m_fadeDistance = 0.3f;

    protected override void OnAfterFrame()
    {
        if (GameManager.Instance is not { map.player: { } hero } || !hero.Exists())
            return;

        var feet = m_area.Transform.ToLocal(hero.Transform.Position);
        var outside = Vector2.Max(Vector2.Zero, Vector2.Max(m_area.Min - feet.XY(), feet.XY() - m_area.Max));
        var distance = outside.Length() * m_area.Transform.WorldScale.X - m_feetReach;
        m_group.Alpha = float.Lerp(FadedAlpha, 1, Math.Clamp(distance / m_fadeDistance, 0, 1));
    }
}
