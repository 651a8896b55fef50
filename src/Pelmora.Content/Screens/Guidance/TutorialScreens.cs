/*
 * Builds what the first-run tutorial shows and hands it to the rules through fields of the UI and
 * the tutorial manager. Build adds to the HUD panel and to the outside alert, so the Hud
 * constructor and CorePanels.Build must have run first. The prompts join the HUD, while the hint
 * bar and the hands share a group that a hook shows only along with the shop's home panel. The
 * prompts and hands start hidden, and the code that holds the fields decides when each appears.
 */
using static Pelmora.Rules.Managers;

namespace Pelmora.Content;

/// <summary>What the first-run tutorial puts on the screen: its prompts, the shop's hands and text bar, and the reward.</summary>
static class TutorialScreens
{
    static readonly Sprite mouse = Sprite.Fitted("Mouse", 110, 64, canvas =>
    {
        // The drawing is symmetric about x = 55, the middle of the 110 width: the body spans 35 to
        // 75, and the arrow tips lie at 8 and 102.
        canvas.Box(35, 2, 40, 60, Color.White, 20);
        canvas.Path("M55 4V27M36 27H74", Brush.Stroke(Palette.Card, 2.5f));
        canvas.Path("M20 20L8 32L20 44M90 20L102 32L90 44", Brush.Stroke(Palette.Gold, 5));
    });

    public static void Build(CafeScene cafe)
    {
        var (ui, tutorial) = (cafe.UI, cafe.Tutorial);
        // These prompts all stand at the same place, so two shown at once would cover each other.
        tutorial._uiTutorialObj =
        [
            Prompt(GuidanceKit.LetterKey("W", Palette.Gold), "Walk forward", "Hold W; the view stays fixed"),
            Prompt(mouse, "Look at the laptop", "Move the mouse"),
            Prompt(GuidanceKit.LetterKey("E", Palette.Gold), "Use the laptop", "Press the E key"),
        ];
        ui.gamePlayPanel.AddChild(Group("Tutorial", [GoalMarker.Create(), .. tutorial._uiTutorialObj]).GivingWayToPanels());
        ui.OutSideAlertPanel.FindInTree<Button>()!.Node.With(PointingHand.Create());
        ui.TutorialCompleteRewardPanel = cafe.AddPanel(Reward(cafe), Depth.Message);

        // A hand's index here is its index in HandTargets, so the two must keep one order.
        tutorial._HandObjects = [.. HandTargets().Select(target => PointingHand.Create(target).Hidden())];

        // Takes the place of the shop's own line of advice, and drops below the station choice, which reaches lower.
        const float BarX = -66, InShop = -298, BelowStationChoice = -334;
        var bar = tutorial._tutInstructionBar = HintBar.Build(Icons.Hand, leastWidth: 600).CenteredOn(Anchor.Middle, BarX, InShop);
        var inShop = Group("In the shop", [bar, .. tutorial._HandObjects]);
        // The hook sits on the outer group, so the check does not depend on the node that it
        // switches on and off.
        cafe.AddPanel(Group("Web chapter", inShop), Depth.AboveOverlay).With(new Hooks
        {
            EachFrame = () =>
            {
                inShop.SetActive(ui.tarnicWebHomePanel.ActiveInHierarchy);
                // The pattern also covers a selection panel that is still null, which leaves the
                // bar at its usual height.
                bar.At(BarX, ui.pcSelectionPanel is { ActiveInHierarchy: true } ? BelowStationChoice : InShop);
            },
        });
    }

    /// <summary>By the numbers that the web chapter gives its hands.</summary>
    static Func<Node>[] HandTargets()
    {
        // Looks up the active tab at each call, so the one function serves both cart steps, 2 and
        // 11.
        var cart = () => MarketTabView.Active.Cart.Node;
        return
        [
            FirstOf(GoodsKind.Desk),
            FirstOf(GoodsKind.Chair),
            cart,
            () => new ReceiptView(UI.finalReceiptPanel).Buy.Node,
            () => new MarketTabView(MarketTabView.ComputerParts).Button.Node,
            FirstOf(GoodsKind.Case),
            FirstOf(GoodsKind.Monitor),
            FirstOf(GoodsKind.Keyboard),
            FirstOf(GoodsKind.Mouse),
            FirstOf(GoodsKind.GraphicsCard),
            FirstOf(GoodsKind.Headphones),
            cart,
            () => new HomeTabView(HomeTabView.Games).Button.Node,
            () => UI.tarnicWebGameItem[0],
            () => StationRowView.Of(0).Root,
            () => new StationChoiceView(UI.pcSelectionPanel).Confirm.Node,
        ];

        // Nothing is looked up until the hand asks for its target. The kind's shelf must hold at
        // least one product, as the first one's StoreIndex picks the item.
        static Func<Node> FirstOf(GoodsKind kind) => () => UI.marketPlaceItems[Catalogue.ShelfOf(kind).Products[0].StoreIndex];
    }

    /// <summary>
    /// The picture spans 20 to 112 across the card and the texts 126 to 366, inside its width of
    /// 380.
    /// </summary>
    static Node Prompt(Sprite control, string deed, string how) => Card(380, 100,
        Picture(control, 92, 60).CenteredOn(Anchor.Left, 66).With(new buttonAnim { scaleTo = 1.12f, ResetScale = true }),
        Text(deed, 240, 26, align: Align.Left).Anchored(Anchor.TopLeft, 126, -18),
        Paragraph(how, 240, lines: 1, align: Align.Left).Anchored(Anchor.BottomLeft, 126, 20)).Named(deed).At(0, 170).Hidden();

    /// <summary>Laid out as <see cref="TutorialRewardView"/>.</summary>
    static Node Reward(CafeScene cafe) => Modal("Tutorial reward",
        Card(520, 440,
            StatusBar.Wheels(220).At(0, 24),
            Text("You are in business!", 460, Theme.TitleSize).Anchored(Anchor.Top, 0, -24),
            Paragraph("Here is some cash to grow your cafe with.", 440, lines: 1).Anchored(Anchor.Top, 0, -68),
            Paragraph(GuidanceKit.WithKeyCaps("Guests pay at the counter. Aim at the cash and press [E] to take it."), 400, lines: 2, color: Color.White)
                .Anchored(Anchor.Bottom, 0, 102),
            MainButton("Collect", () =>
            {
                // Escape presses this button too, so that key also pays out before the panel
                // hides. The panel is read from its field on the click, because the field is set
                // only after Reward returns.
                cafe.Level.GiveCashRewardAfterTutorial();
                cafe.UI.TutorialCompleteRewardPanel.Hide();
            }).Keyed(Key.Escape).With(PointingHand.Create()).Anchored(Anchor.Bottom, 0, Theme.Padding)),
        Picture(Plates.Pill, 280, 84, Text("<sprite=\"Cash\"> +", 250, 42, Palette.Cash)).At(0, 24).PoppingIn(from: 0.3f),
        GuidanceKit.Confetti());
}
