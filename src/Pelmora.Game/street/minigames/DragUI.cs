namespace Pelmora.Rules;

/// <summary>A gear of the repair screen. The player can drag it while it is enabled.</summary>
public sealed class DragUI : Behaviour, IDragTarget
{
    const float HeldAlpha = 0.5f;

    /// <summary>Draws the eye to the gear while it waits to be dragged; it may change the gear's scale and colour.</summary>
    public Behaviour Pulse;

    /// <summary>This is the broken gear.</summary>
    public bool OutOfOrder;

    Vector3 StartPos;
    Vector3 grip;

    public void Offer() => Enabled = Pulse.Enabled = true;

    public void Turn(bool turning)
    {
        Node.Get<Rotation>().Enabled = turning;
        Node.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Leaves the gear on a target for good.</summary>
    public void Fit(Node target)
    {
        Rest();
        Node.Position = target.Position;
    }

    public void PutBack()
    {
        Node.CancelTweens();
        Rest();
        Turn(false);
        OutOfOrder = false;
        Node.LocalPosition = StartPos;
    }

    void IPointerTarget.OnPointerDown(Pointer pointer)
    {
        grip = Node.Position - new Vector3(pointer.Position, 0);
        Hold(true);
    }

    void IDragTarget.OnDrag(Pointer pointer) => Node.Position = grip + new Vector3(pointer.Position, 0);

    // A drop on a target follows this, and takes the gear from here.
    void IPointerTarget.OnPointerUp(Pointer pointer)
    {
        Node.LocalPosition = StartPos;
        Hold(false);
    }

    protected override void Awake() => StartPos = Node.LocalPosition;

    void Hold(bool held)
    {
        ShowLifted(held);
        Pulse.Enabled = !held;
        MiniGames.ShowGearHeld(this, held);
    }

    void ShowLifted(bool lifted)
    {
        var group = Node.Get<CanvasGroup>();
        (group.Alpha, group.TakesPointer) = (lifted ? HeldAlpha : 1, !lifted);
    }

    void Rest()
    {
        Enabled = Pulse.Enabled = false;
        ShowLifted(false);
        Node.LocalScale = Vector3.One;
        Node.Get<Image>().Color = Color.White;
    }
}
