using System.Globalization;

namespace Korvel;

public static class VersionParser
{
    /// <summary>One number for each dot-separated part, with -1 for a part that is no number.</summary>
    public static int[] GetParsedVersion(string? version) =>
        [.. (version ?? "").Split('.').Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var n) ? n : -1)];
}
