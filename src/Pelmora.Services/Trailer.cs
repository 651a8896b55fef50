namespace Pelmora.Services;

/// <summary>One showing of a trailer, which earns its reward only when it is watched to the end.</summary>
sealed class Trailer(IServiceScreens screens) : IRewardedVideo
{
    const string NoCurrency = "XXX";

    public event Action? Opened, Closed, ImpressionRecorded;
    public event Action<string>? FailedToShow;
    public event Action<string, long>? Paid;

    /// <summary>A trailer leads nowhere, so it is never clicked.</summary>
    public event Action? Clicked { add { } remove { } }

    public bool CanShow { get; private set; } = true;

    public void Show(Action<int> earned)
    {
        if (!CanShow)
        {
            FailedToShow?.Invoke("This trailer is used up.");
            return;
        }
        CanShow = false;
        screens.PlayTrailer(watched =>
        {
            if (watched)
            {
                Paid?.Invoke(NoCurrency, 0);
                earned(1);
            }
            Closed?.Invoke();
        });
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
    }

    public void Dispose() => CanShow = false;
}
