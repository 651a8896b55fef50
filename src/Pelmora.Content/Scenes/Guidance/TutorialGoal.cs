using static Pelmora.Rules.Managers;

namespace Pelmora.Content;

/// <summary>Something in the room that the first-run tutorial waits for the player to use or to go to.</summary>
/// <param name="Point">Where its marker hangs.</param>
/// <param name="Mark">The arrow or the speech bubble in the room that already draws the eye to it, if any.</param>
readonly record struct TutorialGoal(Node Target, Vector3 Point, string Caption, Node? Mark = null)
{
    static Vector3 AboveDesk => FloorPlan.Desks[0].Moved(0, 0, 1.5f).Position;

    /// <summary>None while a box opens.</summary>
    public static TutorialGoal? Find()
    {
        if (Tutorial.isCustomerTutorialRunning)
            return FirstGuest();
        if (Tutorial.isAssemblingTutorialRunning)
            return Level.IsBoxOpening ? null : Level.isHandNotEmpty ? Desk() : NextBox();
        var door = References._CafeDoor[0];
        return door.Tag == Tags.Usable ? new(door, FloorPlan.Door.Moved(0, 0, 1.7f).Position, "Open the door") : Laptop("Use the laptop");
    }

    /// <summary>The marker hangs just over the lid, not at eye height: a level look at it would pass over the laptop.</summary>
    static TutorialGoal Laptop(string caption) => new(References._PlayerLCD, FloorPlan.Laptop.Moved(0, 0, 0.27f).Position, caption);

    static TutorialGoal? NextBox() => Level.addPartBoxes is [var box, ..] ? new(box, Above(box, 0.78f), "Unpack the box", Mark: box.LastChild) : null;

    static TutorialGoal Desk() => new(new DeskView(0).TapTarget, AboveDesk, "Fit the part", Mark: ShownPartArrow());

    /// <summary>The arrow over the place on the desk that the part in hand goes to.</summary>
    static Node? ShownPartArrow()
    {
        foreach (var arrow in Tutorial._PartsArrowObj)
            if (arrow.ActiveSelf)
                return arrow;
        return null;
    }

    /// <summary>None once the guest has sat down: the chapter ends as the play starts, a moment later, and "sits here" would be done.</summary>
    static TutorialGoal? FirstGuest()
    {
        if (Tutorial._customerTutorialIndex > 0)
        {
            // A guest leaves the line when it is accepted; every guest hangs from the scene's root.
            return Scenes.Root.Children.Any(node => node.Find<CustomerModel>() is { State: CustomerState.Playing })
                ? null
                : new(new DeskView(0).Anchor(DeskAnchor.Table), AboveDesk, "Your guest sits here");
        }
        return Customers.activeCustomersInGame is [{ Node.Tag: Tags.Usable } guest, ..]
            ? new(guest.Node, Above(guest.Node, 0.95f), "Talk to your guest", Mark: guest.Head.ChatBubble)
            : Laptop("Wait at the counter");
    }

    static Vector3 Above(Node node, float height) => node.Position + height * Vector3.UnitY;
}
