namespace Pelmora.Engine;

/// <summary>Rewarded videos, with their consent and attribution. Every callback arrives on the main thread.</summary>
public interface IAdverts
{
    /// <summary>The unit to load while testing.</summary>
    string SampleUnitId { get; }

    bool CanRequestAds { get; }

    /// <summary>Reports an error text, or none.</summary>
    void GatherConsent(Action<string?> gathered);

    /// <summary>Reports the state of each adapter by its name.</summary>
    void Initialize(IReadOnlyList<string> testDevices, Action<IReadOnlyDictionary<string, string>> initialized);

    /// <summary>Reports the video or an error text.</summary>
    void LoadRewarded(string unitId, Action<IRewardedVideo?, string?> loaded);

    /// <summary>Lets the attribution service observe a video's impressions.</summary>
    void Attribute(string attributionKey, IRewardedVideo video, string unitId);

    /// <summary>Reports an error text, or none, when the inspector closes.</summary>
    void OpenInspector(Action<string?> closed);
}

/// <summary>One loaded video, which can be shown once.</summary>
public interface IRewardedVideo : IDisposable
{
    event Action? Opened, Closed, ImpressionRecorded, Clicked;

    event Action<string>? FailedToShow;

    /// <summary>Carries a currency code and a value.</summary>
    event Action<string, long>? Paid;

    bool CanShow { get; }

    /// <summary>The reward's amount may be reported before or after <see cref="Closed"/>.</summary>
    void Show(Action<int> earned);
}
