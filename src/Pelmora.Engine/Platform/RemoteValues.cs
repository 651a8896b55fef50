namespace Pelmora.Engine;

/// <summary>Tuning values from outside. Callbacks may arrive on any thread.</summary>
public interface IRemoteValues
{
    /// <summary>Asks whether this service and analytics can be used.</summary>
    void CheckReadiness(Action<Readiness> answered);

    void EnableAnalyticsCollection();

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches afresh, using no cache. The values do not count until <see cref="Activate"/>.</summary>
    void Fetch(Action<FetchResult> completed);

    /// <summary>Makes the fetched values the active ones, in this run and later ones.</summary>
    void Activate();

    /// <summary>The active value, else the default, else an empty text.</summary>
    string GetValue(string key);
}

/// <summary>Whether the remote-value and analytics services can be used.</summary>
public enum Readiness { Unavailable, Available }

/// <summary>How a fetch ended.</summary>
public enum FetchStatus { Success, Throttled, Failed, Pending }

/// <summary>The time is that of the fetch, or for a throttled one the end of the throttling.</summary>
public readonly record struct FetchResult(FetchStatus Status, DateTime Time);
