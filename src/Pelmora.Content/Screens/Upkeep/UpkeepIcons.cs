namespace Pelmora.Content;

/// <summary>The symbols that only the PC panels use.</summary>
static class UpkeepIcons
{
    public static readonly Icon Bin = new("M5.5 8.5H18.5L17 22H7Z", "M4 5.5H20M10 2.8H14");
    public static readonly Icon Info = new(stroke: "M12 10.5V19M12 5V5.2");
    public static readonly Icon ThumbUp = new("M2 10H6V21H2ZM7.5 10L12 2Q15.5 2 14.5 6.5L14 9H20Q22.5 9 22 12L20.5 19Q20 21 18 21H7.5Z");
}
