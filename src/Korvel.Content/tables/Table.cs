using System.Text.Json;

namespace Korvel.Content;

/// <summary>Reads the tuning tables of the data folder. A table is a JSON list of entries.</summary>
public static class Table
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, AllowDuplicateProperties = false,
    };

    /// <summary>Turns every entry of a shipped table, such as "enemies.json", into a row.</summary>
    public static IReadOnlyList<T> Load<T>(string file, Func<TableEntry, T> read) => Parse(file, TextOf(file), read);

    public static IReadOnlyList<T> Parse<T>(string file, string json, Func<TableEntry, T> read)
    {
        using var document = Open(file, json);
        if (document.RootElement.ValueKind != JsonValueKind.Array)
            throw new TableException($"{file}: must be a list of entries");

        return TableEntry.ReadAll(document.RootElement, $"{file}, entry", read);
    }

    public static string TextOf(string file)
    {
        using var stream = typeof(Table).Assembly.GetManifestResourceStream($"data/{file}")
            ?? throw new TableException($"{file}: there is no such table");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private static JsonDocument Open(string file, string json)
    {
        try
        {
            return JsonDocument.Parse(json, Options);
        }
        catch (JsonException error)
        {
            throw new TableException($"{file}, line {error.LineNumber + 1}: {error.Message}", error);
        }
    }
}
