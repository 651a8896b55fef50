/*
 * Tests the soundness check that judges the monkey's games, and that those games can be repeated.
 * Sound starts must give no faults, and each deliberate breakage must give a fault that contains
 * its text. The breakages change the game's static state, so they are kept as actions and run only
 * once the test has opened its cafe.
 */
namespace Pelmora.Game.Tests;

public class MonkeyTests
{
    public static TheoryData<string, Action> Breakages => new()
    {
        { "lists 8 models for 7 places", () => Computers._CompletePCSet[0]._parts3DPath.Add("Furniture/Chair12") },
        { "two items on anchor 1", () => Computers._CompletePCSet[0]._positionIndex[0] = DeskAnchor.Chair },
        { "broken down 4 times", () => Computers._CompletePC_Economy[1].BrokenCounter = 4 },
        { "Working with the fault CPU_Broken", () => Computers._CompletePC_Economy[2]._BrokenPartStatus = BrokenPartStatus.CPU_Broken },
        { "prices 8 parts", () => Computers._CompletePC_Economy[0].PartsDetails.Add(PricedPart.Of(10, 1, DeskAnchor.Mouse, 0)) },
        { "tables are owned", () => Shop._StoreItemsCount[DeskAnchor.Table]++ },
        { "of count slot 3 are owned, 3 placed and 1 in boxes", () => Computers._DeliveryBoxes.Add(Catalogue.ShelfOf(GoodsKind.Monitor).Products[0].StoreIndex) },
        { "share a record", () => Computers._CompletePC_Economy[1] = Computers._CompletePC_Economy[0] },
    };

    [Fact]
    public void The_usual_starts_are_sound_and_a_restart_keeps_their_stock()
    {
        foreach (var save in new[] { Saves.EmptyCafe, Saves.OneWorkingPc, Saves.FullCafe, Monkey.StartOf(2)! })
        {
            using var cafe = Cafe.Open(save);
            Assert.Empty(Soundness.Faults());
            var before = Soundness.Stock;
            // The stock is read before the restart and again after it, so anything that saving and
            // loading loses or doubles shows as a difference.
            cafe.Reopen(TimeSpan.FromMinutes(5));
            Assert.Equal(before, Soundness.Stock);
        }
    }

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_record_is_named(string complaint, Action breakage)
    {
        // The breakages reach up to the third PC's record, and one complaint counts 3 placed, so
        // three PCs are needed.
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Pcs = 3 });
        breakage();
        Assert.Contains(Soundness.Faults(), fault => fault.Contains(complaint));
    }

    [Fact]
    public void A_seed_plays_the_same_game_each_time()
    {
        // The seed goes to both the cafe and the monkey. The summary is built before the cafe is
        // disposed, and includes the clock to the millisecond, so that games which drift apart in
        // time alone also differ.
        static string Play(int seed)
        {
            using var cafe = Cafe.Open(Monkey.StartOf(seed), new() { Seed = seed });
            var monkey = new Monkey(cafe, seed);
            monkey.Play(minutes: 1.5);
            return $"{monkey.Deeds} deeds, {monkey.Restarts} restarts, {Time.Now:0.000} s: {Soundness.Stock}";
        }

        Assert.Equal(Play(2), Play(2));
    }
}
