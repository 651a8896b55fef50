using System.Runtime.CompilerServices;
using Pelmora.Services;

namespace Pelmora.Playtest;

/// <summary>The real game over one data folder, run frame by frame. Any logged exception fails the frame it happens in.</summary>
public sealed partial class Cafe : IDisposable
{
    readonly LaunchOptions options;
    readonly List<string> exceptions = [];
    Runtime runtime = null!;
    DateTime launchedAt = new(2030, 5, 17, 12, 0, 0);
    int launches;

    /// <summary>Prepares a data folder, and launches nothing yet.</summary>
    public Cafe(SavedGame? save = null, LaunchOptions? options = null)
    {
        this.options = options ?? new();
        Data = new DataFolder(this.options.DataDirectory ?? Directory.CreateTempSubdirectory("pelmora-").FullName);
        Player = new ScriptedPlayer(this);
        save?.WriteTo(Data, this.options.Settings);
        Log.Written += Record;
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public DataFolder Data { get; }
    public ScriptedPlayer Player { get; }

    /// <summary>The last frame did not end well: the game logged an exception, or a <see cref="Stepped"/> check failed.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Everything that the game has logged, over all launches.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>The analytics events so far, oldest first.</summary>
    public IReadOnlyList<string> Events =>
        Data.Has(EventLog.FirstFile) ? [.. File.ReadLines(Data.PathOf(EventLog.FirstFile)).Select(line => line.Split('\t')[1])] : [];

    /// <summary>Launches, presses Play and waits until the player can walk. With no save, this is a new game.</summary>
    public static Cafe Open(SavedGame? save = null, LaunchOptions? options = null)
    {
        var cafe = new Cafe(save, options);
        try
        {
            cafe.Launch();
            cafe.Play();
            return cafe;
        }
        catch
        {
            cafe.Dispose();
            throw;
        }
    }

    /// <summary>Starts the program, which shows its menu. Its calendar moves with the frames, not with the machine's clock.</summary>
    public void Launch()
    {
        runtime = Launcher.Start(options.Settings, Data, options.Seed + 1000 * launches++);
        Device.Clock = () => launchedAt.AddSeconds(Time.RealNow);
        if (options.Window?.Size is { } size)
            Device.ScreenSize = new(size.Width, size.Height);
        options.BeforeFirstFrame?.Invoke();
        Step(2);
    }

    /// <summary>Goes from the menu into the cafe.</summary>
    public void Play()
    {
        Player.Press("Play");
        WaitUntil(() => Scenes.ActiveIndex == LevelManager.GameScene);
        Wait(0.6f);
    }

    /// <summary>Closes the window, or with <paramref name="abruptly"/> pulls the plug, and lets some time pass.</summary>
    public void Quit(TimeSpan away = default, bool abruptly = false)
    {
        if (abruptly)
            runtime.Dispose();
        else
            runtime.Quit();
        launchedAt = Device.Now + away;
        FailOnExceptions();
    }

    /// <summary>Quits, launches again over the same folder and goes back into the cafe.</summary>
    public void Reopen(TimeSpan away = default, bool abruptly = false)
    {
        Quit(away, abruptly);
        Launch();
        Play();
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            HasFailed = true;
            runtime.Step();
            FailOnExceptions();
            Stepped?.Invoke();
            HasFailed = false;
            // Whoever chose Quit starts the game again, at its menu.
            if (runtime.IsQuitAsked)
            {
                Quit();
                Launch();
            }
        }
    }

    /// <summary>Lets frames worth this many seconds pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Time.FrameSeconds));

    public void WaitUntil(Func<bool> condition, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, limit))
            throw new PlaytestFailure($"Waited {limit} s in vain for: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float limit)
    {
        for (var frames = limit / Time.FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    public void Dispose()
    {
        runtime?.Dispose();
        Log.Written -= Record;
        if (options.DataDirectory is null)
            Directory.Delete(Data.Directory, recursive: true);
    }

    void FailOnExceptions()
    {
        if (exceptions.Count == 0)
            return;
        var report = string.Join("\n", exceptions.Distinct());
        exceptions.Clear();
        throw new PlaytestFailure($"The game logged an exception at {Time.Now:0.00} s:\n{report}");
    }

    void Record(LogLevel level, string line)
    {
        lock (LogLines)
        {
            LogLines.Add(line);
            if (level == LogLevel.Exception)
                exceptions.Add(line);
        }
    }
}
