/*
 * Queues records from callers in a bounded backlog and lets one background thread turn each into a
 * JSON line and append it through the storage. Write only enqueues, so disk work stays off the
 * caller's thread. Dispose closes the backlog, which lets the thread drain what is left and end.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Korvel.Engine;

/// <summary>
/// Appends each service's records to a file of JSON lines, on a thread of its own. A full file replaces the one before it,
/// so a service never holds more than two.
/// </summary>
public sealed class AnalyticsFiles : IAnalyticsOutput
{
    const int LongestBacklog = 10_000;

    readonly BlockingCollection<AnalyticsRecord> backlog = new(LongestBacklog);
    readonly IStorage storage;
    readonly long largestFile;
    readonly Thread writer;

    public AnalyticsFiles(IStorage storage, long largestFile = 1 << 20)
    {
        (this.storage, this.largestFile) = (storage, largestFile);
        // Started last, since the thread reads the storage and the size limit at once.
        writer = new Thread(WriteBacklog) { Name = "Analytics", IsBackground = true };
        writer.Start();
    }

    public void Write(AnalyticsRecord record)
    {
        // With 10,000 records waiting, TryAdd returns false at once and the record is dropped, so
        // a slow disk costs records and not frames.
        if (!backlog.IsAddingCompleted)
            backlog.TryAdd(record);
    }

    public void Dispose()
    {
        backlog.CompleteAdding();
        // Waits two seconds at most; as a background thread, the writer won't keep the process
        // alive to finish.
        writer.Join(TimeSpan.FromSeconds(2));
    }

    void WriteBacklog()
    {
        var line = new ArrayBufferWriter<byte>();
        foreach (var record in backlog.GetConsumingEnumerable())
        {
            line.Clear();
            Format(record, line);
            var path = $"analytics/{record.Service}.jsonl";
            try
            {
                // Counts the coming line too: at the default limit of 1,048,576 bytes, a file of
                // 1,048,500 is moved aside before a line of 100.
                if (storage.Exists(path) && storage.SizeOf(path) + line.WrittenCount > largestFile)
                    storage.Move(path, $"analytics/{record.Service}.old.jsonl");
                storage.Append(path, line.WrittenSpan);
            }
            catch (IOException)
            {
                // A lost record is not worth troubling the player with.
            }
        }
    }

    static void Format(AnalyticsRecord record, ArrayBufferWriter<byte> line)
    {
        // The writer must be disposed before the line break is added, as that flushes its JSON
        // into the buffer.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", record.Time);
            json.WriteString("call", record.Call);
            if (record.Name is not null)
                json.WriteString("name", record.Name);
            json.WriteStartObject("properties");
            foreach (var (key, value) in record.Properties)
            {
                json.WritePropertyName(key);
                FormatValue(value, json);
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        line.Write("\n"u8);
    }

    static void FormatValue(object? value, Utf8JsonWriter json)
    {
        // The invariant culture keeps 1.5 from becoming "1,5", which would break the raw numbers
        // below. NaN and the infinities have no JSON number, so they go out as strings.
        var text = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        if (value is null)
            json.WriteNullValue();
        else if (value is bool flag)
            json.WriteBooleanValue(flag);
        else if (value is int or uint or long or ulong || (value is float or double && double.IsFinite(Convert.ToDouble(value))))
            json.WriteRawValue(text);
        else
            json.WriteStringValue(text);
    }
}
