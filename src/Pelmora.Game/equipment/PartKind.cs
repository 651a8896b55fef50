namespace Pelmora.Rules;

/// <summary>One of the nine kinds of item that stand on a desk.</summary>
public sealed class PartKind
{
    /// <summary>The kinds by <see cref="DeskAnchor"/>.</summary>
    public static readonly IReadOnlyList<PartKind> All =
    [
        new(DeskAnchor.Table, "Desk", () => Indexing.TableIndex, GameEvent.PurchasedDesk)
        {
            Grading = new(() => Computers.Table_QualityPoints, () => UI.Table_ui),
        },
        new(DeskAnchor.Chair, "Chair", () => Indexing.ChairIndex, GameEvent.PurchasedChair)
        {
            Grading = new(() => Computers.Chair_QualityPoints, () => UI.Chair_ui),
        },
        new(DeskAnchor.Cpu, "CPU", () => Indexing.CPUIndex, GameEvent.PurchasedCpu)
        {
            Grading = new(() => Computers.CPU_QualityPoints, () => UI.CPU_ui),
            Assembly = new(GameEvent.AssembledCpu, TutorialArrow: 0, "CPU"),
        },
        new(DeskAnchor.Monitor, "LCD", () => Indexing.LCDIndex, GameEvent.PurchasedMonitor)
        {
            Grading = new(() => Computers.LCD_QualityPoints, () => UI.LCD_ui),
            Assembly = new(GameEvent.AssembledMonitor, TutorialArrow: 1, "Monitor"),
        },
        new(DeskAnchor.Keyboard, "Keyboard ", () => Indexing.KeyBoardIndex, GameEvent.PurchasedKeyboard)
        {
            Grading = new(() => Computers.KB_QualityPoints, () => UI.Keybrd_ui),
            Assembly = new(GameEvent.AssembledKeyboard, TutorialArrow: 2, "Keyboard"),
        },
        new(DeskAnchor.Mouse, "Mouse", () => Indexing.MouseIndex, GameEvent.PurchasedMouse)
        {
            Grading = new(() => Computers.Mouse_QualityPoints, () => UI.Mouse_ui),
            Assembly = new(GameEvent.AssembledMouse, TutorialArrow: 3, "Mouse"),
        },
        new(DeskAnchor.GraphicsCard, "GPU", () => Indexing.GraphicIndex, GameEvent.PurchasedGraphicsCard)
        {
            Grading = new(() => Computers.GPU_QualityPoints, () => UI.GPU_ui),
            Assembly = new(GameEvent.AssembledGraphicsCard, TutorialArrow: 4, "GPU"),
        },
        new(DeskAnchor.Headphones, "Headphone", () => Indexing.HeadPhonesIndex, GameEvent.PurchasedHeadphones)
        {
            Assembly = new(GameEvent.AssembledHeadphones, TutorialArrow: 5, TutorialWord: null),
        },
        new(DeskAnchor.MousePad, "Mousepad", () => Indexing.MousePadIndex, purchaseEvent: null)
        {
            Assembly = new(GameEvent.AssembledMouse, TutorialArrow: 3, TutorialWord: null),
        },
    ];

    readonly string purchaseWord;
    readonly Func<Vector3> range;
    readonly int? purchaseEvent;

    PartKind(int anchor, string purchaseWord, Func<Vector3> range, int? purchaseEvent) =>
        (Anchor, this.purchaseWord, this.range, this.purchaseEvent) = (anchor, purchaseWord, range, purchaseEvent);

    /// <summary>The five parts without which a PC does not run.</summary>
    public static IEnumerable<PartKind> Core => All.Where(kind => kind.IsCore);

    public int Anchor { get; }
    public Vector3 Range => range();
    public bool IsCore => Anchor is >= DeskAnchor.Cpu and <= DeskAnchor.GraphicsCard;

    /// <summary>None for the extras, which are never priced.</summary>
    public PartGrading? Grading { get; private init; }

    /// <summary>None for furniture, which the player never carries.</summary>
    public PartAssembly? Assembly { get; private init; }

    public static PartKind? Of(int storeIndex) => All.FirstOrDefault(kind => kind.Range.Holds(storeIndex));

    public int TierOf(int storeIndex) => storeIndex - Range.First;

    public void ReportPurchase(int storeIndex)
    {
        if (Tutorial.isTutorialRunning)
            return;
        if (purchaseEvent is { } number)
            Analytics.SendEvent(number);
        Analytics.sendCP_PartPurchsedEvents(purchaseWord, TierOf(storeIndex), storeIndex);
    }
}

/// <summary>The scene's tables for a priced kind, by tier. A quality entry's X is the price and its Y the points.</summary>
public sealed class PartGrading(Func<Vector3[]> quality, Func<UpgradeUI[]> pictures)
{
    public Vector3[] Quality => quality();
    public UpgradeUI[] Pictures => pictures();
}

/// <summary>How the assembly of a kind is reported and how the tutorial points it out.</summary>
public sealed record PartAssembly(int Event, int TutorialArrow, string? TutorialWord);

/// <summary>The pictures of one tier of a part: broken, and whole.</summary>
public readonly record struct UpgradeUI(Sprite faultPanel, Sprite UpgradPanel);
