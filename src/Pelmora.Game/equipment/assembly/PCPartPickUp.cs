/*
 * Answers a tap on a box by checking whether some desk can take the part, then playing the opening
 * and handing the part to PlacePartInHand. Refusal picks the message if the tap fails; otherwise
 * openBox runs while IsBoxOpening bars further taps. The box node is destroyed last, but the part
 * keeps its entry in _DeliveryBoxes until it is assembled.
 */
namespace Pelmora.Rules;

/// <summary>A delivery box. A tap opens it and sends its part into the player's hand.</summary>
public sealed class PCPartPickUp : Behaviour, ITappable
{
    public int _itemIndex;

    DeliveryBoxView Box => new(Node);

    public void PickUpItem()
    {
        if (Level.IsBoxOpening)
            return;
        if (Level.WeaponInHand)
            Level.SelectWeapon_OR_Interaction(LevelManager.Hands);
        if (Refusal() is { } refusal)
        {
            Level.ShowMessage(refusal);
            return;
        }
        Level.IsBoxOpening = true;
        UI.FPSControles.Hide();
        Box.Marker.Hide();
        Node.ShowGlow(false);
        StartRoutine(openBox());
    }

    public bool CheckTableIsAvailable() => PartKind.Of(_itemIndex) is { Assembly: not null } kind && SomeDeskTakes(kind.Anchor);

    static bool SomeDeskTakes(int anchor) => DeskView.All.Any(desk => desk.Parts.isTablePlaced && desk.Parts.Takes(anchor));

    /// <summary>A CPU that was bought already and would make room for the card once it is fitted.</summary>
    static bool CpuWaitsInABox() => Computers._DeliveryBoxes.Any(box => Indexing.CPUIndex.Holds(box)) && SomeDeskTakes(DeskAnchor.Cpu);

    string? Refusal()
    {
        // The order of the tests matters: the graphics card texts are reached only when a table is
        // owned and no desk takes the card now.
        if (Level.isHandNotEmpty)
            return "You have already picked the item in your hand.";
        if (Shop._StoreItemsCount[DeskAnchor.Table] <= 0)
            return "You have to purchase table for assemble this item.";
        if (CheckTableIsAvailable())
            return null;
        if (!Indexing.GraphicIndex.Holds(_itemIndex))
            return "Buy table and chair to assemble more PC.";
        return CpuWaitsInABox() ? "Fit the CPU from its box to insert graphic card into it." : "Buy CPU to insert graphic card into it.";
    }

    IEnumerator<Wait> openBox()
    {
        yield return Wait.Seconds(0.1f);
        var part = Box.Part(_itemIndex);
        part.Show();
        while (Box.Lid.Weight < 100)
        {
            Box.Lid.Weight += 2.5f;
            // Steps of 2.5 from 0 land exactly on 50 at the twentieth; a step size that missed 50
            // would never show the packing.
            if (Box.Lid.Weight == 50)
                Box.Packing.Show();
            yield return Wait.Seconds(0.01f);
        }
        Sound.BoxOpenSoundPlay();
        yield return Wait.Seconds(0.1f);

        part.TweenPosition(part.Position + Vector3.UnitY, 0.5f);
        part.TweenScale(part.LocalScale * new Vector3(2, 1, 1), 0.5f);
        yield return Wait.Seconds(0.25f);

        var hand = LevelManager.HandSlotOf(_itemIndex);
        // The rise and stretch need 0.5 seconds but only 0.25 have passed, so they are stopped
        // before the flight to the hand starts.
        part.CancelTweens();
        part.TweenPosition(hand.Position, 0.5f);
        part.TweenEuler(hand.Euler, 0.5f);
        part.TweenScale(hand.LocalScale, 0.5f);
        Guiding.AdvanceAssemblingChapter();
        UI.FPSControles.Show();
        // Shorter than the 0.5 second flight, so the model in the hand takes over before the part
        // arrives.
        yield return Wait.Seconds(0.35f);

        Level.IsBoxOpening = false;
        Level.PlacePartInHand(_itemIndex);
        Level.addPartBoxes.Remove(Node);
        Node.Destroy();
    }
}

/// <summary>A delivery box, which holds a hidden model of every part.</summary>
public readonly struct DeliveryBoxView(Node box)
{
    public BlendShape Lid => box.Get<BlendShape>();
    public Node Packing => box[0];
    public Node Marker => box.LastChild;

    /// <summary>
    /// Child 0 is the packing, so the part at CPUIndex.First is child 1 and the next one child 2,
    /// in store order.
    /// </summary>
    public Node Part(int storeIndex) => box[1 + storeIndex - Indexing.CPUIndex.First];
}
