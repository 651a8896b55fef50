namespace Pelmora.Game.Tests;

/// <summary>The bench's cafe, filled once for the tests that look at it.</summary>
public sealed class FullCafe : IDisposable
{
    public FullCafe()
    {
        Cafe = Cafe.Open(Bench.Save);
        var start = Time.RealNow;
        Filled = new Bench(Cafe).FillUp();
        FillingSeconds = Time.RealNow - start;
    }

    public Cafe Cafe { get; }
    public (int Seats, int InLine) Filled { get; }
    public double FillingSeconds { get; }

    public void Dispose() => Cafe.Dispose();
}

public class BenchTests(FullCafe full) : IClassFixture<FullCafe>
{
    /// <summary>The bench counts its frames only in a cafe as full as it gets, whatever the guests happen to wish for.</summary>
    [Fact]
    public void Filling_up_takes_every_seat_and_fills_the_line()
    {
        Assert.Equal((9 + 6, 5), full.Filled);
        Assert.InRange(full.FillingSeconds, 0, 300);
    }

    /// <summary>
    /// A busy cafe allocates next to nothing in a frame, so that the collector never interrupts play. Payments and new
    /// guests still allocate, and the frames counted take in a few.
    /// </summary>
    [Fact]
    public void A_frame_of_the_full_cafe_allocates_next_to_nothing()
    {
        const int Frames = 300, MostBytes = 50;
        full.Cafe.Step(Frames);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        full.Cafe.Step(Frames);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)Frames, 0, MostBytes);
    }

    /// <summary>One title at a time would keep the player at the laptop, bar after bar, while the line waits.</summary>
    [Fact]
    public void The_sensible_player_installs_a_category_s_titles_on_every_PC_at_once()
    {
        const int Titles = 4;
        using var cafe = Cafe.Open(Saves.OneWorkingPc with
        {
            Pcs = 2,
            Titles = Titles,
            Edit = save =>
            {
                foreach (var desk in save._CompletePCSet!)
                    desk._installedGameName = [];
                save._GameInstallCount = [.. save._GameInstallCount!.Select(_ => 1)];
                foreach (var status in save._GameStatus!)
                    status.isInstalled = false;
            },
        });
        var installs = 0;
        UI.gameInstallationPanel.Add(new Hooks { Shown = () => installs++ });
        var desks = DeskView.All.Take(2).ToList();
        new SensiblePlayer(cafe).PlayUntil(() => desks.All(desk => desk.Set._installedGameName.Count == Titles), limit: 120);
        Assert.Equal(1, installs);
    }
}
