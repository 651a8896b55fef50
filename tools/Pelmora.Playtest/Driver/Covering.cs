using SkiaSharp;

namespace Pelmora.Playtest;

/// <summary>
/// Finds text that cannot be read because something is painted over it, or because the window's edge cuts it. It looks at
/// the screen's layers and at the signs that hang in the room as the camera sees them, in the order they are painted.
/// </summary>
static class Covering
{
    /// <summary>Text is hidden once this share of it lies under paint.</summary>
    const float HiddenShare = 0.1f;

    /// <summary>A backdrop that fills the window at this opacity or more dims what lies below on purpose.</summary>
    const float Dimming = 0.25f;

    /// <summary>Signs in the room are read from this close, or wherever they turn to face the camera.</summary>
    const float ReadingDistance = 3;

    /// <summary>In canvas units, the height of letters that can be read at all.</summary>
    const float LegibleHeight = 9;

    /// <summary>In canvas units, how close two caps for one key are seen as one control's.</summary>
    const float NearCaps = 400;

    /// <summary>Pixels to a canvas unit in the pictures taken to measure how much of a sprite is paint.</summary>
    const float SampleScale = 0.5f;

    static readonly Dictionary<(Sprite, int, int), SKBitmap> samples = [];

    /// <summary>Where something lies on the screen, in canvas units.</summary>
    readonly record struct Area(Vector2 Min, Vector2 Max)
    {
        public static Area Screen => new(-Ui.Size / 2, Ui.Size / 2);

        public Vector2 Size => Vector2.Max(Max - Min, Vector2.Zero);
        public float Extent => Size.X * Size.Y;
        public Vector2 Center => (Min + Max) / 2;

        public Area Meet(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

        public bool Holds(Area other) => Vector2.LessThanOrEqualAll(Min, other.Min + Vector2.One) && Vector2.GreaterThanOrEqualAll(Max, other.Max - Vector2.One);

        public static Area Around(IEnumerable<Vector2> points) =>
            points.Aggregate(new Area(new(float.MaxValue), new(float.MinValue)), (area, point) => new(Vector2.Min(area.Min, point), Vector2.Max(area.Max, point)));
    }

    /// <summary>One graphic as painted. A world sign's are projected; <paramref name="Sign"/> is its canvas.</summary>
    sealed record Painted(Node Node, Graphic Graphic, Area Area, float Alpha, Node? Sign, bool FacesCamera, bool Readable)
    {
        /// <summary>Within a sign, where it lies in the sign's own units, which the view does not skew.</summary>
        public Area OnSign { get; init; }

        /// <summary>In focus: close by and near the middle of the view.</summary>
        public bool Watched { get; init; }
    }

    /// <summary>What is wrong with the screen as it stands.</summary>
    public static IEnumerable<string> Faults()
    {
        var painted = new List<Painted>();
        if (Camera.Current is { } camera)
            AddSigns(camera, painted);
        foreach (var layer in Ui.Layers)
            if (layer.Node.ActiveInHierarchy)
                AddScreen(layer.Node, Alpha(layer.Node.Parent), ClipOf(layer.Node), painted);

        var faults = new List<string>();
        for (var i = 0; i < painted.Count; i++)
        {
            var text = painted[i];
            if (text.Graphic is not Label label || !IsCheckedText(text))
                continue;
            if (text.Sign is not null && (text.FacesCamera || text.Watched) && Cut(text) is { } cut)
                faults.Add($"\"{label.Text}\" {cut}");
            for (var j = i + 1; j < painted.Count; j++)
                if (Hides(painted[j], text))
                {
                    faults.Add($"\"{label.Text}\" of {text.Node} lies under {painted[j].Node}");
                    break;
                }
        }
        return faults.Concat(RepeatedKeys(painted)).Distinct();
    }

    static bool IsCheckedText(Painted text) => text.Alpha >= 0.5f && text.Area.Extent > 0 && (text.Sign is null || text.Readable);

    /// <summary>The window's edge hides a sign's text that is in part on the screen.</summary>
    static string? Cut(Painted text)
    {
        var shown = text.Area.Meet(Area.Screen).Extent / text.Area.Extent;
        return shown is > 0 and < 0.97f ? "is cut by the window's edge" : null;
    }

    static bool Hides(Painted above, Painted text)
    {
        if (Within(above.Node, text.Node) || above.Alpha < 0.5f || Points(above.Node) || Repeats(above.Node, ((Label)text.Graphic).Text))
            return false;
        // Signs in the room hide each other as their places do, which no layout can mend; those that face the camera are read
        // like the screen, and must keep apart.
        if (above.Sign is not null && above.Sign != text.Sign && !(above.FacesCamera && text.FacesCamera))
            return false;
        var (aboveArea, textArea) = above.Sign is not null && above.Sign == text.Sign ? (above.OnSign, text.OnSign) : (above.Area, text.Area);
        var overlap = aboveArea.Meet(textArea);
        if (overlap.Extent <= 0)
            return false;
        return overlap.Extent * above.Alpha * PaintShare(above, aboveArea, overlap) >= HiddenShare * textArea.Extent;
    }

    /// <summary>A pointing hand swings beside the control that it rings, and may pass over its neighbours.</summary>
    static bool Points(Node node) => node.FindInParents<PointingHand>() is not null;

    /// <summary>A look that replaces another, such as a chosen tab's plate, shows the text again over it.</summary>
    static bool Repeats(Node node, string text) => node.Find<Label>()?.Text == text || node.Children.Any(child => Repeats(child, text));

    /// <summary>Two caps that name one key leave the player to guess which of them it presses.</summary>
    static IEnumerable<string> RepeatedKeys(List<Painted> painted)
    {
        var caps = painted.Where(entry => entry.Graphic is Label && entry.Node.Parent?.Name == Kit.KeyCapName && entry.Sign is null).ToList();
        for (var i = 0; i < caps.Count; i++)
            for (var j = i + 1; j < caps.Count; j++)
            {
                var (first, second) = (caps[i], caps[j]);
                if (((Label)first.Graphic).Text == ((Label)second.Graphic).Text && Vector2.Distance(first.Area.Center, second.Area.Center) < NearCaps)
                    yield return $"\"{((Label)first.Graphic).Text}\" is worn twice, by {first.Node.Parent!.Parent} and {second.Node.Parent!.Parent}";
            }
    }

    /// <summary>How much of a part of its area a graphic covers with paint, from a small picture of its sprite.</summary>
    static float PaintShare(Painted above, Area whole, Area part)
    {
        if (above.Graphic is Label or Image { Sprite: null })
            return 1;
        var image = (Image)above.Graphic;
        var size = above.Node.Rect.ActualSize * SampleScale;
        var (width, height) = (Math.Clamp((int)size.X, 4, 320), Math.Clamp((int)size.Y, 4, 320));
        if (!samples.TryGetValue((image.Sprite!, width, height), out var sample))
        {
            sample = samples[(image.Sprite!, width, height)] = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(sample);
            canvas.Clear(SKColors.Transparent);
            image.Sprite!.Paint(canvas, SKRect.Create(width, height));
        }
        // The picture's rows run down from the top.
        var (from, to) = ((part.Min - whole.Min) / whole.Size, (part.Max - whole.Min) / whole.Size);
        var (left, right) = ((int)(from.X * width), Math.Max((int)(from.X * width) + 1, (int)MathF.Ceiling(to.X * width)));
        var (top, bottom) = ((int)((1 - to.Y) * height), Math.Max((int)((1 - to.Y) * height) + 1, (int)MathF.Ceiling((1 - from.Y) * height)));
        float sum = 0, count = 0;
        for (var y = Math.Max(0, top); y < Math.Min(height, bottom); y++)
            for (var x = Math.Max(0, left); x < Math.Min(width, right); x++, count++)
                sum += sample.GetPixel(x, y).Alpha / 255f;
        return count == 0 ? 0 : sum / count;
    }

    static void AddScreen(Node node, float alpha, Area clip, List<Painted> painted)
    {
        alpha *= node.Find<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;
        if (node.Find<Graphic>() is { IsRunning: true } graphic && AreaOf(node, graphic) is { } area)
        {
            var shown = area.Meet(clip);
            var opacity = alpha * OpacityOf(graphic);
            if (graphic is Image && area.Holds(Area.Screen))
            {
                // A dialog's backdrop dims what lies below on purpose, and a tint over the whole view, such as the booster's, is
                // no control.
                if (opacity >= Dimming && node.Find<PointerBlocker>() is not null)
                    painted.Clear();
            }
            else if (opacity > 0 && shown.Extent > 0)
                painted.Add(new(node, graphic, graphic is Label ? area : shown, opacity, Sign: null, FacesCamera: false, Readable: true));
        }
        if (node.Find<ScrollView>() is not null)
            clip = clip.Meet(Area.Around(Corners(node.Rect.WorldBounds)));
        for (var i = 0; i < node.ChildCount; i++)
            if (node[i].ActiveSelf && node[i].Find<UiLayer>() is not { IsRunning: true })
                AddScreen(node[i], alpha, clip, painted);
    }

    /// <summary>Far signs first, as they are painted into the room.</summary>
    static void AddSigns(Camera camera, List<Painted> painted)
    {
        var (frustum, eye, toClip) = (camera.Frustum, camera.Node.Position, camera.View * camera.Projection);
        var signs = WorldCanvas.All.Where(sign => sign.Node.Layer != Camera.HandLayer && frustum.Touches(sign.Node.Rect.WorldBounds))
            .Select(sign => (Sign: sign, Distance: Vector3.Distance(eye, sign.Node.Rect.WorldBounds.Center)))
            .OrderBy(entry => entry.Sign.SortOrder).ThenByDescending(entry => entry.Distance);
        foreach (var (sign, distance) in signs)
        {
            var facing = MathF.Abs(Vector3.Dot(Across(sign.Node.Forward), Across(camera.Node.Forward))) > 0.999f;
            var middle = Vector4.Transform(sign.Node.Rect.WorldBounds.Center, toClip);
            var watched = distance <= ReadingDistance && middle.W > Camera.Near
                && Vector2.LessThanAll(Vector2.Abs(new Vector2(middle.X, middle.Y) / middle.W), new(0.6f));
            Matrix4x4.Invert(sign.Node.WorldMatrix, out var toSign);
            AddSign(new(sign.Node, toSign, toClip, facing, distance <= ReadingDistance, watched), sign.Node, 1, painted);
        }

        static Vector3 Across(Vector3 direction) => Vector3.Normalize(direction with { Y = 0 } + new Vector3(0, 1e-6f, 0));
    }

    readonly record struct SignView(Node Sign, Matrix4x4 ToSign, Matrix4x4 ToClip, bool Facing, bool Near, bool Watched);

    static void AddSign(SignView view, Node node, float alpha, List<Painted> painted)
    {
        alpha *= node.Find<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;
        if (node.Find<Graphic>() is { IsRunning: true } graphic && LocalAreaOf(node, graphic) is var (min, max))
        {
            var world = new[] { min, new(min.X, max.Y), max, new(max.X, min.Y) }.Select(corner => Vector3.Transform(new Vector3(corner, 0), node.WorldMatrix)).ToArray();
            var clips = world.Select(corner => Vector4.Transform(corner, view.ToClip)).ToArray();
            if (clips.All(clip => clip.W > Camera.Near))
            {
                var area = Area.Around(clips.Select(clip => new Vector2(clip.X, clip.Y) / clip.W * Ui.Size / 2));
                var onSign = Area.Around(world.Select(corner => Vector3.Transform(corner, view.ToSign).Xy()));
                var opacity = alpha * OpacityOf(graphic);
                var readable = (view.Facing || view.Near) && area.Size.Y >= LegibleHeight;
                if (opacity > 0)
                    painted.Add(new(node, graphic, area, opacity, view.Sign, view.Facing, readable) { OnSign = onSign, Watched = view.Watched });
            }
        }
        for (var i = 0; i < node.ChildCount; i++)
            if (node[i].ActiveSelf)
                AddSign(view, node[i], alpha, painted);
    }

    static float OpacityOf(Graphic graphic) => graphic switch
    {
        Image { FillAmount: 0 } => 0,
        Label label => label.Text.Length == 0 ? 0 : label.Color.A,
        Image image => image.Color.A,
        _ => 0,
    };

    static Area? AreaOf(Node node, Graphic graphic) => LocalAreaOf(node, graphic) is var (min, max)
        ? Area.Around(new[] { min, new(min.X, max.Y), max, new(max.X, min.Y) }.Select(corner => Vector2.Transform(corner, node.WorldMatrix.Flat())))
        : null;

    static (Vector2 Min, Vector2 Max)? LocalAreaOf(Node node, Graphic graphic) =>
        graphic is Label label ? label.TextBox : (node.Rect.Min, node.Rect.Min + node.Rect.ActualSize);

    static Area ClipOf(Node layer) => layer.FindInParents<ScrollView>()?.Node.Rect.WorldBounds is { } window
        ? Area.Screen.Meet(Area.Around(Corners(window)))
        : Area.Screen;

    static IEnumerable<Vector2> Corners(Bounds bounds) => [bounds.Min.Xy(), bounds.Max.Xy()];

    static bool Within(Node? node, Node ancestor) => node is not null && (node == ancestor || Within(node.Parent, ancestor));

    static float Alpha(Node? node) => node is null ? 1 : (node.Find<CanvasGroup>()?.Alpha ?? 1) * Alpha(node.Parent);

    static Matrix3x2 Flat(this Matrix4x4 pose) => new(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
}
