namespace Pelmora.Engine;

/// <summary>
/// The rectangle of a UI node, in canvas units with +Y up. Anchors are shares of the parent's rectangle, from (0, 0) at
/// its bottom left to (1, 1) at its top right; where they differ the rectangle stretches and <see cref="Size"/> adds to it.
/// </summary>
public sealed class UiRect
{
    public static readonly Vector2 Middle = new(0.5f);

    readonly Node node;

    internal UiRect(Node node)
    {
        this.node = node;
        node.InvalidatePose();
    }

    public Vector2 AnchorMin { get; set => Set(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Set(ref field, value); } = Middle;

    /// <summary>The point of this rectangle that lies at the node's position, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Set(ref field, value); } = Middle;

    public Vector2 Size { get; set => Set(ref field, value); }

    public Vector2 ActualSize => ParentRect is { } parent && AnchorMin != AnchorMax
        ? Size + parent.ActualSize * (AnchorMax - AnchorMin)
        : Size;

    /// <summary>The bottom left corner, in the node's own space.</summary>
    public Vector2 Min => -ActualSize * Pivot;

    public Vector2 WorldCenter => node.ToWorld(new(Center, 0)).Xy();

    public Bounds WorldBounds => new Bounds(new(Min, 0), new(Min + ActualSize, 0)).Transformed(node.WorldMatrix);

    /// <summary>The place in the parent's space that a layout group gave this node, in place of its anchor.</summary>
    internal Vector2? Slot { get; set => Set(ref field, value); }

    internal Vector2 Center => Min + ActualSize / 2;

    internal Vector2 AnchorPoint => Slot
        ?? (ParentRect is { } parent ? parent.Min + parent.ActualSize * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) : default);

    UiRect? ParentRect => node.Parent?.rect;

    public bool Contains(Vector2 canvasPoint)
    {
        var local = ToLocal(canvasPoint) - Min;
        return local is { } point && Vector2.GreaterThanOrEqualAll(point, default) && Vector2.LessThanOrEqualAll(point, ActualSize);
    }

    /// <summary>A point of the canvas in the node's own space; none while the node is squashed flat.</summary>
    internal Vector2? ToLocal(Vector2 canvasPoint)
    {
        ref readonly var pose = ref node.WorldMatrix;
        return Matrix3x2.Invert(new(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42), out var inverse)
            ? Vector2.Transform(canvasPoint, inverse)
            : null;
    }

    void Set<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;
        current = value;
        node.InvalidatePose();
    }
}
