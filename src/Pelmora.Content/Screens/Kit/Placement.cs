namespace Pelmora.Content;

/// <summary>The points of a rectangle that a UI node can hang from.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Middle = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Adjusts a UI node and returns it, so that a screen is written as one tree.</summary>
public static class Placement
{
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Sized(this Node node, float width, float height)
    {
        node.Rect.Size = new(width, height);
        return node;
    }

    /// <summary>Lays the node's anchor point on the same point of its parent, moved right by x and up by y.</summary>
    public static Node Anchored(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.Rect.AnchorMin = node.Rect.AnchorMax = node.Rect.Pivot = anchor;
        return node.At(x, y);
    }

    /// <summary>Lays the node's middle on a point of its parent, so that it turns and scales about its middle.</summary>
    public static Node CenteredOn(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.Anchored(anchor, x, y).Rect.Pivot = Anchor.Middle;
        return node;
    }

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public static Node Stretched(this Node node, float left, float top, float right, float bottom)
    {
        (node.Rect.AnchorMin, node.Rect.AnchorMax, node.Rect.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Middle);
        return node.Sized(-left - right, -top - bottom).At((left - right) / 2, (bottom - top) / 2);
    }

    public static Node Stretched(this Node node, float margin = 0) => node.Stretched(margin, margin, margin, margin);

    /// <summary>Lets keys press the node's control.</summary>
    public static Node Keyed(this Node node, params Key[] keys) => node.With(new Hotkey(keys));

    /// <summary>Gives the control a key, and a key cap as its last child.</summary>
    public static Node WithKeyCap(this Node node, Key key) => node.Keyed(key).With(Kit.KeyCap(key).CenteredOn(Anchor.BottomLeft, 2, 4));

    /// <summary>Lets the rules lift the node over the tutorial's overlay, by enabling its layer.</summary>
    public static Node Raisable(this Node node) => node.With(new UiLayer(Depth.AboveOverlay) { Enabled = false });

    /// <summary>
    /// Keeps the node out of sight while a panel is open, for a piece of the HUD that would only peek out from under it,
    /// dimmed and stale. The rules still show and hide it as before.
    /// </summary>
    public static Node GivingWayToPanels(this Node node)
    {
        var looks = node.Add(new CanvasGroup());
        return node.With(new Hooks { EachFrame = () => looks.Alpha = NeedsPointer.All.Count == 0 ? 1 : 0 });
    }

    /// <summary>Springs the node to its size whenever it appears.</summary>
    public static Node PoppingIn(this Node node, float from = 0.9f) => node.With(new Hooks
    {
        Shown = () =>
        {
            node.LocalScale = new(from, from, 1);
            node.TweenScale(Vector3.One, 0.18f).Eased(Ease.OutBack).InRealTime();
        },
    });

    /// <summary>Hands out the node in the middle of a tree: <c>Box("Side").As(out ui._leftSide)</c>.</summary>
    public static Node As(this Node node, out Node self) => self = node;

    /// <summary>Hands out one of the node's behaviours: <c>Text("0").As(out ui.gamePlayCashText)</c>.</summary>
    public static Node As<T>(this Node node, out T behaviour) where T : Behaviour
    {
        behaviour = node.Get<T>();
        return node;
    }
}
