namespace Pelmora.Rules;

/// <summary>
/// Leads the player between a desk that waits for parts and the boxes that hold them. A player who stands by a desk with
/// a table is led to the nearest box whose part it takes, and keeps that lead on the way there; a player with a part in
/// hand is led to the nearest desk that takes it. The first-run tutorial leads by its own trails.
/// </summary>
public sealed class PartGuide : Tracked<PartGuide>
{
    /// <summary>How near a desk's table the player's feet must be for the desk to ask for its parts, in metres.</summary>
    public const float DeskReach = 2.6f;

    /// <summary>Within this distance of what it leads to the player is there, in metres.</summary>
    public const float Arrival = 1.2f;

    Node? box;

    /// <summary>The box or the desk's tap target that the player is led to, or none.</summary>
    public Node? Target { get; private set; }

    /// <summary>Where the lead ends on the floor: a desk's chair, or the box itself.</summary>
    public Vector3 Destination { get; private set; }

    protected override void Update()
    {
        var feet = References._FPController.Node.Position;
        Target = Find(feet);
        if (Target is not null && Flat(Destination - feet) < Arrival)
            Target = null;
    }

    Node? Find(Vector3 feet)
    {
        if (Tutorial.IsGuiding || Tutorial.isAssemblingTutorialRunning || Level.IsBoxOpening || CutScenes.IsDelivering || !References.PlayerInside)
            return box = null;
        if (Level.isHandNotEmpty)
        {
            box = null;
            if (PartKind.Of(Level.currentPCItem) is not { } held || NearestDesk(feet, held.Anchor, float.MaxValue) is not { } taker)
                return null;
            Destination = StandBy(taker);
            return taker.TapTarget;
        }
        if (Level.addPartBoxes.Count == 0)
            return box = null;
        if (box is not { IsDestroyed: false, ActiveInHierarchy: true } || !AnyDeskTakes(box) || Flat(box.Position - feet) < Arrival)
            box = NearestDesk(feet, anchor: null, DeskReach) is { } desk ? NearestBoxFor(desk) : null;
        if (box is not null)
            Destination = box.Position;
        return box;
    }

    /// <summary>With no anchor named, the nearest desk that takes the part of some box on show.</summary>
    static DeskView? NearestDesk(Vector3 feet, int? anchor, float reach)
    {
        DeskView? nearest = null;
        var best = reach;
        for (var slot = 0; slot < Computers._CompletePCSet.Length; slot++)
        {
            var desk = new DeskView(slot);
            var distance = Flat(desk.Anchor(DeskAnchor.Table).Position - feet);
            if (distance < best && desk.Parts.isTablePlaced && (anchor is { } each ? desk.Parts.Takes(each) : NearestBoxFor(desk) is not null))
                (nearest, best) = (desk, distance);
        }
        return nearest;
    }

    static Node? NearestBoxFor(DeskView desk)
    {
        Node? nearest = null;
        var (at, best) = (desk.Anchor(DeskAnchor.Table).Position, float.MaxValue);
        foreach (var box in Level.addPartBoxes)
        {
            if (box.ActiveInHierarchy && Flat(box.Position - at) < best && Fits(box, desk))
                (nearest, best) = (box, Flat(box.Position - at));
        }
        return nearest;
    }

    static bool AnyDeskTakes(Node box)
    {
        for (var slot = 0; slot < Computers._CompletePCSet.Length; slot++)
            if (Fits(box, new DeskView(slot)))
                return true;
        return false;
    }

    static bool Fits(Node box, DeskView desk) =>
        desk.Parts.isTablePlaced && PartKind.Of(box.Get<PCPartPickUp>()._itemIndex) is { Assembly: not null } kind && desk.Parts.Takes(kind.Anchor);

    /// <summary>Just behind the desk's chair, where a player fits the parts.</summary>
    public static Vector3 StandBy(DeskView desk)
    {
        var (table, chair) = (desk.Anchor(DeskAnchor.Table).Position, desk.Anchor(DeskAnchor.Chair).Position);
        return (chair + (chair - table).Flat().Normalized() * 0.45f) with { Y = table.Y };
    }

    static float Flat(Vector3 offset) => offset.Flat().Length();
}
