namespace Pelmora.Content;

/// <summary>The symbols of the interface.</summary>
public static class Icons
{
    public static readonly Icon Close = new(stroke: "M6 6L18 18M18 6L6 18");
    public static readonly Icon Tick = new(stroke: "M5 13L10 18L19 7");
    public static readonly Icon Plus = new(stroke: "M12 5V19M5 12H19");
    public static readonly Icon Minus = new(stroke: "M5 12H19");
    public static readonly Icon Back = new(stroke: "M15 5L8 12L15 19");
    public static readonly Icon Up = new("M12 3L21 13H15.5V21H8.5V13H3Z");
    /// <summary>
    /// Up mirrored about the grid's middle, each y becoming 24 - y: the tip at 3 moves to 21.
    /// </summary>
    public static readonly Icon Down = new("M12 21L21 11H15.5V3H8.5V11H3Z");
    public static readonly Icon Play = new("M7 4L20 12L7 20Z");
    public static readonly Icon Pause = new("M6 5H10V19H6ZM14 5H18V19H14Z");
    public static readonly Icon Restart = new("M21 3V11H13Z", "M19 15A7.6 7.6 0 1 1 17.5 7");
    public static readonly Icon Home = new("M12 2.5L22.5 12H19.5V21H14.5V15H9.5V21H4.5V12H1.5Z");
    /// <summary>
    /// The arc's ends lie 9.6 apart at y 5.8. Its large-arc flag takes it the long way round,
    /// through the bottom, which leaves the gap at the top for the upright line.
    /// </summary>
    public static readonly Icon Power = new(stroke: "M12 3V11.5M7.2 5.8A8 8 0 1 0 16.8 5.8");
    public static readonly Icon Sliders = new(stroke: "M4 7H20M4 17H20M9 4V10M15 14V20");
    public static readonly Icon Speaker = new("M3 9H7L12 4.5V19.5L7 15H3Z", "M15.5 9Q17.5 12 15.5 15M18.5 6Q22.5 12 18.5 18");
    public static readonly Icon Note = new("M10 18A3.2 3.2 0 1 1 10 17.9ZM20 16A3.2 3.2 0 1 1 20 15.9Z", "M9 17V6L19 4V15");
    public static readonly Icon Vibration = new(stroke: "M9 4H15V20H9ZM5 8V16M19 8V16");
    public static readonly Icon Star = new("M12 2L15 8.6L22.2 9.4L16.8 14.3L18.3 21.4L12 17.8L5.7 21.4L7.2 14.3L1.8 9.4L9 8.6Z");
    /// <summary>
    /// The control points lie outside the grid, but the curve only leans towards them: its left
    /// edge reaches an x of about 2.9, not -5.
    /// </summary>
    public static readonly Icon Heart = new("M12 21C-5 10 6 -2 12 7C18 -2 29 10 12 21Z");
    public static readonly Icon Bolt = new("M14 1.5L4.5 13.5H11L9.5 22.5L19.5 10H13Z");
    public static readonly Icon Megaphone = new("M2 9H9L20 3V21L9 15H8.5L10 21H6.5L5 15H2Z");
    public static readonly Icon Bookmark = new("M5 2.5H19V22L12 16.5L5 22Z");
    public static readonly Icon Flyer = new(stroke: "M5 3H19V21H5ZM9 8H15M9 12H15M9 16H12");
    public static readonly Icon Cart = new(stroke: "M2 4H5L8 15H18.5L21 7.5H6.3M9.5 19.8V20M17 19.8V20");
    public static readonly Icon Jar = new("M7 2H17V5H7ZM8.5 15A3.5 3.5 0 1 0 8.5 14.9Z", "M8 7Q4.5 8.5 4.5 12V19Q4.5 21.5 7 21.5H17Q19.5 21.5 19.5 19V12Q19.5 8.5 16 7");
    public static readonly Icon Chat = new("M5 3H19Q22 3 22 6V14Q22 17 19 17H11L6 22V17H5Q2 17 2 14V6Q2 3 5 3Z");
    public static readonly Icon Video = new("M10 8.5L16 12L10 15.5Z", "M5 4.5H19Q22 4.5 22 7.5V16.5Q22 19.5 19 19.5H5Q2 19.5 2 16.5V7.5Q2 4.5 5 4.5Z");
    public static readonly Icon Lock = new("M5 10.5H19V21.5H5Z", "M8 10V7A4 4 0 0 1 16 7V10");
    /// <summary>
    /// The arc ends 0.01 beside its start, since SVG draws nothing for an arc whose ends coincide;
    /// Z closes the gap.
    /// </summary>
    public static readonly Icon Clock = new(stroke: "M12 3A9 9 0 1 0 12.01 3ZM12 7V12L15.5 14");
    public static readonly Icon Alert = new(stroke: "M12 5V13.5M12 18.8V19");
    public static readonly Icon Person = new("M12 2.5A4.5 4.5 0 1 0 12.01 2.5ZM3.5 21.5Q3.5 13.5 12 13.5Q20.5 13.5 20.5 21.5Z");
    public static readonly Icon Door = new(stroke: "M6 21V3H18V21M3 21H21M14.5 12V12.5");
    public static readonly Icon Desk = new(stroke: "M3 8H21M5.5 8V18M18.5 8V18M5.5 12.5H12");
    public static readonly Icon Monitor = new(stroke: "M3 4.5H21V16H3ZM12 16V20M8 20.3H16");
    public static readonly Icon Plant = new("M7 14H17L15.5 22H8.5ZM12 13Q4 12 4 4Q11 4 12 11Q13 2 20 2Q20 12 12 13Z");
    public static readonly Icon Joystick = new("M12 2A3.6 3.6 0 1 0 12.01 2ZM3 16H21V21H3Z", "M12 8V16");
    public static readonly Icon Gamepad = new(stroke: "M7 6.5H17Q21 6.5 22 16Q22 20.5 18.5 18L16 15.5H8L5.5 18Q2 20.5 2 16Q3 6.5 7 6.5ZM6.5 11H9.5M8 9.5V12.5M16 10.9V11");
    public static readonly Icon Wrench = new("M21.5 6.5A6 6 0 0 1 13.5 13L6 21.5L2.5 18L11 10.5A6 6 0 0 1 17.5 2.5L14.5 6.5L17.5 9.5Z");
    public static readonly Icon Bat = new("M18 2.5Q23 1 21.5 6L10 15.5L8.5 14Z", "M9.5 14.5L4 20M2.8 18.8L5.2 21.2");

    /// <summary>
    /// The fingers are strokes about 3.8 apart, so at 2.4 wide they stay separate. They start at y
    /// 12 or 13, on or inside the palm's top edge, so that they join it.
    /// </summary>
    public static readonly Icon Hand = new(
        "M6.3 12H20.2V15Q20.2 22 13 22Q9 22 6.5 18.5L2.5 13Q3.5 10.5 6.3 13.5Z",
        "M7.5 13V5.5M11.3 12V3M15.1 12V4M19 13V7");

    /// <summary>A banknote, in its own colours.</summary>
    public static readonly Sprite Cash = Sprite.Fitted("Cash", 40, 40, canvas =>
    {
        // The origin moves to the middle first, so that the note turns about its own centre.
        // Tilted by 8 degrees, its half width is about 18 * 0.99 + 11 * 0.14 = 19.4, just inside
        // the 20 available.
        canvas.Translate(20, 20);
        canvas.RotateDegrees(-8);
        canvas.Box(-18, -11, 36, 22, Brush.Down(Palette.Cash.Lighter(0.2f), Palette.Cash.Darker(0.2f)), 4);
        canvas.Box(-14.5f, -7.5f, 29, 15, Brush.Stroke(Color.White.WithAlpha(0.35f), 1.2f), 2);
        canvas.Circle(0, 0, 5.5f, Color.Hex(0xE6FFEE));
    });
}
