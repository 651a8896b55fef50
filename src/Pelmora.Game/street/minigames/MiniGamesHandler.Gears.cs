namespace Pelmora.Rules;

public sealed partial class MiniGamesHandler
{
    const int BasketClosed = 0, BasketOpen = 1;
    const float SpareGearSize = 130;

    /// <summary>The machine's three gears. The spares, the empty places and the arrows are in the same order.</summary>
    public DragUI[] _RotatingObjects, NewGears;

    /// <summary>The empty places; the first child of each is the ghost of its gear.</summary>
    public Node[] helpers;

    public Node[] BrokenPartsArrow, NewPartsArrow;
    public Sprite[] BasketSprites;

    /// <summary>The drive of the gear train.</summary>
    public Rotation Rotater;

    /// <summary>Its first child lights up while the broken gear is held.</summary>
    public Node _basket;

    public int _arcadeIndex, BrokenGear;

    bool findBrokenGear;
    Routine? dumping;

    public void showArcadeUI(int ArcadeIndex)
    {
        _arcadeIndex = ArcadeIndex;
        Open(Screens.Gears);
        if (!findBrokenGear)
            (findBrokenGear, BrokenGear) = (true, Chance.Range(0, _RotatingObjects.Length));
        ResetGears();
        _RotatingObjects[BrokenGear].OutOfOrder = true;
        _RotatingObjects[BrokenGear].Offer();
        ShowGearHeld(_RotatingObjects[BrokenGear], held: false);
    }

    /// <summary>While a gear is held its arrow makes way, and the place where it belongs lights up.</summary>
    public void ShowGearHeld(DragUI gear, bool held)
    {
        ArrowOf(gear).SetActive(!held);
        (gear.OutOfOrder ? _basket : helpers[BrokenGear])[0].SetActive(held);
        if (held)
            SendArcadeEvent(gear.OutOfOrder ? "TapBrokenPart" : "TapNewPart");
    }

    public void DumpGear(DragUI gear)
    {
        ArrowOf(gear).Hide();
        dumping = StartRoutine(PutInBasket(gear));
    }

    public void FitGear(DragUI gear)
    {
        ArrowOf(gear).Hide();
        gear.Node.Get<Image>().SetNativeSize();
        gear.Turn(true);
        StartGears(true);
        SendArcadeEvent("FixNewPart");
        ThrowConfetti();
        GamePlayResume(MiniGame.Gears);
    }

    Node ArrowOf(DragUI gear) => (gear.OutOfOrder ? BrokenPartsArrow : NewPartsArrow)[BrokenGear];

    void SendArcadeEvent(string text) => Analytics.SendArcadeMiniGameEvent(_arcadeIndex, text);

    void ShowBasket(int sprite) => _basket.Get<Image>().ShowNative(BasketSprites[sprite]);

    void StartGears(bool status)
    {
        Rotater.Enabled = status;
        foreach (var gear in _RotatingObjects)
            gear.Turn(status);
    }

    IEnumerator<Wait> PutInBasket(DragUI gear)
    {
        ShowBasket(BasketOpen);
        SendArcadeEvent("DumpBrokenPart");
        yield return Wait.Seconds(0.1f);
        gear.Node.TweenScale(Vector3.Zero, 0.5f);
        yield return Wait.Seconds(0.65f);
        ShowBasket(BasketClosed);
        yield return Wait.Seconds(0.1f);
        helpers[BrokenGear].Show();
        NewGears[BrokenGear].Offer();
        ShowGearHeld(NewGears[BrokenGear], held: false);
    }

    void ArcadeWorking()
    {
        new ArcadeView(_arcadeIndex).Set.ArcadeCustomerCounter = 0;
        Level.ArcadeBrokenLCD_effect(_arcadeIndex, true);
        Level.GetAssembledArcade_WorkingStatus(_arcadeIndex);
        SendArcadeEvent("Fixed");
        findBrokenGear = false;
    }

    /// <summary>Lays the screen out afresh, however far an earlier repair had come.</summary>
    void ResetGears()
    {
        dumping?.Stop();
        StartGears(false);
        ShowBasket(BasketClosed);
        foreach (var gear in _RotatingObjects.Concat(NewGears))
            gear.PutBack();
        foreach (var spare in NewGears)
            spare.Node.Rect.Size = new(SpareGearSize);
        foreach (var hint in helpers.Concat(BrokenPartsArrow).Concat(NewPartsArrow))
            hint.Hide();
    }
}
