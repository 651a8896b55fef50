namespace Pelmora.Rules;

/// <summary>While enabled, takes the controls from the player and keeps them facing the passer-by.</summary>
public sealed class lookAtNPC : Behaviour
{
    public Node? target;
    public PlayerWalker _FPController;

    protected override void OnEnable() => _FPController.Enabled = false;

    protected override void Update()
    {
        if (target is { IsDestroyed: false })
            Node.LookAt(target.Position with { Y = Node.Position.Y });
    }

    protected override void OnDisable() => _FPController.Enabled = true;
}
