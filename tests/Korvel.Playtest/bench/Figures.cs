using System.Text.Json;

namespace Korvel.Playtest;

/// <summary>
/// Prints each figure as a row of a table the moment it is known. A missed target is marked. A timing that misses fails
/// nothing, since it depends on the machine and what else runs on it; a count is the same on every machine, so a missed one
/// fails the run.
/// </summary>
sealed class Figures(TextWriter output)
{
    readonly Dictionary<string, double> values = [];
    readonly List<string> missedCounts = [];

    /// <summary>The counts that missed their targets, in the order they were taken.</summary>
    public IReadOnlyList<string> MissedCounts => missedCounts;

    public void Add(string key, double value, string meaning, double? atMost = null, double? atLeast = null) =>
        Print(key, value, meaning, atMost, atLeast);

    /// <summary>A figure that one seed gives alike on any machine, such as what a hundred fights leave behind.</summary>
    public void Count(string key, int value, string meaning, int atMost)
    {
        if (Print(key, value, meaning, atMost, atLeast: null))
            missedCounts.Add(key);
    }

    public string ToJson() => JsonSerializer.Serialize(values);

    /// <returns>Whether the figure missed its target.</returns>
    bool Print(string key, double value, string meaning, double? atMost, double? atLeast)
    {
        values[key] = Math.Round(value, 3);
        string target = atMost is not null ? $"<= {atMost}" : atLeast is not null ? $">= {atLeast}" : "";
        bool missed = value > atMost || value < atLeast;
        output.WriteLine(FormattableString.Invariant($"{key,-20}{value,10:0.###}  {target,-9}{(missed ? "MISSED" : ""),-8}{meaning}"));
        return missed;
    }
}
