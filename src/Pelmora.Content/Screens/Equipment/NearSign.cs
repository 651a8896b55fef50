namespace Pelmora.Content;

/// <summary>
/// Keeps a sign in the room whole and clear. It hangs above the arrows that point at its station's parts. Nearer than
/// <see cref="Reach"/> it shrinks with the distance, so that it spans no more of the view than from there, and it sinks
/// while the player looks down at what lies under it, so that its top stays below the HUD's top row.
/// </summary>
sealed class NearSign : Tracked<NearSign>
{
    /// <summary>In metres. Farther than <see cref="Legible"/> its figures are too small to be read, and it need not give way to the HUD.</summary>
    const float Reach = 2.4f, DeepestSink = 0.7f, Legible = 4;

    /// <summary>In screen canvas units, the HUD's top row.</summary>
    const float TopRow = 84;

    /// <summary>Where the sign was put and how large it was made, and where this left it, so that a move by another is kept.</summary>
    Vector3 rest, restScale;
    Vector3? placed, placedScale;

    protected override void BeforeDraw()
    {
        var node = Node;
        if (node.LocalPosition != placed)
            rest = node.LocalPosition;
        if (node.LocalScale != placedScale)
            restScale = node.LocalScale;
        (node.LocalPosition, node.LocalScale) = (rest, restScale);
        node.Position += Vector3.UnitY * Rise(node);
        if (Camera.Current is { } camera && Vector3.Distance(camera.Node.Position, node.Position) is var distance and < Reach)
        {
            node.LocalScale = restScale * Math.Max(distance, Camera.Near) / Reach;
            node.Position -= Vector3.UnitY * Sink(camera, node);
        }
        (placed, placedScale) = (node.LocalPosition, node.LocalScale);
        looks ??= node.Find<CanvasGroup>() ?? node.Add(new CanvasGroup());
        looks.Alpha = Camera.Current is { } eye && Vector3.Distance(eye.Node.Position, node.Position) < Legible
            && ScreenBox(eye, node) is var (low, high) && HudControls.Meet(low, high) ? 0 : 1;
    }

    CanvasGroup? looks;

    /// <summary>Where the signs that can be read from where the player stands lie on the screen, in canvas units.</summary>
    public static IEnumerable<(Vector2 Min, Vector2 Max)> InSight(float within)
    {
        if (Camera.Current is not { } camera)
            yield break;
        foreach (var sign in All)
        {
            var node = sign.Node;
            if (node.Get<WorldCanvas>().Fingerprint() == 0 || Vector3.Distance(camera.Node.Position, node.Position) > within)
                continue;
            if (ScreenBox(camera, node) is var (low, high) && Vector2.LessThanAll(low, Ui.Size / 2) && Vector2.GreaterThanAll(high, -Ui.Size / 2))
                yield return (low, high);
        }
    }

    /// <summary>
    /// Where the sign lies on the screen, in canvas units; none while any of it is behind the eye. A sign that passes behind
    /// the HUD's buttons gives way to them whole, as a half hidden score would be misread.
    /// </summary>
    static (Vector2 Min, Vector2 Max)? ScreenBox(Camera camera, Node node)
    {
        var toClip = camera.View * camera.Projection;
        var (min, max) = (node.Rect.Min, node.Rect.Min + node.Rect.ActualSize);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            var clip = Vector4.Transform(Vector3.Transform(new Vector3(corner, 0), node.WorldMatrix), toClip);
            if (clip.W <= Camera.Near)
                return null;
            var point = new Vector2(clip.X, clip.Y) / clip.W * Ui.Size / 2;
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }
        return (low, high);
    }

    /// <summary>In metres, the room kept between an arrow's top and the sign.</summary>
    const float OverArrows = 0.04f;

    /// <summary>How far the sign must go up to hang clear above the arrows that point at its station's parts.</summary>
    static float Rise(Node node)
    {
        var (half, bottom, rise) = (node.Rect.ActualSize.X / 2 * node.WorldScale.X, node.Position.Y + node.Rect.Min.Y * node.WorldScale.Y, 0f);
        foreach (var arrow in Markers.Arrow.All)
        {
            var (tip, top) = (node.ToLocal((arrow.Node.Parent ?? arrow.Node).Position) * node.WorldScale, Markers.Arrow.TopOf(arrow.Node));
            if (MathF.Abs(tip.X) < half && MathF.Abs(tip.Z) < 1)
                rise = Math.Max(rise, top + OverArrows - bottom);
        }
        return rise;
    }

    /// <summary>How far the sign must go down for its top edge to show under the HUD's top row.</summary>
    static float Sink(Camera camera, Node node)
    {
        var top = Vector3.Transform(Vector3.Transform(new Vector3(node.Rect.Min.X + node.Rect.ActualSize.X / 2, node.Rect.Min.Y + node.Rect.ActualSize.Y, 0), node.WorldMatrix), camera.View);
        var up = Vector3.TransformNormal(Vector3.UnitY, camera.View);
        // The height on the screen that the top may reach, as the slope of a ray from the eye.
        var slope = (Ui.Size.Y / 2 - TopRow) / (Ui.Size.Y / 2) / camera.Projection.M22;
        if (top.Z <= Camera.Near || top.Y <= slope * top.Z)
            return 0;
        var across = slope * up.Z - up.Y;
        return MathF.Abs(across) < 1e-4f ? 0 : Math.Clamp((slope * top.Z - top.Y) / across, 0, DeepestSink);
    }
}
