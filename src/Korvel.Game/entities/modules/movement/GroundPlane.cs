namespace Korvel;

/// <summary>Directions as seen from above, where heights play no part.</summary>
public static class GroundPlane
{
    /// <returns>A unit vector, or zero for a point straight above or below.</returns>
    public static Vector3 FlatDirectionTo(this Transform from, Vector3 point) => (point - from.Position).Flat().Normalized();

    public static Vector3 FlatForward(this Transform transform) => transform.Forward.Flat().Normalized();
}
