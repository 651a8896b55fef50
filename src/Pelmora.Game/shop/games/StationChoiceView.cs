namespace Pelmora.Rules;

/// <summary>The panel in which the player picks the stations for an install.</summary>
public readonly struct StationChoiceView(Node panel)
{
    public ScrollView List => panel[0][0].Get<ScrollView>();
    public Button Confirm => panel[0][2].Get<Button>();
    public Button Close => panel[0][3].Get<Button>();
    public Node RepairHint => panel[1];
}

/// <summary>One station's row in that panel.</summary>
public readonly struct StationRowView(Node row)
{
    public Node Root => row;
    public Label Station => row[1].Get<Label>();
    public Image Screen => row[2].Get<Image>();
    public Image Cpu => row[3].Get<Image>();
    public Label Name => row[4].Get<Label>();
    public Label InstalledCount => row[7][0].Get<Label>();

    /// <summary>What the row of a broken PC hides: all but its first child and its overlay.</summary>
    public IEnumerable<Node> Details => row.Children.Skip(1).SkipLast(1);

    public static StationRowView Of(int station) => new(UI.pcSelectionContent[station]);

    public void Describe(string station, string name, int installed) =>
        (Station.Text, Name.Text, InstalledCount.Text) = (station, name, $"{installed}");
}
