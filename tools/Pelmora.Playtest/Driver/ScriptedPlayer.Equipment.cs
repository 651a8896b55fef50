namespace Pelmora.Playtest;

// Opening boxes and putting their parts on desks.
public sealed partial class ScriptedPlayer
{
    /// <summary>The boxes that are on show: the first of each kind's stack.</summary>
    public static IEnumerable<PCPartPickUp> ShownBoxes => SwitchedOn.All<PCPartPickUp>();

    /// <summary>A box that can be tapped and whose part some desk would take.</summary>
    public static PCPartPickUp? UsefulBox => ShownBoxes.FirstOrDefault(box => box.Node.Tag == Tags.Usable && box.CheckTableIsAvailable());

    public static PCPartPickUp BoxOf(GoodsKind kind) => ShownBoxes.FirstOrDefault(box => Catalogue.Market[box._itemIndex].Kind == kind)
        ?? throw new PlaytestFailure($"No box with a {kind} is waiting.");

    /// <summary>Opens a box and waits until its part is in hand.</summary>
    public void TakePart(PCPartPickUp box) => PlaytestFailure.Unless(TryTakePart(box),
        $"{box.Node} cannot be opened from {Position:0.0}: {ShownMessage ?? Hindrance()}.");

    /// <summary>False when the box refuses, or something gets in the player's way.</summary>
    public bool TryTakePart(PCPartPickUp box) =>
        TryTapWhileServing(box.Node, () => Level.isHandNotEmpty) && cafe.TryWaitUntil(() => !Level.IsBoxOpening, limit: 5) && Level.isHandNotEmpty;

    /// <summary>Puts the part in hand on a desk or, with none named, on the first that takes it.</summary>
    public void PlacePart(int? desk = null) => PlaytestFailure.Unless(TryPlacePart(desk),
        $"The part in hand cannot be placed from {Position:0.0}; the ray meets {LookedAt?.Path ?? "nothing"}: {Hindrance()}.");

    public bool TryPlacePart(int? desk = null)
    {
        if (!Level.isHandNotEmpty)
            return false;
        var anchor = PartKind.Of(Level.currentPCItem)!.Anchor;
        var takers = DeskView.All.Where(each => each.Parts.isTablePlaced && each.Parts.Takes(anchor) && each.Slot == (desk ?? each.Slot));
        return takers.Select(each => each.TapTarget).FirstOrDefault() is { } target
            && TryTapWhileServing(target, () => !Level.isHandNotEmpty) && !Level.isHandNotEmpty;
    }

    /// <summary>Places the part in hand, or else opens a box. False when there was nothing to do, or something got in the way.</summary>
    public bool AssembleSomething() => Level.isHandNotEmpty ? TryPlacePart() : UsefulBox is { } box && TryTakePart(box);

    /// <summary>Goes back and forth until no waiting part fits anywhere.</summary>
    public void AssembleAll()
    {
        while (Level.isHandNotEmpty || UsefulBox is not null)
        {
            if (!Level.isHandNotEmpty)
                TakePart(UsefulBox!);
            PlacePart();
        }
    }

    /// <summary>Buys a desk, a chair and the parts of one tier, assembles them, and returns the sum of the receipts.</summary>
    public int BuildPc(int tier = 0, bool extras = false)
    {
        var paid = Buy(DeskKits.Furniture(tier)) + Buy(DeskKits.Parts(tier, extras));
        AssembleAll();
        return paid;
    }
}
