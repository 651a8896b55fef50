namespace Pelmora.Services;

/// <summary>An analytics service that keeps its events in a size-capped file of the data folder, one to a line.</summary>
public sealed class EventLog(DataFolder data, string fileName) : IEventLog
{
    public const string FirstFile = "events.log";
    public const string SecondFile = "custom-events.log";

    readonly CappedLog log = new(data, fileName);

    public void LogEvent(string name) => log.Append($"{Device.Now:yyyy-MM-dd HH:mm:ss}\t{name}");
}
