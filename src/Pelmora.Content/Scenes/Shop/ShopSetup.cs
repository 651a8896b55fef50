/*
 * Builds the shop window, receipt, installation screens and notices, and stores each panel in the
 * field the rules read. Depth decides what covers what, so a panel's depth matters more than its
 * place in the code. The laptop and the store button lead into the shop through the level's click
 * handlers, and the gate outside is wired to its own alert.
 */
namespace Pelmora.Content;

/// <summary>The web shop with all that opens over it, the two ways into it, and the message box.</summary>
static class ShopSetup
{
    public static void Build(CafeScene cafe)
    {
        var (ui, level) = (cafe.UI, cafe.Level);
        // One counter for each catalogue slot, all starting at zero.
        level._SelectedItemCount = new int[Catalogue.CountSlots];
        ui.tarnicWebPanel = cafe.AddPanel(ShopWindow.Build(cafe), Depth.Shop);
        ui.finalReceiptPanel = cafe.AddPanel(ReceiptScreen.Build(cafe), Depth.Alert);
        ui.popUpPanel = cafe.AddPanel(ShopNotices.MessageBox(), Depth.Message);
        AddInstalling(cafe);
        AddNotices(cafe);

        cafe.Room.Laptop.Get<ActionReceiver>().Event = level.OnLaptopClick;
        ui.storeBtn = cafe.Hud.AddRight(3, HudButton("Store", Icons.Cart, Theme.Main, Key.M, level.OnStoreBtnClick));
        // Needs the button made just above; the lock list takes its Button, not the node.
        cafe.Hud.TutorialLocked.Add(ui.storeBtn.Get<Button>());
    }

    static void AddInstalling(CafeScene cafe)
    {
        var ui = cafe.UI;
        // Receipt and installation share pictures in shelf order, so a product's index on the Case
        // shelf finds its picture in both; the monitors below work alike.
        ui.receiptCpu = ui.installingCpu = [.. Catalogue.ShelfOf(GoodsKind.Case).Products.Select(GoodsPictures.Of)];
        ui.receiptLcd = ui.installingLcd = [.. Catalogue.ShelfOf(GoodsKind.Monitor).Products.Select(GoodsPictures.Of)];
        ui.bigMachinePNG = GoodsPictures.GamingMachine;

        // Each of these opens over the one before.
        ui.pcSelectionPanel = cafe.AddPanel(StationChoiceScreen.Build(cafe), Depth.Alert);
        // One step above the station choice, and the granted games sit one step higher again, so
        // each covers the screen it opens from.
        ui.gameInstallationPanel = cafe.AddPanel(InstallScreen.Build(), Depth.Alert + 1);
        ui.afterRVgamePurchasedPanel = cafe.AddPanel(ShopNotices.GrantedGames(cafe), Depth.Alert + 2);
    }

    static void AddNotices(CafeScene cafe)
    {
        cafe.UI.ArcadeMachineAvailablePopUp = cafe.AddPanel(ShopNotices.NewArcadeMachines(cafe), Depth.Message);
        cafe.UI.DoorOpenAlertPopUp = cafe.AddPanel(ShopNotices.ClosedGate(cafe), Depth.Message);
        cafe.References.LowEndDevicePopUp = cafe.AddPanel(Notice("Accessories are off", Plates.Badge(Icons.Plant, Palette.Danger, 84, 24),
            "This computer has too little memory to show accessories.", dismissed: cafe.Sound.ButtonClickPlay), Depth.Message);

        var gate = cafe.References.OutSideCollider;
        // The tag and the receiver go together: FirstGuest and Find in TutorialGoal also read
        // Tags.Usable as the sign that something can be used.
        gate.Tag = Tags.Usable;
        gate.Add(new ActionReceiver { Event = cafe.Arcades.ShowDoorOpenAlertPopup });
    }
}
