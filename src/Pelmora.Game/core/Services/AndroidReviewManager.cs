namespace Pelmora.Rules;

/// <summary>Asks the player for a rating.</summary>
public sealed class AndroidReviewManager : Singleton<AndroidReviewManager>
{
    public void ReviewRequest() => Request(askedByPlayer: true);

    /// <summary>For a prompt that the game thought of, not the player.</summary>
    public void ReviewRequestUnasked() => Request(askedByPlayer: false);

    static void Request(bool askedByPlayer)
    {
        Log.Info("Review Manager");
        var prompt = Service<IReviewPrompt>.Current;
        prompt.RequestFlow(ready =>
        {
            if (ready)
                prompt.LaunchFlow(askedByPlayer);
            else
                Log.Info("Error");
        });
    }
}
