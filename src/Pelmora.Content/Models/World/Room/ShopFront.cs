/*
 * Builds the wall at the street end of the room, with the same windows and doorway cut into both
 * faces. Build makes the room side, the window and door fittings and the solids; BuildOutside
 * makes the street face, awnings and fascia in a separate scenery. Both hand their openings to
 * Pierce, which bricks up what lies between, over and under them. The wall fills z from 0, the
 * room's face, down to Outside, the street's. Openings offers the same holes to the engine as
 * centres and half extents.
 */
using static Pelmora.Content.FloorPlan;
using static Pelmora.Content.Joinery;

namespace Pelmora.Content;

/// <summary>The wall between the cafe and the street, from both sides: windows, doorway and sign.</summary>
static class ShopFront
{
    /// <summary>The height at which the storeys above take over.</summary>
    public const float Top = 4.2f;

    const float Sill = 0.8f;
    const float Lintel = 2.6f;
    const float Outside = -WallThickness;

    static readonly Opening doorway = new(FloorPlan.Door.Position.X - DoorWidth / 2, FloorPlan.Door.Position.X + DoorWidth / 2, 0, DoorHeight);
    /// <summary>
    /// Keep these from left to right and to the left of the doorway, which is appended last: Pierce
    /// walks along the wall in that order.
    /// </summary>
    static readonly Opening[] windows = [new(-5.4f, -1.5f, Sill, Lintel), new(1, 2.4f, Sill, Lintel)];

    /// <summary>The windows and the doorway on the room's side of the wall, in world space.</summary>
    public static IReadOnlyList<Engine.Opening> Openings { get; } = [.. windows.Append(doorway).Select(opening => new Engine.Opening(
        new(opening.Middle, FloorPlan.Ground + (opening.Bottom + opening.Top) / 2, 0),
        new(opening.Width / 2, 0, 0), new(0, (opening.Top - opening.Bottom) / 2, 0)))];

    public static void Build(Scenery room)
    {
        Opening[] openings = [.. windows, doorway];
        using (room.At(0, 0, 180))
        {
            // The half turn that faces the wall into the room also reverses X. Edges are negated
            // and swapped, so 1 to 2.4 becomes -2.4 to -1, and the list is reversed to run from
            // left to right again.
            var mirrored = openings.Reverse().Select(opening => opening with { Left = -opening.Right, Right = -opening.Left });
            Pierce(room, HalfWidth, Height, mirrored, RoomColors.Brick);
            RoomShell.NeonStrip(room, 2 * HalfWidth, Palette.Gold);
            room.Sign(RoomSigns.Exit, -doorway.Middle, 2.72f, -0.02f, 0.5f, glow: 1);
            // X is negated in this frame too, so the bar's middle lies at doorway.Middle - 0.75 in
            // the room.
            room.Plain.Block(0.75f - doorway.Middle, DoorHeight + 0.04f, -0.06f, 2 * DoorWidth, 0.09f, 0.12f, RoomColors.Chrome);
        }
        foreach (var window in windows)
            Window(room, window);
        Doorway(room);
        // Two full-height solids leave a gap at the doorway alone, so the windows block the way
        // like the bricks around them.
        foreach (var (left, right) in (ReadOnlySpan<(float, float)>)[(-HalfWidth, doorway.Left), (doorway.Right, HalfWidth)])
            room.Solid((left + right) / 2, Outside / 2, right - left, Height, WallThickness, clearance: PlayerRig.WallClearance);
    }

    /// <summary>The street's face of the wall, apart, as from inside it shows only through the windows.</summary>
    public static void BuildOutside(Scenery front)
    {
        Opening[] openings = [.. windows, doorway];
        // No half turn is needed here: -Z already points to the street, so the openings keep their
        // own X.
        using (front.At(0, Outside))
        {
            Pierce(front, StreetPlan.AlleyWest, Top, openings, Color.Hex(0x4A4590));
            Fascia(front);
        }
        foreach (var window in windows)
            using (front.At(window.Middle, Outside, height: Lintel + 0.42f))
                Shopfronts.Awning(front, window.Width + 0.3f, Palette.Violet);
        // The frame at the street face has closed by now, so depths below are given from Outside.
        foreach (var side in Sides)
            using (front.Plain.Glowing())
                front.Plain.Block(doorway.Middle + side * DoorWidth / 2, DoorHeight / 2, Outside - 0.02f, 0.035f, DoorHeight, 0.03f, Palette.Cyan);
        front.Sign(RoomSigns.Open, doorway.Middle, 2.72f, Outside - 0.02f, 1.1f, glow: 1);
    }

    /// <summary>
    /// Walks from left to right, bricking the stretch up to an opening, the part above it and any
    /// part below it, then moves on to its right edge. The openings must be sorted and must not
    /// overlap, or bricks would cover a hole.
    /// </summary>
    static void Pierce(Scenery room, float halfWidth, float height, IEnumerable<Opening> openings, Color color)
    {
        var left = -halfWidth;
        foreach (var opening in openings)
        {
            Pier(left, opening.Left, height);
            room.Bricks(opening.Left, opening.Top, opening.Right, height, color, RoomShell.CellSize);
            // The doorway starts at the floor and is skipped here, since Pier would lay its
            // skirting across the threshold.
            if (opening.Bottom > 0)
                Pier(opening.Left, opening.Right, opening.Bottom);
            left = opening.Right;
        }
        // Closes the stretch from the last opening to the end of the wall; with no openings it
        // would be the whole wall.
        Pier(left, halfWidth, height);

        void Pier(float from, float to, float top)
        {
            room.Bricks(from, 0, to, top, color, RoomShell.CellSize);
            room.Plain.Block((from + to) / 2, 0.08f, -0.007f, to - from, 0.16f, 0.014f, RoomColors.Steel);
        }
    }

    /// <summary>
    /// Heights come from Sill and Lintel, so windows must be declared with those two. X is the
    /// room's own, as no frame is open.
    /// </summary>
    static void Window(Scenery room, Opening window)
    {
        var (x, y, z, height) = (window.Middle, (Sill + Lintel) / 2, Outside / 2, Lintel - Sill);
        room.Plain.Frame(x, y, z, window.Width + 0.04f, height + 0.04f, 0.07f, WallThickness + 0.03f, RoomColors.Steel);
        room.Plain.Block(x, Lintel - 0.42f, z, window.Width, 0.04f, 0.05f, RoomColors.Steel);
        room.Plain.Block(x, Sill + 0.03f, z - 0.04f, window.Width + 0.14f, 0.06f, WallThickness + 0.12f, RoomColors.Wood);
        // Aims at panes about 1.3 wide: 3.9 gives three and 1.4 gives one. A window must be wider
        // than 0.65, or this rounds to 0 and no glass is made.
        var panes = (int)MathF.Round(window.Width / 1.3f);
        for (var pane = 0; pane < panes; pane++)
        {
            var (width, left) = (window.Width / panes, window.Left + window.Width * pane / panes);
            room.Tints.Glass(left + width / 2, y, z, width, height);
            // The bar stands at the pane's left edge, so three panes get two bars between them and
            // one against the frame.
            room.Plain.Block(left, y, z, 0.05f, height, 0.06f, RoomColors.Steel);
        }
    }

    static void Doorway(Scenery room)
    {
        // The extra 0.02 lets the frame stand 1 cm out of the wall on both sides, so their faces
        // don't coincide.
        var (x, z, depth) = (doorway.Middle, Outside / 2, WallThickness + 0.02f);
        foreach (var side in Sides)
        {
            // Centred on the doorway's edge, the jamb takes 0.04 from either side, leaving
            // DoorWidth - 0.08 to walk through.
            room.Plain.Block(x + side * DoorWidth / 2, DoorHeight / 2, z, 0.08f, DoorHeight, depth, RoomColors.Steel);
            // The jambs stand out of the wall's ends into the doorway.
            room.Solid(x + side * DoorWidth / 2, z, 0.08f, DoorHeight, depth, clearance: PlayerRig.WallClearance);
        }
        room.Plain.Block(x, DoorHeight, z, DoorWidth + 0.08f, 0.08f, depth, RoomColors.Steel);
        room.Plain.Patch(x, z, DoorWidth, depth, RoomColors.Chrome.Darker(0.3f));
    }

    /// <summary>
    /// Works in the frame of the street face. The board's front is at -0.15, so what hangs on it
    /// sits at -0.16 or beyond, while the menu and mural lie close to the bricks at -0.02.
    /// </summary>
    static void Fascia(Scenery room)
    {
        const float middle = 3.68f, width = 2 * HalfWidth + 0.2f;
        room.Plain.Block(0, middle, -0.08f, width, 1.08f, 0.14f, Palette.Ink, 0.03f);
        using (room.Plain.Glowing())
            foreach (var side in Sides)
                room.Plain.Block(0, middle + side * 0.5f, -0.16f, width - 0.15f, 0.035f, 0.03f, Palette.Cyan);
        room.Sign(RoomSigns.Name, 0, middle, -0.17f, 4.2f, glow: 1);
        room.Sign(RoomSigns.Tagline, 3.95f, middle, -0.17f, 2.7f, glow: 1);
        room.Sign(RoomSigns.Emblem, -3.5f, middle + 0.03f, -0.17f, 1.4f, glow: 1);
        room.Sign(RoomSigns.Menu, 5.15f, 1.6f, -0.02f, 0.95f, glow: 0.4f);
        // Fits the stretch of wall between the windows, from -1.5 to 1. At 1.9 wide the picture is
        // about 0.84 high, and the frame below adds 0.1 to both sizes, so they must change
        // together.
        room.Sign(RoomSigns.Mural, -0.25f, 1.75f, -0.02f, 1.9f, glow: 0.5f);
        room.Plain.Frame(-0.25f, 1.75f, -0.02f, 2, 0.94f, 0.06f, 0.04f, RoomColors.Steel);
    }

    /// <summary>
    /// A hole in the wall by its edges, with heights measured from the floor. Left must be less
    /// than Right, which is why mirroring swaps them as well as negating.
    /// </summary>
    readonly record struct Opening(float Left, float Right, float Bottom, float Top)
    {
        public float Middle => (Left + Right) / 2;
        public float Width => Right - Left;
    }
}
