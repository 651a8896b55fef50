/*
 * Holds fixed colours, made once from 0xRRGGBB numbers; the art derives its shades from them with
 * Lighter, Darker and WithAlpha, so changing a value here shifts those shades too.
 */
namespace Pelmora.Content;

/// <summary>The colours that the whole game shares.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x12152A);
    public static readonly Color Card = Color.Hex(0x2B3054);
    public static readonly Color Muted = Color.Hex(0xAAB2DD);
    public static readonly Color Violet = Color.Hex(0x5B4BFF);
    public static readonly Color Cyan = Color.Hex(0x38E1FF);
    public static readonly Color Pink = Color.Hex(0xFF5FB8);
    public static readonly Color Gold = Color.Hex(0xFFD166);
    public static readonly Color Orange = Color.Hex(0xFF9F2E);
    public static readonly Color Cash = Color.Hex(0x3EE07F);
    public static readonly Color Danger = Color.Hex(0xE23B50);
}
