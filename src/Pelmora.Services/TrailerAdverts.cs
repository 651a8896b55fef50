/*
 * Hands out a new Trailer for each load and answers every callback before the method returns,
 * except that of the inspector, which waits for its report to close. The counters live in memory
 * only and are shown by OpenInspector.
 */
namespace Pelmora.Services;

/// <summary>An advertising service whose videos are trailers of the game's own titles. It collects nothing, so it needs no consent.</summary>
public sealed class TrailerAdverts(IServiceScreens screens) : IAdverts
{
    string lastUnit = "none";
    int loads, impressions, rewards;

    public string SampleUnitId => "sample-trailers";
    public bool CanRequestAds => true;

    public void GatherConsent(Action<string?> gathered) => gathered(null);

    public void Initialize(IReadOnlyList<string> testDevices, Action<IReadOnlyDictionary<string, string>> initialized) =>
        initialized(new Dictionary<string, string> { ["Trailers"] = "Ready" });

    public void LoadRewarded(string unitId, Action<IRewardedVideo?, string?> loaded)
    {
        loads++;
        loaded(new Trailer(screens), null);
    }

    public void Attribute(string attributionKey, IRewardedVideo video, string unitId)
    {
        lastUnit = unitId;
        // Counting hangs on the video's own events, so Attribute must come before Show. A Trailer
        // raises Paid only when watched to the end, which makes it the count of rewards.
        video.ImpressionRecorded += () => impressions++;
        video.Paid += (_, _) => rewards++;
    }

    public void OpenInspector(Action<string?> closed) => screens.ShowReport(
        "Advert inspector",
        [("Unit", lastUnit), ("Loaded", $"{loads}"), ("Shown", $"{impressions}"), ("Watched to the end", $"{rewards}")],
        () => closed(null));
}
