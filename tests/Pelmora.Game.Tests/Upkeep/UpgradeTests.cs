/*
 * Checks the swapping of PC parts, the installing of titles and the dismantling of a PC, together
 * with the records, cash and models they leave behind. Most tests drive the player through the
 * PC's page and then compare the desk, the shop's counts and the wallet. FilesDuring records the
 * save files through a swap or a dismantling, and the restart test opens a new cafe from each of
 * those. The last test needs no player: it works out from the geometry whether the swap camera
 * would enter a model.
 */
using System.Text.Json;

namespace Pelmora.Game.Tests;

public class UpgradeTests
{
    /// <summary>
    /// The serializer skips fields by default. Without this option, changes held in fields would be
    /// missing from the text by which FilesDuring tells states apart.
    /// </summary>
    static readonly JsonSerializerOptions everyField = new() { IncludeFields = true };

    static DeskView Desk => new(0);

    /// <summary>
    /// Relies on each shelf listing its best product last.
    /// </summary>
    static Product Best(GoodsKind kind) => Catalogue.ShelfOf(kind).Products[^1];

    [Fact]
    public void Upgrading_all_seven_kinds_makes_a_Pro_PC_and_only_the_CPU_wipes_its_titles()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Cash = 20000 });
        Product[] best = [.. Catalogue.Shelves.Take(UpgradeChoice.Table).Select(shelf => shelf.Products[^1])];
        // False sorts before true, so the case comes last. Its swap wipes the titles, and any
        // earlier place would fail the check for four titles in the next round.
        foreach (var product in best.OrderBy(product => product.Kind == GoodsKind.Case))
        {
            Assert.Equal(4, Desk.Set._installedGameName.Count);
            Assert.True(cafe.Player.UpgradePc(0, product));
        }
        cafe.Wait(1);
        AssertModelsAre(best);
        Assert.False(Desk.Case.IsOpen);
        // The models and figures are checked again after a restart, so the swaps must have been
        // saved as well as shown.
        cafe.Reopen();

        AssertModelsAre(best);
        Assert.Equal((PcQualityTitle.Pro, 354), (Desk.Economy._PCqualityTitle, Desk.Economy.AvgEarningPerMin));
        Assert.Equal(20000 - best.Sum(product => product.Price), Wallet.Cash);
        Assert.Empty(Desk.Set._installedGameName);
        // With its titles gone, the PC no longer counts as an install, which leaves the count at
        // its base of 1.
        Assert.Equal(1, Shop._Games[0].InstallCount);
        Assert.Contains("PC1_UpgCPU_CPU_9", cafe.Events);
    }

    [Fact]
    public void The_page_compares_with_the_part_in_use_and_a_video_pays_for_a_player_without_cash()
    {
        // Tier 3 is the fourth of nine cases, so the page lists three worse, the one in use and
        // five better. Cash of 10 is too little for the best one.
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Cash = 10, TierOfDesk = _ => 3 });
        Assert.True(cafe.Player.OpenPc(0) && cafe.Player.OpenUpgrades(GoodsKind.Case));
        Assert.Equal([.. Enumerable.Repeat("Worse", 3), "In use", .. Enumerable.Repeat("Better", 5)],
            ScriptedPlayer.ShownTexts.Where(text => text is "Worse" or "In use" or "Better"));

        Assert.False(cafe.Player.StartSwap(Best(GoodsKind.Case)));
        Assert.Contains("You Don't Have Enough Cash.", ScriptedPlayer.ShownTexts);
        // Closes the message about the cash, so that the video button can be pressed.
        cafe.Player.Tap(Key.Escape);
        cafe.Player.WatchVideo(Packs.CPU_RVbtnUpgrade);
        cafe.WaitUntil(() => CutScenes.UpgradeCutScene.ActiveSelf);
        cafe.Player.LeavePc();

        // The video has paid: the part is on the desk and the cash is untouched.
        Assert.Equal(10, Wallet.Cash);
        Assert.Contains(Shop._StoreItems[Level._NewPartIndex]._3DObjectsPath, Desk.Set._parts3DPath);
    }

    [Fact]
    public void A_title_bought_and_installed_from_the_games_page_shows_in_the_PC_s_list()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc with { Titles = 1 });
        Assert.True(cafe.Player.OpenPc(0));
        cafe.Player.Press("Games tab");
        cafe.Player.Press("Get games");
        // The first press buys the title, and the second, now that it is owned, opens the choice
        // of PCs to install it on.
        cafe.Player.Press(UI.UpgradeGameItem[1]);
        cafe.Player.Press(UI.UpgradeGameItem[1]);
        cafe.Player.Press(UI.pcSelectionContent[0]);
        cafe.Player.Tap(Key.Enter);
        cafe.WaitUntil(() => !UI.pcSelectionPanel.ActiveSelf);
        // Leaves the games page for the PC's own, where the count must have gone from one to two.
        cafe.Player.Tap(Key.Escape);

        Assert.Contains($"2 / {Catalogue.Titles.Count}", ScriptedPlayer.ShownTexts);
        Assert.Equal(5000 - Catalogue.Titles[1].Price, Wallet.Cash);
    }

    [Fact]
    public void A_broken_PC_is_dismantled_down_to_its_furniture_and_extras_and_built_again()
    {
        using var cafe = Cafe.Open((Saves.OneWorkingPc with { Extras = true }).WithFault(BrokenPartStatus.CPU_Broken));
        Assert.True(cafe.Player.DismantlePc(0));
        cafe.Wait(0.2f);

        // The table and chair (0 and 1) and the two extras (7 and 13) stay. The core parts between
        // them are gone.
        Assert.Equal([0, 1, 7, 13], Desk.Set._positionIndex);
        // The five core counts drop to 0, so dismantled parts do not return to the player's stock,
        // and the 5000 in cash below shows that they are not refunded either.
        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 1], Shop._StoreItemsCount[..8]);
        Assert.Equal((0, 1, 1, 5000), (Computers.availablePCCount, Desk.Set._pcSetCompleteCount, Shop._Games[0].InstallCount, Wallet.Cash));
        Assert.Equal((Tags.Untagged, false, 1), (Desk.TapTarget.Tag, Desk.Audio.IsPlaying, CutScenes.UpgradeScene.Basket.ChildCount));
        // The check list asks for the five parts again, in place of the scores.
        Assert.All(Enumerable.Range(0, 5), row => Assert.True(Desk.CheckList.Root[row].ActiveSelf && Desk.CheckList.Tick(row).Sprite == UI.pcCheckListUnTick));
        Assert.False(Desk.CheckList.ScoreBlock.ActiveSelf || Desk.CheckList.FaultBlock.ActiveSelf);

        cafe.Player.Buy([.. PartKind.Core.Select(kind => Catalogue.ShelfOf((GoodsKind)kind.Anchor).Products[0])]);
        cafe.Player.AssembleAll();
        cafe.Wait(1);
        Assert.Equal((1, true, BrokenPartStatus.Fine), (Computers.availablePCCount, Desk.Economy.IsWorking, Desk.Economy._BrokenPartStatus));
        // An upgrade at the end shows that the rebuilt PC can be worked on like any other.
        Assert.True(cafe.Player.UpgradePc(0, Best(GoodsKind.GraphicsCard)));
    }

    [Theory]
    [InlineData(GoodsKind.Case)]
    [InlineData(GoodsKind.GraphicsCard)]
    [InlineData(null)]
    public void A_restart_at_any_moment_of_a_swap_or_a_dismantling_gives_a_sound_cafe(GoodsKind? kind)
    {
        // Each set of files stands for a game that stopped at that moment, and gets a cafe of its
        // own.
        foreach (var files in FilesDuring(kind))
        {
            using var cafe = new Cafe();
            // The files have to be in place before the launch, which loads them.
            foreach (var (name, content) in files)
                cafe.Data.Write(name, content);
            cafe.Launch();
            cafe.Play();

            Assert.Equal(FileRecovery.None, SaveAndLoadDataManager.Instance.Recovery);
            var complete = Desk.Parts.isPartsCompleted;
            // A swap must load as a complete PC at every moment. Only a dismantling, where kind is
            // null, may load as a PC without its core parts.
            Assert.True(complete || kind is null);
            // Nothing in between is allowed: seven parts when complete, or the two pieces of
            // furniture. The five core counts and the number of available PCs must agree with it.
            Assert.Equal(complete ? 7 : 2, Desk.Set._parts3DPath.Count);
            Assert.All(Shop._StoreItemsCount[2..7].Append(Computers.availablePCCount), count => Assert.Equal(complete ? 1 : 0, count));
            Assert.Equal(Desk.Economy._BrokenPartStatus == BrokenPartStatus.Fine, Desk.Economy.IsWorking);
            // The count is one above its base of 1 exactly while the PC has titles.
            Assert.Equal(Desk.Set._installedGameName.Count > 0 ? 2 : 1, Shop._Games[0].InstallCount);
            // The money recorded as spent must match the parts now on the desk, so a swap may not
            // change one without the other.
            if (complete)
                Assert.Equal(Desk.Set._parts3DPath.Sum(path => Catalogue.Market.Single(item => item.ModelPath == path).Price), Desk.Economy.TotalPriceSpent);
        }
    }

    /// <summary>The player's files after a save in each frame that changed a record.</summary>
    static List<Dictionary<string, byte[]>> FilesDuring(GoodsKind? kind)
    {
        // The fault lies in the part to be swapped, so the records of the repair change along with
        // the part. A dismantling starts from a broken graphics card.
        var fault = kind == GoodsKind.Case ? BrokenPartStatus.CPU_Broken : BrokenPartStatus.GPU_Broken;
        using var cafe = Cafe.Open(Saves.OneWorkingPc.WithFault(fault));
        Assert.True(cafe.Player.OpenPc(0));
        Assert.True(kind is { } swapped ? cafe.Player.OpenUpgrades(swapped) && cafe.Player.StartSwap(Best(swapped)) : cafe.Player.StartDismantling());

        var (states, snapshots) = (new HashSet<string>(), new List<Dictionary<string, byte[]>>());
        // Runs after each frame. It must be attached before LeavePc, whose frames carry the swap
        // or dismantling to its end.
        cafe.Stepped += () =>
        {
            var data = new SaveableData();
            SaveAndLoadDataManager.Instance.FillDataForSave(data);
            // Add returns false for a state already seen, so unchanged frames are passed over and
            // only new states are saved.
            if (!states.Add(JsonSerializer.Serialize(data, everyField)))
                return;
            Level.saveGameInternally();
            // The save and the preferences are read together right after saving, so that both
            // belong to the same moment.
            snapshots.Add(((string[])[SaveAndLoadDataManager.Slot + SaveAndLoadDataManager.Extension, Preferences.FileName]).ToDictionary(name => name, cafe.Data.Read));
        };
        cafe.Player.LeavePc();
        return snapshots;
    }

    [Fact]
    public void The_signs_made_to_be_read_across_the_room_go_while_a_part_is_swapped_close_up_and_come_back_after()
    {
        using var cafe = Cafe.Open(Saves.OneWorkingPc.WithFault(BrokenPartStatus.GPU_Broken));
        Assert.True(cafe.Player.OpenPc(0) && cafe.Player.OpenUpgrades(GoodsKind.GraphicsCard) && cafe.Player.StartSwap(Best(GoodsKind.GraphicsCard)));
        cafe.Step(2);
        // No world canvas may be left during the close-up, although the broken PC has its sign.
        // Leaving the PC must bring them back.
        Assert.Empty(WorldCanvas.All);
        cafe.Player.LeavePc();
        Assert.NotEmpty(WorldCanvas.All);
    }

    /// <summary>In metres: how far the corners of the nearest plane that a camera draws reach from its eye, at the widest view.</summary>
    const float NearReach = 0.1f;

    [Fact]
    public void The_swap_camera_keeps_outside_every_case_and_monitor_at_every_desk_all_the_way()
    {
        using var cafe = Cafe.Open(Saves.EmptyCafe);
        var scene = CutScenes.UpgradeScene;
        // Each model is built once for its bounds, which then serve for every pair of desks below.
        var models = (from kind in (GoodsKind[])[GoodsKind.Case, GoodsKind.Monitor] from product in Catalogue.ShelfOf(kind).Products select (kind, product, GoodsModels.Build(product).Bounds)).ToList();
        var faults = new List<string>();
        for (var slot = 0; slot < FloorPlan.Desks.Count; slot++)
        {
            // Must come before the stops are read, since it moves the camera's rig to the desk.
            scene.SetCameraPos(slot);
            // The camera glides from the rig's place to the case and on to its socket, and back; it turns as it goes.
            Vector3[] stops = [scene.Cam.Position, scene.GPU_angle.Position, scene.GPU_angle2.Position];
            // Two legs of 11 points each, from 0 to 1 in tenths, make 22 points, with the middle
            // stop counted twice.
            var road = stops.Zip(stops.Skip(1)).SelectMany(leg => Enumerable.Range(0, 11).Select(step => Vector3.Lerp(leg.First, leg.Second, step / 10f))).ToList();
            for (var desk = 0; desk < FloorPlan.Desks.Count; desk++)
                foreach (var (kind, product, bounds) in models)
                {
                    var place = References._PCPartsPositions[desk]._PartPositions[DeskLayout.AnchorOf(kind)];
                    // A graphics card in hand turns the case aside, as the swap of a card does.
                    foreach (var turn in kind == GoodsKind.Case ? (float[])[0, -29] : [0])
                    {
                        // The turn is applied before the place's own transform, and the inverse
                        // takes the camera's points into the model's space, where its bounds are a
                        // plain upright box.
                        Matrix4x4.Invert(Matrix4x4.CreateRotationY(float.DegreesToRadians(turn)) * place.WorldMatrix, out var toModel);
                        var (low, high) = (bounds.Min - new Vector3(NearReach), bounds.Max + new Vector3(NearReach));
                        // A point counts as a fault only when it lies inside the box, grown by
                        // NearReach on every side, on all three axes at once.
                        if (road.Any(point => Vector3.Transform(point, toModel) is var local && Vector3.GreaterThanAll(local, low) && Vector3.LessThanAll(local, high)))
                            faults.Add($"swapping at desk {slot + 1}, the camera comes within {NearReach} m of {product.Name} on desk {desk + 1}, turned {turn}°");
                    }
                }
        }
        // Faults are gathered over all desks and reported together, so one run names every bad
        // pairing.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    static void AssertModelsAre(Product[] products) => Assert.All(products, product =>
    {
        // The model must be the product itself, visible, and settled within a millimetre of its
        // anchor at full size, so a swap that stops halfway fails here.
        var model = Desk.Model(DeskLayout.AnchorOf(product.Kind));
        Assert.Equal((product.Name, true), (model.Name, model.ActiveSelf));
        Assert.True(model.LocalPosition.Length() < 0.001f && Vector3.Distance(model.LocalScale, Vector3.One) < 0.001f, $"{model} is out of place");
    });
}
