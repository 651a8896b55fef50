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
            keyCap.SetActive(!indicated.Children.Any(child => child.Name == KeyCapName && child.ActiveSelf));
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

    /// <summary>Takes in the key cap that a control may wear over its edge.</summary>
    static Bounds OutlineOf(Node control)
    {
        var outline = control.Rect.WorldBounds;
        return control.Children.FirstOrDefault(child => child.Name == KeyCapName)?.Rect.WorldBounds is { } cap
            ? new(Vector3.Min(outline.Min, cap.Min), Vector3.Max(outline.Max, cap.Max))
            : outline;
    }

    /// <summary>
    /// From the right, unless the hand would leave the screen there, hide text, or lie over another control, as the
    /// neighbouring card in a grid, which it would be read as pointing at; then from the left, from below, or from above.
    /// Where every side meets something, a control large enough holds the hand over its own picture, clear of its text;
    /// otherwise it points from the first side that hides no text, or from the first that fits. The fingertip swings out
    /// from the ring, so that it never hides the control's own text.
    /// </summary>
    void PointAt(Node control, Bounds outline)
    {
        var swing = (float)(1 + Math.Sin(Time.RealNow * 6)) / 2;
        var (middle, size) = (outline.Center.Xy(), outline.Size.Xy());
        Node.Position = outline.Center;
        looks.Rect.Size = size + new Vector2(2 * RingGap);
        // The screen round a control changes far less often than the hand swings, and looking it over is not cheap.
        if (chosen is not { } choice || choice.Control != control || choice.Outline != outline || Time.RealNow - choice.At > ChoiceSeconds)
            chosen = choice = Choose(control, middle, size) is var (way, place) ? (control, outline, Time.RealNow, way, place) : default;
        var (from, inside) = (choice.Way, choice.Inside);
        var away = RingGap + Reach * swing;
        if (inside is { } within)
        {
            // Over the control's own picture, pointing in at its middle from its right.
            (picture.LocalScale, picture.LocalEuler) = (Vector3.One, Vector3.Zero);
            keyCap.At(12, 36);
            hand.At(within.X - (Reach - Reach * swing), within.Y);
            return;
        }
        if (from.Y == 0)
        {
            (picture.LocalScale, picture.LocalEuler) = (new(from.X, 1, 1), Vector3.Zero);
            // Over the hand, where a neighbour in a grid shows its picture, rather than under it, where the neighbour's name
            // is; under it only where the screen's top is too close.
            keyCap.At(from.X * 12, middle.Y > Ui.Size.Y / 2 - 110 ? -56 : 36);
            hand.At(from.X * (size.X / 2 + glove.NativeSize.X / 2 + away), 0);
            return;
        }
        // Turned to point up or down, with its cap beside it.
        (picture.LocalScale, picture.LocalEuler) = (Vector3.One, new(0, 0, from.Y < 0 ? -90 : 90));
        keyCap.At(64, -4);
        hand.At(-10 * from.Y, from.Y * (size.Y / 2 + glove.NativeSize.X / 2 + away));
    }

    /// <summary>In seconds of real time, how long a choice of side holds while the control stays where it is.</summary>
    const double ChoiceSeconds = 0.25;

    (Node Control, Bounds Outline, double At, Vector2 Way, Vector2? Inside)? chosen;

    (Vector2 Way, Vector2? Inside) Choose(Node control, Vector2 middle, Vector2 size)
    {
        var (texts, others) = (TextsAround(control), ControlsAround(control));
        var clear = directions.Where(way => Fits(middle, size, way) && !texts.Any(text => Overlaps(text, GloveArea(middle, size, way)))).ToList();
        if (!clear.Any(way => !others.Any(other => Overlaps(other, GloveArea(middle, size, way)))) && Within(control, middle, size) is { } inside)
            return (Vector2.Zero, inside);
        // A hand cut by the window's edge points from nowhere, so one that fits but lies over some text is the lesser harm.
        return (clear.FirstOrDefault(way => !others.Any(other => Overlaps(other, GloveArea(middle, size, way))),
            clear.FirstOrDefault(directions.FirstOrDefault(way => Fits(middle, size, way), directions[0]))), null);
    }

    /// <summary>
    /// Where, from the control's middle, the hand lies within the control at its top right, over its picture and clear of
    /// its own text, if the control is so large.
    /// </summary>
    Vector2? Within(Node control, Vector2 middle, Vector2 size)
    {
        // The glove hangs below the hand's middle and its cap stands over it.
        var (width, below, above) = (glove.NativeSize.X + Reach, glove.NativeSize.Y / 2 + 10, CapTop);
        if (width + 2 * RingGap > size.X || below + above + 2 * RingGap > size.Y)
            return null;
        var own = control.AllInTree<Label>().Where(label => label is { IsRunning: true, TextBox: not null, Text.Length: > 0 }).Select(LettersOf).ToList();
        // From the top down, past a badge that the control shows in its corner.
        for (var place = new Vector2(size.X / 2 - RingGap - width / 2, size.Y / 2 - RingGap - above); place.Y - below >= RingGap - size.Y / 2; place.Y -= 20)
        {
            var area = (middle + place - new Vector2(width / 2, below), middle + place + new Vector2(width / 2, above));
            if (!own.Any(text => Overlaps(text, area)))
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

    static bool Fits(Vector2 middle, Vector2 size, Vector2 way) =>
        GloveArea(middle, size, way) is var (min, max) && Vector2.GreaterThanOrEqualAll(min, -Ui.Size / 2) && Vector2.LessThanOrEqualAll(max, Ui.Size / 2);

    static bool Overlaps((Vector2 Min, Vector2 Max) text, (Vector2 Min, Vector2 Max) area) =>
        Vector2.LessThanAll(text.Min, area.Max) && Vector2.LessThanAll(area.Min, text.Max);

    /// <summary>Where the other controls on the screen show their plates or pictures, but for the control's own and those it lies within.</summary>
    List<(Vector2 Min, Vector2 Max)> ControlsAround(Node control) =>
    [
        .. Ui.Layers.Where(layer => layer.Node.ActiveInHierarchy).SelectMany(layer => layer.Node.AllInTree<Button>())
            .Where(button => button.IsRunning && button.Node.ActiveInHierarchy && !Within(button.Node, control) && !Within(control, button.Node) && !Within(button.Node, Node)
                && button.Node.AllInTree<Image>().Any(image => image is { IsRunning: true, Sprite: not null, Color.A: >= 0.5f }))
            .Select(button => (button.Node.Rect.WorldBounds.Min.Xy(), button.Node.Rect.WorldBounds.Max.Xy())),
    ];

    /// <summary>Where the texts on the screen lie, but for the control's own and the hand's.</summary>
    List<(Vector2 Min, Vector2 Max)> TextsAround(Node control) =>
    [
        .. Ui.Layers.Where(layer => layer.Node.ActiveInHierarchy).SelectMany(layer => layer.Node.AllInTree<Label>())
            .Where(label => label is { IsRunning: true, TextBox: not null } && !Within(label.Node, control) && !Within(label.Node, Node))
            .Select(label => LettersOf(label)),
    ];

    /// <summary>Where a label's letters lie on the screen, which may be far less than its box.</summary>
    static (Vector2 Min, Vector2 Max) LettersOf(Label label)
    {
        var (min, max) = label.TextBox!.Value;
        var (from, to) = (Vector3.Transform(new Vector3(min, 0), label.Node.WorldMatrix).Xy(), Vector3.Transform(new Vector3(max, 0), label.Node.WorldMatrix).Xy());
        return (Vector2.Min(from, to), Vector2.Max(from, to));
    }

    static bool Within(Node? node, Node ancestor) => node is not null && (node == ancestor || Within(node.Parent, ancestor));
}
