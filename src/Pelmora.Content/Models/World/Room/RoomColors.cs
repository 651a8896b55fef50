/*
 * Holds the fixed colours shared by the room's surfaces, fittings and signs, with a cycle of five
 * accents that loops pick from by index.
 */
namespace Pelmora.Content;

/// <summary>What the cafe's room is painted with.</summary>
static class RoomColors
{
    public static readonly Color Brick = Color.Hex(0x6662A6);
    public static readonly Color Boards = Color.Hex(0xC98A5C);
    public static readonly Color Wood = Color.Hex(0xD99E62);
    public static readonly Color Steel = Color.Hex(0x23243E);
    public static readonly Color Chrome = Color.Hex(0xB9BED6);
    public static readonly Color Lamplight = Color.Hex(0xFFE9BC);

    public static readonly Color[] Accents = [Palette.Cyan, Palette.Pink, Palette.Gold, Color.Hex(0xA98BFF), Palette.Cash];

    /// <summary>
    /// Wraps past the end, so index 7 gives entry 2. A negative index fails, as its remainder can
    /// be negative.
    /// </summary>
    public static Color Accent(int index) => Accents[index % Accents.Length];
}
