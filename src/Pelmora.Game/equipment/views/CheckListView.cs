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

    public Image Tick(int row) => list[row].Get<Image>();

    public void ShowFaultIcon(BrokenPartStatus fault)
    {
        FaultBlock[1].SetActive(fault == BrokenPartStatus.CPU_Broken);
        FaultBlock[2].SetActive(fault == BrokenPartStatus.LCD_Broken);
        FaultBlock[3].SetActive(fault == BrokenPartStatus.GPU_Broken);
    }
}
