namespace Pelmora.Content;

/// <summary>The numbers of videos, free items and the time away. Price caps are for levels 1 and 2, 3 to 5, and 6 onwards.</summary>
/// <param name="Reminders">Each replaces those before it, so the one that matters most comes last.</param>
public sealed record RewardTuning(
    float TrailerSeconds,
    int ShortestPaidAbsenceMinutes,
    int LightViewerRewards,
    int RegularViewerRewards,
    IReadOnlyList<int> DeskPriceCaps,
    IReadOnlyList<int> ChairPriceCaps,
    IReadOnlyList<int> PartPriceCaps,
    IReadOnlyList<int> PosterPriceCaps,
    IReadOnlyList<Reminder> Reminders)
{
    public static RewardTuning Values { get; } = Table.Read<RewardTuning>("rewards.json");
}

/// <summary>A call to come back, some days after a start of the game.</summary>
public sealed record Reminder(int Days, string Text);
