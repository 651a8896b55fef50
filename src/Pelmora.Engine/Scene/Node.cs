namespace Pelmora.Engine;

/// <summary>
/// One object of the scene tree. A new node is detached and asleep, so it can be built in any order;
/// its behaviours come to life when it is attached under the running scene.
/// </summary>
public sealed partial class Node(string name = "")
{
    public const string Untagged = "Untagged";

    readonly List<Node> children = [];
    readonly List<Behaviour> behaviours = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31; casts choose layers with a <see cref="LayerMask"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value && colliders is not null)
                Collider.Relayered();
            field = value;
        }
    }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public int ChildCount => children.Count;
    public Node this[int index] => children[index];
    public Node LastChild => children[^1];
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;
    public IReadOnlyList<Behaviour> Behaviours => behaviours;
    public string Path => Parent is { Parent: not null } ? $"{Parent.Path}/{Name}" : Name;

    /// <summary>Appends a child, which keeps its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string childName, Vector3 localPosition = default, float yaw = 0) =>
        AddChild(new Node(childName) { LocalPosition = localPosition, LocalEuler = new(0, yaw, 0) });

    /// <summary>Appends children and returns this node, for writing a tree as one expression.</summary>
    public Node With(params IEnumerable<Node> newChildren)
    {
        foreach (var child in newChildren)
            child.SetParent(this);
        return this;
    }

    /// <summary>Adds a behaviour and returns this node, for writing a tree as one expression.</summary>
    public Node With(Behaviour behaviour)
    {
        Add(behaviour);
        return this;
    }

    public Node With<T>(T behaviour, out T added) where T : Behaviour => With(added = behaviour);

    /// <summary>
    /// Counts the behaviours added to nodes that have had a running collider, the only ones that hear of overlaps, so that
    /// what is found from their behaviours can be kept while nodes come and go elsewhere.
    /// </summary>
    internal static int BehavioursAdded { get; private set; }

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.Node = this;
        behaviours.Add(behaviour);
        if (colliders is not null)
            BehavioursAdded++;
        behaviour.Wake();
        behaviour.Refresh();
        return behaviour;
    }

    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        if (isEnding)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale / parent.WorldScale) : default;
        if (parent != Parent)
            rect?.Slot = null;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, float.IsFinite(scale.Length()) ? scale : LocalScale);
        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        var siblings = Parent!.children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetLayerInTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerInTree(layer);
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The behaviour that this node is known to carry.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var behaviour in behaviours)
            if (behaviour is T match)
                return match;
        return null;
    }

    /// <summary>The first running match, where a node may carry several or a disabled one.</summary>
    internal T? FindRunning<T>() where T : class
    {
        foreach (var behaviour in behaviours)
            if (behaviour.IsRunning && behaviour is T match)
                return match;
        return null;
    }

    /// <summary>The first match on this node or below it, inactive nodes included.</summary>
    public T? FindInTree<T>() where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].FindInTree<T>();
        return match;
    }

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>This node and all below it, parents first, inactive nodes included.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public IEnumerable<T> AllInTree<T>() => Tree().SelectMany(node => node.behaviours.OfType<T>());

    /// <summary>Delivers a message to every behaviour of this node that implements its interface.</summary>
    public void Send<T>(Action<T> message)
    {
        foreach (var receiver in behaviours.OfType<T>().ToArray())
            message(receiver);
    }

    public override string ToString() => Path;
}
