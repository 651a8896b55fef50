namespace Pelmora.Rules;

/// <summary>The panel that shows a running install.</summary>
public readonly struct InstallPanelView(Node panel)
{
    public IReadOnlyList<Node> Rows => panel[0][0].Children;
    public Button Finish => panel[0][1].Get<Button>();
}

/// <summary>One station's progress in the install panel.</summary>
public readonly struct InstallRowView(Node row)
{
    public Label Title => row[0].Get<Label>();
    public Image Bar => row[1][0].Get<Image>();
    public Label Percentage => row[1][1].Get<Label>();
    public Image Screen => row[2][0].Get<Image>();
    public Image Cpu => row[2][1].Get<Image>();
    public Label Name => row[2][2].Get<Label>();
}
