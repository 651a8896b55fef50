/*
 * Holds one saved flag for each item on a desk and lets callers reach it by DeskAnchor number as
 * well as by name. The indexer goes through Flag for both reading and writing, so one switch maps
 * the numbers. isPartsCompleted has no anchor and is set directly.
 */
using System.Text.Json.Serialization;

namespace Pelmora.Rules;

/// <summary>Which items stand on a desk.</summary>
public sealed class PartsStatus
{
    public bool isTablePlaced;
    public bool isChairPlaced;
    public bool isCPUPlaced;
    public bool isLcdPlaced;
    public bool isKeyboardPlaced;
    public bool isMousePlaced;
    public bool isMousePadPlaced;
    public bool isGraphicCardPlaced;
    public bool isHeadphonePlaced;
    public bool isPartsCompleted;

    /// <summary>
    /// Table, chair, mouse pad and headphones don't count here. The value is worked out from the
    /// flags, so it isn't saved.
    /// </summary>
    [JsonIgnore]
    public bool HasCoreParts => isCPUPlaced && isLcdPlaced && isGraphicCardPlaced && isMousePlaced && isKeyboardPlaced;

    [JsonIgnore]
    public bool HasExtras => isMousePadPlaced && isHeadphonePlaced;

    /// <summary>Whether an item stands on a <see cref="DeskAnchor"/>.</summary>
    public bool this[int anchor]
    {
        get => Flag(anchor);
        set => Flag(anchor) = value;
    }

    /// <summary>Each kind fits once, and a graphics card only into a case.</summary>
    public bool Takes(int anchor) => !this[anchor] && (anchor != DeskAnchor.GraphicsCard || isCPUPlaced);

    /// <summary>
    /// Returning a reference to the field lets the setter assign through the same switch that the
    /// getter reads.
    /// </summary>
    ref bool Flag(int anchor)
    {
        switch (anchor)
        {
            case DeskAnchor.Table: return ref isTablePlaced;
            case DeskAnchor.Chair: return ref isChairPlaced;
            case DeskAnchor.Cpu: return ref isCPUPlaced;
            case DeskAnchor.Monitor: return ref isLcdPlaced;
            case DeskAnchor.Keyboard: return ref isKeyboardPlaced;
            case DeskAnchor.Mouse: return ref isMousePlaced;
            case DeskAnchor.GraphicsCard: return ref isGraphicCardPlaced;
            case DeskAnchor.Headphones: return ref isHeadphonePlaced;
            case DeskAnchor.MousePad: return ref isMousePadPlaced;
            // An unknown number throws on reading too, so Takes can't be asked about an anchor
            // outside this list.
            default: throw new ArgumentOutOfRangeException(nameof(anchor));
        }
    }
}
