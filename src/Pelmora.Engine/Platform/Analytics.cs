namespace Pelmora.Engine;

/// <summary>Takes events that have a name and nothing else.</summary>
public interface IEventLog
{
    void LogEvent(string name);
}

/// <summary>The two analytics services, in the order in which they hear of an event.</summary>
public sealed record AnalyticsServices(IEventLog First, IEventLog Second);
