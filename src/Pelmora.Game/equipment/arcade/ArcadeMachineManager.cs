namespace Pelmora.Rules;

/// <summary>Holds the records of the arcade places, and announces each family of machines once.</summary>
public sealed class ArcadeMachineManager : Singleton<ArcadeMachineManager>
{
    public const int MachinesPerFamily = 2;

    static readonly string[] noticeShownKeys = ["korvantpanelshow", "pellowrunpanelshow", "strambletpanelshow"];

    /// <summary>The plays after which a machine goes out of order.</summary>
    public int BreakDown;

    public bool ArcadeZoneUnlocked;
    public int CurrentArcadeMachine;
    public int CompleteArcadeCount;
    public string _arcadePath;

    /// <summary>The number of the last complete place, not a count.</summary>
    public int availableArcadeCount;

    public Material ArcadeOffScreen;
    public Material[] ArcadeOnScreen;
    public CompleteArcadeSet[] _CompleteArcadeSet;
    public int _CountArcadeCustomerPlaying;
    public int _FreeArcadeSlotsCounter = 6;
    public List<int> ArcadeIndexes = [];
    public Node arcadeColliderParticle;
    public int[] ArcadeMaxCounterForEach;

    public void checkArcadeUnlock()
    {
        Shop.CheckArcadeGamesUnlocked();
        var level = Level.levelNumber;
        bool[] due = [level == UnlockLevel(0), level == UnlockLevel(MachinesPerFamily), level > UnlockLevel(MachinesPerFamily)];
        for (var family = 0; family < due.Length; family++)
        {
            if (!due[family] || Preferences.GetInt(noticeShownKeys[family]) == 1)
                continue;
            Announce(family);
            return;
        }
    }

    public void ChangeArcadeUnlockedLevelNumber()
    {
        for (var machine = 0; machine < CatalogueRowView.ArcadeRowCount; machine++)
            if (UnlockLevel(machine) is { } level)
                CatalogueRowView.OfArcade(machine).RequiredLevel.Text = $"Require Lv.{level}";
    }

    public void ArcadeLockCollider(bool status) => arcadeColliderParticle.SetActive(status);

    /// <summary>Counts the complete places that hold a machine, and leaves them in <see cref="ArcadeIndexes"/>.</summary>
    public int GetAnyArcadeMachineCount(int index)
    {
        ArcadeIndexes.Clear();
        for (var slot = 0; slot < _CompleteArcadeSet.Length; slot++)
            if (_CompleteArcadeSet[slot]._partsStatus.isPartsCompleted && _CompleteArcadeSet[slot]._ArcadeMachineIndex == index)
                ArcadeIndexes.Add(slot);
        return ArcadeIndexes.Count;
    }

    public bool GetPlayingcustomerCount() => Array.Exists(_CompleteArcadeSet, set => set.isSlotNotAvailable);

    public void ShowDoorOpenAlertPopup()
    {
        Sound.LevelUpSoundPlay();
        new DoorNoticeView(UI.DoorOpenAlertPopUp).Text.Text = $"You Can Go Outside After Reaching Level {Level.UnlockOutSideAreaByLevel}";
        UI.DoorOpenAlertPopUp.Show();
    }

    // A remote list may be short; a machine without a level is neither labelled nor announced.
    static int? UnlockLevel(int machine) =>
        machine < Level.UnlockArcadeZoneByLevels.Length ? Level.UnlockArcadeZoneByLevels[machine] : null;

    /// <summary>The zone is open from the start, so a machine may stand in the cafe before its family is announced: it is no news.</summary>
    void Announce(int family)
    {
        Preferences.SetInt(noticeShownKeys[family], 1);
        var machines = Enumerable.Range(family * MachinesPerFamily, MachinesPerFamily).ToArray();
        var fresh = machines.Where(machine => !Customers.ArcadeCheckItemSpaceisFull(machine)).ToArray();
        if (fresh.Length == 0)
            return;
        CurrentArcadeMachine = family;
        Analytics.SendEvent(GameEvent.ArcadeNoticeSeen);
        foreach (var machine in fresh)
            CatalogueRowView.OfArcade(machine).Selection._newoffered?.Show();
        new MarketTabView(MarketTabView.Arcade).NewBadge.Show();

        var notice = new ArcadeNoticeView(UI.ArcadeMachineAvailablePopUp);
        for (var each = 0; each < noticeShownKeys.Length; each++)
            notice.Picture(each).SetActive(each == family);
        foreach (var machine in machines)
            notice.Showcase(machine).SetActive(fresh.Contains(machine));
        notice.Close.SetListener(() => Analytics.SendEvent(GameEvent.ArcadeNoticeClosed));
        UI.ArcadeMachineAvailablePopUp.Show();
    }
}

/// <summary>The notice of a new family of arcade machines.</summary>
public readonly struct ArcadeNoticeView(Node notice)
{
    public Button Close => notice[1][2][0].Get<Button>();

    public Node Picture(int family) => notice[2 + family];

    /// <summary>The machine's picture within its family's.</summary>
    public Node Showcase(int machine) =>
        Picture(machine / ArcadeMachineManager.MachinesPerFamily)[machine % ArcadeMachineManager.MachinesPerFamily];
}

/// <summary>The notice at the gate to the outside.</summary>
public readonly struct DoorNoticeView(Node notice)
{
    public Label Text => notice[1][0].Get<Label>();
}
