namespace Korvel.Content;

/// <param name="Door">The middle of the ground before the building, where its squads appear.</param>
public sealed record ShelterLayout(Vector3 Position, Vector3 Door)
{
    /// <summary>The building's footprint, which nobody can walk into.</summary>
    public const float Radius = 1.8f;

    public const float SpawnRadius = 1.2f;

    public Quaternion Facing => Rotations.LookAlong(Door - Position);

    /// <summary>Whether a squad that appears at a door could stand inside this building.</summary>
    public bool Blocks(Vector3 door) => Vector3.Distance(door, Position) <= Radius + SpawnRadius;
}
