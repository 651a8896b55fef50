/*
 * Holds the game-wide numbers in one record, read from tuning.json when the static property
 * initialises and shared by all readers from then on.
 */
namespace Pelmora.Content;

/// <summary>The numbers of the game as a whole.</summary>
public sealed record Tuning(
    int StartUpCash,
    int TutorialReward,
    int MaximumLevels,
    float BoosterSeconds,
    int CashPerBundle,
    int OutsideAreaLevel,
    IReadOnlyList<int> ArcadeLevels,
    int ArcadePlaysPerBreakdown,
    int LowMemoryMegabytes,
    float SoundVolume,
    float MusicVolume)
{
    public static Tuning Values { get; } = Table.Read<Tuning>("tuning.json");
}
