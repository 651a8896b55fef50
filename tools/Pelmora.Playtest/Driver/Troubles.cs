namespace Pelmora.Playtest;

/// <summary>Puts a prepared save in trouble, or on the brink of it.</summary>
public static class Troubles
{
    /// <summary>The next order brings this visitor for the first time.</summary>
    public static SavedGame OneOrderBefore(this SavedGame save, Visit visit) => save with { Rp = visit.ComesAtRp[0] - 10, Visitors = true };

    public static SavedGame WithOutage(this SavedGame save) =>
        save with { Preferences = new(save.Preferences) { [PreferenceKeys.ElectricOutage] = MiniGamesHandler.CutByNaughtyBoy } };

    public static SavedGame WithHackedLaptop(this SavedGame save) => save with { Edit = save.Edit + (record => record.tarnycHacked = true) };

    public static SavedGame WithBrokenArcade(this SavedGame save, int slot = 0) => save with
    {
        Edit = save.Edit + (record =>
        {
            var machine = record._CompleteArcadeSet![slot];
            (machine._ArcadeWorkingStatus, machine.ArcadeCustomerCounter) = (PcWorkingStatus.OutOfOrder, short.MaxValue);
        }),
    };
}
