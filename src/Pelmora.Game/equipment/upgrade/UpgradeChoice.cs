/*
 * Maps upgrade numbers, which start at 1, to desk anchors, runs of option buttons and event names.
 */
namespace Pelmora.Rules;

/// <summary>A kind of item on the upgrade page, with its run of <see cref="UIManager.UpgradePartsButtons"/>.</summary>
public sealed record UpgradeChoice(int Anchor, Range Buttons, string Event)
{
    public const int Cpu = 1;
    public const int Monitor = 2;
    public const int GraphicsCard = 3;
    public const int Keyboard = 4;
    public const int Mouse = 5;
    public const int Chair = 6;
    public const int Table = 7;
    public const int Dismantle = 8;

    /// <summary>
    /// The order must follow the constants, since Of subtracts 1: GraphicsCard is 3, so all[2]
    /// gives buttons 17 to 23, as range ends are exclusive. Dismantle has no entry, and Of(8)
    /// throws.
    /// </summary>
    static readonly UpgradeChoice[] all =
    [
        new(DeskAnchor.Cpu, 0..9, "_UpgCPU_CPU"),
        new(DeskAnchor.Monitor, 9..17, "_UpgMonitor_Monitor"),
        new(DeskAnchor.GraphicsCard, 17..24, "_UpgGPU_GPU"),
        new(DeskAnchor.Keyboard, 24..30, "_UpgKeyBoard_KB"),
        new(DeskAnchor.Mouse, 30..36, "_UpgMouse_Mouse"),
        new(DeskAnchor.Chair, 36..46, "_UpgChair_Chair"),
        new(DeskAnchor.Table, 46..56, "_UpgTable_Table"),
    ];

    public PartKind Kind => PartKind.All[Anchor];

    public static UpgradeChoice Of(int number) => all[number - Cpu];
}
