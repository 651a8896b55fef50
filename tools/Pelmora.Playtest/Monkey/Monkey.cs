namespace Pelmora.Playtest;

/// <summary>
/// Does anything at all that keys and mouse allow, now and then quits or pulls the plug, and looks at the records after
/// every deed. The same seed makes the same deeds, and so the same game.
/// </summary>
public sealed class Monkey
{
    /// <summary>One deed in so many ends the game, either after it or at some frame in the middle of it.</summary>
    const int RestartOdds = 60;

    /// <summary>The most frames into a deed at which its game may end.</summary>
    const int LatestCut = 900;

    const int LongestAwayMinutes = 120;

    readonly Cafe cafe;
    readonly Random whim;
    readonly SensiblePlayer sense;
    readonly List<Stock> seenThisLaunch = [];
    int? framesToCut;
    Stock? beforeDelivery;

    public Monkey(Cafe cafe, int seed)
    {
        (this.cafe, whim, sense) = (cafe, new(seed), new(cafe));
        cafe.Stepped += () =>
        {
            Minutes += Time.RealDelta / 60;
            // Nothing has landed yet in the frame in which a delivery begins.
            if (IsInCafe && CutScenes.IsDelivering != (beforeDelivery is not null))
                beforeDelivery = CutScenes.IsDelivering ? Soundness.Stock : null;
            if (framesToCut is not null && --framesToCut <= 0)
                throw new Cut();
        };
        SeatedGuests.Follow(cafe);
        Crowding = Crowding.Follow(cafe);
    }

    public double Minutes { get; private set; }

    public Crowding Crowding { get; }

    static bool IsInCafe => Scenes.ActiveIndex == LevelManager.GameScene && Computers is not null;

    /// <summary>The first-run tutorial saves nothing, and starts again with the next launch.</summary>
    static bool KeepsStock => IsInCafe && !Tutorial.isTutorialRunning && !Tutorial.isCustomerTutorialRunning;

    public int Deeds { get; private set; }
    public int Restarts { get; private set; }

    /// <summary>The start that a seed plays from: a new game, a cafe half built, or one that has everything.</summary>
    public static SavedGame? StartOf(int seed) => (seed % 3) switch
    {
        0 => null,
        1 => Saves.FullCafe with { Visitors = true },
        _ => Saves.OneWorkingPc with { Cash = 3000, Rp = 400, Pcs = 3, Titles = 6, Arcades = 2, Extras = true, Visitors = true },
    };

    public void Play(double minutes)
    {
        Note();
        while (Minutes < minutes)
        {
            Deeds++;
            switch (whim.Next(RestartOdds))
            {
                case 0:
                    Restart();
                    break;
                case 1:
                    framesToCut = whim.Next(1, LatestCut);
                    if (TryAct())
                        Restart();
                    break;
                default:
                    TryAct();
                    break;
            }
            framesToCut = null;
            Check();
        }
    }

    /// <summary>
    /// A deed that the screen does not allow, say a press on a button that a panel has just covered, is no fault. Returns
    /// whether the deed was cut short for a restart.
    /// </summary>
    bool TryAct()
    {
        try
        {
            Act();
        }
        catch (PlaytestFailure) when (!cafe.HasFailed)
        {
        }
        catch (Cut)
        {
            framesToCut = null;
            return true;
        }
        return false;
    }

    /// <summary>Mostly anything at all; now and then a press of a control that can be reached, a swing, or a few seconds of sense.</summary>
    void Act()
    {
        if (!IsInCafe)
        {
            if (whim.Next(4) == 0)
                cafe.Player.TryPress("Play");
            else
                cafe.Player.Fidget(whim);
            return;
        }
        switch (whim.Next(20))
        {
            case < 9:
                cafe.Player.Fidget(whim);
                break;
            case < 15 when ScriptedPlayer.ShownButtons.Where(button => Ui.Reaches(button.Node)).ToArray() is { Length: > 0 } buttons:
                cafe.Player.TryPress(buttons[whim.Next(buttons.Length)].Node);
                break;
            case < 17:
                Swing();
                break;
            default:
                sense.PlayFor(seconds: whim.Next(2, 20));
                break;
        }
    }

    /// <summary>A swing or a few, at whatever is ahead, walking on meanwhile.</summary>
    void Swing()
    {
        cafe.Player.TryHold(bat: true);
        for (var swings = whim.Next(1, 4); swings > 0; swings--)
        {
            Input.Post(new InputEvent.MouseTurned(new(whim.Next(-200, 200), whim.Next(-40, 40))));
            cafe.Player.Tap(Key.MouseLeft);
            cafe.Player.Hold(Key.W, whim.NextSingle());
        }
    }

    /// <summary>
    /// A clean quit keeps every coin and part, except that a delivery under way is called off, unpaid; after a pulled plug
    /// the game may only be as it was at some earlier moment.
    /// </summary>
    void Restart()
    {
        var abruptly = whim.Next(3) == 0;
        var kept = KeepsStock;
        Note();
        var before = !kept ? null
            : CutScenes.IsDelivering ? Soundness.Stock with { Holdings = beforeDelivery!.Holdings, Counts = beforeDelivery.Counts, Boxes = beforeDelivery.Boxes }
            : Soundness.Stock;
        cafe.Quit(away: TimeSpan.FromMinutes(whim.Next(LongestAwayMinutes)), abruptly);
        cafe.Launch();
        if (whim.Next(5) > 0)
            cafe.Play();
        Restarts++;
        if (!kept || !KeepsStock)
        {
            seenThisLaunch.Clear();
            return;
        }
        var after = Soundness.Stock;
        if (abruptly)
            PlaytestFailure.Unless(after.IsWithin(seenThisLaunch), $"A pulled plug turned {before}\ninto more than the game ever held: {after}");
        else
            PlaytestFailure.Unless(after == before, $"A restart turned {before}\ninto {after}");
        seenThisLaunch.Clear();
        Note();
    }

    void Check()
    {
        var faults = Soundness.Faults().ToArray();
        PlaytestFailure.Unless(faults.Length == 0, $"The records went wrong: {string.Join("; ", faults)}");
        Note();
    }

    void Note()
    {
        if (KeepsStock && (seenThisLaunch.Count == 0 || seenThisLaunch[^1] != Soundness.Stock))
            seenThisLaunch.Add(Soundness.Stock);
    }

    /// <summary>Ends a deed between two frames, wherever the player is in it.</summary>
    sealed class Cut : Exception;
}
