namespace Pelmora.Content;

/// <summary>A new, detached model and those of its pieces that the game works with.</summary>
public sealed record GoodsModel(Node Root, MeshRenderer Body)
{
    /// <summary>On the root: a case's side, a box's flaps, the basket's lid or the van's back doors.</summary>
    public BlendShape? Lid { get; init; }

    /// <summary>A case's child 0, hidden.</summary>
    public Node? BrokenEffect { get; init; }

    /// <summary>Black at first.</summary>
    public MeshRenderer? Screen { get; init; }

    public MeshRenderer? TowerScreen { get; init; }

    /// <summary>In the root's space.</summary>
    public Bounds Bounds => Body.Mesh.Bounds;
}
