/*
 * Builds the modal for a knocked-out player, with a countdown ring and two ways back. The
 * RevivePanel component holds the sounds and the parts that change, and is attached once the tree
 * is complete.
 */
namespace Pelmora.Content;

/// <summary>What a fallen player is offered.</summary>
static class ReviveScreen
{
    static readonly Sprite ring = Sprite.Fitted("Ring", 132, 132, canvas => canvas.Circle(66, 66, 58, Brush.Stroke(Palette.Gold, 12)));

    public static Node Build(SoundManager sound)
    {
        // Created first, as the tree below fills its Circle, counting and Revivebtn. The two sound
        // nodes are read here, so both sources must exist before Build is called.
        var revive = new RevivePanel
        {
            CountingSound = InterfaceSounds.CountdownTick,
            PanelSound = InterfaceSounds.RevivePanel,
            ErrorSound = InterfaceSounds.Error,
            Sounds = [sound.backgroundSource.Node, sound.mainSource.Node],
        };
        var panel = Modal("Revive",
            Picture(Plates.Rays(Palette.Danger.WithAlpha(0.6f)), 900, 900).With(new Rotation { speed = 8, diraction = Vector3.UnitZ }),
            Card(620, 400,
                Text("Knocked out!", 500, 36).Anchored(Anchor.Top, 0, -24),
                Picture(Plates.Flat(Theme.Shadow), 132, 132,
                    Box("Time left", 132, 132).With(new Image(ring) { Fill = Fill.Clockwise }, out revive.Circle),
                    Text("", 80, 56).As(out revive.counting)).At(0, 44),
                MainButton("Get up", icon: Icons.Up).At(-142, -84),
                VideoButton("Revive here").At(142, -84).As(out revive.Revivebtn),
                Paragraph("Back at the counter, less 30 RP and 3 orders", 220, lines: 2, size: 16).At(-142, -146),
                Paragraph("Watch a video in time and lose nothing", 200, lines: 2, size: 16).At(142, -146)));
        panel.AddEffects();
        // Attached last, so that the component joins the panel with its fields already filled.
        return panel.With(revive);
    }
}
