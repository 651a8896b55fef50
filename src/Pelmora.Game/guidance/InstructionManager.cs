namespace Pelmora.Rules;

/// <summary>The hint bar: one line that tells the player what to do next.</summary>
public sealed class InstructionManager : Singleton<InstructionManager>
{
    const int MostPcs = 9;
    const float FoldSeconds = 0.2f;

    /// <summary>By <see cref="Hint"/>.</summary>
    public string[] instructionsText = [];

    /// <summary>By <see cref="TutorialHint"/>.</summary>
    public string[] tutorialInstructions = [];

    public bool isInstctionisShowing;

    /// <summary>Seconds that a hint stays, and between two looks at what the cafe needs.</summary>
    public float wait = 10;

    public int _ShowingIndex;

    /// <summary>Its child 0 holds the text.</summary>
    public Node _InstructionPanel;

    Tween? folding;

    protected override void Start()
    {
        if (Level._electricOutage)
            ShowElectrcOutageInstructions();
        else if (Computers.availablePCCount >= MostPcs)
            ShowInstrucion(Hint.CafeFull);
        else if (!Tutorial.isTutorialRunning)
            ShowInstrucion(Hint.DoorOpened);
        StartRoutine(GiveContextHints());
    }

    /// <summary>During the first-run tutorial a hint stays until the next replaces it.</summary>
    public void ShowInstrucion(int index)
    {
        _InstructionPanel.Hide();
        CancelCalls(HideInstructionPanel);
        _ShowingIndex = index;
        _InstructionPanel[0].Get<Label>().Text = GetInstructionByIndex(index);
        ShowInstctionPanel();
        if (!Tutorial.isTutorialRunning)
            CallAfter(wait, HideInstructionPanel);
    }

    public string GetInstructionByIndex(int index) =>
        (Tutorial.isTutorialRunning ? tutorialInstructions : instructionsText).ElementAtOrDefault(index) ?? "Have Fun!";

    public void ShowElectrcOutageInstructions() => ShowInstrucion(Chance.Pick([Hint.PowerCut, Hint.FindFuseBox]));

    public void ShowInstctionPanel()
    {
        if (!References.PlayerInside)
            return;
        isInstctionisShowing = true;
        folding?.Cancel();
        _InstructionPanel.LocalScale = Vector3.One;
        _InstructionPanel.Show();
    }

    public void HideInstructionPanel()
    {
        isInstctionisShowing = false;
        folding?.Cancel();
        folding = _InstructionPanel.TweenScale(new(1, 0, 1), FoldSeconds).Eased(Ease.InQuad).InRealTime().OnComplete(_InstructionPanel.Hide);
    }

    /// <summary>Takes a hint down early, because the player has done what it asks.</summary>
    public void Withdraw(params ReadOnlySpan<int> hints)
    {
        if (hints.Contains(_ShowingIndex))
            HideInstructionPanel();
    }

    public bool CheckAnyAccessoriesIsPurchased() =>
        Computers._PosterCount.Count + Computers._lightsCount.Count + Computers._NeonlightsCount.Count
        + Computers._PlantsCount.Count + Computers._AccessoriesItems.Count + Computers._SofaCount.Count > 0;

    static int ContextHint()
    {
        var pcs = Computers.availablePCCount;
        if (pcs >= MostPcs)
            return Hint.CafeFull;
        if (pcs < Level.levelNumber)
            return Hint.BuildMorePcs;
        if (Shop._Games.Any(game => game._Status is { isAvailable: true, isBaughted: false }))
            return Hint.BuyGame;
        if (Shop._Games.Any(game => game._Status.isBaughted && game.InstallCount < pcs))
            return Hint.InstallGame;
        var canAssemble = Computers._DeliveryBoxes.Count > 0
            && DeskView.All.Any(desk => desk.Parts is { isTablePlaced: true, isPartsCompleted: false });
        return canAssemble ? Hint.DoorOpened : Hint.BuildMorePcs;
    }

    /// <summary>Quiet until the first customer plays, since its advice needs the laptop, which is locked until then.</summary>
    IEnumerator<Wait> GiveContextHints()
    {
        while (true)
        {
            yield return Wait.Seconds(wait);
            if (Level._electricOutage)
                ShowElectrcOutageInstructions();
            else if (!isInstctionisShowing && !Tutorial.IsGuiding)
                ShowInstrucion(ContextHint());
        }
    }
}
