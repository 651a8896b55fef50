namespace Pelmora.Engine;

/// <summary>
/// The top of a UI tree that hangs in the world and is read from its node's -Z side. The node's scale turns canvas
/// units into metres. Only what lies within its rectangle shows, and it takes no pointer.
/// </summary>
public sealed class WorldCanvas : Tracked<WorldCanvas>
{
    public bool FacesCamera { get; set; }

    /// <summary>Drawn over the room, as what the player holds is, whatever stands between it and the eye.</summary>
    public bool InFront { get; set; }

    /// <summary>Higher orders are drawn over lower ones, whatever their distance.</summary>
    public int SortOrder { get; set; }

    /// <summary>Changes whenever the picture would; 0 while it is blank.</summary>
    public int Fingerprint() =>
        FingerprintOf(Node) is not 0 and var hash ? HashCode.Combine(hash, Node.Rect.ActualSize, Node.Find<CanvasGroup>()?.Alpha) : 0;

    protected internal override void BeforeDraw()
    {
        if (FacesCamera && Camera.Current is { } camera)
            Node.Rotation = Angles.FromEuler(0, Angles.Yaw(camera.Node.Forward), 0);
    }

    static int FingerprintOf(Node node)
    {
        var hash = node.FindRunning<Graphic>()?.Fingerprint() is { } own and not 0 ? HashCode.Combine(own, node.Rect.ActualSize) : 0;
        for (var i = 0; i < node.ChildCount; i++)
            if (node[i].ActiveSelf && FingerprintOf(node[i]) is not 0 and var child)
                hash = HashCode.Combine(hash, child, node[i].LocalMatrix, node[i].Find<CanvasGroup>()?.Alpha);
        return hash;
    }
}
