using System.Formats.Nrbf;
using System.Reflection;
using System.Text;

namespace Korvel;

/// <summary>
/// The MS-NRBF streams that hold our files: one text, or one record of texts, flags and floats.
/// Reading takes any bytes at all: it never throws, and never builds a type that the stream names.
/// </summary>
public static class ObjectStream
{
    const int HeaderLength = 17;
    const int TextStart = HeaderLength + 5; // After the text record's kind and id.
    const int RootId = 1;
    const int LibraryId = 2;

    const byte PrimitiveMember = 0;
    const byte TextMember = 1;
    const byte BooleanPrimitive = 1;
    const byte SinglePrimitive = 11;

    public static byte[] WriteText(string text) => WriteStream(writer => WriteString(writer, RootId, text));

    public static byte[] WriteRecord(object record) => WriteStream(writer =>
    {
        var type = record.GetType();
        var fields = SavedFields.Of(type);

        writer.Write((byte)SerializationRecordType.BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write(type.Assembly.FullName!);

        writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write(type.FullName!);
        WriteLayout(writer, fields);
        writer.Write(LibraryId);

        var lastId = LibraryId;
        foreach (var field in fields)
            WriteMember(writer, field.GetValue(record), ref lastId);
    });

    /// <summary>False unless the root is a whole text or an empty reference.</summary>
    public static bool TryReadText(byte[] bytes, out string? text)
    {
        var isWhole = TryReadText(bytes, out text, out var isCut) && !isCut;
        text = isWhole ? text : null;
        return isWhole;
    }

    /// <summary>
    /// False unless the root is a text or an empty reference. A stream that ends in the middle of its text gives as much of
    /// the text as it holds, and <paramref name="isCut"/>; one that lacks only its end is whole.
    /// </summary>
    public static bool TryReadText(byte[] bytes, out string? text, out bool isCut)
    {
        isCut = false;
        text = (Decode(bytes) as PrimitiveTypeRecord<string>)?.Value;
        return text is not null || HasEmptyRoot(bytes) || TryReadEarlyEnd(bytes, out text, out isCut);
    }

    /// <summary>None unless the root is a whole <typeparamref name="T"/>.</summary>
    public static T? ReadRecord<T>(byte[] bytes) where T : class, new()
    {
        if (Decode(bytes) is not ClassRecord root || root.TypeName.FullName != typeof(T).FullName)
            return null;

        var record = new T();
        foreach (var field in SavedFields.Of(typeof(T)))
        {
            if (Tolerate(() => root.GetRawValue(field.Name)) is not { } value || value.GetType() != field.FieldType)
                return null;
            field.SetValue(record, value);
        }

        return record;
    }

    static SerializationRecord? Decode(byte[] bytes) => Tolerate(() => NrbfDecoder.Decode(new MemoryStream(bytes)));

    // The decoder has a different exception for nearly every way in which a stream can be damaged.
    static T? Tolerate<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>Reads a text that the end of the stream cuts short, or that nothing follows, but not one cut before it began.</summary>
    static bool TryReadEarlyEnd(byte[] bytes, out string? text, out bool isCut)
    {
        (text, isCut) = (null, false);
        if (bytes.Length <= TextStart || !NrbfDecoder.StartsWithPayloadHeader(bytes) ||
            bytes[HeaderLength] != (byte)SerializationRecordType.BinaryObjectString ||
            BitConverter.ToInt32(bytes, HeaderLength + 1) != BitConverter.ToInt32(bytes, 1) ||
            !TryReadLength(bytes.AsSpan(TextStart), out var length, out var size))
            return false;

        var held = bytes.AsSpan(TextStart + size);
        if (held.IsEmpty || held.Length > length)
            return false;

        isCut = held.Length < length;
        text = Encoding.UTF8.GetString(held);
        return true;
    }

    /// <summary>The format's length of a text: seven bits in each byte, the lowest first, in at most five bytes.</summary>
    static bool TryReadLength(ReadOnlySpan<byte> bytes, out int length, out int size)
    {
        long value = 0;
        for (size = 1; size <= Math.Min(bytes.Length, 5); size++)
        {
            value |= (long)(bytes[size - 1] & 0x7F) << (7 * (size - 1));
            if (bytes[size - 1] < 0x80)
            {
                length = (int)value;
                return value <= int.MaxValue;
            }
        }

        length = 0;
        return false;
    }

    static bool HasEmptyRoot(byte[] bytes) =>
        NrbfDecoder.StartsWithPayloadHeader(bytes) && bytes.AsSpan(HeaderLength) is
            [(byte)SerializationRecordType.MessageEnd] or
            [(byte)SerializationRecordType.ObjectNull, (byte)SerializationRecordType.MessageEnd];

    static byte[] WriteStream(Action<BinaryWriter> writeRoot)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(-1); // No header record.
        writer.Write(1); // Format version 1.0.
        writer.Write(0);
        writeRoot(writer);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    static void WriteLayout(BinaryWriter writer, FieldInfo[] fields)
    {
        writer.Write(fields.Length);
        foreach (var field in fields)
            writer.Write(field.Name);
        foreach (var field in fields)
            writer.Write(field.FieldType == typeof(string) ? TextMember : PrimitiveMember);
        foreach (var field in fields.Where(field => field.FieldType != typeof(string)))
            writer.Write(field.FieldType == typeof(bool) ? BooleanPrimitive : SinglePrimitive);
    }

    static void WriteMember(BinaryWriter writer, object? value, ref int lastId)
    {
        switch (value)
        {
            case bool flag:
                writer.Write(flag);
                break;
            case float number:
                writer.Write(number);
                break;
            default:
                WriteString(writer, ++lastId, (string?)value ?? "");
                break;
        }
    }

    static void WriteString(BinaryWriter writer, int id, string text)
    {
        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(id);
        writer.Write(text);
    }
}
