namespace Korvel.Content;

/// <summary>What the host chooses for one run.</summary>
public sealed class GameOptions : DataAsset
{
    public static GameOptions Current => Assets.All<GameOptions>().Single();

    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; }

    public bool DebugTools { get; init; }
}
