namespace Pelmora.Engine;

/// <summary>A recipe for a node tree. A copy is posed and parented before any of it wakes.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A detached, sleeping copy.</summary>
    public Node Build() => build();

    /// <summary>A copy under a parent (or the scene), with the local pose that the template gave it.</summary>
    public Node Create(Node? parent = null) => (parent ?? Scenes.Root).AddChild(build());

    /// <summary>A copy at a world pose.</summary>
    public Node Create(Node? parent, Vector3 position, Quaternion rotation)
    {
        var copy = build();
        var active = copy.ActiveSelf;
        (parent ?? Scenes.Root).AddChild(copy.Hidden());
        (copy.Position, copy.Rotation) = (position, rotation);
        copy.SetActive(active);
        return copy;
    }
}
