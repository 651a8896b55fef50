namespace Pelmora.Content;

/// <summary>A talk with a passer-by: its bubbles on the left, the player's on the right, and the choices below.</summary>
static class TalkScreen
{
    const float BubbleWidth = 400, BubbleHeight = 112, BubbleOffset = 150;
    const float ChoiceWidth = 220;

    static readonly Sprite passerByBubble = Balloon(Plates.Bubble, Color.Hex(0xF5F6FD));
    static readonly Sprite playerBubble = Balloon(Plates.Raised(Palette.Violet.Lighter(0.15f), Palette.Violet, 16), Palette.Violet.Lighter(0.08f));

    public static void Build(CafeScene cafe)
    {
        var crowd = cafe.Crowd;
        (crowd.NPCdialogueBG, crowd.PlayerdialogueBG) = (Shade(Palette.Ink), Shade(Palette.Violet.Darker(0.5f)));
        crowd.ChatBox = [.. Enumerable.Range(0, 5).Select(line => Bubble(isPlayers: line % 2 == 1))];
        crowd.NPC_chatSound = Chime(cafe, PeopleSounds.PasserByBubble);
        crowd.Player_chatSound = Chime(cafe, PeopleSounds.PlayerBubble);
        crowd.GamePlayButtons = [cafe.UI.FPSControles, cafe.UI._pauseBtn, cafe.UI.WeaponSelectionButton];
        cafe.UI.FPSControles.AddChild(OutlinedText("", 420, 20).Named("Talk prompt").At(0, -122).As(out crowd.NPC_TalkAlertText));

        // The choices lie beside the panel, since the leave button also follows a scuffle, for which the panel is hidden.
        cafe.AddPanel(Group("Talk",
            Group("Talk panel",
                Picture(crowd.NPCdialogueBG).Stretched(),
                Box("Bubbles", 0, 0, [.. crowd.ChatBox, Box("First line", 0, 0).As(out crowd.initialPos)]).At(0, 20))
                .With(new PointerBlocker()).With(new NeedsPointer()).Hidden().As(out crowd.PanelNPC),
            Options(crowd).As(out crowd.PlayerOptionButtons),
            Choices("Actions", Enum.GetValues<PlayerActions>().Select(action => Action(action, crowd))).As(out crowd.PlayerActionButtons)),
            Depth.Panel);
    }

    static Node Bubble(bool isPlayers)
    {
        var (tone, ink, side) = isPlayers ? (Palette.Cyan, Color.White, 1) : (Palette.Gold, Palette.Ink, -1);
        var bubble = Picture(isPlayers ? playerBubble : passerByBubble, BubbleWidth, BubbleHeight,
                Picture(Plates.Glossy(tone), isPlayers ? 70 : 150, 30, Text("You", 0, 16, Palette.Ink).Stretched(8, 0, 8, 0)).Anchored(Anchor.TopLeft, 16, 15),
                Box("Line", 0, 0).With(new Label("", 20) { Color = ink, Align = Align.Left, AlignTop = true }).Stretched(22, 26, 18, 6))
            .Named("Bubble").With(new CanvasGroup());

        // It grows out of its tail.
        bubble.Rect.Pivot = Anchor.Right;
        return bubble.At(side * BubbleOffset + (isPlayers ? BubbleWidth : 0), 0);
    }

    static Node Options(CrowdManager crowd)
    {
        var row = Choices("Options",
        [
            .. Enum.GetValues<PlayerOptions>().Select(Option),
            MainButton("Leave", crowd.LeaveTheNPC, width: ChoiceWidth).WithKeyCap(Key.Escape).Hidden(),
        ]);
        return row.With(new Hooks { Shown = () => Number(row) });
    }

    static Node Option(PlayerOptions option)
    {
        var choice = new ButtonDialouges();
        var isFarewell = option == PlayerOptions.GoodBye;
        var button = TextButton(StreetFolk.All.Options[option], choice.showPlayer_Dialouge, isFarewell ? Theme.Plain : Palette.Violet, width: ChoiceWidth)
            .WithKeyCap(Key.Digit1).With(choice).Hidden();
        return isFarewell ? button.Keyed(Key.Escape) : button;
    }

    static Node Action(PlayerActions action, CrowdManager crowd)
    {
        if (!StreetFolk.All.Actions.TryGetValue(action, out var label))
            return Box($"{action}", 0, 0).With(new ButtonDialouges { actionNotNeeded = true }).Hidden();
        var choice = new ButtonDialouges();
        return MainButton(label, (Action)choice.showNPC_Dialouge + crowd.EndAfterAction, width: ChoiceWidth)
            .Keyed(Key.Escape).WithKeyCap(Key.Digit1).With(choice).Hidden();
    }

    static Node Choices(string name, IEnumerable<Node> buttons) => Box(name, 1000, Theme.ButtonHeight, buttons)
        .With(new LayoutGroup(Flow.Row, 24)).With(new NeedsPointer()).Anchored(Anchor.Bottom, 0, 104).Hidden();

    /// <summary>Gives the options on offer the digits from 1 on.</summary>
    static void Number(Node row)
    {
        foreach (var (index, option) in row.Children.Where(button => button.ActiveSelf && button != row.LastChild).Index())
        {
            option.Get<Hotkey>().Keys = [Key.Digit1 + index];
            option.LastChild[0].Get<Label>().Text = $"{index + 1}";
        }
    }

    static Node Chime(CafeScene cafe, AudioClip clip)
    {
        var chime = cafe.Add(new Node(clip.Name).Hidden());
        chime.AddEffects(clip, playOnEnable: true);
        return chime;
    }

    static Sprite Shade(Color tone) => new("Shade", new(100), (canvas, box) =>
        canvas.Box(box with { Top = box.MidY }, Brush.Down(tone.WithAlpha(0), tone.WithAlpha(0.8f))));

    static Sprite Balloon(Sprite plate, Color tail) => new("Balloon", new(100), (canvas, box) =>
    {
        plate.Paint(canvas, box);
        using var _ = canvas.At(box.Right, box.MidY);
        canvas.Path("M-3 -14L22 -4L-3 12Z", tail);
    });
}
