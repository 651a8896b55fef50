namespace Pelmora.Content;

/// <summary>What hangs over a customer's head: its bars and its speech bubble, its mood, its party and the non-payer's mark.</summary>
static class CustomerSigns
{
    const float BarWidth = 132, BarHeight = 20;
    const float MoodSeconds = 2.5f;

    /// <summary>Metres above the standing head. The signs stay there when it sits, clear of the desk's own.</summary>
    const float Gap = 0.12f;

    /// <summary>In metres, for a head of the usual size: its height from the neck, and half its width.</summary>
    const float HeadHeight = 0.42f, HeadHalfWidth = 0.2f;

    static readonly Sprite warningRim = Plates.Flat(Brush.Stroke(Palette.Danger, 3));
    static readonly Sprite warningBadge = Plates.Badge(Icons.Alert, Palette.Danger, 28, 14);
    static readonly Sprite bolt = Icons.Bolt.In(Color.White);

    static readonly Sprite track = new("Track", new(100), (canvas, box) =>
    {
        canvas.Box(box, Color.White, box.Height);
        canvas.Box(SKRect.Inflate(box, -2, -2), Palette.Ink, box.Height);
    });

    static readonly Sprite timerFace = new("Timer", new(100), (canvas, box) =>
    {
        track.Paint(canvas, box);
        Icons.Clock.Paint(canvas, box.Left + 17, box.MidY, 20, Palette.Gold);
    });

    static readonly Sprite bubble = new("Bubble", new(100), (canvas, box) => canvas.Box(box, Brush.Down(Color.White, Color.Hex(0xE9EBFA)), 18));

    /// <summary>Points down from the top of its box, where it meets the bubble's edge.</summary>
    static readonly Sprite tail = new("Tail", new(24, OverheadMount.TailLength), (canvas, box) =>
        canvas.Polygon(Color.Hex(0xE9EBFA), new(box.Left, box.Top - 2), new(box.Right, box.Top - 2), new(box.MidX, box.Bottom)));

    public static void FillSprites(UIManager ui)
    {
        (ui.greenBar, ui.blueBar, ui.normalWaitBar) = (Fill(Palette.Cash), Fill(Palette.Cyan), Fill(Palette.Gold));
        (ui.normalTimerPng, ui.bosterTimerPng) = (Fill(Palette.Orange), Fill(Palette.Violet.Lighter(0.25f)));
        ui.GroupIcons = [Party(2), Party(3)];

        static Sprite Fill(Color tone) => Plates.Flat(Brush.Across(tone.Lighter(0.3f), tone));
    }

    /// <summary>Hands the customer its signs. Each is a canvas of its own, since the rules show one while another is hidden.</summary>
    /// <param name="healthBar">Shown in place of the bars and the bubble while the customer is being hit, where they would be.</param>
    public static Node Build(CustomerModel customer, Figure figure, out Node healthBar)
    {
        var signs = new Node("Signs").At(0, figure.Height + Gap).With(new OverheadMount(), out var mount).With(
            Sign("Head", 264, 104,
                Picture(track, BarWidth, BarHeight, BarFill().Stretched(4)).Named("Patience").Anchored(Anchor.Bottom, 0, 2).Hidden(),
                Picture(bubble, 260, 58,
                    Text("", 0, 19, Palette.Ink).Stretched(12, 3, 12, 3),
                    Picture(tail, 24, OverheadMount.TailLength).As(out var pointer)).Anchored(Anchor.Top, 0, OverheadMount.BubbleTop).Hidden().As(out var speech),
                Picture(track, BarWidth, BarHeight, BoostableFill().Stretched(4)).Named("Play").Anchored(Anchor.Bottom, 0, 2).Hidden(),
                WaitingTimer().Anchored(Anchor.Bottom, 0, 2).Hidden()).At(0, 52).As(out customer._canvas),
            Mood(Faces.Happy).As(out customer.happyEmoji),
            Mood(Faces.Angry).As(out customer.angryEmoji),
            Mood(Faces.Patient).As(out customer.patientEmoji),
            Sign("Party", 112, 48, Picture(Party(2)).As(out customer.GroupIcon)).At(0, 24).As(out var party),
            NonPayerMark().At(0, 78).Hidden().As(out customer.theifSign),
            CharacterRig.CustomerHealthBar(BarWidth, BarHeight).At(0, BarHeight / 2 + 2).As(out healthBar));
        (mount.Speech, mount.Bar, mount.Party) = ((customer._canvas, speech, pointer), healthBar, party);
        var head = figure.Look.HeadSize * figure.Look.Size;
        (mount.Face, mount.Head) = ((Gap, Gap + HeadHeight * head, HeadHalfWidth * head), figure.Head);
        return signs;
    }

    /// <summary>Each turns with the mount, and is marked as facing the camera, which it does.</summary>
    static Node Sign(string name, float width, float height, params IEnumerable<Node> children) =>
        WorldPanel(name, width, height, metresPerUnit: 1, facesCamera: true, children);

    static Node BarFill(params IEnumerable<Node> highlights) => Picture(track, 0, 0, highlights).Named("Fill");

    static Node BoostableFill() => BarFill(Highlight(-12), Highlight(12));

    static Node Highlight(float x) => Picture(bolt, 20, 20).At(x, 0).Hidden();

    static Node WaitingTimer() => Picture(timerFace, BarWidth + 24, 28,
        Group("Track", BoostableFill().Stretched()).Stretched(34, 8, 10, 8),
        Picture(warningRim, 0, 0, Picture(warningBadge).Anchored(Anchor.Left)).Stretched().Hidden()).Named("Waiting");

    /// <summary>Pops up beside the head, and goes again by itself.</summary>
    static Node Mood(Sprite face) =>
        Sign(face.Name, 56, 56, Picture(face, 54, 54)).At(92, -22).PoppingIn(from: 0.2f).With(new SelfHiding(MoodSeconds)).Hidden();

    static Node NonPayerMark() => Sign("Non-payer", 128, 92,
        Picture(Faces.Masked).Anchored(Anchor.Top),
        Picture(Plates.Flat(Palette.Danger), 124, 32, Text("NOT PAID!", 112, 19)).Anchored(Anchor.Bottom));

    static Sprite Party(int players)
    {
        var width = 24 + 28 * players;
        return Sprite.Fitted($"Party of {players}", width, 44, canvas =>
        {
            canvas.Box(0, 0, width, 44, Brush.Down(Palette.Violet.Lighter(0.2f), Palette.Violet), 22);
            for (var player = 0; player < players; player++)
                Icons.Person.Paint(canvas, 26 + 28 * player, 22, 28, Color.White);
        });
    }
}
