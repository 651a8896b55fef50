/*
 * Moves a lid between weight 0 and 100 and turns the case together with the graphics card anchor.
 * SetOpen keeps the wanted state in wantsOpen and starts one routine, CaseOpen or CaseClose, which
 * sets IsOpen when the lid arrives. Closing ends with the turn back to restingYaw.
 */
namespace Pelmora.Rules;

/// <summary>The lid of a CPU case, and the turn that shows its inside to the player.</summary>
public sealed class PCCaseHandler : Behaviour, ITappable
{
    const float TurnDegrees = 29;
    const float TurnSeconds = 0.5f;
    /// <summary>
    /// Applied once a frame, so a full move from 0 to 100 takes 20 frames.
    /// </summary>
    const float LidStep = 5;
    const int GraphicsCardAnchorInDesk = 5;

    public bool IsOpen;
    public BlendShape _skinnedMeshRenderer;

    Routine? _myCoroutine;
    bool wantsOpen;
    float restingYaw;

    Node Anchor => Node.Parent!;

    public void PickUpItem() => SetOpen(!wantsOpen);

    /// <summary>Starts the lid moving, unless it is there or on its way already.</summary>
    public void SetOpen(bool open)
    {
        if (wantsOpen == open)
            return;
        wantsOpen = open;
        // Two routines at once would pull the weight both ways; the new one carries on from the
        // weight reached.
        _myCoroutine?.Stop();
        _myCoroutine = StartRoutine(open ? CaseOpen() : CaseClose());
    }

    /// <summary>
    /// Measured from restingYaw, not the present yaw, so repeated calls do not add up: a resting 90
    /// gives 61 each time.
    /// </summary>
    public void TurnToPlayer() => TurnTo(restingYaw - TurnDegrees);

    public void RotateParent() => TurnTo(restingYaw);

    protected override void Awake() => restingYaw = Anchor.Euler.Y;

    IEnumerator<Wait> CaseOpen()
    {
        if (Level.isHandNotEmpty)
            Node.DisableBoxCollider();
        while (_skinnedMeshRenderer.Weight < 100)
        {
            _skinnedMeshRenderer.Weight += LidStep;
            yield return Wait.NextFrame;
        }
        IsOpen = true;
    }

    IEnumerator<Wait> CaseClose()
    {
        while (_skinnedMeshRenderer.Weight > 0)
        {
            _skinnedMeshRenderer.Weight -= LidStep;
            yield return Wait.NextFrame;
        }
        RotateParent();
        IsOpen = false;
    }

    void TurnTo(float yaw)
    {
        foreach (var anchor in (Node[])[Anchor, Anchor.Parent![GraphicsCardAnchorInDesk]])
        {
            anchor.CancelTweens();
            anchor.TweenEuler(anchor.Euler with { Y = yaw }, TurnSeconds);
        }
    }
}
