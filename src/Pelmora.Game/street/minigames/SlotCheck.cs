namespace Pelmora.Rules;

/// <summary>Where a gear can be dropped: the basket takes only the broken one, an empty place only a spare.</summary>
public sealed class SlotCheck : Behaviour, IDropTarget
{
    public bool basket;

    public void OnDrop(Pointer pointer)
    {
        if (pointer.Dragged?.Find<DragUI>() is not { Enabled: true } gear || gear.OutOfOrder != basket)
            return;
        gear.Fit(Node);
        if (basket)
            MiniGames.DumpGear(gear);
        else
            MiniGames.FitGear(gear);
    }
}
