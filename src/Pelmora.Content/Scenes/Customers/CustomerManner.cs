namespace Pelmora.Content;

/// <summary>Shows on a customer's face how its visit is going, and turns its head to a player who stands near.</summary>
sealed class CustomerManner(CustomerModel customer, Figure figure) : Behaviour
{
    /// <summary>In metres, and in degrees to either side.</summary>
    const float NoticingDistance = 3.5f, WidestGaze = 75;

    const float DegreesPerSecond = 140;

    /// <summary>Whether the figure's gaze is exactly 0, which a turn towards 0 leaves as it is.</summary>
    bool restsAhead;

    Mood Mood => customer switch
    {
        { runAway: true } => Mood.Scared,
        { theifSign.ActiveSelf: true } => Mood.Sly,
        { CustomerAmount: > 0 } => customer._canGiveTip ? Mood.Happy : Mood.Angry,
        { State: CustomerState.walkOut } => Mood.Angry,
        { happyEmoji.ActiveSelf: true } => Mood.Happy,
        { State: CustomerState.requestWait, Head.WaitingWarning.ActiveSelf: true } => Mood.Sad,
        _ => figure.Look.Mood,
    };

    /// <summary>Only a posed face shows the mood, and joints are posed only for a picture.</summary>
    protected override void BeforeDraw() => figure.Mood = Mood;

    protected override void LateUpdate()
    {
        var toPlayer = Managers.References._FPController.Node.Position - Node.Position;
        var gaze = 0f;
        // Most guests are too far off to notice the player, and need no bearing.
        if (toPlayer.Length() < NoticingDistance)
        {
            var bearing = Angles.Delta(Angles.Yaw(Node.Forward), Angles.Yaw(toPlayer));
            gaze = Math.Abs(bearing) < WidestGaze ? bearing : 0;
        }
        // A gaze at rest straight ahead, which only this turns, stays so without a look at the figure.
        if (gaze == 0 && restsAhead)
            return;
        var most = DegreesPerSecond * Time.Delta;
        figure.Gaze += Math.Clamp(gaze - figure.Gaze, -most, most);
        restsAhead = BitConverter.SingleToInt32Bits(figure.Gaze) == 0;
    }
}
