using System.Text.Json;

namespace Korvel.Playtest;

/// <summary>Prints each figure as a row of a table the moment it is known. A missed target is marked, and fails nothing.</summary>
sealed class Figures(TextWriter output)
{
    readonly Dictionary<string, double> values = [];

    public void Add(string key, double value, string meaning, double? atMost = null, double? atLeast = null)
    {
        values[key] = Math.Round(value, 3);
        string target = atMost is not null ? $"<= {atMost}" : atLeast is not null ? $">= {atLeast}" : "";
        string verdict = value > atMost || value < atLeast ? "MISSED" : "";
        output.WriteLine(FormattableString.Invariant($"{key,-20}{value,10:0.###}  {target,-9}{verdict,-8}{meaning}"));
    }

    public string ToJson() => JsonSerializer.Serialize(values);
}
