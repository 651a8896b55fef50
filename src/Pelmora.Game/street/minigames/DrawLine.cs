namespace Pelmora.Rules;

/// <summary>One wire of the fuse box, pulled from the plug on its node. It is disabled for as long as it is joined.</summary>
public sealed class DrawLine : Behaviour, IPointerTarget
{
    /// <summary>The lines of a layout have a parent to themselves, so that the latest can be laid on top.</summary>
    public LineGraphic lineRender;

    public int matchId;
    public Node SparkParticle;

    public bool CanDrawNow { get; private set; }

    Node LooseEnd => Node[0];

    public void StartLineDrawing()
    {
        CanDrawNow = true;
        lineRender.From = lineRender.To = OnLine(Node.Rect.WorldCenter);
        lineRender.Node.SetSiblingIndex(lineRender.Node.Parent!.ChildCount - 1);
        LooseEnd.Hide();
        Sound.wirePickedSoundPlay();
    }

    public void StopDrawingLine()
    {
        if (!Enabled)
            return;
        CanDrawNow = false;
        lineRender.From = lineRender.To = default;
        SparkParticle.Hide();
        LooseEnd.Show();
    }

    void IPointerTarget.OnPointerDown(Pointer pointer) => StartLineDrawing();

    void IPointerTarget.OnPointerUp(Pointer pointer)
    {
        // The last move may have come in the same frame as the release.
        PullTo(pointer.Position);
        StopDrawingLine();
    }

    protected override void OnEnable() => StopDrawingLine();

    protected override void Update() => PullTo(Input.PointerPosition);

    Vector2 OnLine(Vector2 canvasPoint) => lineRender.Node.ToLocal(new(canvasPoint, 0)).Xy();

    void PullTo(Vector2 point)
    {
        if (!CanDrawNow)
            return;
        lineRender.To = OnLine(point);
        SparkParticle.Position = new(point, 0);
        SparkParticle.Show();

        if (ObjectMatchForm.At(point) is not { } socket)
            return;
        if (socket.wrongArea)
            StopDrawingLine();
        else if (socket.matchId == matchId)
            Join(socket);
        else
            socket.Refuse();
    }

    void Join(ObjectMatchForm socket)
    {
        lineRender.To = OnLine(socket.Node.Rect.WorldCenter);
        CanDrawNow = Enabled = false;
        SparkParticle.Hide();
        socket.Take(this);
        MiniGames.CountJoinedWire();
    }
}
