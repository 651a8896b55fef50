/*
 * Numbers the rows of InstructionManager.instructionsText, which GetInstructionByIndex reads only
 * while isTutorialRunning is false. While it is true the same number picks a tutorialInstructions
 * row, so 2 shows OpenWebShop instead.
 */
namespace Pelmora.Rules;

/// <summary>Rows of the hint table of normal play.</summary>
public static class Hint
{
    public const int DoorOpened = 1;
    public const int FirstCustomerComing = 2;
    public const int CustomerWaiting = 3;
    public const int CustomerArrived = 4;
    public const int BuyGame = 5;
    public const int InstallGame = 6;
    public const int BuildMorePcs = 7;
    public const int CafeFull = 8;
    public const int Decorate = 10;
    public const int MascotArrived = 11;
    public const int UseBat = 12;
    public const int PowerCut = 13;
    public const int FindFuseBox = 14;
    public const int NewQuests = 15;
}
