namespace Pelmora.Desktop;

/// <summary>One run of the program, from its command line to its exit code.</summary>
public static class Host
{
    public const string LogName = "pelmora.log";

    /// <summary>Plays the game that <paramref name="start"/> sets up from the settings, the data folder and a seed.</summary>
    public static int Run(string[] arguments, Func<Settings, DataFolder, int, Runtime> start)
    {
        try
        {
            if (Flags.Parse(arguments) is { } flags)
                Play(flags, start);
            return 0;
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static void Play(Flags flags, Func<Settings, DataFolder, int, Runtime> start)
    {
        // First, so that bad settings leave the data folder untouched.
        var settings = Settings.Read(flags.SettingsFile);
        using var data = new DataFolderLock(flags.DataDirectory);
        var log = new CappedLog(data.Folder, LogName);
        Log.Written += Record;
        try
        {
            var seed = Random.Shared.Next();
            Log.Info($"Starting with seed {seed}.");
            using var window = new GameWindow(flags.Window);
            using var sound = new SoundDevice();
            using var runtime = start(settings, data.Folder, seed);
            new FrameLoop(runtime, window, sound).Run();
        }
        catch (Exception failure) when (failure is not LaunchException)
        {
            Log.Exception(failure);
            throw new LaunchException($"The game stopped on a fault of its own, which {data.Folder.PathOf(LogName)} describes.");
        }
        finally
        {
            Log.Written -= Record;
        }

        void Record(LogLevel level, string message) => log.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}");
    }
}
