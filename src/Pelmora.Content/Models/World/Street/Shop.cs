/*
 * Defines the shops and draws their name boards on one shared sheet. Named reserves a board's
 * place at once but leaves the drawing to a callback, which runs when the sheet's texture is
 * painted.
 */
namespace Pelmora.Content;

/// <summary>One of the cafe's neighbours in trade: its colour and its name board.</summary>
sealed record Shop(Color Color, SignSheet.Sign Board, bool HasAwning)
{
    /// <summary>
    /// Must stay above the shops: static fields are initialised in the order they are written, and
    /// Named uses the sheet.
    /// </summary>
    public static readonly SignSheet Sheet = new("Street signs");

    public static readonly Shop Bakery = Named("Crumb & Crust", 0xC8553D);
    public static readonly Shop Books = Named("Dog-Ear Books", 0x2F6B5A, hasAwning: false);
    public static readonly Shop Noodles = Named("Nine Noodles", 0xD23C4B);
    public static readonly Shop Florist = Named("Petal Parade", 0x4C9A62);
    public static readonly Shop Records = Named("Wobble Records", 0x3B3A6E, hasAwning: false);
    public static readonly Shop Ices = Named("Polar Spoon", 0xE86FA4);
    public static readonly Shop Laundry = Named("Lost Sock Laundry", 0x2E8BC0, hasAwning: false);
    public static readonly Shop Grocer = Named("Plum & Parsnip", 0xE08A2B);
    public static readonly Shop Barber = Named("Snip Snap", 0x27889A);
    public static readonly Shop Toys = Named("Tin Otter Toys", 0x7A4FC0);
    public static readonly Shop Juice = Named("Fresh Juice", 0xF08A24);
    public static readonly Shop Roadworks = Named("ROAD CLOSED", 0xD23C4B);

    static Shop Named(string name, uint rgb, bool hasAwning = true)
    {
        var (color, cream) = (Color.Hex(rgb), Color.Hex(0xFFF4DC));
        // A board and its gutter take 512, so two fill a row of 1024. Nine rows, 104 apart, fit on
        // the sheet; past 18 boards Add throws, and this type fails to initialise.
        return new(color, Sheet.Add(504, 96, canvas =>
        {
            canvas.Box(0, 0, 504, 96, color.Darker(0.25f), radius: 14);
            canvas.Box(7, 7, 490, 82, Brush.Stroke(cream.WithAlpha(0.7f), 3), radius: 10);
            canvas.Text(name, 252, 47, 54, cream, widest: 450);
        }), hasAwning);
    }
}
