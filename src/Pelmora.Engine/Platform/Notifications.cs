namespace Pelmora.Engine;

/// <summary>Reminders that the device shows at a set time.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Returns the notification's id.</summary>
    int Send(Notification notification, string channelId);

    bool IsScheduled(int id);

    /// <summary>Removes the scheduled and the displayed ones alike.</summary>
    void CancelAll();
}

/// <summary>A group of notifications of ordinary importance.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>One reminder; its time is local.</summary>
public sealed record Notification(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);
