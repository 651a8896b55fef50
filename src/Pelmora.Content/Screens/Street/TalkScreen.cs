/*
 * Builds the talk screen and hands its parts to the CrowdManager, which the buttons call back
 * into. Build makes five bubbles, two chimes, a talk prompt and two rows of choices, one from
 * PlayerOptions and one from PlayerActions. The rows start hidden, and so do their buttons.
 * Whenever the options row is shown, Number deals out the digit keys among the buttons then
 * active.
 */
namespace Pelmora.Content;

/// <summary>A talk with a passer-by: its bubbles on the left, the player's on the right, and the choices below.</summary>
static class TalkScreen
{
    const float BubbleWidth = 420, BubbleHeight = 116, BubbleOffset = 150;
    const float ChoiceWidth = 220;

    static readonly Sprite passerByBubble = Balloon(Color.White), playerBubble = Balloon(Palette.Cyan.Lighter(0.75f));

    public static void Build(CafeScene cafe)
    {
        var crowd = cafe.Crowd;
        (crowd.NPCdialogueBG, crowd.PlayerdialogueBG) = (Shade(Palette.Ink), Shade(Palette.Violet.Darker(0.5f)));
        // The speakers alternate, the passer-by at the even places 0, 2 and 4 and the player at 1
        // and 3.
        crowd.ChatBox = [PasserBysBubble(crowd), PlayersBubble(), PasserBysBubble(crowd), PlayersBubble(), PasserBysBubble(crowd)];
        crowd.NPC_chatSound = Chime(cafe, PeopleSounds.PasserByBubble);
        crowd.Player_chatSound = Chime(cafe, PeopleSounds.PlayerBubble);
        // The references are copied now, so the pause and weapon buttons must already exist:
        // WeaponControls.Build, which sets WeaponSelectionButton, has to run before this.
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

    static Node Bubble(Sprite plate, Color tone, float nameWidth, float tailX)
    {
        var bubble = Picture(plate, BubbleWidth, BubbleHeight,
                Picture(Plates.Glossy(tone), nameWidth, 30, Text("You", 0, 16, Palette.Ink).Stretched(8, 0, 8, 0)).Anchored(Anchor.TopLeft, 16, 15),
                Box("Line", 0, 0).With(new Label("", 22) { Color = Palette.Ink, Align = Align.Left, AlignTop = true }).Stretched(22, 26, 18, 6))
            .Named("Bubble").With(new CanvasGroup());

        // It grows out of its tail.
        bubble.Rect.Pivot = Anchor.Right;
        // With the pivot on the right edge, tailX is where that edge lies. The passer-by's bubble
        // spans -570 to -150 and the player's 150 to 570.
        return bubble.At(tailX, 0);
    }

    static Node PlayersBubble() => Bubble(playerBubble, Palette.Cyan, nameWidth: 70, BubbleOffset + BubbleWidth);

    /// <summary>The passer-by gestures as its bubble opens.</summary>
    static Node PasserBysBubble(CrowdManager crowd)
    {
        var (bubble, wasOpen) = (Bubble(passerByBubble, Palette.Gold, nameWidth: 160, -BubbleOffset), false);
        return bubble.With(new Hooks
        {
            Shown = () => wasOpen = false,
            EachFrame = () =>
            {
                // The assignment inside the test makes this fire once per opening: at scale 0 the
                // flag stays false, on the first frame above 0 it turns true and the clip plays,
                // and later frames stop at !wasOpen. With no current passer-by the flag is set all
                // the same, so the gesture is not made up for later.
                if (!wasOpen && (wasOpen = bubble.LocalScale.X > 0))
                    crowd.CurrentInteractedNPC?._animator.Play(Clips.Talk);
            },
        });
    }

    static Node Options(CrowdManager crowd)
    {
        // "Leave" must stay the last child, since Number skips the last one to let it keep Escape.
        var row = Choices("Options",
        [
            .. Enum.GetValues<PlayerOptions>().Select(Option),
            MainButton("Leave", crowd.LeaveTheNPC, width: ChoiceWidth).WithKeyCap(Key.Escape).Hidden(),
        ]);
        // Digits are dealt when the row is shown, so an option switched on after that keeps its
        // old digit until the next showing.
        return row.With(new Hooks { Shown = () => Number(row) });
    }

    static Node Option(PlayerOptions option)
    {
        var choice = new ButtonDialouges();
        var isFarewell = option == PlayerOptions.GoodBye;
        // Digit1 is a placeholder on each option, which Number replaces. The label is looked up
        // without a fallback, so StreetFolk needs a text for each PlayerOptions value.
        var button = TextButton(StreetFolk.All.Options[option], choice.showPlayer_Dialouge, isFarewell ? Theme.Plain : Palette.Violet, width: ChoiceWidth)
            .WithKeyCap(Key.Digit1).With(choice).Hidden();
        return isFarewell ? button.Keyed(Key.Escape) : button;
    }

    static Node Action(PlayerActions action, CrowdManager crowd)
    {
        // An action without a label still gets an empty node, which keeps one child for each
        // PlayerActions value, in the same order.
        if (!StreetFolk.All.Actions.TryGetValue(action, out var label))
            return Box($"{action}", 0, 0).With(new ButtonDialouges { actionNotNeeded = true }).Hidden();
        var choice = new ButtonDialouges();
        // The combined delegate shows the reply first and ends the talk second. The cast is needed
        // because two bare method groups cannot be added.
        return MainButton(label, (Action)choice.showNPC_Dialouge + crowd.EndAfterAction, width: ChoiceWidth)
            .Keyed(Key.Escape).WithKeyCap(Key.Digit1).With(choice).Hidden();
    }

    static Node Choices(string name, IEnumerable<Node> buttons) => Box(name, 1000, Theme.ButtonHeight, buttons)
        .With(new LayoutGroup(Flow.Row, 24)).With(new NeedsPointer()).Anchored(Anchor.Bottom, 0, 104).Hidden();

    /// <summary>Gives the options on offer the digits from 1 on.</summary>
    static void Number(Node row)
    {
        // Index runs after the filter, so hidden buttons use up no digit: with the first and third
        // option active they get 1 and 2.
        foreach (var (index, option) in row.Children.Where(button => button.ActiveSelf && button != row.LastChild).Index())
        {
            // Counts on the digit keys having consecutive values, which serves up to nine options.
            // The next line counts on the key cap being the button's last child, with the label as
            // its child 0.
            option.Get<Hotkey>().Keys = [Key.Digit1 + index];
            option.LastChild[0].Get<Label>().Text = $"{index + 1}";
        }
    }

    /// <summary>
    /// Showing the hidden node plays the clip, so it must be hidden again before it can sound once
    /// more.
    /// </summary>
    static Node Chime(CafeScene cafe, AudioClip clip)
    {
        var chime = cafe.Add(new Node(clip.Name).Hidden());
        chime.AddEffects(clip, playOnEnable: true);
        return chime;
    }

    static Sprite Shade(Color tone) => new("Shade", new(100), (canvas, box) =>
        canvas.Box(box with { Top = box.MidY }, Brush.Down(tone.WithAlpha(0), tone.WithAlpha(0.8f))));

    static Sprite Balloon(Color tone)
    {
        var plate = Plates.Raised(tone, tone, 18);
        return new("Balloon", new(100), (canvas, box) =>
        {
            plate.Paint(canvas, box);
            // The tail is drawn from the middle of the right edge: it starts 1 inside the plate,
            // so that no seam shows, and reaches 24 beyond the box.
            using var _ = canvas.At(box.Right, box.MidY);
            canvas.Path("M-1 -14L24 -4L-1 12Z", tone);
        });
    }
}
