namespace Pelmora.Playtest;

/// <summary>A part in hand, carried up to what stands in the way: a wall, a desk's case and a plant.</summary>
sealed class HeldTour : ITourChapter
{
    public string Name => "held";

    public void Play(Tour tour)
    {
        using var cafe = tour.Open(Saves.EmptyCafe with { Cash = 30000, Decorated = true });
        var player = cafe.Player;
        player.Order(DeskKits.Furniture(tier: 0));
        AwaitDelivery(cafe);
        player.Order(DeskKits.Parts(tier: 0, extras: false));
        AwaitDelivery(cafe);
        player.TakePart(ScriptedPlayer.BoxOf(GoodsKind.Case));
        player.PlacePart(desk: 0);
        player.TakePart(ScriptedPlayer.BoxOf(GoodsKind.Monitor));

        var desk = FloorPlan.Desks[0];
        var cpu = References._PCPartsPositions[0]._PartPositions[DeskAnchor.Cpu].Position;
        (string Name, Spot From, Vector3 Towards)[] stops =
        [
            ("wall", Spot.At(-3, 7), Spot.At(-6, 7).Moved(0, 0, 1.6f).Position),
            ("case", desk.Moved(0, -1.6f) with { Position = desk.Moved(0, -1.6f).Position with { X = cpu.X } }, cpu),
            ("plant", FloorPlan.Plants[0].Moved(0, 1.6f), FloorPlan.Plants[0].Moved(0, 0, 0.8f).Position),
        ];
        foreach (var (name, from, towards) in stops)
        {
            player.WalkTo(from);
            player.LookAt(towards);
            player.Hold(Key.W, 3);
            tour.Shoot(cafe, $"monitor-in-hand-against-the-{name}");
        }
    }

    static void AwaitDelivery(Cafe cafe)
    {
        cafe.Wait(1);
        cafe.WaitUntil(() => !CutScenes.IsDelivering);
    }
}
