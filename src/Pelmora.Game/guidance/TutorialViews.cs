namespace Pelmora.Rules;

/// <summary>The trails of footprints.</summary>
public readonly struct TrailsView(Node parent)
{
    public Node ToLaptop => parent[0];
    public Node ToBoxes => parent[1];
    public Node ToDesk => parent[2];
    public Node ToDoor => parent[3];
}

/// <summary>The panel that pays for finishing the first-run tutorial.</summary>
public readonly struct TutorialRewardView(Node panel)
{
    /// <summary>The reward is appended to this text.</summary>
    public Label Amount => panel[1][0].Get<Label>();
}

/// <summary>A HUD button that a chapter can raise above the overlay and point at.</summary>
public readonly struct GuidedButtonView(Node button)
{
    public Button Button => button.Get<Button>();
    public Node Pointer => button[0];

    public void PointAt(bool pointing)
    {
        button.Get<UiLayer>().Enabled = pointing;
        Pointer.SetActive(pointing);
    }
}
