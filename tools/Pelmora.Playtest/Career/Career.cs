namespace Pelmora.Playtest;

/// <summary>One game from its first start to the top level, and the figures noted on the way. Times are in minutes of play.</summary>
sealed class Career
{
    public const int TopLevel = 9;

    /// <summary>From this level on the game stays open, since a restart would wipe out the traces of a leak.</summary>
    const int LastLevelWithRestarts = 6;

    const int MinutesBetweenRestarts = 17, LongestCareer = 360, WatchedMinutes = 60;

    readonly Cafe cafe;
    readonly SensiblePlayer player;
    readonly Random whim;
    readonly List<Footprint> footprintByMinute = [];
    double launchedAt, lastPurchaseAt;

    public Career(Cafe cafe, SensiblePlayer player, int seed, int lastLevel = TopLevel)
    {
        LastLevel = lastLevel;
        (this.cafe, this.player, whim) = (cafe, player, new(seed));
        cafe.Stepped += () => Minutes += Time.Delta / 60;
        SeatedGuests.Follow(cafe);
        Crowding = Crowding.Follow(cafe);
        Holdings = Holdings.Now;
        Levels = [new(Minutes, Holdings)];
    }

    /// <summary>The level at which the career ends; below the top level it ends as soon as it gets there.</summary>
    public int LastLevel { get; }

    public bool IsWhole => LastLevel == TopLevel;

    public double Minutes { get; private set; }

    public Crowding Crowding { get; }
    public double? SecondPcAt { get; private set; }
    public double LongestWithoutPurchase { get; private set; }
    public int Restarts { get; private set; }
    public Holdings Holdings { get; private set; }

    /// <summary>How things stood when each level was first reached, from level 1 on.</summary>
    public List<(double Minutes, Holdings Holdings)> Levels { get; }

    /// <summary>The footprint of each minute of the last hour.</summary>
    public IReadOnlyList<Footprint> LastHour => [.. footprintByMinute.TakeLast(WatchedMinutes)];

    bool IsOver => IsWhole ? IsFinished : Levels.Count >= LastLevel;

    bool IsFinished => Levels.Count == TopLevel && Holdings.Titles == Catalogue.Titles.Count && footprintByMinute.Count >= WatchedMinutes;

    public void Play()
    {
        while (!IsOver)
        {
            PlaytestFailure.Unless(Minutes < LongestCareer, $"After {Minutes:0} minutes the career is at level {Level.levelNumber}: {Holdings}");
            player.PlayFor(seconds: 5);
            TakeStock();
            if (Minutes - launchedAt > MinutesBetweenRestarts && Levels.Count <= LastLevelWithRestarts)
                Restart();
        }
    }

    void TakeStock()
    {
        var before = Holdings;
        Holdings = Holdings.Now;
        LongestWithoutPurchase = Math.Max(LongestWithoutPurchase, Minutes - lastPurchaseAt);
        if (Holdings != before)
            lastPurchaseAt = Minutes;
        if (DeskView.All.Count(desk => desk.Set._installedGameName.Count > 0) >= 2)
            SecondPcAt ??= Minutes;
        if (Minutes - launchedAt >= footprintByMinute.Count)
            footprintByMinute.Add(Footprint.Now);
        if (Level.levelNumber <= Levels.Count)
            return;
        Levels.Add((Minutes, Holdings));
        Console.WriteLine($"level {Levels.Count} at {Minutes,5:0.0} min  cash {Wallet.Cash,5}  {Holdings}");
    }

    /// <summary>The breaks are short, so that the earnings of the time away hardly speed the career up.</summary>
    void Restart()
    {
        var (cash, holdings) = (Wallet.Cash, Holdings);
        cafe.Reopen(away: TimeSpan.FromMinutes(whim.Next(30)), abruptly: whim.Next(3) == 0);
        PlaytestFailure.Unless(Wallet.Cash == cash && Holdings.Now == holdings,
            $"A restart turned {cash} cash and {holdings} into {Wallet.Cash} cash and {Holdings.Now}.");
        (launchedAt, Restarts) = (Minutes, Restarts + 1);
        footprintByMinute.Clear();
    }
}
