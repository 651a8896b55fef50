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
}
