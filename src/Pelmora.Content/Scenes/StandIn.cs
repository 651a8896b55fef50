namespace Pelmora.Content;

/// <summary>
/// Turns a stand-in agent on while a walker's own is off. It looks late in a frame, as the agents move, and only in a
/// frame in which the walker's agent was switched, since most walkers keep theirs for long stretches.
/// </summary>
sealed class StandIn(NavigationAgent walker, NavigationAgent standIn) : Behaviour
{
    protected override void OnEnable() => walker.EnabledChanged += Rouse;

    protected override void OnDisable() => walker.EnabledChanged -= Rouse;

    protected override void LateUpdate()
    {
        standIn.Enabled = !walker.Enabled;
        Rest(FrameCall.Late);
    }

    void Rouse() => Rouse(FrameCall.Late);
}
