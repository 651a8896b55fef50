/*
 * Walks through myNotifications and myDays by one shared index and schedules each text that many
 * days from now. Start clears older reminders and begins a walk, and a change of the pause state
 * starts another. The walks share counter, which is never set back, so an entry already passed is
 * not sent again. Each entry of myDays needs a text at the same index.
 */
namespace Pelmora.Rules;

/// <summary>Schedules the reminder to come back. Each entry replaces those before it.</summary>
public sealed class MobileNotification : Behaviour
{
    static readonly NotificationChannel Channel = new("channel_id", "Default Channel", "Generic notifications");

    public string[] myNotifications;
    public int[] myDays;

    int counter;

    static INotifications Notifications => Service<INotifications>.Current;

    public IEnumerator<Wait> SendAllNotifications()
    {
        while (counter < myDays.Length)
        {
            // The text is read before counter goes up, so both arguments use one index: at 0,
            // myNotifications[0] goes with day 0.
            SendNotificationAndroid(myNotifications[counter], counter++);
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <summary><paramref name="day"/> is an index into <see cref="myDays"/>.</summary>
    public void SendNotificationAndroid(string obj, int day)
    {
        Notifications.RegisterChannel(Channel);
        var notification = new Notification("Hey Champ", obj, "my_custom_icon_id", "my_custom_large_icon_id", Device.Now.AddDays(myDays[day]));
        if (!Notifications.IsScheduled(Notifications.Send(notification, Channel.Id)))
            return;
        // The first Send is a trial. Only if it was scheduled are all reminders cleared, the trial
        // included, and this one sent again.
        Notifications.CancelAll();
        Notifications.Send(notification, Channel.Id);
    }

    protected override void Start()
    {
        Notifications.CancelAll();
        StartRoutine(SendAllNotifications());
    }

    protected override void OnApplicationPause(bool paused) => StartRoutine(SendAllNotifications());
}
