using System.Text;
using Microsoft.Extensions.Configuration;

namespace Pelmora.Desktop;

/// <summary>What the settings file says.</summary>
public sealed record Settings
{
    const int SaveKeyBytes = 16;

    /// <summary>The file that ships beside the program.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <summary>Encrypts the save.</summary>
    public string SaveKey { get; init; } = "";

    /// <summary>The file or URL of a JSON object of tuning values; empty for none.</summary>
    public string RemoteValues { get; init; } = "";

    /// <summary>The host that is asked for the time; empty for this machine's clock.</summary>
    public string WorldTimeHost { get; init; } = "";

    /// <summary>Whether the game offers its panel of testers' shortcuts.</summary>
    public bool TestPanel { get; init; }

    /// <exception cref="LaunchException">The file is unreadable, or its save key will not do.</exception>
    public static Settings Read(string path)
    {
        var settings = Parse(path);
        if (Encoding.UTF8.GetByteCount(settings.SaveKey ?? "") != SaveKeyBytes)
            throw new LaunchException($"The {nameof(SaveKey)} in {path} must be exactly {SaveKeyBytes} bytes of UTF-8 text.");
        return settings with { RemoteValues = settings.RemoteValues ?? "", WorldTimeHost = settings.WorldTimeHost ?? "" };
    }

    static Settings Parse(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            var values = new ConfigurationBuilder().AddJsonStream(file).Build();
            if (values.GetChildren().FirstOrDefault(value => !IsKnown(value.Key)) is { } unknown)
                throw new LaunchException($"The settings file {path} has an unknown setting, '{unknown.Key}'.");
            return values.Get<Settings>() ?? new();
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure) || failure is ArgumentException)
        {
            throw new LaunchException($"The settings file {path} is missing or cannot be read.");
        }
        catch (Exception failure) when (failure is System.Text.Json.JsonException or FormatException)
        {
            throw new LaunchException($"The settings file {path} is not a valid JSON object.");
        }
        catch (InvalidOperationException)
        {
            throw new LaunchException($"The settings file {path} has a value of the wrong kind.");
        }
    }

    static bool IsKnown(string name) => name is nameof(SaveKey) or nameof(RemoteValues) or nameof(WorldTimeHost) or nameof(TestPanel);
}
