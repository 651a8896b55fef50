/*
 * Fills in what the PC upkeep rules show and play: panels and product pictures on the UI manager,
 * the broken screen and fault sounds on the computers, and warning cones in the room. The swap
 * scene comes last and is handed to the cutscenes. Nothing here decides when a PC breaks; it only
 * supplies the parts.
 */
namespace Pelmora.Content;

/// <summary>Wear and repair: the PC panels, their pictures, the looks and sounds of faults, and the swap scene.</summary>
static class UpkeepSetup
{
    public static void Build(CafeScene cafe)
    {
        AddPanels(cafe);
        AddPictures(cafe.UI);
        AddFaults(cafe);
        cafe.CutScenes.UpgradeCutScene = cafe.Add(SwapRig.Build(cafe));
    }

    static void AddPanels(CafeScene cafe)
    {
        var ui = cafe.UI;
        ui.QualityPanel = cafe.AddPanel(PcPanel.Build(cafe), Depth.Panel);
        ui.DummyStorePanel = cafe.AddPanel(new UpgradeScreen(cafe).Build(), Depth.Panel);
        ui.PC_BusyAlertPanel = cafe.AddPanel(Notice("This PC is in use", Plates.Badge(Icons.Person, Palette.Orange, 84, 24),
            "A guest is playing here. Come back when they have finished.", dismissed: cafe.Sound.ButtonClickPlay), Depth.Alert);
        ui._brokenPcAlert = cafe.AddPanel(PcPanel.BreakdownNotice(), Depth.PressingNotice);
    }

    static void AddPictures(UIManager ui)
    {
        (ui.Table_ui, ui.Chair_ui) = (PicturesOf(GoodsKind.Desk), PicturesOf(GoodsKind.Chair));
        (ui.CPU_ui, ui.LCD_ui, ui.GPU_ui) = (PicturesOf(GoodsKind.Case), PicturesOf(GoodsKind.Monitor), PicturesOf(GoodsKind.GraphicsCard));
        (ui.Keybrd_ui, ui.Mouse_ui) = (PicturesOf(GoodsKind.Keyboard), PicturesOf(GoodsKind.Mouse));
        ui._pcBrokenSprite = GoodsPictures.Bombed;
    }

    /// <summary>
    /// One entry for each product, in shelf order, so an index into the array is the product's
    /// place on its shelf. Each pairs the broken picture with the whole one, in that order.
    /// </summary>
    static UpgradeUI[] PicturesOf(GoodsKind kind) =>
        [.. Catalogue.ShelfOf(kind).Products.Select(product => new UpgradeUI(GoodsPictures.Broken(product), GoodsPictures.Of(product)))];

    static void AddFaults(CafeScene cafe)
    {
        var computers = cafe.Computers;
        computers._BrokenLcdScreensMaterial = ScreenPictures.Broken;
        computers.cpuBokenSound = MachineSounds.BrokenProcessor;
        computers.lcdBokenSound = MachineSounds.BrokenMonitor;
        computers.gpuBokenSound = MachineSounds.BrokenGraphicsCard;
        // One cone per desk, in the order of FloorPlan.Desks, which the swap scene's camera
        // positions follow too. The offset is in the desk's own space, so it turns with the desk:
        // 0.46 to the right and 1.08 out on the chair's side.
        cafe.References.PcBrokenWarning = [.. FloorPlan.Desks.Select(desk => cafe.Add(FaultEffects.WarningCone(desk.Moved(0.46f, -1.08f))))];
    }
}
