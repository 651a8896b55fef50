/*
 * Builds the gear repair game and hands its parts to the MiniGamesHandler. Train works out a chain
 * of meshing cogs from the drive wheel, and Build turns each cog into a fitted gear, an empty
 * place, a spare on the tray and two arrows. These lists share one index, so entry 1 in each
 * belongs to the same cog. Gears start with rotation, dragging and pulse switched off, for other
 * code to enable.
 */
namespace Pelmora.Content;

/// <summary>The open arcade machine: its train of gears, the basket for the broken one, and the tray of spares.</summary>
static class GearScreen
{
    const float DriveSpeed = 200;

    /// <summary>
    /// Static fields are set in the order they are written: Train starts from drive, and board
    /// reads both, so these three must keep their order.
    /// </summary>
    static readonly Cog drive = new(new(-370, -10), Teeth: 8, Phase: 0, DriveSpeed, Metalwork.Steel);
    static readonly Cog[] train = Train((12, 48, Palette.Gold), (16, -22, Palette.Cyan), (10, 32, Palette.Pink));
    static readonly Sprite board = GearArt.Board([drive.Axle, .. train.Select(cog => cog.Axle)]);

    public static Node Build(MiniGamesHandler games)
    {
        games.BasketSprites = GearArt.Baskets;
        games._basket = Picture(GearArt.Baskets[0]).With(Picture(Plates.Flat(Brush.Stroke(Palette.Gold, 4), 20), 160, 176).At(0, -8).Hidden())
            .With(new SlotCheck { basket = true }).At(160, -160);
        games.helpers = [.. train.Select(EmptyPlace)];
        games._RotatingObjects = [.. train.Select(cog => Gear(cog, cog.Axle))];
        // The spare comes from the same Cog as the fitted gear, and so has the same teeth, tone
        // and speed.
        games.NewGears = [.. train.Select((cog, place) => Gear(cog, TrayPlace(place)))];
        games.BrokenPartsArrow = [.. train.Select(cog => Arrow(Icons.Down, cog.Axle + new Vector2(0, cog.Radius + 36)))];
        games.NewPartsArrow = [.. train.Select((_, place) => Arrow(Icons.Play, TrayPlace(place) - new Vector2(104, 0)))];

        return MiniGameFrame.Build(games, "Repair the arcade machine", "Drag the cracked gear into the basket, then fit its spare in the gap.", board,
        [
            games._basket,
            Wheel(drive, drive.Axle).As(out games.Rotater),
            .. games.helpers,
            .. games._RotatingObjects.Concat(games.NewGears).Select(gear => gear.Node),
            .. games.BrokenPartsArrow,
            .. games.NewPartsArrow,
        ]);
    }

    /// <summary>
    /// The places run down the tray at heights 134, -13 and -160.
    /// </summary>
    static Vector2 TrayPlace(int place) => new(353, 134 - 147 * place);

    /// <summary>Each gear lies in some direction from the one before, and is turned so that their teeth mesh.</summary>
    static Cog[] Train(params (int Teeth, float Direction, Color Tone)[] gears)
    {
        // The selector both reads and replaces this, so the gears must be evaluated once and in
        // order, as the spread does.
        var last = drive;
        return
        [
            .. gears.Select(gear =>
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(gear.Direction));
                // Fewer teeth turn faster, and neighbours turn opposite ways: from 200 the speeds
                // become about -133, 100 and -160.
                var ratio = (float)last.Teeth / gear.Teeth;
                // The axles lie both radii plus 2 apart. The phase starts from the direction back
                // to the last gear, adds that gear's own turn scaled by the ratio, and then half a
                // tooth's pitch, so that a gap meets a tooth. For the first gear: 48 + 180 + 48 *
                // 8 / 12 + 15 = 275 degrees.
                return last = new(last.Axle + new Vector2(cos, sin) * (last.Radius + gear.Teeth * GearArt.RadiusPerTooth + 2), gear.Teeth,
                    Phase: gear.Direction + 180 + (gear.Direction - last.Phase) * ratio + 180f / gear.Teeth, -last.Speed * ratio, gear.Tone);
            }),
        ];
    }

    static Node Wheel(Cog cog, Vector2 place) =>
        Picture(cog.Face).With(new Rotation { speed = cog.Speed, diraction = Vector3.UnitZ, Enabled = false }).At(place.X, place.Y);

    static DragUI Gear(Cog cog, Vector2 place)
    {
        var crack = Picture(GearArt.Crack).Stretched().Hidden();
        var node = Wheel(cog, place).With(crack).With(new CanvasGroup());
        var gear = node.Add(new DragUI { Enabled = false });
        gear.Pulse = node.Add(new Hooks { Enabled = false, EachFrame = Throb });
        // Kept apart from the pulse, which can be switched off, so that the crack follows
        // OutOfOrder on each frame the node runs.
        node.Add(new Hooks { EachFrame = () => crack.SetActive(gear.OutOfOrder) });
        return gear;

        void Throb()
        {
            var beat = Rhythm.Bounce((float)Time.RealNow * 1.4f);
            node.LocalScale = new(1 + 0.06f * beat);
            // A grey tint dims it without changing its hue, by which the player tells its spare from the others.
            if (gear.OutOfOrder)
                node.Get<Image>().Color = Color.Lerp(Color.Hex(0x9A9A9A), Color.White, beat);
        }
    }

    static Node EmptyPlace(Cog cog) => Picture(cog.Gap).With(Picture(cog.LitGap).Hidden()).With(new SlotCheck()).At(cog.Axle.X, cog.Axle.Y).Hidden();

    static Node Arrow(Icon icon, Vector2 place) =>
        Glyph(icon, 40, Palette.Gold).With(new buttonAnim { scaleTo = 1.3f, ResetScale = true }).At(place.X, place.Y).Hidden();

    /// <summary>
    /// The three sprites are made once, when the cog is created, whereas Radius is worked out on
    /// each read. A copy made using "with" would therefore keep the old sprites.
    /// </summary>
    sealed record Cog(Vector2 Axle, int Teeth, float Phase, float Speed, Color Tone)
    {
        public float Radius => Teeth * GearArt.RadiusPerTooth;
        public Sprite Face { get; } = GearArt.Gear(Teeth, Phase, Tone);
        public Sprite Gap { get; } = GearArt.Ghost(Teeth, Phase, Palette.Muted.Darker(0.2f));
        public Sprite LitGap { get; } = GearArt.Ghost(Teeth, Phase, Tone.Lighter(0.4f));
    }
}
