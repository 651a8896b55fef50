namespace Pelmora.Rules;

/// <summary>The quest book: counts what the player does for each desk, and pays for the goals reached.</summary>
public sealed partial class QuestManager : Singleton<QuestManager>
{
    public const string BackFillKey = "GamePointsIncreased";

    /// <summary>1 while the quest button wears its badge, so that a restart shows the book as unread as it was left.</summary>
    public const string BadgeKey = "questBadge";

    /// <summary>The quest button is mirrored.</summary>
    static readonly Vector3 ButtonScale = new(-1, 1, 1);

    public List<Quest> QuestSystem = [];

    Routine? backFill;

    static Node Badge => UI.Questbtn[0];

    protected override void Start() => Badge.SetActive(Preferences.GetInt(BadgeKey) == 1);

    public static (QuestStates State, int Percent) CheckQuestState(int counter, int target) => (
        counter < target ? QuestStates.CannotClaim : counter == target ? QuestStates.CanClaim : QuestStates.Claimed,
        target == 0 ? 0 : counter * 100 / target);

    public void IncreaseFurniturePurchaseQuestPoints(int slot) => Count(slot, QuestType.BuyFurniture);

    public void IncreasePartsAssembleQuestPoints(int slot) => Count(slot, QuestType.AssembleParts);

    public void increaseNewCatogeryGameQuestPoint(int slot, GameCategories category) => Count(slot, QuestType.GameInstall, category);

    public void increaseQuestPoints(int questIndex)
    {
        var quest = QuestSystem[questIndex];
        if (quest._target.X < quest._target.Y)
        {
            quest._target.X++;
            Level.saveGameInternally();
            if (quest._target.X == 1 && quest._questType != QuestType.startingTutorial)
                Analytics.SendQuestEvent(QuestEvent.FirstPoint, quest.questID);
        }
        if (quest._target.X >= quest._target.Y)
        {
            if (quest._questState == QuestStates.Claimed)
                return;
            Sound.PlayquestCompleteSound();
            ShowBadge(true);
            Analytics.SendQuestEvent(QuestEvent.TargetReached, quest.questID);
        }
        AnimateQuestBtn();
    }

    public void NewQuestIndication()
    {
        ShowBadge(true);
        Hints.ShowInstrucion(Hint.NewQuests);
        AnimateQuestBtn();
    }

    static void ShowBadge(bool shown)
    {
        Badge.SetActive(shown);
        Preferences.SetInt(BadgeKey, shown ? 1 : 0);
    }

    public void AnimateQuestBtn()
    {
        var button = UI.Questbtn;
        button.CancelTweens();
        button.LocalScale = ButtonScale;
        button.TweenScale(ButtonScale * 1.1f, 0.5f).Eased(Ease.OutBack).Looped(4).OnComplete(() => button.LocalScale = ButtonScale);
    }

    /// <summary>Counts what a save from before the quests already holds.</summary>
    public void CrossCheckForInstalledGamesOldUser()
    {
        Preferences.SetInt(BackFillKey, 0);
        StartBackFill(withDesks: true);
    }

    /// <summary>
    /// Counts the titles that the desks of a loaded save already hold, once for each save. Installs that went uncounted
    /// would otherwise leave an install quest stuck for good once every title of its category is on its desk.
    /// </summary>
    public void CountInstalledGamesOnce()
    {
        if (Preferences.GetInt(BackFillKey) < 1)
            StartBackFill(withDesks: false);
    }

    void Count(int slot, QuestType type, GameCategories? category = null)
    {
        foreach (var (index, quest) in QuestSystem.Index())
        {
            var matches = quest.pcSlot == slot && quest._questType == type && (category is null || quest.gamecatogery == category);
            if (matches && quest._questState == QuestStates.CannotClaim)
                increaseQuestPoints(index);
        }
    }

    // Two at once would count every title twice.
    void StartBackFill(bool withDesks)
    {
        backFill?.Stop();
        backFill = StartRoutine(checkForInstalledGames(withDesks));
    }

    IEnumerator<Wait> checkForInstalledGames(bool withDesks)
    {
        // A quest ready to claim keeps its count: the titles counted towards it no longer count, so it would be stuck.
        yield return Wait.Seconds(0.2f);
        foreach (var quest in QuestSystem.Where(quest => quest._questType == QuestType.GameInstall && quest._questState == QuestStates.CannotClaim))
            quest._target.X = 0;

        yield return Wait.Seconds(0.2f);
        if (withDesks)
            CheckForQuestOldUser();

        yield return Wait.Seconds(0.1f);
        foreach (var desk in DeskView.All)
            foreach (var name in desk.Set._installedGameName)
                foreach (var game in Shop._Games.Where(game => game.GameName.Contains(name)))
                    increaseNewCatogeryGameQuestPoint(desk.Slot, game._Category);
        Preferences.SetInt(BackFillKey, 1);
    }

    void CheckForQuestOldUser()
    {
        foreach (var desk in DeskView.All.Skip(1))
            foreach (var anchor in desk.Set._positionIndex)
            {
                if (anchor is DeskAnchor.Table or DeskAnchor.Chair)
                    IncreaseFurniturePurchaseQuestPoints(desk.Slot);
                else if (anchor is >= DeskAnchor.Cpu and <= DeskAnchor.GraphicsCard)
                    IncreasePartsAssembleQuestPoints(desk.Slot);
            }
    }
}
