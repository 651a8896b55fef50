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
            PointAt(OutlineOf(indicated));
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

    /// <summary>From the right, unless the hand would leave the screen there.</summary>
    void PointAt(Bounds control)
    {
        var swing = (float)(1 + Math.Sin(Time.RealNow * 6)) / 2;
        var side = control.Max.X + 1.3f * glove.NativeSize.X > Ui.Size.X / 2 ? -1 : 1;
        Node.Position = control.Center;
        looks.Rect.Size = control.Size.Xy() + new Vector2(2 * RingGap);
        picture.LocalScale = new(side, 1, 1);
        keyCap.At(side * 12, control.Center.Y < 110 - Ui.Size.Y / 2 ? 36 : -56);
        hand.At(side * (control.Size.X / 2 + glove.NativeSize.X / 2 + Reach * (swing - 1)), 0);
    }
}
