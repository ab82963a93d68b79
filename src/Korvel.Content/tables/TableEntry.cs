/*
 * Wraps one JSON object and hands its fields, checked, to a callback that builds a row. ReadAll
 * runs Read on every item of a list, and Entries does the same for a list nested in an entry. Each
 * typed read fetches its value through Field, which notes the name, and once the callback is done
 * Read rejects any property that was not noted. All failures are raised as a TableException that
 * starts with the entry's place.
 */
using System.Text.Json;

namespace Korvel.Content;

/// <summary>One entry of a table. Every read checks its field, and a field that nothing reads is a mistake too.</summary>
public sealed class TableEntry
{
    /// <summary>The fields by which a person would look for an entry.</summary>
    private static readonly string[] LabelFields = ["name", "key", "territory"];

    /// <summary>
    /// Belongs to the JsonDocument that Table.Parse disposes on return, so an entry must not be
    /// kept or read after its callback.
    /// </summary>
    private readonly JsonElement element;
    /// <summary>
    /// The start of every message, such as "turrets.json, entry 0". Entries count from 0, and
    /// nested ones add to it: "turrets.json, entry 0, parts 2".
    /// </summary>
    private readonly string place;
    /// <summary>
    /// Filled by Field alone. Has does not add to it, so a field that is tested but never read is
    /// still rejected.
    /// </summary>
    private readonly HashSet<string> fieldsRead = [];

    private TableEntry(JsonElement element, string place)
    {
        this.element = element;
        this.place = place;
    }

    /// <summary>Whether an optional field is given.</summary>
    public bool Has(string field) => element.TryGetProperty(field, out _);

    public string Text(string field) =>
        Field(field) is { ValueKind: JsonValueKind.String } value && value.GetString() is { Length: > 0 } text
            ? text
            : throw Mistake(field, "must be a text");

    /// <summary>
    /// The default minimum is 0, so a field that may be negative needs its own min.
    /// </summary>
    public float Number(string field, float min = 0, float max = float.MaxValue) => ToNumber(Field(field), field, min, max);

    public int Whole(string field, int min = 0, int max = int.MaxValue) => ToWhole(Field(field), field, min, max);

    /// <summary>
    /// The min applies to each number and atLeast to the length of the list.
    /// </summary>
    public IReadOnlyList<int> Wholes(string field, int min = 0, int atLeast = 1) =>
        [.. List(field, atLeast).EnumerateArray().Select(value => ToWhole(value, field, min, int.MaxValue))];

    /// <summary>One of an enumeration's names, in any case.</summary>
    public T Choice<T>(string field) where T : struct, Enum
    {
        string text = Text(field);
        string[] names = Enum.GetNames<T>();
        // The names are checked first because Enum.Parse alone would also take a number such as
        // "7" or a list with commas.
        return names.Contains(text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(text, ignoreCase: true)
            : throw Mistake(field, $"must be one of {string.Join(", ", names)}");
    }

    /// <summary>A point on the ground, written [x, z].</summary>
    public Vector3 Point(string field) => ToPoint(Field(field), field);

    public IReadOnlyList<Vector3> Points(string field, int atLeast = 1) =>
        [.. List(field, atLeast).EnumerateArray().Select(value => ToPoint(value, field))];

    /// <summary>A list of entries inside this one.</summary>
    public IReadOnlyList<T> Entries<T>(string field, Func<TableEntry, T> read, int atLeast = 1) =>
        ReadAll(List(field, atLeast), $"{place}, {field}", read);

    /// <summary>Checks a rule that the reads cannot, such as one between two fields.</summary>
    public void Require(bool holds, string field, string rule)
    {
        if (!holds)
            throw Mistake(field, rule);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that it fits into a throw expression.
    /// </summary>
    public TableException Mistake(string field, string rule) => new($"{place}, field \"{field}\": {rule}");

    /// <summary>
    /// The spread runs every read at once, while the document is still open.
    /// </summary>
    internal static IReadOnlyList<T> ReadAll<T>(JsonElement list, string place, Func<TableEntry, T> read) =>
        [.. list.EnumerateArray().Select((item, index) => Read(item, $"{place} {index}{Label(item)}", read))];

    /// <summary>
    /// Takes the first of LabelFields that is present, in that array's order and not the entry's.
    /// Other kinds of value get no label, since TryGetProperty throws on them.
    /// </summary>
    private static string Label(JsonElement item) =>
        item.ValueKind == JsonValueKind.Object && LabelFields.FirstOrDefault(field => item.TryGetProperty(field, out _)) is { } label
            ? $" ({item.GetProperty(label)})"
            : "";

    private static T Read<T>(JsonElement element, string place, Func<TableEntry, T> read)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new TableException($"{place}: must be an entry, in braces");

        var entry = new TableEntry(element, place);
        var row = read(entry);
        // Runs after the callback, so a field that is read in only one branch counts as unknown
        // whenever that branch is not taken.
        foreach (var property in element.EnumerateObject())
            entry.Require(entry.fieldsRead.Contains(property.Name), property.Name, "is not a field of this table");
        return row;
    }

    private JsonElement Field(string field)
    {
        fieldsRead.Add(field);
        // A field given as null is present, and fails later at its caller's check of the kind.
        return element.TryGetProperty(field, out var value) ? value : throw Mistake(field, "is missing");
    }

    private JsonElement List(string field, int atLeast) =>
        Field(field) is { ValueKind: JsonValueKind.Array } list && list.GetArrayLength() >= atLeast
            ? list
            : throw Mistake(field, $"must be a list of at least {atLeast}");

    /// <summary>
    /// The kind is tested first because TryGetSingle throws on anything but a number.
    /// </summary>
    private float ToNumber(JsonElement value, string field, float min, float max) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float number) && number >= min && number <= max
            ? number
            : throw Mistake(field, $"must be a number{Range(min, max, float.MinValue, float.MaxValue)}, not {value}");

    /// <summary>
    /// TryGetInt32 refuses 2.5 and values too large for an int, so these give the same message as
    /// one out of range.
    /// </summary>
    private int ToWhole(JsonElement value, string field, int min, int max) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number) && number >= min && number <= max
            ? number
            : throw Mistake(field, $"must be a whole number{Range(min, max, int.MinValue, int.MaxValue)}, not {value}");

    private Vector3 ToPoint(JsonElement value, string field)
    {
        Require(value.ValueKind == JsonValueKind.Array && value.GetArrayLength() == 2, field, $"must hold [x, z], not {value}");
        // The ground is at height 0: [3, -4] becomes (3, 0, -4).
        return new(Coordinate(value[0]), 0, Coordinate(value[1]));

        float Coordinate(JsonElement number) => ToNumber(number, field, float.MinValue, float.MaxValue);
    }

    /// <summary>
    /// Names only limits that were set: 0 and 5 give " from 0 to 5", a minimum of 1 alone gives "
    /// of at least 1", and the two extremes give nothing.
    /// </summary>
    private static string Range<T>(T min, T max, T lowest, T highest) where T : INumber<T> =>
        max != highest ? $" from {min} to {max}" : min != lowest ? $" of at least {min}" : "";
}
