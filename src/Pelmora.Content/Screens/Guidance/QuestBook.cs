/*
 * Fills the quest manager with a full set of quests for each desk, and gives the UI the plates,
 * icons and row template it shows them with. QuestsOf makes one desk's set from the shared
 * DeskQuest list, and Build joins the sets in desk order. The panel and its HUD button open and
 * close through the manager, which also holds the confetti.
 */
namespace Pelmora.Content;

/// <summary>The quest book: its button, its panel, its rows and the quests of every desk.</summary>
static class QuestBook
{
    const float RowWidth = 500, RowHeight = 92;

    /// <summary>For furniture, assembly and games.</summary>
    static readonly Color[] tones = [Palette.Orange, Palette.Cyan, Palette.Pink];

    public static void Build(CafeScene cafe)
    {
        var (ui, quests) = (cafe.UI, cafe.Quests);
        // Desk by desk, so a quest's index is always its questID less one.
        quests.QuestSystem = [.. Enumerable.Range(0, FloorPlan.Desks.Count).SelectMany(QuestsOf)];
        // One reward per kind of quest, not per desk: this list is indexed by a quest's place
        // within its desk's set, never by its questID.
        quests._reward = [.. DeskQuest.All.Select(quest => quest.Reward)];
        quests.QuestTextColor = [.. tones.Select(tone => tone.Lighter(0.35f))];
        quests.CategoryNames = [.. ShopLayout.Values.GameCategories];

        // Same order as the text colours above, since both come from the tones. Only 8% of the
        // tone is mixed into the card's colour, which keeps the text readable.
        ui.QuestBlueBG = [.. tones.Select(tone => RowPlate(Color.Lerp(Palette.Card, tone, 0.08f)))];
        ui.QuestGreenBG = RowPlate(Theme.Main.Darker(0.5f));
        ui.QuestIcons =
        [
            Emblem(Icons.Desk, Palette.Orange), Emblem(Icons.Cart, Palette.Violet), Emblem(Icons.Monitor, Palette.Cyan.Darker(0.25f)),
            Emblem(Icons.Gamepad, Palette.Pink), Emblem(Icons.Star, Palette.Violet),
        ];
        // Passes the method rather than a finished row, so that rows can be made from it as they
        // are needed.
        ui.QuestbtnsSample = new Template(QuestRow);

        // Two rows and the gap between take 500 + 12 + 500 = 1012 of the 1020, so the list wraps
        // into two columns.
        var list = ScrollList(2 * RowWidth + 20, 500, Flow.Wrap, 12).As(out ui.QuestPanelScrollRect);
        ui.QuestPanelContent = list[0];
        // The cash label goes straight to the UI, so unlike the campaign panel this one needs no
        // hook to copy it.
        ui.QuestPanel = cafe.AddPanel(Modal("Quest book",
            GuidanceKit.Sheet("Quest book", "Every desk has goals of its own. Reach one, then claim your cash here.",
                Plates.Badge(Icons.Bookmark, Theme.Teal), WithNothingLeft(list, quests), () => quests.ShowQuestUI(false), out ui.questPanelCashText),
            GuidanceKit.Confetti().Hidden().As(out quests.particles)), Depth.Panel);

        cafe.Hud.AddRight(2, MirroredButton(() => quests.ShowQuestUI(true)).As(out ui.Questbtn));
        cafe.Hud.TutorialLocked.Add(ui.Questbtn.Get<Button>());
    }

    /// <summary>Says so when no quest is left to work on, rather than show an empty page.</summary>
    static Node WithNothingLeft(Node list, QuestManager quests)
    {
        // The hook below sits on the surrounding box and not on this line, which is itself
        // switched off whenever there are quests to show.
        var line = Paragraph("", 640, lines: 2, size: 20, color: Palette.Muted).Hidden();
        return Box("Quests", list.Rect.Size.X, list.Rect.Size.Y, list, line).With(new Hooks
        {
            EachFrame = () =>
            {
                line.SetActive(!quests.ShowsAnyQuest);
                line.Get<Label>().Text = quests.IsBookDone
                    ? "Every quest is done. Well played!"
                    : "No quests for now. Each new category of games brings new ones.";
            },
        });
    }

    /// <summary>
    /// Numbers count from one, both within the desk and over all desks. If a desk had 5 quests, the
    /// first of desk 2 would be 1 of 5 with questID 2 * 5 + 0 + 1 = 11. The quests are made only
    /// when Build spreads the sequence into its list.
    /// </summary>
    static IEnumerable<Quest> QuestsOf(int desk) => DeskQuest.All.Select((quest, place) => new Quest
    {
        QuestTitle = quest.Title,
        _questNumber = new(place + 1, DeskQuest.All.Count),
        pcSlot = desk,
        questID = desk * DeskQuest.All.Count + place + 1,
        _target = new(0, quest.Target),
        _questType = quest.Type,
        gamecatogery = quest.Category,
    });

    static Sprite RowPlate(Color tone) => Plates.Raised(tone.Lighter(0.06f), tone.Darker(0.1f), Theme.TileRadius);

    /// <summary>
    /// At 60 wide and centred 46 from a row's left edge, an emblem spans 16 to 76, clear of the
    /// texts that begin at 90.
    /// </summary>
    static Sprite Emblem(Icon icon, Color tone) => Plates.Badge(icon, tone, 60, 16);

    /// <summary>The rules keep the button mirrored, so its key cap is mirrored back.</summary>
    static Node MirroredButton(Action open)
    {
        var badge = Picture(Plates.Badge(Icons.Alert, Palette.Danger, 26, 13)).Named("Badge").CenteredOn(Anchor.TopLeft, 4, -4).Hidden();
        var button = HudButton("Quests", Icons.Bookmark, Theme.Teal, Key.Q, open, badge);
        // Assigns from right to left, giving the last child and then the button a scale of -1
        // across; the two cancel out, so the cap reads normally. It relies on the key cap being
        // the last child, after the badge. Mirroring also swaps the sides: the cap, set at the
        // bottom right, appears at the bottom left, and the badge at the top right.
        button.LocalScale = button.LastChild.CenteredOn(Anchor.BottomRight, -2, 4).LocalScale = new(-1, 1, 1);
        return button;
    }

    /// <summary>Laid out as <see cref="QuestRowView"/>.</summary>
    static Node QuestRow() => Picture(null, RowWidth, RowHeight,
        Picture(null, 0, 0).CenteredOn(Anchor.Left, 46),
        TextButton("Claim", tone: Theme.Main, width: 104, height: 38).CenteredOn(Anchor.Right, -66, -17)
            .With(new buttonAnim { scaleTo = 1.08f, ResetScale = true, Enabled = false }),
        Text("", 160, Theme.SmallSize, align: Align.Left).Anchored(Anchor.TopLeft, 90, -10),
        Box("Reward", 84, 28,
            Picture(Icons.Cash, 28, 28).Anchored(Anchor.Left),
            Text("", 52, 20, Palette.Cash, Align.Left).Anchored(Anchor.Right)).CenteredOn(Anchor.Right, -60, 22),
        Text("", 60, Theme.SmallSize, Palette.Muted, Align.Right).Anchored(Anchor.TopRight, -134, -10),
        Text("", 284, align: Align.Left).Anchored(Anchor.TopLeft, 90, -30),
        Bar(226, 12, Palette.Cash, out _)
            .With(Text("", 48, Theme.SmallSize, align: Align.Right).Anchored(Anchor.Right, 50)).Anchored(Anchor.BottomLeft, 90, 16))
        .Named("Quest").With(new QuestIndex()).Hidden();
}
