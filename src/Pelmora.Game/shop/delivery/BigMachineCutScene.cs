/*
 * Marks the big machine as placed, has Level place it, stores the current customer count as its
 * starting point, and refreshes both checklists. The save comes last so that it takes in all of
 * this.
 */
namespace Pelmora.Rules;

/// <summary>Gives a new cafe its gaming machine, which is never sold.</summary>
public sealed class BigMachineCutScene : Behaviour
{
    public void PlaceBigMachineAtFirstStart()
    {
        var machine = Computers._BigMachine;
        (machine._pcName, machine._parts3DPath, machine.isBigMachinesPlaced) = (BigMachines.DisplayName, BigMachines.ModelPath, true);
        Level.PlaceBigMachine();
        Preferences.SetInt(PreferenceKeys.BigMachineStartCustomerCounter, Customers.customerGenerationCount);
        Preferences.SetInt(PreferenceKeys.BigMachinePlaced, 1);
        Level.SetPCCheckList();
        Computers.ShowInstalledGamesCheckList();
        Level.saveGameInternally();
    }
}
