namespace Korvel.Engine;

/// <summary>A place on a <see cref="SplinePath"/>.</summary>
/// <param name="Position">Where it is in the world.</param>
/// <param name="Forward">The unit direction toward the path's end.</param>
/// <param name="Progress">The share of the path's length that lies behind it, from 0 to 1.</param>
public readonly record struct PathPoint(Vector3 Position, Vector3 Forward, float Progress)
{
    /// <summary>The level unit direction to the right of someone facing <see cref="Forward"/>.</summary>
    public Vector3 Right => Vector3.Normalize(new Vector3(Forward.Z, 0, -Forward.X));
}
