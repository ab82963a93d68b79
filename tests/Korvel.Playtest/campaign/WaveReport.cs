namespace Korvel.Playtest;

/// <summary>How one attempt at a wave went.</summary>
public sealed class WaveReport(int territory, int wave)
{
    public enum Ending { Cleared, HeroFell, BaseFell }

    public int Territory => territory;

    /// <summary>From 0.</summary>
    public int Wave => wave;

    public Ending Outcome { get; internal set; }
    public float Seconds { get; internal set; }
    public int MostEnemiesAlive { get; internal set; }
    public float LowestHeroHealthShare { get; internal set; } = 1;
    public float BaseHealth { get; internal set; }

    /// <summary>The longest stretch with no enemy on the screen and nothing bought.</summary>
    public float LongestLull { get; internal set; }

    public ulong CoinsSpent { get; internal set; }
    public ulong CoinsLeft { get; internal set; }

    /// <summary>The levels of the weapon, the hero and the turrets that the wave passes.</summary>
    public string Levels { get; internal set; } = "";

    public override string ToString() => FormattableString.Invariant(
        $"territory {Territory} wave {Wave + 1}: {Outcome,-8} {Seconds,4:0} s, lull {LongestLull,2:0} s, enemies {MostEnemiesAlive,3}, ")
        + FormattableString.Invariant(
            $"hero {LowestHeroHealthShare * 100,3:0} %, base {BaseHealth,3:0}, spent {CoinsSpent,4}, purse {CoinsLeft,4}, {Levels}");
}
