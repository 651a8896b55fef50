global using static Pelmora.Content.Kit;

namespace Pelmora.Content;

/// <summary>The pieces that every screen is built from. A piece has no children but those its summary names.</summary>
public static partial class Kit
{
    static Kit() => Label.InlineSprites["Cash"] = Icons.Cash;

    /// <summary>An invisible rectangle that fills its parent until it is sized.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).Stretched().With(children);

    public static Node Box(string name, float width, float height, params IEnumerable<Node> children) =>
        new Node(name).Sized(width, height).With(children);

    public static Node Picture(Sprite sprite) => Picture(sprite, sprite.NativeSize.X, sprite.NativeSize.Y);

    /// <summary>A picture; one that the rules fill in later may start as none.</summary>
    public static Node Picture(Sprite? sprite, float width, float height, params IEnumerable<Node> children) =>
        Box(sprite?.Name ?? "Picture", width, height, children).With(new Image(sprite));

    public static Node Glyph(Icon icon, float size, Color? color = null) => Picture(icon.In(color ?? Color.White), size, size);

    /// <summary>One bold line.</summary>
    public static Node Text(string text, float width, float size = Theme.BodySize, Color? color = null, Align align = Align.Center) =>
        Box("Text", width, size * 1.3f).With(new Label(text, size) { Color = color ?? Color.White, Align = align });

    /// <summary>Running text in the lighter weight.</summary>
    public static Node Paragraph(string text, float width, int lines, float size = Theme.BodySize, Color? color = null,
        Align align = Align.Center) =>
        Box("Paragraph", width, lines * size * 1.3f).With(new Label(text, size) { Color = color ?? Palette.Muted, Align = align, Bold = false });

    /// <summary>A line with a dark rim, for use straight over the world.</summary>
    public static Node OutlinedText(string text, float width, float size = Theme.HeadingSize, Color? color = null) =>
        Box("Text", width, size * 1.3f).With(new Label(text, size) { Color = color ?? Color.White, Outline = Palette.Ink });

    public static Node Row(params Node[] children) => Row(Theme.Gap, children);

    /// <summary>Children side by side, as large as they all need; hidden ones leave no gap.</summary>
    public static Node Row(float gap, params Node[] children) =>
        Box("Row", children.Sum(child => child.Rect.Size.X + gap) - gap, children.Max(child => child.Rect.Size.Y), children)
            .With(new LayoutGroup(Flow.Row, gap));

    public static Node Column(params Node[] children) => Column(Theme.Gap, children);

    public static Node Column(float gap, params Node[] children) =>
        Box("Column", children.Max(child => child.Rect.Size.X), children.Sum(child => child.Rect.Size.Y + gap) - gap, children)
            .With(new LayoutGroup(Flow.Column, gap));

    /// <summary>A track whose child 0 is the filled image.</summary>
    public static Node Bar(float width, float height, Color tone, out Image fill, float amount = 0)
    {
        var filled = new Node("Fill").Stretched();
        fill = filled.Add(new Image(Plates.Flat(Brush.Across(tone.Lighter(0.25f), tone))) { FillAmount = amount });
        return Picture(Plates.Well, width, height, filled);
    }

    /// <summary>A scroll view whose child 0 is its content, which lines up the items. Its bar lies just right of it.</summary>
    public static Node ScrollList(float width, float height, Flow flow, float gap, params IEnumerable<Node> items)
    {
        var content = Box("Content", width, 0, items).Anchored(Anchor.Top)
            .With(new LayoutGroup(flow, gap) { FitsHeight = true, Padding = new(4), Alignment = flow == Flow.Wrap ? Anchor.TopLeft : Anchor.Top });
        var view = new ScrollView(content);
        return Picture(ScrollBar(view), width, height, content).Named("List").With(view);
    }

    /// <summary>A UI tree that hangs in the world, at so many metres to the canvas unit.</summary>
    public static Node WorldPanel(string name, float width, float height, float metresPerUnit, bool facesCamera, params IEnumerable<Node> children)
    {
        var panel = Box(name, width, height, children).With(new WorldCanvas { FacesCamera = facesCamera });
        panel.LocalScale = new(metresPerUnit);
        return panel;
    }

    static Sprite ScrollBar(ScrollView view) => new("Scroll bar", new(100), (canvas, box) =>
    {
        if (view.Overflow <= 0)
            return;
        var thumb = Math.Max(32, box.Height * box.Height / (box.Height + view.Overflow));
        canvas.Box(box.Right + 4, box.Top, 6, box.Height, Theme.Shadow, 3);
        canvas.Box(box.Right + 4, box.Top + (box.Height - thumb) * (1 - view.NormalizedPosition), 6, thumb, Palette.Muted.Darker(0.3f), 3);
    });
}
