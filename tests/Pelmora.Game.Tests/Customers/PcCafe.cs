namespace Pelmora.Game.Tests;

/// <summary>A cafe whose guests all want a PC, as long as it stays below the arcade's level.</summary>
static class PcCafe
{
    public static Cafe Open(SavedGame save)
    {
        var cafe = Cafe.Open(save with { Preferences = new(save.Preferences) { [PreferenceKeys.BigMachinePlaced] = 2 } });

        // Every change of RP opens the zone again.
        cafe.Stepped += () => Arcades.ArcadeZoneUnlocked = false;
        return cafe;
    }
}
