using System.Diagnostics;
using System.Runtime;

namespace Pelmora.Playtest;

/// <summary>The busiest scene that the game knows: every PC and machine taken, a full line, all decorations, and the street.</summary>
public sealed class Bench(Cafe cafe)
{
    readonly HashSet<CustomerModel> steered = [];

    /// <summary>Game seconds to fill the cafe in; it takes about a tenth of that.</summary>
    const float LongestFilling = 900;

    /// <summary>The seconds between arrivals while the cafe fills: the line takes them as fast as it can.</summary>
    const float HastyGap = 1;

    /// <summary>
    /// Too little cash for any treat, so that the player only serves; and its titles counted towards the install quests
    /// already, as a player's own would be, so that no claim fills the wallet.
    /// </summary>
    public static SavedGame Save => Saves.FullCafe with
    {
        Cash = 2400,
        Preferences = new(Saves.FullCafe.Preferences) { [QuestManager.BackFillKey] = 1 },
    };

    static int SeatsInUse => DeskView.All.Count(desk => desk.Set.isSlotNotAvailable) + ArcadeView.All.Count(arcade => arcade.Set.isSlotNotAvailable);
    static int Seats => DeskView.All.Count(desk => desk.Parts.isPartsCompleted) + ArcadeView.All.Count(arcade => arcade.Set._partsStatus.isPartsCompleted);
    static int InLine => Customers.emptySlots.Count(slot => slot.arrived);
    static int LineLength => Math.Min(Customers.emptySlots.Count, Customers.maxAllowedCustomersInSingleTime);
    static bool IsFull => SeatsInUse >= Seats && InLine >= LineLength;

    /// <summary>
    /// Brings guests one a second, seats those who fit and turns away those who do not while any seat is free, and
    /// stops once every seat is taken and the line is full; then looks into the room from the counter. Its guests
    /// play for a minute or two, so the first of them may get up while the drawn frames are counted; <see cref="Hold"/>
    /// keeps them for the frames with nothing drawn.
    /// </summary>
    public (int Seats, int InLine) FillUp()
    {
        var player = new SensiblePlayer(cafe);
        player.RegainHud();
        for (var end = Time.RealNow + LongestFilling; Time.RealNow < end && !IsFull;)
        {
            // Those seated and those waiting stay as the rest come, or the seats empty while the line fills.
            Hold();
            Hasten();
            Steer();
            if (SeatsInUse < Seats && ScriptedPlayer.FrontGuest is { } guest && !ScriptedPlayer.HasSeatFor(guest))
                TurnAway(guest);
            else
                player.PlayFor(seconds: 0.5f);
        }
        player.RegainHud();
        cafe.Player.WalkTo(FloorPlan.PlayerChat);
        cafe.Player.LookAt(Spot.At(0, 11).Moved(0, 0, 1.3f).Position);
        return Count();
    }

    /// <summary>The seats taken and the guests standing in the line.</summary>
    public (int Seats, int InLine) Count() => (SeatsInUse, InLine);

    /// <summary>Cuts the countdown to the next guest, and the gap after it, which a campaign may have set.</summary>
    static void Hasten()
    {
        Customers._defultTime = HastyGap;
        Customers._genrationTime = Math.Min(Customers._genrationTime, HastyGap);
    }

    /// <summary>
    /// Gives each guest who comes alone a wish that a free seat fits and that no other guest on the way holds: an arcade
    /// title first, as each fits one machine only, then any PC, as every desk holds every title. Groups, and those sent
    /// to the gaming machine, keep their wishes.
    /// </summary>
    void Steer()
    {
        var coming = Customers.activeCustomersInGame;
        foreach (var guest in coming.Where(guest => guest.State != CustomerState.requestWait && steered.Add(guest)).ToList())
        {
            if (guest._needGroup || guest.WantsGamingMachine)
                continue;
            var others = coming.Where(other => other != guest).ToList();
            var wish = guest._customer;
            if (FreeArcadeTitles.Except(others.Where(other => other.WantsArcade).Select(other => other._customer.gameIndex)).FirstOrDefault(-1) is var title and >= 0)
                (wish.wantArcadeGamesToPlay, wish.gameIndex) = (true, title);
            else if (FreeDesks > others.Where(other => other.WantsPc).Sum(other => other.Party.Length))
                wish.wantArcadeGamesToPlay = false;
        }
        steered.IntersectWith(coming);
    }

    static IEnumerable<int> FreeArcadeTitles => ArcadeView.All
        .Where(arcade => arcade.Set is { _partsStatus.isPartsCompleted: true, isSlotNotAvailable: false, _ArcadeWorkingStatus: PcWorkingStatus.Working })
        .Select(arcade => arcade.Set._ArcadeMachineIndex);

    static int FreeDesks => DeskView.All.Count(desk =>
        desk.Parts.isPartsCompleted && !desk.Set.isSlotNotAvailable && desk.Economy._PCworkingStatus == PcWorkingStatus.Working);

    /// <summary>The guest may leave, or a panel come up, before the player reaches it; the next round sees to that.</summary>
    void TurnAway(CustomerModel guest)
    {
        if (cafe.Player.TryTalkTo(guest) && !ScriptedPlayer.CanAccept)
            cafe.Player.Refuse();
    }

    /// <summary>
    /// Plays runs of frames with nothing drawn until the runtime compiled nothing during one and it was no faster than the
    /// best before it; and returns the frames that took. Hot code is compiled a second time, optimised, only once it has
    /// run a while, and on a busy machine the compiler's queue can outlast several runs whose speed hardly changes.
    /// </summary>
    public int WarmUp(int run, int mostRuns)
    {
        var best = 0.0;
        for (var runs = 1; ; runs++)
        {
            Hold();
            var compiled = JitInfo.GetCompiledMethodCount();
            var speed = SimSpeed(run).Real;
            var settled = JitInfo.GetCompiledMethodCount() == compiled;
            if (settled && speed <= best * 1.05 || runs == mostRuns)
                return runs * run;
            best = Math.Max(best, speed);
        }
    }

    /// <summary>
    /// Keeps the guests who play and those in the line where they are, so that every frame with nothing drawn finds the
    /// cafe as full as it was filled. Left alone, the seats empty within a few thousand frames, as the guests pay and the
    /// line runs out of patience with nobody serving it, and the speed climbs as they go: from a run to the next, it
    /// measured how many had left more than what a frame costs. Those on their way to a seat are held once they sit.
    /// </summary>
    public void Hold()
    {
        foreach (var guest in ScriptedPlayer.Guests)
        {
            if (guest.State is CustomerState.Playing or CustomerState.ArcadePlaying or CustomerState.requestWait)
                guest._waitTime = Math.Max(guest._waitTime, HeldSeconds);
        }
    }

    /// <summary>Longer than all the frames with nothing drawn, in game seconds.</summary>
    const float HeldSeconds = 3600;

    /// <summary>
    /// Game seconds to each real second, with nothing drawn; and to each second of the processor's time that the
    /// process took, which other work on a shared machine changes less.
    /// </summary>
    public (double Real, double Processor) SimSpeed(int frames)
    {
        var (clock, processor) = (Stopwatch.StartNew(), Process.GetCurrentProcess().TotalProcessorTime);
        cafe.Step(frames);
        var seconds = frames * Time.FrameSeconds;
        return (seconds / clock.Elapsed.TotalSeconds, seconds / (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalSeconds);
    }

    /// <summary>The milliseconds that each of a run of frames took, the bytes that they allocated on average, and the dearest.</summary>
    public (double[] Milliseconds, double Bytes, DrawCost Most) Frames(int count, GameWindow window)
    {
        var (times, most) = (new double[count], default(DrawCost));
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < count; frame++)
        {
            var started = Stopwatch.GetTimestamp();
            cafe.Step();
            window.Draw();
            times[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            most = new(Math.Max(most.Draws, window.Cost.Draws), Math.Max(most.Triangles, window.Cost.Triangles));
        }
        return (times, (double)(GC.GetTotalAllocatedBytes(precise: true) - allocated) / count, most);
    }

    public static double Percentile(double[] values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[(int)Math.Min(sorted.Length - 1, share * sorted.Length)];
    }
}
