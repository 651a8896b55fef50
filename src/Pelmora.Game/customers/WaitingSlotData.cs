namespace Pelmora.Rules;

/// <summary>One place of the line at the counter.</summary>
public sealed class WaitingSlotData(Node slot)
{
    /// <summary>Where the customer stands; its companions stand at the children.</summary>
    public readonly Node Slot = slot;

    public readonly int slotNumber = slot.SiblingIndex + 1;

    /// <summary>Taken, though its customer may still be on the way.</summary>
    public bool occupied;

    public bool arrived;

    /// <summary>Of the customer that last took this place.</summary>
    public int customerId { get; set; } = -1;
}
