/*
 * Looks a value up in the active set, then in the defaults, and gives an empty text when neither
 * has it. The active set starts from the kept file. Fetch only parks a new set in a field, and
 * Activate makes that set active and writes it to the data folder, so new values show only after
 * both. Unless the source is empty, the fetch's callback runs on a pool thread, not the caller's.
 */
using System.Net;
using System.Text.Json;
using Values = System.Collections.Generic.Dictionary<string, string>;

namespace Pelmora.Services;

/// <summary>Tuning values from a JSON object of texts. The activated ones are kept in the data folder.</summary>
/// <param name="source">A file or a URL. An empty one holds no values.</param>
public sealed class RemoteValues(DataFolder data, string source) : IRemoteValues
{
    public const string FileName = "remote-values.json";

    IReadOnlyDictionary<string, string> defaults = new Values();
    Values active = ReadKept(data);
    /// <summary>
    /// Volatile because the fetch task writes it and Activate may read it from another thread.
    /// </summary>
    volatile Values? fetched;

    /// <summary>None unless the source is a URL.</summary>
    public Uri? Address { get; } = Web.AddressOf(source);

    public TimeSpan Patience { get; init; } = Web.Patience;

    public void CheckReadiness(Action<Readiness> answered) => answered(Readiness.Available);

    /// <summary>The event logs never leave the data folder, so they are always on.</summary>
    public void EnableAnalyticsCollection() { }

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = defaults;

    public void Fetch(Action<FetchResult> completed)
    {
        var now = Device.Now;
        // Answers before Fetch returns, and counts as a success with no values, so a later
        // Activate empties the active set.
        if (source == "")
            completed(Keep([], now));
        else
            Task.Run(async () => completed(await ReadSource(now)));
    }

    public void Activate()
    {
        // Both tests are needed to find equal sets: {a:1} has no pair that {a:1, b:2} lacks, and
        // only the count tells them apart.
        if (fetched is not { } values || (values.Count == active.Count && !values.Except(active).Any()))
            return;
        active = values;
        data.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(active));
    }

    public string GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? "";

    /// <summary>
    /// JSON may hold null where a text is expected, and the deserializer lets it through, so it is
    /// refused here.
    /// </summary>
    static Values Parse(string json) => JsonSerializer.Deserialize<Values>(json) is { } values && !values.ContainsValue(null!)
        ? values
        : throw new JsonException("Not an object of texts.");

    static Values ReadFile(string path) =>
        new FileInfo(path).Length <= Web.MostBytes ? Parse(File.ReadAllText(path)) : throw new IOException($"{path} is too large.");

    static bool IsFailure(Exception exception) =>
        exception is JsonException or ArgumentException || Web.IsFailure(exception) || DataFolder.IsFileFailure(exception);

    static Values ReadKept(DataFolder data)
    {
        try
        {
            return data.Has(FileName) ? ReadFile(data.PathOf(FileName)) : [];
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            // This runs while the object is being built, so a bad file leads to an empty set and
            // not to a constructor that throws.
            data.SetAside(FileName);
            return [];
        }
    }

    async Task<FetchResult> ReadSource(DateTime now)
    {
        try
        {
            if (Address is null)
                return Keep(ReadFile(source), now);
            using var answer = await Web.Get(Address, Patience);
            // Counted from the moment Fetch was called: a Retry-After of 120 gives two minutes
            // later. Delta is null when the header is missing or holds a date, and then the time
            // is that moment itself.
            return answer.StatusCode == HttpStatusCode.TooManyRequests
                ? new(FetchStatus.Throttled, now + (answer.Headers.RetryAfter?.Delta ?? TimeSpan.Zero))
                : Keep(Parse(await answer.Text()), now);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            return new(FetchStatus.Failed, now);
        }
    }

    FetchResult Keep(Values values, DateTime now)
    {
        fetched = values;
        return new(FetchStatus.Success, now);
    }
}
