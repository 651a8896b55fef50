using System.Runtime.CompilerServices;

namespace Pelmora.Playtest;

/// <summary>Runs the cafe from whatever state it is in, by always doing the most pressing chore.</summary>
public sealed partial class SensiblePlayer(Cafe cafe)
{
    /// <summary>The seconds that a person takes to see what is to be done next.</summary>
    const float Glance = 0.5f;

    readonly ScriptedPlayer player = cafe.Player;

    /// <summary>Raised with a chore's name and the reason when something gets in its way. It is tried again later.</summary>
    public event Action<string, string>? Hindered;

    public bool WatchesVideos { get; init; } = true;

    /// <summary>Most pressing first.</summary>
    IReadOnlyList<Chore> Chores => field ??=
    [
        new("open the door", () => !Door.IsOpen, OpenDoor),
        new("place the part in hand", () => Level.isHandNotEmpty, () => player.PlacePart()),
        new("drive off a visitor", () => Troublemaker is not null, () => player.DriveOff(Troublemaker!)),
        new("fix the outage", () => Level._electricOutage, player.FixOutage),
        new("catch a non-payer", () => NonPayer is not null, CatchNonPayer),
        new("go back in", () => !References.PlayerInside, GoToCounter),
        new("answer a guest", () => GuestToAnswer is not null, AnswerGuest, WithBat: true),
        new("free the laptop", () => Level.tarnycHacked, player.FreeLaptop),
        new("pick up the cash", () => CashCounter.Instance.isPickable, () => player.TakePayment(), WithBat: true),
        new("repair an arcade machine", () => BrokenArcade is not null, () => player.RepairArcade(BrokenArcade!.Value)),
        new("install titles", () => TitleToInstall is not null, InstallTitles),
        new("open a box", () => ScriptedPlayer.UsefulBox is not null, () => player.TakePart(ScriptedPlayer.UsefulBox!)),
        new("buy", () => NextPurchase is not null, () => NextPurchase!.Make()),
        new("claim quests", () => HasQuestToClaim, () => player.ClaimQuests()),
        new("collect the tips", () => TipsAreWorthIt, CollectTips),
        new("run a campaign", () => NextCampaign is not null, StartCampaign),
        new("hire the mascot", () => WatchesVideos && WavingMascot is not null, () => player.Hire(WavingMascot!)),
        new("watch a video for cash", () => WatchesVideos && IsDestitute, WatchForCash),
        new("wait at the counter", () => !IsAtCounter, GoToCounter),
    ];

    /// <summary>Plays until one more guest has been given a seat, and leaves the HUD clear.</summary>
    public void ServeAGuest(float limit = 1200)
    {
        RegainHud();
        var before = Customers.totalcustomerCounter;
        PlayUntil(() => Customers.totalcustomerCounter > before, limit, "a guest to be served");
    }

    public void PlayFor(float seconds)
    {
        var end = Time.RealNow + seconds;
        PlayUntil(() => Time.RealNow >= end, float.MaxValue);
    }

    /// <summary>The goal is looked at between chores, with the HUD clear.</summary>
    public void PlayUntil(Func<bool> goal, float limit, [CallerArgumentExpression(nameof(goal))] string what = "")
    {
        var deadline = Time.RealNow + limit;
        for (RegainHud(); !goal(); RegainHud())
        {
            PlaytestFailure.Unless(Time.RealNow < deadline, $"Played {limit} s in vain for: {what}");
            if (NextChore is { } due)
                Attempt(due);
            cafe.Wait(Glance);
        }
    }

    Chore? NextChore => Chores.FirstOrDefault(chore => !chore.IsPutOff && chore.IsDue());

    void Attempt(Chore chore)
    {
        try
        {
            chore.Do();
            chore.Succeeded();
        }
        catch (PlaytestFailure setback) when (!cafe.HasFailed)
        {
            chore.PutOff(setback.Message);
            Hindered?.Invoke(chore.Name, setback.Message);
        }
    }
}
