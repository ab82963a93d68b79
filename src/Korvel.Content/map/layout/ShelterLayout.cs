namespace Korvel.Content;

/// <param name="Door">The middle of the ground before the building, where its squads appear.</param>
public sealed record ShelterLayout(Vector3 Position, Vector3 Door)
{
    /// <summary>The building's footprint, which nobody can walk into.</summary>
    public const float Radius = 1.8f;

    public const float SpawnRadius = 1.2f;

    public Quaternion Facing => Rotations.LookAlong(Door - Position);
}
