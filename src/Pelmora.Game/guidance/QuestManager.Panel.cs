namespace Pelmora.Rules;

// The quest panel, whose rows exist only while it is open.
public sealed partial class QuestManager
{
    const int FurnitureKind = 0, AssemblyKind = 1, InstallKind = 2;

    public Node particles;

    /// <summary>Cash for furniture, for assembly, then for installing games of each category.</summary>
    public int[] _reward = [];

    /// <summary>The subtitle's colour for furniture, assembly and installing.</summary>
    public Color[] QuestTextColor = [];

    /// <summary>By <see cref="GameCategories"/>, as the shop names them to the player.</summary>
    public string[] CategoryNames = [];

    public void ShowQuestUI(bool status)
    {
        Sound.ButtonClickPlay();
        ClearAllQuest();
        if (status)
        {
            UI.QuestPanelScrollRect.NormalizedPosition = 1;
            SetAllQuestState();
            SetQuestUI();
            ShowBadge(false);
            Analytics.SendQuestEvent(QuestEvent.PanelOpened, 0);
        }
        else
        {
            particles.Hide();
            Analytics.SendQuestEvent(QuestEvent.PanelClosed, 0);
            Level.saveGameInternally();
        }
        UI.QuestPanel.SetActive(status);
    }

    public void SetAllQuestState()
    {
        foreach (var quest in QuestSystem.Where(quest => quest._questState != QuestStates.Claimed))
            quest._questState = Progress(quest).State;
    }

    public void SetQuestUI()
    {
        foreach (var (i, quest) in QuestSystem.Index())
        {
            var gameInstall = quest._questType == QuestType.GameInstall;
            var locked = gameInstall && (int)quest.gamecatogery > Level.gameCategoriesAvailable;
            if (quest._questState != QuestStates.Claimed && !quest.notNeeded && !locked)
                GenerateQuest(i, gameInstall);
        }
    }

    /// <summary>Every quest of the book has been claimed.</summary>
    public bool IsBookDone => QuestSystem.All(quest => quest.notNeeded || quest._questState == QuestStates.Claimed);

    /// <summary>A row of the open panel has a quest that is not claimed yet.</summary>
    /// <summary>A row claimed in this opening stays in its place until the next, so the book is not empty yet.</summary>
    public bool ShowsAnyQuest => UI.QuestPanelContent.Children.Any(row => row.ActiveSelf);

    public void ClearAllQuest()
    {
        foreach (var row in UI.QuestPanelContent.Children)
            RemoveRow(row);
    }

    string CategoryName(GameCategories category) => CategoryNames.ElementAtOrDefault((int)category) ?? $"{category}";

    static (QuestStates State, int Percent) Progress(Quest quest) => CheckQuestState((int)quest._target.X, (int)quest._target.Y);

    /// <summary>Hidden at once, so that it cannot be claimed again before the frame ends.</summary>
    static void RemoveRow(Node row)
    {
        row.Hide();
        row.Destroy();
    }

    void GenerateQuest(int i, bool gameInstall)
    {
        var quest = QuestSystem[i];
        var node = UI.QuestbtnsSample.Create(UI.QuestPanelContent);
        var row = new QuestRowView(node);
        var claimable = quest._questState == QuestStates.CanClaim;
        if (KindOf(quest) is { } look)
        {
            quest.questReward = _reward[gameInstall ? look + (int)quest.gamecatogery : look];
            row.Background.Sprite = claimable ? UI.QuestGreenBG : UI.QuestBlueBG[look];
            row.Subtitle.Color = QuestTextColor[look];
        }

        var percent = Progress(quest).Percent;
        row.Index._index = i;
        row.Icon.ShowNative(UI.QuestIcons[(int)quest._questType]);
        row.Title.Text = gameInstall ? $"Install {(int)quest._target.Y}x {CategoryName(quest.gamecatogery)} games" : quest.QuestTitle;
        row.Subtitle.Text = $"Setup PC-{quest.pcSlot + 1}";
        row.Number.Node.SetActive(quest._questNumber.X > 0);
        row.Number.Text = $"{quest._questNumber.X}/{quest._questNumber.Y}";
        row.ProgressFill.FillAmount = percent / 100f;
        row.ProgressText.Text = $"{percent}%";
        row.Reward.Text = $"{quest.questReward}";
        row.ClaimPulse.Enabled = row.Claim.Interactable = claimable;
        row.Claim.AddListener(() => QuestClaim(row.Index));
        node.Show();
    }

    static int? KindOf(Quest quest) => quest._questType switch
    {
        QuestType.BuyFurniture => FurnitureKind,
        QuestType.AssembleParts => AssemblyKind,
        QuestType.GameInstall => InstallKind,
        _ => null,
    };

    /// <summary>
    /// The claimed row keeps its place until the panel is next opened, with its button gone, so that the rows after it do
    /// not move up under the pointer and a second click lands on no other row. The cash counts up at once, in sight.
    /// </summary>
    void QuestClaim(QuestIndex row)
    {
        var quest = QuestSystem[row._index];
        Sound.PlayquestClaimPressedSound();
        particles.Hide();
        particles.Show();
        quest._questState = QuestStates.Claimed;
        var view = new QuestRowView(row.Node);
        view.Claim.Node.Hide();
        view.ClaimPulse.Enabled = false;
        if (KindOf(quest) is { } look)
            view.Background.Sprite = UI.QuestBlueBG[look];
        Economy.UpDatePlayerCash(quest.questReward, false, false, false);
        Level.saveGameInternally();
        Analytics.SendQuestEvent(QuestEvent.Claimed, quest.questID);
    }
}
