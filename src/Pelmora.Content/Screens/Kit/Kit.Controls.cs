namespace Pelmora.Content;

public static partial class Kit
{
    public const string KeyCapName = "Key cap";

    static readonly Sprite keyCapPlate = Plates.Raised(Color.White, Color.Hex(0xDDE0F2), 6, shadow: 1.5f);

    /// <summary>The one bright button of a panel, which Enter presses too. Child 0 is its label.</summary>
    public static Node MainButton(string text, Action? action = null, Icon? icon = null, float width = Theme.ButtonWidth) =>
        TextButton(text, action, Theme.Main, icon, width).Keyed(Key.Enter);

    /// <summary>A button that plays a video. Child 0 is its label.</summary>
    public static Node VideoButton(string text, Action? action = null, float width = Theme.ButtonWidth) =>
        TextButton(text, action, Theme.Video, Icons.Video, width);

    /// <summary>Child 0 is the label, and child 1 the icon if there is one.</summary>
    public static Node TextButton(string text, Action? action = null, Color? tone = null, Icon? icon = null,
        float width = Theme.ButtonWidth, float height = Theme.ButtonHeight)
    {
        var label = Text(text, 0, Math.Min(20, MathF.Round(height * 0.42f))).Stretched(icon is null ? 12 : height * 0.8f, 2, 12, 2);
        var button = Picture(Plates.Glossy(tone ?? Theme.Plain), width, height, label).Named(text).With(new Button(action));
        return icon is null ? button : button.With(Glyph(icon, height * 0.44f).CenteredOn(Anchor.Left, height * 0.6f));
    }

    public static Node IconButton(string name, Icon icon, Action? action, Color? tone = null, float size = 46) =>
        Picture(Plates.Badge(icon, tone ?? Theme.Plain, size, size / 2)).Named(name).With(new Button(action));

    /// <summary>The round button at a card's top right corner, which Esc presses too.</summary>
    public static Node CloseButton(Action action) =>
        IconButton("Close", Icons.Close, action, Palette.Danger, 44).Keyed(Key.Escape).Anchored(Anchor.TopRight, -16, -16);

    /// <summary>
    /// The small cross that puts away a notice which leaves the player in control. X presses it too, and its key cap sits
    /// beside it, since over so small a button it would hide the cross.
    /// </summary>
    public static Node DismissButton(Action action) =>
        IconButton("Dismiss", Icons.Close, action, size: 30).Keyed(Key.X).With(KeyCap(Key.X).CenteredOn(Anchor.Left, -20));

    /// <summary>One of the HUD's square buttons. Its children are those given, then its key cap.</summary>
    public static Node HudButton(string name, Icon icon, Color tone, Key key, Action? action, params IEnumerable<Node> children) =>
        Picture(Plates.Badge(icon, tone)).Named(name).With(new Button(action)).With(children).WithKeyCap(key);

    public static Node KeyCap(Key key) => KeyCap(KeyName(key));

    public static string KeyName(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.MouseLeft => "Click",
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        _ => $"{key}",
    };

    public static Node KeyCap(string legend) =>
        Picture(keyCapPlate, 14 + 10 * legend.Length, 24, Text(legend, 0, Theme.SmallSize, Palette.Ink).Stretched()).Named(KeyCapName);

    public static Node SliderBar(string name, float width, Color tone, Action<float> moved)
    {
        var handle = Picture(Plates.Glossy(Color.White), 26, 26);
        var node = Box(name, width, 36, Bar(width, 12, tone, out var fill), handle);
        node.Add(new Slider(fill, handle)).Moved += moved;
        return node;
    }
}
