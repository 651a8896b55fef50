namespace Pelmora.Rules;

/// <summary>What the HUD shows about the thing that the player looks at.</summary>
public readonly struct ActionButtons(Node[] entries)
{
    public Node WalkPrompt => entries[0];
    public Node Interact => entries[1];
    public Node Focus => entries[2];
    public Node Caption => entries[3];
    public Label CaptionText => Caption[0].Get<Label>();
    public Node Crosshair => entries[4];
}
