using System.Buffers;
using System.Collections;
using System.Globalization;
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

    /// <summary>Applies the members one by one as they are read, so those before an error stay applied.</summary>
    public static void Overwrite(object target, string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        reader.Read();
        ReadRecord(ref reader, target);
        reader.Read(); // Throws if anything follows the object.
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

    static object ReadRecord(ref Utf8JsonReader reader, object record)
    {
        Expect(ref reader, JsonTokenType.StartObject);
        var fields = SavedFields.Of(record.GetType());
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = reader.GetString();
            reader.Read();
            if (Array.Find(fields, field => field.Name == name) is { } field)
                field.SetValue(record, ReadValue(ref reader, field.FieldType, field.GetValue(record)));
            else
                reader.Skip();
        }

        (record as ISerializationAware)?.OnAfterDeserialize();
        return record;
    }

    static object ReadValue(ref Utf8JsonReader reader, Type type, object? current) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.ToObject(type, reader.GetInt32()),
        TypeCode.String => reader.GetString() ?? "",
        TypeCode.Boolean => reader.GetBoolean(),
        TypeCode.Int32 => reader.GetInt32(),
        TypeCode.Int64 => reader.GetInt64(),
        TypeCode.UInt64 => reader.GetUInt64(),
        TypeCode.Single => ReadFinite(ref reader),
        _ when type.IsAssignableTo(typeof(IList)) => ReadList(ref reader, type),
        _ => ReadRecord(ref reader, current ?? Blank(type)),
    };

    static float ReadFinite(ref Utf8JsonReader reader) =>
        reader.TryGetSingle(out var number) && float.IsFinite(number) ? number : throw new JsonException("A number is too large.");

    static IList ReadList(ref Utf8JsonReader reader, Type type)
    {
        Expect(ref reader, JsonTokenType.StartArray);
        var list = (IList)Blank(type);
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            list.Add(ReadValue(ref reader, type.GenericTypeArguments[0], null));
        return list;
    }

    static void Expect(ref Utf8JsonReader reader, JsonTokenType token)
    {
        if (reader.TokenType != token)
            throw new JsonException($"Expected {token} but found {reader.TokenType} at byte {reader.TokenStartIndex}.");
    }

    static object Blank(Type type) => type == typeof(string) ? "" : Activator.CreateInstance(type)!;
}
