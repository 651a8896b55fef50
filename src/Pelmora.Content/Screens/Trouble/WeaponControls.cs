namespace Pelmora.Content;

/// <summary>The HUD's bottom right corner: the weapon button, the choice that it opens, and the swing.</summary>
static class WeaponControls
{
    public static void Build(CafeScene cafe, BaseBatController bat)
    {
        var ui = cafe.UI;
        (ui._weapon, ui._hand) = (Plates.Badge(Icons.Bat, Palette.Danger), Plates.Badge(Icons.Hand, Palette.Violet));
        (ui.weaponBtnSelected, ui.weaponBtnUnSelected) = (Plates.ChosenTile, Plates.Tile);

        ui.AttackButton = ui.FPSControles.AddChild(IconButton("Swing", Icons.Bat, bat.Attack, Palette.Danger, 70).Keyed(Key.MouseLeft)
            .With(KeyCap("Click").CenteredOn(Anchor.Bottom, 0, -2)).CenteredOn(Anchor.BottomRight, -55, 150).Hidden());
        ui.WeaponSelectionButton = ui.gamePlayPanel.AddChild(
            HudButton("Weapon", Icons.Bat, Palette.Danger, Key.F, cafe.Level.openWeaponPanel, Lesson(ui))
                .Raisable().CenteredOn(Anchor.BottomRight, -55, 55));
        ui.WeaponSelectionPanel = ui.gamePlayPanel.AddChild(Selector(cafe));
        // While the choice is open its Swap button takes the key, and wears the only cap for it.
        var (opener, choice) = (ui.WeaponSelectionButton, ui.WeaponSelectionPanel);
        var cap = opener.Children.First(child => child.Name == KeyCapName);
        opener.With(new Hooks { EachFrame = () => cap.SetActive(!choice.ActiveSelf) });
        cafe.Tutorial.thingsOffBatTutorial = [ui._pauseBtn];
        HudControls.Roots = [.. HudControls.Roots, ui.WeaponSelectionButton];
    }

    /// <summary>Leaves the player walking. A second press of the key that opened it takes whatever is not in hand.</summary>
    static Node Selector(CafeScene cafe)
    {
        var (level, opener) = (cafe.Level, cafe.UI.WeaponSelectionButton);
        var panel = Card(264, 190,
            Option("Hands", Icons.Hand, Key.Digit1, LevelManager.Hands).At(-60, 24),
            Option("Bat", Icons.Bat, Key.Digit2, LevelManager.Bat, PointingHand.Create().Hidden()).At(60, 24),
            TextButton("Swap", Swap, width: 130, height: 36).WithKeyCap(Key.F).Anchored(Anchor.Bottom, 0, 14))
            .Named("Weapons").Raisable().Anchored(Anchor.BottomRight, -104, 96).Hidden();
        return panel.With(new Hooks { EachFrame = FollowOpener });

        Node Option(string name, Icon icon, Key key, int weapon, params IEnumerable<Node> marks) =>
            Picture(Plates.Tile, 108, 110, Box(name, 100, 100, Glyph(icon, 52).At(0, 14), Text(name, 96).At(0, -32))).Named(name)
                .With(new Button(() => level.SelectWeapon_OR_Interaction(weapon))).With(marks).Keyed(key)
                // Inside the tile's top corner, clear of its name, as in the gap beside it the cap could be either tile's.
                .With(KeyCap(key).CenteredOn(Anchor.TopLeft, 15, -15));

        void Swap() => level.SelectWeapon_OR_Interaction(level.WeaponInHand && !cafe.Tutorial.isBatTutorialRuning ? LevelManager.Hands : LevelManager.Bat);

        void FollowOpener()
        {
            panel.Get<UiLayer>().Enabled = opener.Get<UiLayer>().Enabled;
            panel.SetActive(opener.ActiveSelf);
        }
    }

    /// <summary>
    /// What the weapon chapter says, left of the HUD's right column so that it hides none of its buttons. It has a layer of its
    /// own, since a hovered button would crop it.
    /// </summary>
    static Node Lesson(UIManager ui) => Group("Lesson",
        PointingHand.Create(() => ui.WeaponSelectionPanel.ActiveSelf ? null : ui.WeaponSelectionButton),
        Card(380, 120,
            Text("Time for the bat!", 340, Theme.HeadingSize, Palette.Gold).Anchored(Anchor.Top, 0, -16),
            Paragraph(GuidanceKit.WithKeyCaps("Press [F] and take the bat. Then walk up to the cheat and click to swing."), 340, lines: 2, color: Color.White)
                .Anchored(Anchor.Bottom, 0, 18)).At(-240, 330))
        .With(new UiLayer(Depth.AboveOverlay)).Hidden();
}
