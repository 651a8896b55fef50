/*
 * Adds a step to a save's Edit that marks one PC out of order once the record is built.
 */
namespace Pelmora.Playtest;

/// <summary>Breaks the PCs of a prepared save.</summary>
public static class Faults
{
    /// <summary>
    /// The step runs after those already in Edit, so calls can be chained; slot must be below Pcs.
    /// </summary>
    public static SavedGame WithFault(this SavedGame save, BrokenPartStatus fault, int slot = 0, int earnedBefore = 0) => save with
    {
        Edit = save.Edit + (record =>
        {
            var economy = record._CompletePC_Economy![slot];
            (economy._PCworkingStatus, economy._BrokenPartStatus) = (PcWorkingStatus.OutOfOrder, fault);
            // Faults from GPU_Broken on leave the counter at 0.
            economy.BrokenCounter = fault < BrokenPartStatus.GPU_Broken ? (int)fault : 0;
            economy.TotalEarning = 2 * economy.PartsDetails.Sum(part => part.Price);
            economy.LastEarningBeforeBlast = earnedBefore;
        }),
    };
}
