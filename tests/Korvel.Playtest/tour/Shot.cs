namespace Korvel.Playtest;

/// <summary>A picture to take, some seconds after a condition first holds.</summary>
sealed record Shot(string Name, Func<bool> When, float After = 0)
{
    /// <summary>Keeps the player's hands off until the picture is taken.</summary>
    public bool Pauses { get; init; }

    /// <summary>Makes it a strip of this many frames, side by side.</summary>
    public int Frames { get; init; } = 1;

    public float SecondsApart { get; init; }

    /// <summary>Crops each frame to a square around this point of the world.</summary>
    public Func<Vector3>? CloseUpOf { get; init; }
}
