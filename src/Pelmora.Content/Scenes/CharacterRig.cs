namespace Pelmora.Content;

/// <summary>
/// Gives a figure what every character needs to walk, be aimed at and be hit: a body, an agent, and health with its bar.
/// All of it sits on the figure's own node, which starts hidden.
/// </summary>
public sealed class CharacterRig
{
    /// <summary>The scale of whatever hangs over a head, in metres to the canvas unit.</summary>
    public const float OverheadScale = 0.004f;

    /// <summary>The radius of the body's collider, in metres: about the reach of the shoulders.</summary>
    public const float BodyRadius = 0.28f;

    const float FistRadius = 0.7f;

    /// <summary>How much further than the body's radius the player is kept off, for a head of the usual size: a face and its hair reach beyond the body.</summary>
    public const float HeadRoom = 0.2f;

    static readonly Sprite barTrack = Plates.Flat(Palette.Ink.WithAlpha(0.85f));
    static readonly Sprite barFill = Plates.Flat(Brush.Across(Palette.Danger, Palette.Pink));

    /// <param name="fleeHealth">Customers draw their own.</param>
    public CharacterRig(Figure figure, int maxHealth, int fleeHealth = 0, bool isCustomer = false)
    {
        Figure = figure;
        Body = Node.Hidden().Add(new CapsuleCollider
        {
            Radius = BodyRadius,
            Height = figure.Height,
            Center = new(0, figure.Height / 2, 0),
            IsMoving = true,
            Clearance = HeadRoom * figure.Look.HeadSize * figure.Look.Size,
        });
        Agent = Node.Add(new NavigationAgent());
        Health = Node.Add(new DamageManager
        {
            isCustomer = isCustomer,
            maxHealth = maxHealth,
            FleeHealth = fleeHealth,
            // A customer's bar hangs with its other signs, which keep in view at the counter.
            HealthBar = isCustomer ? null! : Overhead(HealthBar(), 0.12f),
            EaseType_ForHealtBar = Ease.OutQuad,
        });
    }

    public Figure Figure { get; }
    public Node Node => Figure.Node;
    public CapsuleCollider Body { get; }
    public NavigationAgent Agent { get; }
    public DamageManager Health { get; }

    /// <summary>
    /// Walkers swerve only for running agents, and a character's own is off while it stands, sits or dances. This one
    /// stands in for it meanwhile, to be added under the figure's node.
    /// </summary>
    public Node StandingRoom()
    {
        var (walker, standIn) = (Agent, new NavigationAgent { Enabled = false });
        return new Node("Standing room").With(standIn).With(new StandIn(walker, standIn));
    }

    /// <summary>An overhead canvas, to be hung up with <see cref="Overhead"/>.</summary>
    public static Node Sign(string name, float width, float height, params IEnumerable<Node> children) =>
        WorldPanel(name, width, height, OverheadScale, facesCamera: true, children);

    /// <summary>
    /// Hangs a <see cref="Sign"/> with its lower edge so many metres above the head, and returns it. It gives way to the HUD's
    /// controls where it passes under them.
    /// </summary>
    public Node Overhead(Node sign, float gap) =>
        Node.AddChild(sign.At(0, Figure.Height + gap + sign.Rect.Size.Y * OverheadScale / 2).With(new GivingWayToHud()));

    /// <summary>Arms a fighter. The collider starts off; the two actions run when a punch starts and stops hurting.</summary>
    public Collider AddFist(Action fistOut, Action fistBack)
    {
        Figure.Animator.On(People.FistOut, fistOut);
        Figure.Animator.On(People.FistBack, fistBack);
        (Figure.Fist.Tag, Figure.Fist.Layer) = (Tags.Punch, Layers.Unseen);
        return Figure.Fist.With(new ParentRef { Parent = Node })
            .Add(new SphereCollider { Radius = FistRadius, IsTrigger = true, IsMoving = true, Enabled = false });
    }

    static Node HealthBar() => WorldPanel("Health", 130, 22, OverheadScale, facesCamera: false, Picture(barFill).Stretched(4))
        .With(new Image(barTrack))
        .With(new BillboardBar())
        .Hidden();

    /// <summary>A bar of health as customers wear it, on a sign of their own; child 0 is the fill.</summary>
    public static Node CustomerHealthBar(float width, float height) =>
        WorldPanel("Health", width, height, metresPerUnit: 1, facesCamera: false, Picture(barFill).Stretched(4))
            .With(new Image(barTrack))
            .With(new BillboardBar { useOnCustomer = true })
            .Hidden();
}
