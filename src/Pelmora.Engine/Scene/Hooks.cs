namespace Pelmora.Engine;

/// <summary>Binds actions to a node's life, for scene dressing too small to earn a behaviour of its own.</summary>
public sealed class Hooks : Behaviour
{
    public Action? Shown { get; init; }
    public Action? Hidden { get; init; }

    /// <summary>Runs late in every frame in which the node is active, even at time scale 0.</summary>
    public Action? EachFrame { get; init; }

    protected override void OnEnable() => Shown?.Invoke();

    protected override void OnDisable() => Hidden?.Invoke();

    /// <summary>Runs before each frame that is drawn while the node is active, for what only the picture shows.</summary>
    public Action? BeforeEachDrawing { get; init; }

    protected internal override void LateUpdate() => EachFrame?.Invoke();

    protected internal override void BeforeDraw() => BeforeEachDrawing?.Invoke();

    internal override bool Skips(FrameCall call) =>
        call == FrameCall.Late ? EachFrame is null : call == FrameCall.Draw && BeforeEachDrawing is null;
}
