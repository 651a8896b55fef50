namespace Pelmora.Rules;

/// <summary>The three mini-games, in the order of their resume numbers.</summary>
public enum MiniGame { Outage, Hacking, Gears }

/// <summary>Opens and closes the mini-game screens. Each game's rules have a file of their own.</summary>
public sealed partial class MiniGamesHandler : Singleton<MiniGamesHandler>
{
    /// <summary>Plays whenever it is shown.</summary>
    public Node ConferttiParticles;

    public bool IsMiniGameOpen => Screens.Wires.ActiveInHierarchy || Screens.Dialer.ActiveInHierarchy || Screens.Gears.ActiveInHierarchy;

    static MiniGameScreensView Screens => new(UI._canvasWithCam);

    public void CloseAllchild()
    {
        foreach (var screen in Screens.All)
            screen.Hide();
    }

    /// <summary>Goes back to the cafe from whichever screen is open.</summary>
    public void CrossMiniGame()
    {
        Alarm.Enabled = IsOutageStored;
        UI.GamePlayUIcanvas.Show();
        Economy.Respect_RP.Hide();
        CloseAllchild();
        RefreshMascotBonus();
    }

    /// <summary>The mascot's effect shares the mini-games' canvas, and gives way to an open game.</summary>
    public void RefreshMascotBonus()
    {
        if (IsMiniGameOpen)
            return;
        Screens.MascotBonus.SetActive(Level.MascotsActive);
        UI._canvasWithCam.SetActive(Level.MascotsActive);
    }

    public void GamePlayResume(MiniGame miniGame) => StartRoutine(_ResetFlowAfterGameComplete(miniGame));

    public void ThrowConfetti() => ConferttiParticles.Restart();

    protected override void Start()
    {
        CallAfter(1.7f, CheckMiniGameProbability);
        ShowConsumedVoltage();
    }

    protected override void OnDisable() => _lcdmaterial.Texture = Simple;

    void Open(Node screen)
    {
        CloseAllchild();
        UI.GamePlayUIcanvas.Hide();
        UI._canvasWithCam.Show();
        screen.Show();
    }

    IEnumerator<Wait> _ResetFlowAfterGameComplete(MiniGame miniGame)
    {
        yield return Wait.Seconds(1);
        CrossMiniGame();
        switch (miniGame)
        {
            case MiniGame.Outage:
                StartRoutine(FinishOutage());
                break;
            case MiniGame.Hacking:
                FinishHacking();
                break;
            case MiniGame.Gears:
                ArcadeWorking();
                CallAfter(0.5f, Level.saveGameInternally);
                break;
        }
    }
}

/// <summary>The canvas that takes the HUD's place during a mini-game.</summary>
public readonly struct MiniGameScreensView(Node canvas)
{
    public IReadOnlyList<Node> All => canvas[0].Children;
    public Node MascotBonus => All[0];
    public Node Wires => All[1];
    public Node Dialer => All[2];
    public Node Gears => All[3];
    public Node CodeVideoButton => Dialer[1];
}
