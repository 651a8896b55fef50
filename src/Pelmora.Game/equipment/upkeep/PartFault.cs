/*
 * Ties each fault that one new part can mend to its upgrade, event and text; for other statuses Of
 * returns null, which ShowTheBrokenPart takes as a case for re-assembly.
 */
namespace Pelmora.Rules;

/// <summary>A fault that a new part mends, as the fault view presents it.</summary>
public sealed record PartFault(int UpgradeNumber, string ReplaceEvent, string Cause)
{
    /// <summary>
    /// The number is an UpgradeChoice constant and not an anchor: the CPU is 1 here but 2 in
    /// DeskAnchor.
    /// </summary>
    public static PartFault? Of(BrokenPartStatus status) => status switch
    {
        BrokenPartStatus.CPU_Broken =>
            new(UpgradeChoice.Cpu, "_OutOfOrder_ReplaceCPU", "Due to fluctuation, the power supply has stopped working."),
        BrokenPartStatus.LCD_Broken =>
            new(UpgradeChoice.Monitor, "_OutOfOrder_ReplaceMonitor", "This LCDs display is distorted to do overuse."),
        BrokenPartStatus.GPU_Broken =>
            new(UpgradeChoice.GraphicsCard, "_OutOfOrder_ReplaceGPU", "Moisture buildup on the GPU has damaged the component."),
        _ => null,
    };
}
