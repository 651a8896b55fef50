namespace Pelmora.Services;

/// <summary>A rating that stays in the preferences. A player who has seen the dialog is never shown it unasked.</summary>
public sealed class ReviewPrompt(IServiceScreens screens) : IReviewPrompt
{
    public const string ShownKey = "ratingShown";
    public const string StarsKey = "ratingStars";

    public void RequestFlow(Action<bool> completed) => completed(true);

    public void LaunchFlow(bool askedByPlayer)
    {
        if (!askedByPlayer && Preferences.GetInt(ShownKey) != 0)
            return;
        Preferences.SetInt(ShownKey, 1);
        screens.AskForRating(Preferences.GetInt(StarsKey), stars => Preferences.SetInt(StarsKey, stars));
    }
}
