namespace Pelmora.Game.Tests;

public class BenchTests
{
    /// <summary>The bench counts its frames only in a cafe as full as it gets, whatever the guests happen to wish for.</summary>
    [Fact]
    public void Filling_up_takes_every_seat_and_fills_the_line()
    {
        using var cafe = Cafe.Open(Bench.Save);
        var start = Time.RealNow;
        Assert.Equal((9 + 6, 5), new Bench(cafe).FillUp());
        Assert.InRange(Time.RealNow - start, 0, 300);
    }
}
