/*
 * Registers what the game reaches through Service<T>, installs its content and hands back the
 * Runtime. Host.Run receives Start as a delegate and calls it once the settings are read and the
 * data folder is locked. The services are registered before GameContent.Install runs, so content
 * can look them up while it installs.
 */
using Pelmora.Content;
using Pelmora.Rules;
using Pelmora.Services;

namespace Pelmora.Desktop;

/// <summary>Puts the game together: its services and its scenes. It needs no window.</summary>
public static class Launcher
{
    /// <summary>The menu loads in the first step.</summary>
    public static Runtime Start(Settings settings, DataFolder data, int seed)
    {
        var runtime = new Runtime(data, seed);
        Preferences.KindOf = PreferenceKeys.KindOf;
        Service<GameConfiguration>.Provide(new(settings.SaveKey, settings.TestPanel));
        ProvideServices(settings, data);
        GameContent.Install();
        return runtime;
    }

    static void ProvideServices(Settings settings, DataFolder data)
    {
        // Adverts and the review prompt share this one instance.
        var screens = new ServiceScreens();
        // Held in a local, like worldTime, because Reachability needs the addresses of both.
        var remoteValues = new RemoteValues(data, settings.RemoteValues);
        var worldTime = new WorldTime(settings.WorldTimeHost);
        Service<AnalyticsServices>.Provide(new(new EventLog(data, EventLog.FirstFile), new EventLog(data, EventLog.SecondFile)));
        Service<IAdverts>.Provide(new TrailerAdverts(screens));
        Service<IReviewPrompt>.Provide(new ReviewPrompt(screens));
        Service<INotifications>.Provide(new NotificationSchedule(data));
        Service<IRemoteValues>.Provide(remoteValues);
        Service<IWorldTime>.Provide(worldTime);
        Service<IReachability>.Provide(new Reachability([remoteValues.Address, worldTime.Address]));
    }
}
