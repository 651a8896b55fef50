/*
 * Open and Close raise a flag, Update eases the node toward the matching angle while a flag is up,
 * and a delayed OffAnimation drops both flags.
 */
namespace Pelmora.Rules;

/// <summary>A hinged barrier that swings for two seconds after each command.</summary>
public sealed class BarrierHandler : Behaviour
{
    public bool isOpen, isClose;
    public float speed = 0.1f, doorDiraction = 1, OpenPos = 90, ClosePos = -12;

    Vector3 _currentRot;

    public void Open() => Command(ref isOpen);

    public void Close() => Command(ref isClose);

    public void OffAnimation() => isOpen = isClose = false;

    protected override void Start() => _currentRot = Node.LocalEuler;

    protected override void Update()
    {
        if (!isOpen && !isClose)
            return;
        // Y and Z stay as Start read them. With the defaults X aims at 90 or -12, and opening wins
        // while both flags are up.
        var target = Angles.FromEuler(_currentRot with { X = (isOpen ? OpenPos : ClosePos) * doorDiraction });
        Node.LocalRotation = Quaternion.Lerp(Node.LocalRotation, target, Math.Min(1, Time.Delta * speed));
    }

    void Command(ref bool swinging)
    {
        if (!swinging)
            CallAfter(2, OffAnimation);
        swinging = true;
    }
}
