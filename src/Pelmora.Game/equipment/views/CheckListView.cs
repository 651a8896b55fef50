namespace Pelmora.Rules;

/// <summary>The list that floats above a desk: its missing items, or its scores, or its fault.</summary>
public readonly struct CheckListView(Node list)
{
    /// <summary>The anchor that each tick row stands for, from child 0 on; the chair's row is the last.</summary>
    public static readonly int[] RowAnchors =
        [DeskAnchor.Cpu, DeskAnchor.Monitor, DeskAnchor.GraphicsCard, DeskAnchor.Keyboard, DeskAnchor.Mouse, DeskAnchor.Chair];

    public Node Root => list;
    public IEnumerable<Node> PartRows => list.Children.Take(RowAnchors.Length - 1);
    public Node ScoreBlock => list[6];
    public Label PcScore => ScoreBlock[1].Get<Label>();
    public Label InstalledGames => ScoreBlock[2][1].Get<Label>();
    public Label DeskScore => ScoreBlock[6].Get<Label>();
    public Node FaultBlock => list[7];

    /// <summary>The fault that each icon of the fault block stands for, from its child 1 on, and the anchor of the part it shows.</summary>
    public static readonly (BrokenPartStatus Fault, int Anchor)[] FaultIcons =
        [(BrokenPartStatus.CPU_Broken, DeskAnchor.Cpu), (BrokenPartStatus.LCD_Broken, DeskAnchor.Monitor), (BrokenPartStatus.GPU_Broken, DeskAnchor.GraphicsCard)];

    public Image Tick(int row) => list[row].Get<Image>();

    /// <summary>The picture of the item that a row stands for.</summary>
    public Image Picture(int row) => list[row][0].Get<Image>();

    public Image FaultPicture(int icon) => FaultBlock[1 + icon][0].Get<Image>();

    public void ShowFaultIcon(BrokenPartStatus fault)
    {
        foreach (var (icon, (each, _)) in FaultIcons.Index())
            FaultBlock[1 + icon].SetActive(fault == each);
    }
}
