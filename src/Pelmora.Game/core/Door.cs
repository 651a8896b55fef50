/*
 * A tap reaches PickUpItem, which opens or closes the door by the shared IsOpen flag. Open and
 * Close return early if the flag already agrees; otherwise they play a sound and hand a Swing or
 * Slide routine to Move, which replaces the motion in progress. Awake records the shut pose, from
 * which each target is measured, so it has to run before any motion. Start opens the door by
 * itself once the tutorial is done.
 */
namespace Pelmora.Rules;

/// <summary>A hinged or sliding door. Customers come only while a sliding one stands open.</summary>
public sealed class Door : Behaviour, ITappable
{
    public AudioSource _audioSource;
    public Node _DoorTransform;
    public bool IsRotatingDoor = true;

    /// <summary>Whole motions a second.</summary>
    public float Speed = 1;

    public float RotationAmount = 90;
    public float ForwardDirection;
    public Vector3 SlideDirection = -Vector3.UnitZ;
    public float SlideAmount = 1.9f;

    Vector3 StartRotation, StartPosition, Forward;
    Routine? AnimationCoroutine;

    /// <summary>One state for every door.</summary>
    public static bool IsOpen { get; private set; }

    static bool GuestsAreIn =>
        Computers.GetPlayingcustomerCount() || Arcades.GetPlayingcustomerCount() || Customers.GetCustmerCountInLine() > 0;

    public void PickUpItem()
    {
        if (IsOpen)
            Close();
        else
            Open(Node.Position);
    }

    public void Open(Vector3 UserPosition) => Open(UserPosition, byPlayer: true);

    void Open(Vector3 UserPosition, bool byPlayer)
    {
        if (IsOpen)
            return;
        Sound.PlayDoorOpenSound(_audioSource);
        // The slide ends at a point measured from the shut position, not the present one, so a
        // door reversed midway does not drift.
        Move(open: true, IsRotatingDoor ? Swing(AwayFrom(UserPosition)) : Slide(StartPosition + SlideDirection * SlideAmount));

        if (Tutorial.isTutorialRunning && Tutorial.isWebTutorialRunning)
        {
            Analytics.SendEvent(GameEvent.TutorialDoorOpened);
            Tutorial.ChangeWebTutorialStep();
        }
        else
        {
            if (byPlayer)
                Hints.ShowInstrucion(Hint.DoorOpened);
            Analytics.SendEvent("DoorOpened");
        }
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        // The door stays open while anyone is playing or queuing; the player gets a sound and a
        // popup instead.
        if (GuestsAreIn)
        {
            Sound.LevelDownSoundPlay();
            UI.popUpPanelDoorClose.Show();
            return;
        }
        Sound.PlayDoorCloseSound(_audioSource);
        if (!Tutorial.isTutorialRunning)
            Analytics.SendEvent("DoorClosed");
        Move(open: false, IsRotatingDoor ? Swing(StartRotation) : Slide(StartPosition));
    }

    protected override void Awake()
    {
        (StartRotation, Forward, StartPosition) = (_DoorTransform.Euler, _DoorTransform.Right, _DoorTransform.Position);

        // A scene's doors begin shut, whatever those of the scene before were left at.
        IsOpen = false;
    }

    protected override void Start()
    {
        if (!ConstantsManager.TutorialDone)
            return;
        // The flag is shared, so another door's Start may have set it already, and Open would then
        // return without moving this one.
        IsOpen = false;
        // The hint bar has just chosen its first hint for the cafe as it stands, which a door opening by itself would replace.
        Open(Node.Position, byPlayer: false);
    }

    void Move(bool open, IEnumerator<Wait> motion)
    {
        AnimationCoroutine?.Stop();
        // Set as the motion begins, so a tap midway reverses the door, and Slide can read the new
        // state when it ends.
        IsOpen = open;
        AnimationCoroutine = StartRoutine(motion);
    }

    Vector3 AwayFrom(Vector3 user)
    {
        // Both vectors have length one if Forward does, so side runs from -1 to 1. With
        // ForwardDirection 0 and a shut angle of 0, a user at 0.5 turns the door to 90 and one at
        // -0.5 to -90.
        var side = Vector3.Dot(Forward, (user - _DoorTransform.Position).Normalized());
        Log.Info($"Dot: {side:N3}");
        return new(0, StartRotation.Y + (side >= ForwardDirection ? RotationAmount : -RotationAmount), 0);
    }

    IEnumerator<Wait> Swing(Vector3 toAngles)
    {
        var from = _DoorTransform.Rotation;
        // Counts real time, unlike Slide, so the swing does not depend on the game's time scale.
        for (var t = 0f; t < 1; t += Time.RealDelta * Speed)
        {
            _DoorTransform.Rotation = Quaternion.Slerp(from, Angles.FromEuler(toAngles), t);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> Slide(Vector3 to)
    {
        var from = _DoorTransform.Position;
        for (var t = Time.Delta * Speed; t < 1; t += Time.Delta * Speed)
        {
            _DoorTransform.Position = Vector3.Lerp(from, to, t);
            yield return Wait.NextFrame;
        }
        // The loop ends before t reaches 1, so this puts the door exactly on its target.
        _DoorTransform.Position = to;
        // Changes only when a slide has finished: a closing door still counts as open until it is
        // shut, and a slide cut short by Move leaves the value alone.
        Level.isCafeDoorOpen = IsOpen;
    }
}
