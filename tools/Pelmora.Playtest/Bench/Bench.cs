using System.Diagnostics;

namespace Pelmora.Playtest;

/// <summary>The busiest scene that the game knows: every PC and machine, all decorations, as many guests as come, and the street.</summary>
sealed class Bench(Cafe cafe)
{
    const float SettlingSeconds = 600;

    /// <summary>Cash for the campaigns, and too little left for any treat, so that the player only serves.</summary>
    public static SavedGame Save => Saves.FullCafe with { Cash = 2400 };

    static int SeatsInUse => DeskView.All.Count(desk => desk.Set.isSlotNotAvailable) + ArcadeView.All.Count(arcade => arcade.Set.isSlotNotAvailable);
    static int Seats => DeskView.All.Count(desk => desk.Parts.isPartsCompleted) + ArcadeView.All.Count(arcade => arcade.Set._partsStatus.isPartsCompleted);
    static int InLine => Customers.emptySlots.Count(slot => slot.arrived);

    /// <summary>
    /// Runs the dearest campaigns, serves guests, and after a while of that stops at a moment when as many seats are taken
    /// as ever; then looks into the room from the counter. Arrivals keep their pace, so that seldom means every seat.
    /// </summary>
    public (int Seats, int InLine) FillUp()
    {
        var player = new SensiblePlayer(cafe);
        player.RegainHud();
        foreach (var type in (CampaignsType[])[CampaignsType.option7, CampaignsType.option6, CampaignsType.option4])
            cafe.Player.StartCampaign(type);

        var (most, settledAt) = (0, Time.RealNow + SettlingSeconds);
        for (var end = settledAt + SettlingSeconds; Time.RealNow < end && SeatsInUse < Seats; player.PlayFor(seconds: 2))
        {
            most = Math.Max(most, SeatsInUse);
            if (Time.RealNow > settledAt && SeatsInUse >= most)
                break;
        }
        player.RegainHud();
        cafe.Player.WalkTo(FloorPlan.PlayerChat);
        cafe.Player.LookAt(Spot.At(0, 11).Moved(0, 0, 1.3f).Position);
        return (SeatsInUse, InLine);
    }

    /// <summary>Game seconds to each real second, with nothing drawn.</summary>
    public double SimSpeed(int frames)
    {
        var clock = Stopwatch.StartNew();
        cafe.Step(frames);
        return frames * Time.FrameSeconds / clock.Elapsed.TotalSeconds;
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
