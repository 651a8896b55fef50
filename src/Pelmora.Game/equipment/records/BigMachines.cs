namespace Pelmora.Rules;

/// <summary>The cafe's one gaming machine.</summary>
public sealed class BigMachines
{
    /// <summary>Its number wherever stations are chosen: the one after the last desk.</summary>
    public const int Station = 9;

    public const string DisplayName = "Gaming Machine";
    public const string ModelPath = "ComputerParts/BigMachineUnit";

    public string _pcName = "";
    public List<string> _installedGameName = [];
    public string _parts3DPath = "";
    public bool isBigMachinesPlaced;
    public bool isSlotNotAvailable;
}
