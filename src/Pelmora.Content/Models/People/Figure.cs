namespace Pelmora.Content;

/// <summary>What a face shows.</summary>
public enum Mood { Content, Happy, Focused, Sly, Angry, Sad, Scared }

/// <summary>A person's body and the named places on it. Its node also carries the animator and the one renderer.</summary>
public sealed class Figure : Behaviour
{
    /// <summary>Wide enough for a dance, and for lying on one's back.</summary>
    static readonly Bounds reach = new(new(-1.1f, -0.1f, -1.8f), new(1.1f, 2.4f, 1.1f));

    /// <summary>Metres beyond which a person takes its simpler mesh: its head is then some 30 pixels high in a 720-line view.</summary>
    const float DistantBeyond = 5;

    readonly Node[] joints;

    /// <summary>Builds a detached figure that faces +Z; <see cref="People"/> has the ready-made kinds.</summary>
    internal Figure(Look look, IReadOnlyList<AnimationClip> clips, Action<Animator> transitions)
    {
        (Look, Mood, joints) = (look, look.Mood, Skeleton.Build(look));
        Phase = look.Name.Sum(letter => letter) * 0.37f;
        var root = new Node(look.Name).With(joints[0], BlobShadow.Create(0.85f * look.Size * look.Build)).With(this);
        Fist = root.AddChild("Fist", new(0, 1.25f, 0.65f));
        Renderer = root.Add(new MeshRenderer(Tailor.MeshOf(look))
        {
            Bones = joints,
            PosedBounds = reach,
            Distant = Tailor.DistantMeshOf(look),
            DistantBeyond = DistantBeyond,
        });
        Animator = root.Add(new Animator(clips, joints) { Transitions = transitions, Finish = pose => new Puppet(pose).Finish() });
    }

    public Look Look { get; }
    public Animator Animator { get; }
    public MeshRenderer Renderer { get; }

    /// <summary>Shown whenever the current pose has no expression of its own.</summary>
    public Mood Mood { get; set; }

    /// <summary>Degrees to the right that it looks while it stands or waves.</summary>
    public float Gaze { get; set; }

    public Node Head => joints[Skeleton.Index(Joint.Head)];
    public Node Chest => joints[Skeleton.Index(Joint.Chest)];
    public Node LeftHand => joints[Skeleton.Index(Joint.Hand, Skeleton.Left)];
    public Node RightHand => joints[Skeleton.Index(Joint.Hand, Skeleton.Right)];

    /// <summary>Where a punch lands. Joints move only when drawn, so the fist's collider belongs here and not on the hand.</summary>
    public Node Fist { get; }

    /// <summary>The height of the top of the head when standing.</summary>
    public float Height => (Skeleton.NeckHeight + 0.42f * Look.HeadSize) * Look.Size;

    /// <summary>A customer's headphones, one hidden pair for each tier.</summary>
    public Node[] Headphones { get; internal set; } = [];

    /// <summary>The thief's box, hidden at first. While it is shown, both hands hold it.</summary>
    public Node? Box { get; internal set; }

    public Node? Bomb { get; internal set; }

    /// <summary>Seconds that keep this person from breathing and blinking in step with the others.</summary>
    internal float Phase { get; }
}
