namespace Pelmora.Rules;

/// <summary>The numbers of the quests' analytics events.</summary>
public static class QuestEvent
{
    public const int PanelOpened = 6;
    public const int PanelClosed = 7;
    public const int FirstPoint = 8;
    public const int TargetReached = 9;
    public const int Claimed = 10;
}
