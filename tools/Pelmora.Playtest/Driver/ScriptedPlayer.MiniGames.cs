namespace Pelmora.Playtest;

public sealed partial class ScriptedPlayer
{
    static MiniGameScreensView GameScreens => new(UI._canvasWithCam);

    /// <summary>The wires of the open electric box that are not joined yet.</summary>
    public static IEnumerable<DrawLine> LooseWires => MiniGames.LineRenderes.Where(wire => wire.IsRunning);

    public static ObjectMatchForm SocketOf(DrawLine wire) => ObjectMatchForm.All.First(socket => !socket.wrongArea && socket.matchId == wire.matchId);

    /// <summary>Walks to the electric box, rewires it and waits for the power.</summary>
    public void FixOutage()
    {
        OpenElectricBox();
        WinMiniGame();
        cafe.WaitUntil(() => !Level._electricOutage && !MiniGames.LightEffect.Enabled, limit: 5);
    }

    public void OpenElectricBox()
    {
        PutBatAway();
        Use(References.ElectricBoxCollider);
    }

    /// <summary>Taps the hacked laptop, cracks its code and closes the praise.</summary>
    public void FreeLaptop()
    {
        OpenDialer();
        WinMiniGame();
        Press(new HackingWonView(UI.PcHackedChallengCompletePanel).Continue);
    }

    public void OpenDialer()
    {
        PutBatAway();
        Use(References._PlayerLCD);
        if (UI.PcHackedChallengPanel.ActiveSelf)
            Press("Accept the challenge");
    }

    public void RepairArcade(int slot)
    {
        OpenArcade(slot);
        WinMiniGame();
    }

    public void OpenArcade(int slot)
    {
        PutBatAway();
        Use(new ArcadeView(slot).Cabinet);
    }

    /// <summary>Wins whichever mini-game is open, from whatever stage it is at, and waits for the HUD.</summary>
    public void WinMiniGame()
    {
        PlaytestFailure.Unless(MiniGames.IsMiniGameOpen, "No mini-game is open.");
        for (var move = 0; move < 40 && MiniGames.IsMiniGameOpen; move++)
        {
            if (GameScreens.Wires.ActiveSelf && References.ElectricBoxCollider.ActiveSelf && LooseWires.FirstOrDefault() is { } wire)
                Join(wire);
            else if (GameScreens.Dialer.ActiveSelf && !UI._Access[0].ActiveSelf)
                Dial(MiniGames._Code);
            else if (GameScreens.Gears.ActiveSelf)
                MoveOfferedGear();
            cafe.Wait(0.25f);
        }
        PlaytestFailure.Unless(!MiniGames.IsMiniGameOpen, "The mini-game cannot be won.");
    }

    public void Join(DrawLine wire) => Drag(wire.Node.Rect.WorldCenter, SocketOf(wire).Node.Rect.WorldCenter);

    /// <summary>Clears the dialer, clicks these digits and enters them.</summary>
    public void Dial(params IReadOnlyList<int> digits)
    {
        for (var entered = MiniGames.NumberPressed; entered > 0; entered--)
            Press("Clear");
        foreach (var digit in digits)
            Press(GameScreens.Dialer.AllInTree<ButtonNumber>().First(key => key.buttonValue == digit));
        Press(UI.EnterButton);
    }

    /// <summary>Drags the broken gear into the basket or, once that is done, the spare into its place.</summary>
    public void MoveOfferedGear()
    {
        if (MiniGames._RotatingObjects.Concat(MiniGames.NewGears).FirstOrDefault(gear => gear.Enabled) is { } offered)
            Drag(offered.Node.Rect.WorldCenter, (offered.OutOfOrder ? MiniGames._basket : MiniGames.helpers[MiniGames.BrokenGear]).Rect.WorldCenter);
    }
}
