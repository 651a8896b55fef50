namespace Pelmora.Rules;

/// <summary>What the HUD shows about the thing that the player looks at.</summary>
public readonly struct ActionButtons(Node[] entries)
{
    public Node WalkPrompt => entries[0];
    /// <summary>Offered while the hands are free; left click and E press it.</summary>
    public Node Interact => entries[1];

    /// <summary>Offered with the bat in hand too, when left click swings: E presses it.</summary>
    public Node Use => entries[2];

    /// <summary>The button in <see cref="Use"/>, after the ring that marks the target.</summary>
    public Node UseButton => Use[1];
    public Node Caption => entries[3];
    public Label CaptionText => Caption[0].Get<Label>();
    public Node Crosshair => entries[4];
}
