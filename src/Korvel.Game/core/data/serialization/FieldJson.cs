using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.Serialization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Korvel;

/// <summary>An object's saved fields as compact JSON. The fields' own types decide what is built, never the text.</summary>
public static class FieldJson
{
    public static string Write(object source)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            WriteRecord(writer, source);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// Applies every value that it can read, and answers why it left each of the others as it was. A value of the wrong kind
    /// costs only itself. Where the text is not JSON, the target's members that were not reached are looked for by their names.
    /// A text that <paramref name="isCut"/> short keeps what stands whole before the cut, and loses the value that it cuts.
    /// </summary>
    public static List<string> Overwrite(object target, string json, bool isCut = false)
    {
        var text = Encoding.UTF8.GetBytes(json);
        List<string> leftOut = isCut ? [$"its text ends after {text.Length} bytes"] : [];
        List<FieldInfo> reached = [];
        // A cut text is read as the first part of a longer one, so that the token at the cut is never taken as whole: a number
        // there may have lost digits.
        var reader = new Utf8JsonReader(text, isFinalBlock: !isCut, default);
        try
        {
            Next(ref reader);
            ReadRecord(ref reader, target, leftOut, reached);
            Next(ref reader); // Throws if anything follows the object.
        }
        catch (Exception error) when (error is JsonException || IsUnfit(error))
        {
            leftOut.Add(error.Message);
            // Searched from the start: a member may have been passed over at the wrong depth, in a record whose end was lost.
            ReadMembersIn(text, isCut, target, SavedFields.Of(target.GetType()).Except(reached), leftOut);
        }

        return leftOut;
    }

    static void ReadMembersIn(ReadOnlySpan<byte> text, bool isCut, object record, IEnumerable<FieldInfo> fields, List<string> leftOut)
    {
        foreach (var field in fields)
        {
            var name = Encoding.UTF8.GetBytes($"\"{field.Name}\":");
            if (text.IndexOf(name) is var at and >= 0)
            {
                var reader = new Utf8JsonReader(text[(at + name.Length)..], isFinalBlock: !isCut, default);
                try
                {
                    Next(ref reader);
                    ReadMember(ref reader, record, field, leftOut);
                }
                catch (JsonException error)
                {
                    leftOut.Add($"{field.Name}: {error.Message}");
                }
            }
        }
    }

    static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        (record as ISerializationAware)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (var field in SavedFields.Of(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.FieldType, field.GetValue(record));
        }

        writer.WriteEndObject();
    }

    static void WriteValue(Utf8JsonWriter writer, Type type, object? value)
    {
        switch (value ?? Blank(type))
        {
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number:
                writer.WriteRawValue(((double)number).ToString("0.0##############", CultureInfo.InvariantCulture));
                break;
            case int or long or ulong or Enum:
                writer.WriteNumberValue(Convert.ToDecimal(value));
                break;
            case IList list:
                writer.WriteStartArray();
                foreach (var item in list)
                    WriteValue(writer, type.GenericTypeArguments[0], item);
                writer.WriteEndArray();
                break;
            case var record:
                WriteRecord(writer, record);
                break;
        }
    }

    static object ReadRecord(ref Utf8JsonReader reader, object record, List<string> leftOut, List<FieldInfo>? reached = null)
    {
        Expect(ref reader, JsonTokenType.StartObject);
        var fields = SavedFields.Of(record.GetType());
        HashSet<int>? unreadableRows = record is ISavedRows ? [] : null;
        while (Next(ref reader) && reader.TokenType != JsonTokenType.EndObject)
        {
            var field = FieldNamed(ref reader, fields, leftOut);
            Next(ref reader);
            if (field is null)
            {
                Skip(ref reader);
                continue;
            }

            reached?.Add(field);
            ReadMember(ref reader, record, field, leftOut, unreadableRows);
        }

        if (unreadableRows is { Count: > 0 })
            ((ISavedRows)record).OnUnreadableRows(unreadableRows);

        try
        {
            (record as ISerializationAware)?.OnAfterDeserialize();
        }
        catch (Exception error) when (IsUnfit(error))
        {
            leftOut.Add(error.Message);
        }

        return record;
    }

    static void ReadMember(
        ref Utf8JsonReader reader, object record, FieldInfo field, List<string> leftOut, HashSet<int>? unreadableRows = null)
    {
        if (TryRead(ref reader, field.FieldType, field.GetValue(record), leftOut, out var value, unreadableRows) is { } error)
            leftOut.Add($"{field.Name}: {error.Message}");
        else
            field.SetValue(record, value);
    }

    static FieldInfo? FieldNamed(ref Utf8JsonReader reader, FieldInfo[] fields, List<string> leftOut)
    {
        try
        {
            var name = reader.GetString();
            return Array.Find(fields, field => field.Name == name);
        }
        catch (InvalidOperationException error)
        {
            leftOut.Add(error.Message);
            return null;
        }
    }

    /// <summary>Answers why the value does not fit, if it does not. Either way the reader is left on the value's last token.</summary>
    static Exception? TryRead(
        ref Utf8JsonReader reader, Type type, object? current, List<string> leftOut, out object? value, HashSet<int>? rows = null)
    {
        try
        {
            value = ReadValue(ref reader, type, current, leftOut, rows);
            return null;
        }
        catch (Exception error) when (IsUnfit(error))
        {
            // What does not fit inside a record or a list is caught there, so the reader is still on this value's first token.
            Skip(ref reader);
            value = null;
            return error;
        }
    }

    static object ReadValue(ref Utf8JsonReader reader, Type type, object? current, List<string> leftOut, HashSet<int>? rows) =>
        Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => Enum.ToObject(type, reader.GetInt32()),
            TypeCode.String => reader.GetString() ?? "",
            TypeCode.Boolean => reader.GetBoolean(),
            TypeCode.Int32 => reader.GetInt32(),
            TypeCode.Int64 => reader.GetInt64(),
            TypeCode.UInt64 => reader.GetUInt64(),
            TypeCode.Single => ReadFinite(ref reader),
            _ when type.IsAssignableTo(typeof(IList)) => ReadList(ref reader, type, leftOut, rows),
            _ => ReadRecord(ref reader, current ?? Blank(type), leftOut),
        };

    static float ReadFinite(ref Utf8JsonReader reader) =>
        reader.TryGetSingle(out var number) && float.IsFinite(number) ? number : throw new FormatException("A number is too large.");

    /// <summary>
    /// An item that cannot be read is left out, for a blank one would be saved back as if the player had it. In a list that is
    /// one of several read as rows, a blank holds its place, and its row is noted in <paramref name="unreadableRows"/>.
    /// </summary>
    static IList ReadList(ref Utf8JsonReader reader, Type type, List<string> leftOut, HashSet<int>? unreadableRows)
    {
        Expect(ref reader, JsonTokenType.StartArray);
        var list = (IList)Blank(type);
        var itemType = type.GenericTypeArguments[0];
        for (var row = 0; Next(ref reader) && reader.TokenType != JsonTokenType.EndArray; row++)
        {
            if (TryRead(ref reader, itemType, null, leftOut, out var item) is { } error)
            {
                leftOut.Add($"item {row}: {error.Message}");
                if (unreadableRows is null)
                    continue;
                unreadableRows.Add(row);
            }

            list.Add(item ?? Blank(itemType));
        }

        return list;
    }

    /// <summary>Moves to the next token, and answers false at the end of a whole text; a text cut short throws there.</summary>
    static bool Next(ref Utf8JsonReader reader) => reader.Read() || (reader.IsFinalBlock ? false : throw Cut(reader));

    static void Skip(ref Utf8JsonReader reader)
    {
        if (!reader.TrySkip())
            throw Cut(reader);
    }

    static JsonException Cut(Utf8JsonReader reader) =>
        new($"The value after byte {reader.BytesConsumed} is cut short by the end of the text.");

    static void Expect(ref Utf8JsonReader reader, JsonTokenType token)
    {
        if (reader.TokenType != token)
            throw new InvalidOperationException($"Expected {token} but found {reader.TokenType} at byte {reader.TokenStartIndex}.");
    }

    /// <summary>A value that is well formed but does not fit where it stands, such as text for a number.</summary>
    static bool IsUnfit(Exception error) =>
        error is InvalidOperationException or FormatException or SerializationException or ArgumentException;

    static object Blank(Type type) => type == typeof(string) ? "" : Activator.CreateInstance(type)!;
}
