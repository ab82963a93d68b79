using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvel.Engine;

/// <summary>Keeps channels and pending notifications in a file. A desktop has nobody to show them while the game is closed.</summary>
public sealed partial class NotificationFile(IStorage storage) : INotifications
{
    const string FileName = "notifications.json";

    public bool IsPermissionPending => false;

    public IReadOnlyDictionary<int, DeviceNotification> Pending => Kept.Pending;

    Contents Kept => field ??= Read() ?? new Contents([], []);

    public void RequestPermission() { }

    public NotificationChannel? FindChannel(string id) => Kept.Channels.Find(channel => channel.Id == id);

    public void RegisterChannel(NotificationChannel channel)
    {
        Kept.Channels.RemoveAll(other => other.Id == channel.Id);
        Kept.Channels.Add(channel);
        Write();
    }

    public int Send(DeviceNotification notification)
    {
        // Those that are due count as shown. This also clears out what a lost save can no longer cancel.
        foreach (var due in Kept.Pending.Where(entry => entry.Value.FireTime < Clock.LocalNow).ToArray())
            Kept.Pending.Remove(due.Key);

        var id = Kept.LastId = unchecked(Kept.LastId + 1);
        Kept.Pending[id] = notification;
        Write();
        return id;
    }

    public void Cancel(int id)
    {
        if (Kept.Pending.Remove(id))
            Write();
    }

    Contents? Read()
    {
        try
        {
            var contents = storage.Exists(FileName) ? JsonSerializer.Deserialize(storage.Read(FileName), Json.Default.Contents) : null;
            return contents is null || contents.Channels.Contains(null!) || contents.Pending.ContainsValue(null!) ? null : contents;
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            return null;
        }
    }

    void Write()
    {
        try
        {
            storage.Replace(FileName, JsonSerializer.SerializeToUtf8Bytes(Kept, Json.Default.Contents));
        }
        catch (IOException)
        {
            // The save, which is written next, tells the player of a bad disk.
        }
    }

    internal sealed record Contents(List<NotificationChannel> Channels, Dictionary<int, DeviceNotification> Pending)
    {
        public int LastId { get; set; }
    }

    [JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(Contents))]
    internal sealed partial class Json : JsonSerializerContext;
}
