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
