namespace Pelmora.Content;

/// <summary>What lies over the first-person view: the controls, the wallet, the level, and a column of buttons on each side.</summary>
public sealed class Hud
{
    const float FirstButtonTop = 110;
    const float ButtonPitch = 78;

    readonly UIManager ui;

    public Hud(CafeScene cafe)
    {
        ui = cafe.UI;
        ui.gamePlayPanel = ui.GamePlayUIcanvas.AddChild(Group("HUD",
            BoosterScreens.ScreenEffect().As(out ui.BoosterScreenEffect),
            PlayerControls.Build(cafe).As(out ui.FPSControles),
            StatusBar.Build(cafe, out var cashIcon).As(out Node status),
            Group("Left side").With(new SafeArea { Enabled = false }, out var leftArea).As(out ui._leftSide),
            Group("Right side").With(new SafeArea { Enabled = false }, out var rightArea).As(out ui._rightSide)));
        cafe.AddManager(new NotchDetection { LeftSide = leftArea, RightSide = rightArea });
        cafe.AddManager(new SignsUnderDialogs());
        HudControls.Roots = [ui._leftSide, ui._rightSide];
        HudControls.Plates = [.. status.Children];
        CashIcon = cashIcon;

        AddRight(0, BoosterScreens.Button(cafe.Level).As(out ui.BoosterBtn));
        AddLeft(0, HudButton("Tips", Icons.Jar, Palette.Orange, Key.T, () => cafe.Tips.ShowTipPanel(true)).As(out Button tips));
        TutorialLocked.AddRange(tips, ui._pauseBtn.Get<Button>());
    }

    /// <summary>Where flying cash lands. It rests mirrored, as the punch of a landing leaves it.</summary>
    public Node CashIcon { get; }

    /// <summary>The buttons that the tutorial must keep the player from.</summary>
    public List<Button> TutorialLocked { get; } = [];

    /// <summary>Puts a button in a row of the right column, which shows only inside the cafe.</summary>
    public Node AddRight(int row, Node button) => ui._rightSide.AddChild(InRow(button, Anchor.TopRight, -1, row));

    public Node AddLeft(int row, Node button) => ui._leftSide.AddChild(InRow(button, Anchor.TopLeft, 1, row));

    static Node InRow(Node button, Vector2 corner, int inwards, int row) =>
        button.CenteredOn(corner, inwards * 55, -FirstButtonTop - 31 - row * ButtonPitch);
}
