namespace Pelmora.Engine;

/// <summary>The mouse or one finger, and what it has pressed or is dragging. Positions are canvas units.</summary>
public sealed class Pointer(int id)
{
    const float DragThreshold = 8;

    Node? pressed;
    Vector2 pressPosition;
    long openedByPress;
    double pressedAt;

    public int Id => id;
    public Vector2 Position { get; private set; } = new(1e6f);

    /// <summary>The last move.</summary>
    public Vector2 Delta { get; private set; }

    public Node? Dragged { get; private set; }

    internal void Press()
    {
        Cancel();
        (pressPosition, openedByPress, pressedAt) = (Position, Ui.Openings, Time.RealNow);
        Input.Selected = pressed = Ui.TargetAt(Position);
        Deliver<IPointerTarget>(pressed, target => target.OnPointerDown(this));
    }

    internal void MoveTo(Vector2 position)
    {
        (Delta, Position) = (position - Position, position);
        if (Dragged is null && pressed is not null && Vector2.Distance(position, pressPosition) > DragThreshold)
        {
            Dragged = DragTargetOf(pressed);
            Deliver<IDragTarget>(Dragged, target => target.OnBeginDrag(this));
        }
        if (Dragged is not null)
            Deliver<IDragTarget>(Dragged, target => target.OnDrag(this));
    }

    /// <summary>A dialog or panel that opened while the button was down, or just before, leaves the click to the control that was pressed.</summary>
    internal void Release() =>
        ReleaseOver(Ui.TargetAt(Position) is var under && under == pressed ? under : Ui.TargetAt(Position, openedByPress, pressedAt));

    /// <summary>Lets go without a click or a drop.</summary>
    internal void Cancel() => ReleaseOver(null);

    internal static void Deliver<T>(Node? node, Action<T> message) => node?.Send<T>(target =>
    {
        if (target is Behaviour { IsRunning: true })
            Log.Guard(target, message);
    });

    static Node? DragTargetOf(Node? node) =>
        node is null || node.FindRunning<IDragTarget>() is not null ? node : DragTargetOf(node.Parent);

    void ReleaseOver(Node? under)
    {
        if (pressed is not { } released)
            return;
        pressed = null;
        Deliver<IPointerTarget>(released, target => target.OnPointerUp(this));
        if (Dragged is null && under == released)
            Deliver<IPointerTarget>(released, target => target.OnClick(this));
        if (Dragged is not null)
            Deliver<IDropTarget>(under, target => target.OnDrop(this));
        Deliver<IDragTarget>(Dragged, target => target.OnEndDrag(this));
        Dragged = null;
    }
}

/// <summary>A behaviour that makes its node's rectangle take the pointer.</summary>
public interface IPointerTarget
{
    void OnPointerDown(Pointer pointer) { }

    void OnPointerUp(Pointer pointer) { }

    void OnClick(Pointer pointer) { }
}

/// <summary>Takes the drags that begin on its node or on a control within it.</summary>
public interface IDragTarget : IPointerTarget
{
    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer) { }

    void OnEndDrag(Pointer pointer) { }
}

/// <summary>Told of a drag that ends over it: after the dragged node's release, before the end of its drag.</summary>
public interface IDropTarget : IPointerTarget
{
    void OnDrop(Pointer pointer);
}

/// <summary>Keeps clicks and keys from whatever lies under its rectangle.</summary>
public sealed class PointerBlocker : Behaviour, IPointerTarget;
