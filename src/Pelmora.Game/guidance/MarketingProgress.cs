namespace Pelmora.Rules;

/// <summary>How far this installation has come with the marketing chapter.</summary>
public static class MarketingProgress
{
    public const int Finished = 1;

    /// <summary>The one longer countdown that follows the chapter has been used.</summary>
    public const int CustomersResumed = 2;

    public static int Stored
    {
        get => Preferences.GetInt(PreferenceKeys.MarketingTutorialComplete);
        set => Preferences.SetInt(PreferenceKeys.MarketingTutorialComplete, value);
    }
}
