namespace Pelmora.Engine;

/// <summary>
/// The screen's canvas space, and what lies on top where. Its origin is the middle of the window, +Y is up, and at least
/// <see cref="ReferenceSize"/> is always in view.
/// </summary>
public static class Ui
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    static readonly List<UiLayer> layers = [];

    public static float PixelsPerUnit => Math.Min(Device.ScreenSize.X / ReferenceSize.X, Device.ScreenSize.Y / ReferenceSize.Y);
    public static Vector2 Size => Device.ScreenSize / PixelsPerUnit;

    public static Vector2 FromPixels(Vector2 pixel) => (pixel - Device.ScreenSize / 2) * new Vector2(1, -1) / PixelsPerUnit;

    public static Vector2 ToPixels(Vector2 point) => point * PixelsPerUnit * new Vector2(1, -1) + Device.ScreenSize / 2;

    /// <summary>Counts the layers opened so far, so that a click can tell those that opened while it was held.</summary>
    internal static long Openings { get; set; }

    /// <summary>The topmost node that would take a press at a point now.</summary>
    public static Node? TargetAt(Vector2 point) => TargetAt(point, openedBy: long.MaxValue, Time.RealNow);

    /// <summary>
    /// As <see cref="TargetAt(Vector2)"/>, for a press made at a moment of real time: among the layers that were open by
    /// the given opening, and past the panels that had not yet been shown for their grace.
    /// </summary>
    internal static Node? TargetAt(Vector2 point, long openedBy, double pressedAt)
    {
        if (!Vector2.LessThanOrEqualAll(Vector2.Abs(point), Size / 2))
            return null;
        for (var i = layers.Count - 1; i >= 0; i--)
            if (layers[i].OpenedAt <= openedBy && Topmost(layers[i].Node, (point, pressedAt), takesPointer) is { } found)
                return found;
        return null;
    }

    /// <summary>Whether a press on the middle of a control would reach it and be taken.</summary>
    public static bool Reaches(Node control) =>
        control.ActiveInHierarchy && control.Find<Button>()?.Interactable != false && TargetAt(control.Rect.WorldCenter) == control;

    /// <summary>The topmost control that a key would press now.</summary>
    public static Hotkey? HotkeyFor(Key key) =>
        Topmost((key, Time.RealNow), static (node, query) => HotkeyOn(node, query.Item1) is not null && Reaches(node)) is { } control
            ? HotkeyOn(control, key)
            : null;

    /// <summary>The screen's layers from the bottom up, as of the last change to them.</summary>
    public static IReadOnlyList<UiLayer> Layers => layers;

    internal static void AddLayer(UiLayer layer) =>
        layers.Insert(layers.FindLastIndex(other => other.SortOrder <= layer.SortOrder) + 1, layer);

    internal static bool RemoveLayer(UiLayer layer) => layers.Remove(layer);

    internal static bool StartsLayer(Node node) => node.FindRunning<UiLayer>() is not null;

    /// <summary>Inner groups are arranged first, since the outer ones go by their sizes.</summary>
    internal static void Arrange()
    {
        for (var i = Arranger.All.Count - 1; i >= 0; i--)
            Log.Guard(Arranger.All[i], static arranger => arranger.Arrange());
    }

    static readonly Func<Node, (Vector2 Point, double PressedAt), bool> takesPointer = static (node, press) =>
        node.FindRunning<IPointerTarget>() is not null && node.Rect.Contains(press.Point) && IsOpenAt(node, press.Point);

    static Hotkey? HotkeyOn(Node node, Key key)
    {
        for (var i = 0; i < node.Behaviours.Count; i++)
            if (node.Behaviours[i] is Hotkey { IsRunning: true } hotkey && hotkey.Keys.Contains(key))
                return hotkey;
        return null;
    }

    static Node? Topmost<T>((T, double PressedAt) query, Func<Node, (T, double PressedAt), bool> matches)
    {
        for (var i = layers.Count - 1; i >= 0; i--)
            if (Topmost(layers[i].Node, query, matches) is { } found)
                return found;
        return null;
    }

    /// <summary>A panel that had not been shown for its grace at the press is passed over with all it holds.</summary>
    static Node? Topmost<T>(Node node, (T, double PressedAt) query, Func<Node, (T, double PressedAt), bool> matches)
    {
        if (!Panel.AllTakePressesMadeAt(query.PressedAt) && node.FindRunning<Panel>() is { } panel && !panel.TakesPressesMadeAt(query.PressedAt))
            return null;
        for (var i = node.ChildCount - 1; i >= 0; i--)
            if (node[i].ActiveSelf && !StartsLayer(node[i]) && Topmost(node[i], query, matches) is { } found)
                return found;
        return matches(node, query) ? node : null;
    }

    static bool IsOpenAt(Node? node, Vector2 point) => node is null
        || (node.Find<CanvasGroup>()?.TakesPointer != false && (node.Find<ScrollView>() is null || node.Rect.Contains(point))
            && IsOpenAt(node.Parent, point));
}
