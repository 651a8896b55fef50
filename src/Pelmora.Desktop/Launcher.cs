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
        Service<GameConfiguration>.Provide(new(settings.SaveKey, settings.TestPanel));
        Service<AnalyticsServices>.Provide(new(new EventLog(data, EventLog.FirstFile), new EventLog(data, EventLog.SecondFile)));
        GameContent.Install();
        return runtime;
    }
}
