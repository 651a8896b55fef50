namespace Pelmora.Playtest;

/// <summary>How a <see cref="Cafe"/> is launched.</summary>
public sealed record LaunchOptions
{
    public int Seed { get; init; } = 1;
    public Settings Settings { get; init; } = Settings.Read(Settings.DefaultPath);

    /// <summary>A folder to keep; by default a temporary one is used and removed.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The window whose size the game takes. It is drawn only when someone asks.</summary>
    public GameWindow? Window { get; init; }

    /// <summary>Runs before the first frame of every launch: the place to swap a service or describe another device.</summary>
    public Action? BeforeFirstFrame { get; init; }
}
