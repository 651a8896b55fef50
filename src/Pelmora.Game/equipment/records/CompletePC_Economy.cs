using System.Text.Json.Serialization;

namespace Pelmora.Rules;

/// <summary>Whether a PC or an arcade machine can be played.</summary>
public enum PcWorkingStatus { Working, OutOfOrder }

/// <summary>The fault that a PC shows; the last one is a bomb's work.</summary>
public enum BrokenPartStatus { Fine, LCD_Broken, CPU_Broken, GPU_Broken, PC_Broken }

/// <summary>The class of a PC by its quality points.</summary>
public enum PcQualityTitle { Basic, Intermediate, Advance, Expert, Pro }

/// <summary>What one desk cost, what it earns and how worn it is.</summary>
public sealed class CompletePC_Economy
{
    public List<PricedPart> PartsDetails = [];
    public PcWorkingStatus _PCworkingStatus;
    public PcQualityTitle _PCqualityTitle;
    public int TotalPoints;
    public int TotalPriceSpent;
    public int TotalEarning;
    public int BreakEvenEarning;
    public bool PC_EconomyAlreadySet;
    public BrokenPartStatus _BrokenPartStatus;
    public int BrokenCounter;
    public int AvgEarningPerMin;
    public int LastEarningBeforeBlast;

    [JsonIgnore]
    public bool IsWorking => _PCworkingStatus == PcWorkingStatus.Working;

    [JsonIgnore]
    public int PcScore => PartsDetails.Where(part => part.Kind > DeskAnchor.Chair).Sum(part => part.Points);

    [JsonIgnore]
    public int DeskScore => PartsDetails.Where(part => part.Kind <= DeskAnchor.Chair).Sum(part => part.Points);

    /// <summary>The tier of the priced item of a kind; the lowest when the desk has none.</summary>
    public int TierOf(int kind) => PartsDetails.Find(part => part.Kind == kind).Tier;

    public void Repair(int earningSoFar) =>
        (_PCworkingStatus, _BrokenPartStatus, TotalEarning) = (PcWorkingStatus.Working, BrokenPartStatus.Fine, earningSoFar);
}
