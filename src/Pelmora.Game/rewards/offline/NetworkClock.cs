using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Pelmora.Rules;

/// <summary>The date and time by the world-time service once that has answered, and by the device until then.</summary>
public sealed partial class NetworkClock : Singleton<NetworkClock>
{
    public int DefaultRewardHours;

    (DateTime Told, TimeSpan Uptime)? answer;

    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2}")]
    private static partial Regex DatePattern { get; }

    [GeneratedRegex(@"\d{2}:\d{2}:\d{2}")]
    private static partial Regex TimePattern { get; }

    public DateTime GetCurrentDateTime() => answer is var (told, uptime) ? told + (Device.Uptime - uptime) : Device.Now;

    protected override void Start()
    {
        var take = this.OnMainThread<DateTime>(told => answer = (told, Device.Uptime));
        var fail = this.OnMainThread<string>(error => Log.Info($"Error: {error}"));

        // The body is read on the service's thread, so that no answer can stall a frame.
        Service<IWorldTime>.Current.Get("/api/ip", Read, fail);

        void Read(string body)
        {
            if (TimeIn(body) is { } told)
                take(told);
            else
                fail("the answer holds no date and time");
        }
    }

    static DateTime? TimeIn(string body)
    {
        try
        {
            var text = JsonSerializer.Deserialize<TimeData>(body)?.datetime ?? "";
            var joined = $"{DatePattern.Match(text).Value} {TimePattern.Match(text).Value}";
            var read = DateTime.TryParseExact(joined, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time);

            // A clock set to the last year there is would overflow as it counts on.
            return read && time.Year < DateTime.MaxValue.Year ? time : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record TimeData(string? datetime);
}
