namespace Pelmora.Rules;

/// <summary>The two lines of warning under the alert camera.</summary>
public readonly struct AlertPanelView(Node panel)
{
    public Node FirstLine => panel[0];
    public Node SecondLine => panel[1];

    /// <summary>Shows the panel with both lines written but still hidden.</summary>
    public void Open(string first, string second)
    {
        Prepare(FirstLine, first);
        Prepare(SecondLine, second);
        panel.Show();
    }

    static void Prepare(Node line, string text)
    {
        line.Hide();
        line[0].Get<Label>().Text = text;
    }
}
