namespace Pelmora.Content;

/// <summary>The sizes and tones of the interface, in canvas units.</summary>
public static class Theme
{
    public const float TitleSize = 30;
    public const float HeadingSize = 22;
    public const float BodySize = 18;
    public const float SmallSize = 14;

    public const float Gap = 16;
    public const float Margin = 20;
    public const float Padding = 32;
    public const float CardRadius = 24;
    public const float TileRadius = 14;
    public const float ButtonWidth = 260;
    public const float ButtonHeight = 54;

    public static readonly Color Scrim = Palette.Ink.WithAlpha(0.62f);
    public static readonly Color Rim = Color.White.WithAlpha(0.14f);
    public static readonly Color Shadow = Color.Black.WithAlpha(0.35f);

    /// <summary>The one bright button of a panel.</summary>
    public static readonly Color Main = Color.Hex(0x22C063);

    public static readonly Color Plain = Color.Hex(0x454C82);

    /// <summary>Whatever plays a video.</summary>
    public static readonly Color Video = Color.Hex(0xF58A1F);

    public static readonly Color Teal = Color.Hex(0x1FC2A8);
}

/// <summary>The sort orders of the screen's layers, from the bottom up.</summary>
public static class Depth
{
    public const int Hud = 0;

    /// <summary>Bars and notices that leave the player in control.</summary>
    public const int Notice = 5;

    public const int Panel = 10;

    /// <summary>A notice that may come while a panel is open, and must be read over it.</summary>
    public const int PressingNotice = 15;

    public const int Shop = 20;

    /// <summary>What opens over the shop or a panel: the receipt, a choice, an alert.</summary>
    public const int Alert = 25;

    public const int TutorialOverlay = 30;
    public const int AboveOverlay = 35;
    public const int MiniGame = 40;
    public const int Banner = 45;
    public const int Message = 50;
    public const int PointingHand = 55;
    public const int Pause = 60;
    public const int Fade = 70;
    public const int Revive = 75;

    /// <summary>Videos and the rating dialog.</summary>
    public const int System = 80;

    public const int Offline = 90;
}
