/*
 * Keeps the reminders in memory and mirrors the whole list to a JSON file. Send and CancelAll
 * change the list at once and then call WriteSoon, which posts one write to the runtime, so the
 * file lags behind the list until that action runs. A channel must be registered before Send names
 * it.
 */
using System.Text.Json;

namespace Pelmora.Services;

/// <summary>Keeps the reminders as a file of the data folder. Nothing fires while the game is closed.</summary>
public sealed class NotificationSchedule(DataFolder data) : INotifications
{
    public const string FileName = "notifications.json";

    static readonly JsonSerializerOptions readable = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    readonly Dictionary<string, NotificationChannel> channels = [];
    readonly List<Entry> entries = [];
    int lastId;
    bool writePending;

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public int Send(Notification notification, string channelId)
    {
        // An unregistered channel id throws here, before any entry is added.
        entries.Add(new(++lastId, channels[channelId], notification));
        WriteSoon();
        return lastId;
    }

    public bool IsScheduled(int id) => entries.Any(entry => entry.Id == id && entry.Notification.FireTime > Device.Now);

    public void CancelAll()
    {
        entries.Clear();
        WriteSoon();
    }

    /// <summary>One write serves all the changes of a frame.</summary>
    void WriteSoon()
    {
        if (writePending)
            return;
        writePending = true;
        Runtime.Current.Post(() =>
        {
            // Cleared before the write, so that a write that throws does not block later ones. The
            // entries are serialized as they stand now, not as they stood when this was posted.
            writePending = false;
            data.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(entries, readable));
        });
    }

    sealed record Entry(int Id, NotificationChannel Channel, Notification Notification);
}
