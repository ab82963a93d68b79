/*
 * Reshapes text for event parameters and display, and writes byte counts with a unit. ToPascalCase
 * and ToCamelCase split at white space through Words and join the words without it, while
 * AddSpacesToSentence and ToProperCase keep the text and add spaces before capitals through
 * InsertSpaces. Letter case follows invariant rules; the number in ToReadableByteSize follows the
 * current culture.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Korvel;

public static partial class ObjectsExtensions
{
    /// <summary>
    /// Openers and closers pair up by position, so both strings must keep the same order and
    /// length.
    /// </summary>
    const string GroupOpeners = "<[{(\"'";
    const string GroupClosers = ">]})\"'";

    public static readonly string[] SizeSuffixes = ["bytes", "KB", "MB", "GB", "TB", "PB", "EB", "ZB", "YB"];

    /// <summary>
    /// Empty text passes too, since All holds when there are no characters.
    /// </summary>
    public static bool ParameterIsValid(this string text) => text.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');

    /// <summary>Free text in lower snake case, without its bracketed or quoted asides. A valid parameter stays as it is.</summary>
    public static string FormatAsEventParameter(this string text)
    {
        if (text.ParameterIsValid())
            return text;

        text = text.Trim();
        var result = new StringBuilder();
        bool afterSpace = false, afterUpper = false;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (GroupOpeners.IndexOf(c) is >= 0 and var group)
            {
                // Jumps to the matching closer, and the loop then steps past it. Without a closer
                // IndexOf gives -1, Max keeps i, and only the opener is dropped.
                i = Math.Max(i, text.IndexOf(GroupClosers[group], i + 1));
                continue;
            }

            if (GroupClosers.Contains(c))
                continue;

            bool isSpace = char.IsWhiteSpace(c), isUpper = char.IsUpper(c);
            // A run of spaces or capitals gets a single underscore: "Open  URL now" becomes
            // "open_url_now".
            if (!afterSpace && (isSpace || (isUpper && i > 0 && !afterUpper)))
                result.Append('_');
            if (!isSpace)
                result.Append(char.ToLowerInvariant(c));
            (afterSpace, afterUpper) = (isSpace, isUpper);
        }

        return result.ToString();
    }

    public static string AddSpacesToSentence(this string? text, bool preserveAcronyms)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "";

        // After a lower-case letter a capital gets a space. Within a run of capitals only the one
        // that starts a new word does, and only with preserveAcronyms: "HTTPServer" becomes "HTTP
        // Server". InsertSpaces asks only for i above 0, so text[i - 1] exists.
        return InsertSpaces(text, i => char.IsUpper(text[i - 1])
            ? preserveAcronyms && i + 1 < text.Length && !char.IsUpper(text[i + 1])
            : text[i - 1] != ' ');
    }

    [return: NotNullIfNotNull(nameof(text))]
    public static string? ToPascalCase(this string? text) =>
        text is { Length: >= 2 } ? string.Concat(Words(text).Select(Capitalise)) : text?.ToUpperInvariant();

    /// <summary>
    /// The first word is lowered throughout, the others change only their first letter: "HELLO big
    /// world" becomes "helloBigWorld".
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ToCamelCase(this string? text) => text is { Length: >= 2 }
        ? string.Concat(Words(text).Select((word, index) => index == 0 ? word.ToLowerInvariant() : Capitalise(word)))
        : text;

    /// <summary>
    /// Every capital after the first character gets a space, acronyms included: "myURL" becomes "My
    /// U R L".
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ToProperCase(this string? text) =>
        text is { Length: >= 2 } ? InsertSpaces(Capitalise(text), _ => true) : text?.ToUpperInvariant();

    public static string ToReadableByteSize(this long byteValue, int decimalPlaces)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(decimalPlaces);

        // Decimal, because the absolute value of the smallest long does not fit a long.
        var size = Math.Abs((decimal)byteValue);
        var unit = 0;
        for (; size >= 1024; unit++)
            size /= 1024;
        // Moves up a unit rather than show four digits: 1000 bytes at two decimals reads 0.98 KB.
        // Math.Round takes at most 28 decimals for a decimal, hence the Min.
        if (Math.Round(size, Math.Min(decimalPlaces, 28)) >= 1000)
            (size, unit) = (size / 1024, unit + 1);

        return $"{(byteValue < 0 ? "-" : "")}{size.ToString("n" + decimalPlaces)} {SizeSuffixes[unit]}";
    }

    static string InsertSpaces(string text, Func<int, bool> beforeCapitalAt) =>
        string.Concat(text.Select((c, i) => i > 0 && char.IsUpper(c) && beforeCapitalAt(i) ? $" {c}" : $"{c}"));

    /// <summary>
    /// Empty parts are removed because Capitalise reads the first character of each word.
    /// </summary>
    static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    static string Capitalise(string word) => char.ToUpperInvariant(word[0]) + word[1..];
}
