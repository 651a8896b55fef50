namespace Pelmora.Rules;

/// <summary>What stands on one arcade place, and whether a customer plays there.</summary>
public sealed class CompleteArcadeSet
{
    public string _arcadeName = "";
    public PcWorkingStatus _ArcadeWorkingStatus;

    /// <summary>Plays since the last repair.</summary>
    public int ArcadeCustomerCounter;

    public int _ArcadeSpriteIndex;
    public int _ArcadeMachineIndex;
    public ArcadePartsStatus _partsStatus = new();
    public bool isSlotNotAvailable;
}

/// <summary>Whether a machine stands on an arcade place, and whether it is playable.</summary>
public sealed class ArcadePartsStatus
{
    public bool isTablePlaced;
    public bool isPartsCompleted;
}
