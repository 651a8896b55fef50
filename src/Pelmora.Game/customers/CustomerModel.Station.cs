namespace Pelmora.Rules;

// The screen, the sound and the wear of whatever the customer plays on.
public sealed partial class CustomerModel
{
    /// <summary>The screen pictures of the titles follow the dark and the idle ones.</summary>
    const int FirstTitlePicture = MonitorView.LastRunningPicture + 1;

    Node Station => WantsArcade ? Arcade.Place : WantsGamingMachine ? GamingMachineView.Place : Desk.Anchor(DeskAnchor.Table);

    AnimateSpriteSheet StationScreen => WantsArcade ? Arcade.Screen : WantsGamingMachine ? GamingMachineView.Screen : Desk.Monitor.Screen;

    AnimateSpriteSheet? TowerScreen => WantsPc ? Desk.Monitor.Tower : null;

    void StartStation()
    {
        var title = _customer.gameIndex;

        // In a power cut a screen stays as the cut left it, and the rewiring lights it with the others. The gaming
        // machine is never cut off, so it shows its title whatever the power.
        if (Level.ScreensHavePower || WantsGamingMachine)
            ShowTitle(title);
        Station.FindInTree<AudioSource>()?.Clip =
            WantsArcade ? Shop.ArcadegamesPlayingSounds[title] : Computers.PCgamesPlayingSounds[Chance.Range(0, 2)];
        SetStationInUse(true);
    }

    void ShowTitle(int title)
    {
        if (!WantsArcade)
            StationScreen._renderer.Material = Computers._LcdScreensMaterial[FirstTitlePicture + title];
        StationScreen.StartTiling();
        if (TowerScreen is { } tower)
        {
            tower.MAPGameMaterial = Computers._TowerLcdScreensMaterial[Shop._Games[title].MapIndexTowerLcd];
            tower.StartTiling();
        }
    }

    IEnumerable<Wait> StopStation()
    {
        if (!Level._electricOutage)
            ShowIdleScreen();
        SetStationInUse(false);
        CustomerAmount = Pay;
        if (WantsArcade)
        {
            Arcade.Set.ArcadeCustomerCounter++;
            MiniGames.VoltageConsumption(true, _pcSlot);
            yield return Wait.Seconds(0.1f);
            Level.GetAssembledArcade_WorkingStatus(_pcSlot);
            yield break;
        }

        // The gaming machine never wears out.
        if (WantsPc)
        {
            Desk.Economy.TotalEarning += CustomerAmount;
            yield return Wait.Seconds(0.1f);
            Level.GetAssembledPC_WorkingStatus(_pcSlot);
            yield return Wait.Seconds(0.1f);
            Computers.CheckForOutOfOrderSytems(_pcSlot);
        }
        MiniGames.VoltageConsumption(false, _pcSlot);
    }

    void ShowIdleScreen()
    {
        var picture = WantsArcade ? Chance.Pick(Arcades.ArcadeOnScreen) : Computers._LcdScreensMaterial[MonitorView.FirstRunningPicture];
        StationScreen.StopCoroutine();
        StationScreen._renderer.Material = picture;
        TowerScreen?._renderer.Material = picture;
    }

    /// <summary>While in use, a station sounds and others walk round its player.</summary>
    void SetStationInUse(bool inUse)
    {
        Station.FindInTree<NavigationObstacle>()?.Enabled = inUse;
        Station.FindInTree<AudioSource>()?.Enabled = inUse;
    }
}
