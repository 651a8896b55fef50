namespace Pelmora.Rules;

/// <summary>Gives a passer-by a follower that walks at its side, and goes when it goes.</summary>
public sealed class CompanionManager : Behaviour
{
    public const string TemplateFolder = "FollowAI/";

    public Node targetPoint;
    public string FollowAIname = "";
    public Node? my_companion;
    public NavigationAgent? _agent;
    public bool Runaway;

    Animator? _anim;
    NPC_Handler? owner;

    /// <summary>True makes the follower stand.</summary>
    public void FollowPath(bool _status)
    {
        _agent?.IsStopped = _status;

        // A follower's fight parameter is its run.
        _anim?.SetBool(PasserByParameter.Walk, !Runaway && !_status);
        _anim?.SetBool(PasserByParameter.Fight, Runaway);
        setCompanionDestination();
    }

    public void setCompanionDestination() => _agent?.SetDestination(targetPoint.Position);

    protected override void Start()
    {
        my_companion = Resources.Load(TemplateFolder + FollowAIname).Create(Node.Parent, targetPoint.Position, targetPoint.Rotation);
        my_companion.Show();
        (_agent, _anim) = (my_companion.Get<NavigationAgent>(), my_companion.FindInTree<Animator>());
    }

    protected override void Update()
    {
        // The passer-by beside it on the node, looked for until found rather than every frame.
        if (my_companion is null || (owner ??= Node.Find<NPC_Handler>()) is not { } walker)
            return;
        FollowPath(walker._stopMoving || walker.isDead);
        my_companion.LookAt(targetPoint.Position with { Y = my_companion.Position.Y });
    }

    protected override void OnDestroy() => my_companion?.Destroy();
}
