/*
 * Keeps the saved record of a desk's items in two parallel lists: entry i of _parts3DPath is the
 * model path of the item whose count slot is entry i of _positionIndex. Record, Remove and
 * SortPathByIndex change both lists together, and Replace changes only the path. Record and Remove
 * also keep the flags in _partsStatus in step.
 */
using System.Text.Json.Serialization;

namespace Pelmora.Rules;

/// <summary>What stands on one desk, and whether a customer sits there.</summary>
public sealed class CompletePCSet
{
    public string _pcName = "";
    public int _pcSetCompleteCount;
    public int _cpuSpriteIndex;
    public int _lcdSpriteIndex;
    public int _headphoneIndex;
    public List<string> _parts3DPath = [];
    public List<string> _installedGameName = [];

    /// <summary>The count slot of each entry of <see cref="_parts3DPath"/>.</summary>
    public List<int> _positionIndex = [];

    public PartsStatus _partsStatus = new();
    public bool isSlotNotAvailable;

    [JsonIgnore]
    public IEnumerable<(int Anchor, string Path)> Items => _positionIndex.Select(DeskAnchor.Of).Zip(_parts3DPath);

    public void Record(StoreItem item)
    {
        _partsStatus[DeskAnchor.Of(item.TablePosition)] = true;
        _parts3DPath.Add(item._3DObjectsPath);
        _positionIndex.Add(item.TablePosition);
    }

    /// <summary>Notes what the panels show of a CPU, a monitor or headphones.</summary>
    public void Describe(StoreItem item, int tier)
    {
        if (item.TablePosition == DeskAnchor.Cpu)
            (_pcName, _cpuSpriteIndex) = (item.ProductName, item.SpriteIndex);
        else if (item.TablePosition == DeskAnchor.Monitor)
            _lcdSpriteIndex = item.SpriteIndex;
        else if (item.TablePosition == DeskAnchor.Headphones)
            _headphoneIndex = tier;
    }

    /// <summary>
    /// The item's place must be filled already, since EntryOf gives -1 for an absent one and the
    /// index then throws.
    /// </summary>
    public void Replace(StoreItem item, int tier)
    {
        _parts3DPath[EntryOf(DeskAnchor.Of(item.TablePosition))] = item._3DObjectsPath;
        Describe(item, tier);
    }

    /// <summary>
    /// The entry is looked up once, before either list shrinks. _pcSetCompleteCount is left for the
    /// caller to lower.
    /// </summary>
    public void Remove(int anchor)
    {
        var entry = EntryOf(anchor);
        _parts3DPath.RemoveAt(entry);
        _positionIndex.RemoveAt(entry);
        _partsStatus[anchor] = false;
    }

    public void SortPathByIndex()
    {
        // The paths must be sorted first, while Items still pairs each with its own count slot.
        // Sorting _positionIndex first would pair paths with the wrong slots.
        _parts3DPath = [.. Items.OrderBy(item => item.Anchor).Select(item => item.Path)];
        _positionIndex.Sort();
    }

    int EntryOf(int anchor) => _positionIndex.FindIndex(countSlot => DeskAnchor.Of(countSlot) == anchor);
}
