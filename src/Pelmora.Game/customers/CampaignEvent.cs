namespace Pelmora.Rules;

/// <summary>The numbers of the campaign panel's analytics events.</summary>
public static class CampaignEvent
{
    public const int TutorialEnter = 1;
    public const int TutorialNext = 2;
    public const int TutorialSelect = 3;
    public const int Enter = 4;
    public const int Select = 5;
    public const int Exit = 6;
}
