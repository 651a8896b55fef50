using SkiaSharp;

namespace Pelmora.Engine;

/// <summary>Paints UI trees onto any Skia canvas, and gives every button its hover, pressed and disabled looks.</summary>
public static class UiPainter
{
    /// <summary>How far children and shadows may reach beyond a faded group or a button.</summary>
    const float Overhang = 48;

    static readonly SKPaint fade = new();
    static readonly SKPaint hoverLook = Look(saturation: 1, gain: 1.08f, lift: 0.04f);
    static readonly SKPaint pressedLook = Look(saturation: 1, gain: 0.85f, lift: 0);
    static readonly SKPaint disabledLook = Look(saturation: 0.35f, gain: 0.65f, lift: 0.02f);

    /// <summary>Paints every screen canvas onto a surface of <see cref="Device.ScreenSize"/> pixels.</summary>
    public static void PaintScreen(SKCanvas canvas)
    {
        var hovered = Input.Hovered;
        for (var i = 0; i < Ui.Layers.Count; i++)
        {
            var (layer, saved) = (Ui.Layers[i], canvas.Save());
            canvas.Translate(Device.ScreenSize.X / 2, Device.ScreenSize.Y / 2);
            canvas.Scale(Ui.PixelsPerUnit);
            if (layer.Node.FindInParents<ScrollView>()?.Node.Rect.WorldBounds is { } window)
                canvas.ClipRect(new(window.Min.X, -window.Max.Y, window.Max.X, -window.Min.Y));
            Paint(canvas, layer.Node, layer.Node.WorldMatrix, hovered, AlphaOf(layer.Node.Parent));
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>Paints a world canvas so that its rectangle fills a surface of this size.</summary>
    public static void PaintWorld(SKCanvas canvas, WorldCanvas world, int width, int height)
    {
        var (box, saved) = (BoxOf(world.Node), canvas.Save());
        canvas.Scale(width / box.Width, height / box.Height);
        canvas.Translate(-box.Left, -box.Top);
        Paint(canvas, world.Node, Matrix4x4.Identity, hovered: null);
        canvas.RestoreToCount(saved);
    }

    static void Paint(SKCanvas canvas, Node node, in Matrix4x4 pose, Node? hovered, float alpha = 1)
    {
        alpha *= node.Find<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;

        // The UI's +Y is up and Skia's is down, which flips the signs of the terms that mix X with Y.
        var saved = canvas.Save();
        canvas.Concat(new SKMatrix(pose.M11, -pose.M21, pose.M41, -pose.M12, pose.M22, -pose.M42, 0, 0, 1));
        var box = BoxOf(node);
        var reach = SKRect.Inflate(box, Overhang, Overhang);
        if (node.Parent?.Find<LayoutGroup>() is null || !canvas.QuickReject(reach))
        {
            if (alpha < 1)
            {
                fade.Color = Color.White.WithAlpha(alpha);
                canvas.SaveLayer(reach, fade);
            }
            if (LookOf(node, hovered) is { } look)
                canvas.SaveLayer(WithChildren(reach, node), look);
            PaintContents(canvas, node, box, hovered);
        }
        canvas.RestoreToCount(saved);
    }

    static void PaintContents(SKCanvas canvas, Node node, SKRect box, Node? hovered)
    {
        if (node.Find<Graphic>() is { IsRunning: true } graphic)
        {
            var saved = canvas.Save();
            graphic.Paint(canvas, box);
            canvas.RestoreToCount(saved);
        }
        if (node.Find<ScrollView>() is not null)
            canvas.ClipRect(box);
        for (var i = 0; i < node.ChildCount; i++)
            if (node[i].ActiveSelf && !Ui.StartsLayer(node[i]))
                Paint(canvas, node[i], node[i].LocalMatrix, hovered);
    }

    /// <summary>A raised layer is painted apart from the groups that it lies in, but still fades with them.</summary>
    static float AlphaOf(Node? node) => node is null ? 1 : (node.Find<CanvasGroup>()?.Alpha ?? 1) * AlphaOf(node.Parent);

    static SKRect BoxOf(Node node)
    {
        var (min, size) = (node.Rect.Min, node.Rect.ActualSize);
        return SKRect.Create(min.X, -min.Y - size.Y, size.X, size.Y);
    }

    /// <summary>Widens a box to hold what hangs from its node, such as a button's speech bubble.</summary>
    static SKRect WithChildren(SKRect reach, Node node)
    {
        for (var i = 0; i < node.ChildCount; i++)
        {
            var (box, place) = (SKRect.Inflate(BoxOf(node[i]), Overhang, Overhang), node[i].LocalMatrix.Translation);
            box.Offset(place.X, -place.Y);
            reach.Union(box);
        }
        return reach;
    }

    static SKPaint? LookOf(Node node, Node? hovered) => node.Find<Button>() switch
    {
        null => null,
        { Interactable: false } button => button.ShowsDisabled ? disabledLook : null,
        { IsPressed: true } => pressedLook,
        _ => node == hovered ? hoverLook : null,
    };

    static SKPaint Look(float saturation, float gain, float lift)
    {
        var grey = (1 - saturation) / 3 * gain;
        var own = grey + saturation * gain;
        return new SKPaint
        {
            ColorFilter = SKColorFilter.CreateColorMatrix(
                [own, grey, grey, 0, lift, grey, own, grey, 0, lift, grey, grey, own, 0, lift, 0, 0, 0, 1, 0]),
        };
    }
}
