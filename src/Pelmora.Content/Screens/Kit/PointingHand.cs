namespace Pelmora.Content;

/// <summary>A ring round a control and a hand that points at it and names its key. It is seen only while the control can be pressed.</summary>
public sealed class PointingHand : Tracked<PointingHand>
{
    const float RingGap = 5;
    const float Reach = 10;

    static readonly Sprite ring = new("Ring", new(100), (canvas, box) =>
    {
        canvas.Box(box, Brush.Stroke(Palette.Gold.WithAlpha(0.3f), 10), 20);
        canvas.Box(box, Brush.Stroke(Palette.Gold, 3.5f), 20);
    });

    static readonly SKRect[] fingers =
    [
        SKRect.Create(40, 4, 17, 26), SKRect.Create(38, 14, 34, 44), SKRect.Create(31, 46, 26, 12), SKRect.Create(27, 37, 28, 12),
        SKRect.Create(24, 27, 30, 13), SKRect.Create(2, 15, 54, 14),
    ];

    static readonly Sprite glove = Sprite.Fitted("Hand", 86, 64, canvas =>
    {
        foreach (var part in fingers)
            canvas.Box(part, Brush.Stroke(Palette.Ink, 6), 9);
        foreach (var part in fingers)
            canvas.Box(part, Color.White, 9);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(27, 29), (29, 39), (33, 48)])
            canvas.Line(x, y, 46, y, Palette.Muted, 2);
        canvas.Box(68, 13, 14, 46, Brush.Stroke(Palette.Ink, 6), 5);
        canvas.Box(68, 13, 14, 46, Palette.Orange, 5);
    });

    readonly Func<Node?>? target;
    readonly Node looks, hand, picture, keyCap;
    ScrollView? heldList;

    PointingHand(Func<Node?>? target)
    {
        this.target = target;
        picture = Picture(glove).At(0, -10);
        keyCap = KeyCap("Click");
        looks = Picture(ring, 0, 0, hand = Box("Hand", 0, 0, picture, keyCap)).Hidden();
    }

    /// <summary>The control that the player sees it pointing at, if any.</summary>
    public Node? Indicated { get; private set; }

    /// <summary>A hand for any control, or else for the one that it is a child of.</summary>
    public static Node Create(Func<Node?>? target = null)
    {
        var hand = new PointingHand(target);
        return Box("Pointing hand", 0, 0, hand.looks).With(new UiLayer(Depth.PointingHand)).With(hand);
    }

    protected override void LateUpdate()
    {
        var control = target is null ? Node.Parent : target();

        // The list stands still, so that the control cannot be scrolled out of sight.
        (heldList = control?.FindInParents<ScrollView>())?.Interactable = false;
        var indicated = control is not null && Ui.Reaches(control) ? control : null;
        if (indicated is not null && indicated != Indicated)
        {
            keyCap[0].Get<Label>().Text = indicated.Find<Hotkey>() is { } hotkey ? KeyName(hotkey.Keys[0]) : "Click";
            // A control that wears its own cap has named its key already.
            namesKey = CapOf(indicated) is not { ActiveSelf: true };
        }
        looks.SetActive((Indicated = indicated) is not null);
        if (indicated is not null)
            PointAt(indicated, OutlineOf(indicated));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        heldList?.Interactable = true;
        Indicated = null;
        looks.Hide();
    }

    /// <summary>The hand names the key of a control that wears no cap of its own.</summary>
    bool namesKey;

    /// <summary>Takes in the key cap that a control may wear over its edge.</summary>
    static Bounds OutlineOf(Node control)
    {
        var outline = control.Rect.WorldBounds;
        return CapOf(control)?.Rect.WorldBounds is { } cap
            ? new(Vector3.Min(outline.Min, cap.Min), Vector3.Max(outline.Max, cap.Max))
            : outline;
    }

    static Node? CapOf(Node control)
    {
        for (var i = 0; i < control.ChildCount; i++)
            if (control[i].Name == KeyCapName)
                return control[i];
        return null;
    }

    /// <summary>
    /// From the right, unless the hand would leave the screen there, hide text, or lie over another control, as the
    /// neighbouring card in a grid, which it would be read as pointing at; then from the left, from below, or from above.
    /// Where every side meets something, a control large enough holds the hand over its own picture, clear of its text; a
    /// smaller one has a smaller hand press its fingertip into its edge, beside its text, from a side where the hand fits
    /// between the control and its neighbour; otherwise it points from the first side that hides no text, or from the
    /// first that fits. The fingertip swings out from the ring, so that it never hides the control's own text.
    /// </summary>
    void PointAt(Node control, Bounds outline)
    {
        var swing = (float)(1 + Math.Sin(Time.RealNow * 6)) / 2;
        var (middle, size) = (outline.Center.Xy(), outline.Size.Xy());
        Node.Position = outline.Center;
        looks.Rect.Size = size + new Vector2(2 * RingGap);
        // The screen round a control changes far less often than the hand swings, and looking it over is not cheap.
        if (chosen is not { } choice || choice.Control != control || choice.Outline != outline || Time.RealNow - choice.At > ChoiceSeconds)
            Choose(control, outline);
        var (from, inside, pressed) = chosen!.Value.Side;
        keyCap.SetActive(namesKey && pressed is null);
        hand.LocalScale = Vector3.One;
        if (inside is { } within)
        {
            // Over the control's own picture, pointing in at its middle from its right.
            (picture.LocalScale, picture.LocalEuler) = (Vector3.One, Vector3.Zero);
            keyCap.At(12, 36);
            hand.At(within.X - (Reach - Reach * swing), within.Y);
            return;
        }
        if (pressed is { } press)
        {
            // Its fingertip on the control's edge, beside its text, and the hand out over the gap to the neighbour.
            (picture.LocalScale, picture.LocalEuler, hand.LocalScale) = (new(from.X, 1, 1), Vector3.Zero, new(press.Scale));
            hand.At(from.X * (size.X / 2 - press.Depth + press.Scale * (glove.NativeSize.X / 2 + Reach * swing)), 0);
            return;
        }
        if (from.Y == 0)
        {
            (picture.LocalScale, picture.LocalEuler) = (new(from.X, 1, 1), Vector3.Zero);
            // Over the hand, where a neighbour in a grid shows its picture, rather than under it, where the neighbour's name
            // is; under it only where the screen's top is too close.
            keyCap.At(from.X * 12, middle.Y > Ui.Size.Y / 2 - 110 ? -56 : 36);
            hand.At(from.X * (size.X / 2 + glove.NativeSize.X / 2 + RingGap + Reach * swing), 0);
            return;
        }
        // Turned to point up or down, with its cap beside it.
        (picture.LocalScale, picture.LocalEuler) = (Vector3.One, new(0, 0, from.Y < 0 ? -90 : 90));
        keyCap.At(64, -4);
        hand.At(-10 * from.Y, from.Y * (size.Y / 2 + glove.NativeSize.X / 2 + RingGap + Reach * swing));
    }

    /// <summary>In seconds of real time, how long a choice of side holds while the control stays where it is.</summary>
    const double ChoiceSeconds = 0.25;

    /// <summary>How small a hand that presses into a control's edge may be made, and the steps by which it shrinks to fit.</summary>
    const float SmallestPress = 0.5f, PressStep = 0.05f;

    /// <summary>In canvas units: the most that a fingertip goes into the control, and what it keeps from the control's text.</summary>
    const float DeepestPress = 24, PressMargin = 4;

    /// <summary>The side that the hand points from, or its place within the control, or how it presses into the control's edge.</summary>
    readonly record struct Side(Vector2 Way, Vector2? Inside = null, (float Scale, float Depth)? Pressed = null);

    (Node Control, Bounds Outline, double At, Side Side)? chosen;

    /// <summary>Where the texts and the other controls lie around the one pointed at, and its own text; kept, so that a choice allocates nothing.</summary>
    static readonly List<(Vector2 Min, Vector2 Max)> texts = [], others = [], own = [];

    /// <summary>Looks over the screen round the control for the side to point from, and keeps the choice.</summary>
    void Choose(Node control, Bounds outline) => chosen = (control, outline, Time.RealNow, Choose(control, outline.Center.Xy(), outline.Size.Xy()));

    Side Choose(Node control, Vector2 middle, Vector2 size)
    {
        texts.Clear();
        others.Clear();
        own.Clear();
        for (var i = 0; i < Ui.Layers.Count; i++)
            if (Ui.Layers[i].Node.ActiveInHierarchy)
                Gather(Ui.Layers[i].Node, control, (-Ui.Size / 2, Ui.Size / 2));

        // A hand cut by the window's edge points from nowhere, so one that fits but lies over some text is the lesser harm.
        int? fitting = null, clear = null;
        for (var i = 0; i < directions.Length; i++)
        {
            var (way, area) = (directions[i], GloveArea(middle, size, directions[i]));
            // The cap over or beside the hand is as much in the way.
            var cap = namesKey ? CapArea(middle, size, way) : area;
            if (!Fits(area) || !Fits(cap))
                continue;
            fitting ??= i;
            if (AnyMeets(texts, area) || AnyMeets(texts, cap))
                continue;
            clear ??= i;
            if (!AnyMeets(others, area) && !AnyMeets(others, cap))
                return new(way);
        }
        if (Within(middle, size) is { } inside)
            return new(Vector2.Zero, inside);
        if (Pressed(middle, size) is { } pressed)
            return pressed;
        return new(directions[clear ?? fitting ?? 0]);
    }

    /// <summary>
    /// From the right or the left, the largest hand whose fingertip goes into the control's edge, beside its text, while
    /// the rest of it, swinging, stays clear of every other control and text and inside the window.
    /// </summary>
    static Side? Pressed(Vector2 middle, Vector2 size)
    {
        Side? best = null;
        for (var i = 0; i < 2; i++)
        {
            var way = directions[i];
            // The control's own letters on this side of its middle leave this much of its edge free.
            var depth = DeepestPress;
            for (var j = 0; j < own.Count; j++)
                depth = Math.Min(depth, way.X > 0 ? middle.X + size.X / 2 - own[j].Max.X : own[j].Min.X - (middle.X - size.X / 2));
            depth = Math.Max(0, depth - PressMargin);
            for (var scale = 1f; scale >= SmallestPress - 0.001f && scale > (best?.Pressed?.Scale ?? 0); scale -= PressStep)
            {
                var tip = middle.X + way.X * (size.X / 2 - depth);
                var (near, far) = (tip, tip + way.X * scale * (glove.NativeSize.X + Reach));
                // The glove hangs below its fingertip, which points along the control's middle.
                var area = (new Vector2(Math.Min(near, far), middle.Y - scale * GloveBelow), new Vector2(Math.Max(near, far), middle.Y + scale * GloveAbove));
                if (Fits(area) && !AnyMeets(others, area) && !AnyMeets(texts, area))
                {
                    best = new(way, Pressed: (scale, depth));
                    break;
                }
            }
        }
        return best;
    }

    /// <summary>In canvas units, how far the glove reaches below and above the line of its fingertip.</summary>
    const float GloveBelow = 42, GloveAbove = 22;

    /// <summary>
    /// Where, from the control's middle, the hand lies within the control at its top right, over its picture and clear of
    /// its own text, if the control is so large.
    /// </summary>
    static Vector2? Within(Vector2 middle, Vector2 size)
    {
        // The glove hangs below the hand's middle and its cap stands over it.
        var (width, below, above) = (glove.NativeSize.X + Reach, glove.NativeSize.Y / 2 + 10, CapTop);
        if (width + 2 * RingGap > size.X || below + above + 2 * RingGap > size.Y)
            return null;
        // From the top down, past a badge that the control shows in its corner.
        for (var place = new Vector2(size.X / 2 - RingGap - width / 2, size.Y / 2 - RingGap - above); place.Y - below >= RingGap - size.Y / 2; place.Y -= 20)
        {
            var area = (middle + place - new Vector2(width / 2, below), middle + place + new Vector2(width / 2, above));
            if (!AnyMeets(own, area))
                return place with { X = place.X + Reach / 2 };
        }
        return null;
    }

    /// <summary>In canvas units, the top of the cap over the hand's middle.</summary>
    const float CapTop = 48;

    /// <summary>Right, left, below and above.</summary>
    static readonly Vector2[] directions = [new(1, 0), new(-1, 0), new(0, -1), new(0, 1)];

    /// <summary>Where the glove swings on one side of a control, in canvas units.</summary>
    static (Vector2 Min, Vector2 Max) GloveArea(Vector2 middle, Vector2 size, Vector2 way)
    {
        var reach = glove.NativeSize.X + Reach;
        var extent = way.Y == 0 ? new Vector2(reach, glove.NativeSize.Y) : new Vector2(glove.NativeSize.Y, reach);
        var centre = middle + way * (size / 2 + new Vector2(RingGap) + extent / 2);
        return (centre - extent / 2, centre + extent / 2);
    }

    /// <summary>Where the key cap swings with the hand on one side of a control, in canvas units.</summary>
    (Vector2 Min, Vector2 Max) CapArea(Vector2 middle, Vector2 size, Vector2 way)
    {
        var (half, handAt) = (keyCap.Rect.ActualSize / 2, middle + way * (size / 2 + new Vector2(RingGap + glove.NativeSize.X / 2)));
        var offset = way.Y == 0 ? new Vector2(way.X * 12, middle.Y > Ui.Size.Y / 2 - 110 ? -56 : 36) : new Vector2(64 - 10 * way.Y, -4);
        var (from, to) = (handAt + offset, handAt + offset + way * Reach);
        return (Vector2.Min(from, to) - half, Vector2.Max(from, to) + half);
    }

    static bool Fits((Vector2 Min, Vector2 Max) area) =>
        Vector2.GreaterThanOrEqualAll(area.Min, -Ui.Size / 2) && Vector2.LessThanOrEqualAll(area.Max, Ui.Size / 2);

    static bool Overlaps((Vector2 Min, Vector2 Max) text, (Vector2 Min, Vector2 Max) area) =>
        Vector2.LessThanAll(text.Min, area.Max) && Vector2.LessThanAll(area.Min, text.Max);

    static bool AnyMeets(List<(Vector2 Min, Vector2 Max)> boxes, (Vector2 Min, Vector2 Max) area)
    {
        for (var i = 0; i < boxes.Count; i++)
            if (Overlaps(boxes[i], area))
                return true;
        return false;
    }

    /// <summary>
    /// Notes where the texts on the screen lie and where the other controls show their plates or pictures, but for the
    /// hand's own, and the control's own texts apart. What a list has scrolled out of its window is not seen.
    /// </summary>
    void Gather(Node node, Node control, (Vector2 Min, Vector2 Max) window)
    {
        if (node == Node)
            return;
        var inControl = Within(node, control);
        if (node.Find<Label>() is { IsRunning: true, TextBox: not null, Text.Length: > 0 } label && Clipped(LettersOf(label), window) is { } letters)
            (inControl ? own : texts).Add(letters);
        if (!inControl && node.Find<Button>() is { IsRunning: true } && !Within(control, node) && HasPicture(node) && Clipped(AreaOf(node), window) is { } plate)
            others.Add(plate);
        if (node.Find<ScrollView>() is not null)
        {
            if (Clipped(AreaOf(node), window) is not { } view)
                return;
            window = view;
        }
        for (var i = 0; i < node.ChildCount; i++)
            if (node[i].ActiveSelf)
                Gather(node[i], control, window);
    }

    static (Vector2 Min, Vector2 Max) AreaOf(Node node) => (node.Rect.WorldBounds.Min.Xy(), node.Rect.WorldBounds.Max.Xy());

    /// <summary>The part of a box inside a window, if any.</summary>
    static (Vector2 Min, Vector2 Max)? Clipped((Vector2 Min, Vector2 Max) box, (Vector2 Min, Vector2 Max) window)
    {
        var (min, max) = (Vector2.Max(box.Min, window.Min), Vector2.Min(box.Max, window.Max));
        return min.X < max.X && min.Y < max.Y ? (min, max) : null;
    }

    static bool HasPicture(Node node)
    {
        if (node.Find<Image>() is { IsRunning: true, Sprite: not null, Color.A: >= 0.5f })
            return true;
        for (var i = 0; i < node.ChildCount; i++)
            if (node[i].ActiveSelf && HasPicture(node[i]))
                return true;
        return false;
    }

    /// <summary>Where a label's letters lie on the screen, which may be far less than its box.</summary>
    static (Vector2 Min, Vector2 Max) LettersOf(Label label)
    {
        var (min, max) = label.TextBox!.Value;
        var (from, to) = (Vector3.Transform(new Vector3(min, 0), label.Node.WorldMatrix).Xy(), Vector3.Transform(new Vector3(max, 0), label.Node.WorldMatrix).Xy());
        return (Vector2.Min(from, to), Vector2.Max(from, to));
    }

    static bool Within(Node? node, Node ancestor) => node is not null && (node == ancestor || Within(node.Parent, ancestor));
}
