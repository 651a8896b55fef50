/*
 * Compares the game scene's tables, tuning and node tree with each other, so that an edit to one
 * that forgets its partner fails here. Everything is read from a cafe just opened on an empty
 * save, before play has changed anything. The test framework builds a new instance for each test,
 * so each gets its own cafe, and Dispose closes it.
 */
namespace Pelmora.Game.Tests;

/// <summary>The values and layouts of the game scene that the rules take for granted, and that would fail only much later.</summary>
public sealed class SceneDataTests : IDisposable
{
    /// <summary>
    /// Every trigger must be a multiple of this step; a trigger of 25, for example, would fail.
    /// </summary>
    const int RpStep = 10;

    readonly Cafe cafe = Cafe.Open(Saves.EmptyCafe);

    public void Dispose() => cafe.Dispose();

    [Fact]
    public void The_catalogue_agrees_with_its_tables_and_its_places()
    {
        Assert.Equal((9, 9, 6), (Computers.TotalSpaceInCafe, References._PCPartsPositions.Length, References._ArcadeMachinePositions.Length));
        Assert.All(Shop._StoreItems, item => Assert.Equal(item._3DObjectsPath, OldSaves.ModelPath(item._3DObjectsPath)));
        Assert.All(PartKind.All.Where(kind => kind.Grading is not null), kind =>
        {
            // Each grading tier's X must equal the price of the shelf item at the same position.
            // The range includes its last index, hence the added 1.
            Assert.Equal(Shop._StoreItems[kind.Range.First..(kind.Range.Last + 1)].Select(item => (float)item.itemPrice), kind.Grading!.Quality.Select(tier => tier.X));
            Assert.Equal(kind.Grading.Quality.Length, kind.Grading.Pictures.Length);
        });

        // OrderBy is stable, so equality holds exactly when the games already stand grouped in
        // category order.
        Assert.Equal(Shop._Games.OrderBy(game => game._Category), Shop._Games);
        Assert.All(Enum.GetValues<GameCategories>(), category => Assert.True(Shop._Games.Count(game => game._Category == category) >= 4));
        // Four materials are needed beyond one per game, so adding a game also means adding a
        // material.
        Assert.Equal(4 + Shop._Games.Count, Computers._LcdScreensMaterial.Length);
        Assert.Equal(Shop._Arcade_Games.Count, Shop.ArcadegamesPlayingSounds.Length);
        Assert.Equal(Shop._StoreItems.Count + Shop._Arcade_StoreItems.Count, UI.marketPlaceItems.Length);

        Assert.All(DecorationKind.All, kind => Assert.Equal(kind.Cap, kind.Places.Count));
        // The scene's positions are one array for all kinds together, so its length must equal the
        // sum of their caps.
        Assert.Equal(DecorationKind.All.Sum(kind => kind.Cap), CutScenes.AccessoriesScene._positions.Length);
    }

    [Fact]
    public void The_tuning_lets_every_trigger_fire_and_the_first_purchases_be_paid()
    {
        Assert.Equal((9, 7), (References.maximumLevels, Quests._reward.Length));
        int[] triggers = [.. Visitors._mascotsTriggerRP, .. Visitors._thiefTriggerRP, .. Visitors._bomberTriggerRP];
        // Triggers of the three visitor kinds share one list, so no two visits can fall on the
        // same value.
        Assert.Distinct(triggers);
        Assert.All(triggers.Concat(Customers._cheapCustomerOccurance), rp => Assert.Equal(0, rp % RpStep));
        // The largest crowd allowed at any level must fit the waiting slots, each of which is one
        // child.
        Assert.True(Customers.maxAllowedCustomersInSingleTimeLevelwise.Max() <= Customers.waitingSlotParent.ChildCount);
        Assert.False(Customers.arcade_testing || References.TestButtons.isTest);

        const float WithCharges = 1.1f;
        // Parts carry a tenth on top and the game does not: a kit of 1000 and a game of 50 would
        // need 1150 in starting cash.
        Assert.True(Constants.startUpCash >= DeskKits.Of(tier: 0).Sum(item => item.Price) * WithCharges + Shop._Games[0].GamePrice);
        Assert.True(Level.TutorialReward >= Shop._Arcade_StoreItems[0].itemPrice * WithCharges);
    }

    [Fact]
    public void Places_start_empty_and_children_stand_where_the_rules_look_for_them()
    {
        Assert.All(DeskView.All, desk =>
        {
            // The counts run in anchor order: the first anchor holds nine children, the seventh
            // holds one and the others must be empty.
            Assert.Equal([9, 0, 0, 0, 0, 0, 1, 0, 0], Enumerable.Range(0, DeskAnchor.Count).Select(anchor => desk.Anchor(anchor).ChildCount));
            // These nodes are checked by sibling position, so inserting or reordering children of
            // a desk breaks this even when nothing is removed.
            Assert.Equal((5, 7), (desk.Anchor(DeskAnchor.GraphicsCard).SiblingIndex, desk.CheckList.Root.SiblingIndex));
            Assert.Equal((desk.Slot, Tags.Untagged), (desk.TapTarget.Get<PCPartAssemble>()._currentPCIndex, desk.TapTarget.Tag));
        });
        Assert.All(ArcadeView.All, arcade => Assert.Equal((arcade.Slot, 0), (arcade.Place.SiblingIndex, arcade.Place.ChildCount)));
        // A new int array is all zeros, so this demands one place per parts shelf and nothing
        // standing on any of them.
        Assert.All([References.HandPosition, References._PCPartsBoxPositions], parent =>
            Assert.Equal(new int[Catalogue.Shelves.Count(shelf => shelf.HoldsParts)], parent.Children.Select(place => place.ChildCount)));
        Assert.All(Customers.waitingSlotParent.Children, slot => Assert.Equal(2, slot.ChildCount));
        Assert.Equal((0, RaycastModule.LaptopName), (References._FPCamera.SiblingIndex, References._PlayerLCD.Name));
    }

    [Fact]
    public void Panels_and_buttons_survive_what_the_rules_hide()
    {
        // Hiding a parent hides everything below it, so these panels must sit outside the gameplay
        // panel to stay usable when it is hidden.
        Assert.All([UI.customerRequestPanel, UI.tarnicWebPanel, UI.gameInstallationPanel, UI.popUpPanel], panel => Assert.False(panel.IsWithin(UI.gamePlayPanel)));
        Assert.False(UI._canvasWithCam.IsWithin(UI.GamePlayUIcanvas));
        // The button must lie outside both side panels and everything on the tutorial's list,
        // since a single hidden ancestor would take it away.
        Assert.All([UI._leftSide, UI._rightSide, .. Tutorial.thingsOffBatTutorial], hidden => Assert.False(UI.WeaponSelectionButton.IsWithin(hidden)));
        Assert.Contains(UI.storeBtn.Get<Button>(), Tutorial.disableButtonsInTutorials);
        Assert.Equal(5, UI._UIButtons.Length);
    }
}
