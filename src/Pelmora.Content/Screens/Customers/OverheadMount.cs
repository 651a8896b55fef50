namespace Pelmora.Content;

/// <summary>
/// Carries a figure's signs, facing the camera and larger with distance, so that the far desks can be read from the
/// counter. Its children are laid out in canvas units. While a speech bubble shows, the signs keep inside the part of the
/// window that the HUD leaves free, and clear of the other bubbles, so that every line said can be read.
/// </summary>
sealed class OverheadMount : Tracked<OverheadMount>
{
    /// <summary>In metres to the canvas unit, and what each metre of distance adds to that.</summary>
    const float NearScale = 0.0016f, Growth = 0.0008f;

    const float FarthestGrowth = 9;

    /// <summary>In screen canvas units: the HUD's top row, its button columns, and the room left between two bubbles.</summary>
    const float TopRow = 84, Columns = 100, Spacing = 6;

    /// <summary>The frame in which all mounts were last laid out, which the first of them to run does for all.</summary>
    static long laidOut = -1;

    Vector3? rest;

    /// <summary>The sign that holds the speech bubble, and the bubble in it.</summary>
    public (Node Sign, Node Bubble)? Speech { get; set; }

    protected override void BeforeDraw()
    {
        if (Camera.Current is not { } camera || laidOut == Time.Frame)
            return;
        laidOut = Time.Frame;
        LayOut(camera);
    }

    // Kept from frame to frame, so that laying out allocates nothing.
    static readonly List<(OverheadMount Mount, float Distance)> speaking = [];
    static readonly List<(Vector2 Min, Vector2 Max)> taken = [];

    static void LayOut(Camera camera)
    {
        var eye = camera.Node;
        speaking.Clear();
        foreach (var mount in All)
        {
            var node = mount.Node;
            node.LocalPosition = mount.rest ??= node.LocalPosition;
            node.Rotation = Angles.FromEuler(0, Angles.Yaw(eye.Forward), 0);
            // The signs face the camera by themselves too; one that turned before its mount this frame is put straight.
            for (var i = 0; i < node.ChildCount; i++)
                node[i].LocalRotation = Quaternion.Identity;
            var distance = Vector3.Distance(eye.Position, node.Position);
            node.LocalScale = new(NearScale + Growth * Math.Min(FarthestGrowth, distance));
            if (mount.Speech is not { } speech)
                continue;
            speech.Sign.Get<WorldCanvas>().InFront = false;
            if (speech is { Sign.ActiveInHierarchy: true, Bubble.ActiveInHierarchy: true })
                speaking.Add((mount, distance));
        }

        // The nearest speaker keeps its place and the farther ones give way, as the nearer bubble hides the farther.
        var toClip = camera.View * camera.Projection;
        taken.Clear();
        taken.AddRange(KeptClear.Shown());
        speaking.Sort(static (one, other) => one.Distance.CompareTo(other.Distance));
        foreach (var (mount, _) in speaking)
        {
            var (origin, feet) = (Vector4.Transform(mount.Node.Position, toClip), Vector4.Transform(mount.Node.Parent!.Position, toClip));
            if (origin.W <= Camera.Near || feet.W <= Camera.Near || ScreenBox(mount.Speech!.Value.Sign, toClip) is not { } box)
                continue;
            // A bubble out of sight stays so; one that shows in part, or whose speaker shows in part, is brought whole into view.
            var (half, head, foot) = (Ui.Size / 2, origin.Y / origin.W * Ui.Size.Y / 2, feet.Y / feet.W * Ui.Size.Y / 2);
            if (box.Max.X < -half.X || box.Min.X > half.X || Math.Max(box.Max.Y, Math.Max(head, foot)) < -half.Y || Math.Min(box.Min.Y, Math.Min(head, foot)) > half.Y)
                continue;
            var shift = Settle(box, taken, new(-half + new Vector2(Columns, 0), half - new Vector2(Columns, TopRow)));
            taken.Add((box.Min + shift, box.Max + shift));
            if (shift == Vector2.Zero)
                continue;
            // Moved off its speaker, it could land behind a head, its own among them; what is said is read over the room.
            mount.Speech!.Value.Sign.Get<WorldCanvas>().InFront = true;
            // Canvas units at the sign's depth become metres across the view.
            var metres = shift / (Ui.Size / 2) * origin.W / new Vector2(camera.Projection.M11, camera.Projection.M22);
            mount.Node.Position += eye.Right * metres.X + eye.Up * metres.Y;
        }
    }

    /// <summary>How far a box must move to lie inside the free part of the window, above or below the boxes already taken.</summary>
    static Vector2 Settle((Vector2 Min, Vector2 Max) box, List<(Vector2 Min, Vector2 Max)> taken, (Vector2 Min, Vector2 Max) free)
    {
        var size = box.Max - box.Min;
        var place = Vector2.Clamp(box.Min, free.Min, Vector2.Max(free.Min, free.Max - size));
        for (var pass = 0; pass < taken.Count; pass++)
        {
            var blocking = taken.FirstOrDefault(other => Overlap(place, place + size, other));
            if (blocking == default)
                break;
            var above = blocking.Max.Y + Spacing;
            place.Y = above + size.Y <= free.Max.Y ? above : blocking.Min.Y - Spacing - size.Y;
        }
        return place - box.Min;

        static bool Overlap(Vector2 min, Vector2 max, (Vector2 Min, Vector2 Max) other) =>
            Vector2.LessThanAll(min, other.Max) && Vector2.LessThanAll(other.Min, max);
    }

    /// <summary>Where a sign lies on the screen, in canvas units; none while any of it is behind the eye.</summary>
    static (Vector2 Min, Vector2 Max)? ScreenBox(Node sign, Matrix4x4 toClip)
    {
        var (min, max) = (sign.Rect.Min, sign.Rect.Min + sign.Rect.ActualSize);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            var clip = Vector4.Transform(Vector3.Transform(new Vector3(corner, 0), sign.WorldMatrix), toClip);
            if (clip.W <= Camera.Near)
                return null;
            var point = new Vector2(clip.X, clip.Y) / clip.W * Ui.Size / 2;
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }
        return (low, high);
    }
}

/// <summary>
/// Marks what comes and goes over the view, such as the popups of the wallet's changes and the tutorial's goal, for the
/// bubbles and the level banner to keep clear of.
/// </summary>
sealed class KeptClear : Tracked<KeptClear>
{
    /// <summary>Where those shown lie on the screen, in canvas units.</summary>
    public static IEnumerable<(Vector2 Min, Vector2 Max)> Shown() => All.Where(clear => clear.Node.ActiveInHierarchy)
        .Select(clear => (clear.Node.Rect.WorldBounds.Min.Xy(), clear.Node.Rect.WorldBounds.Max.Xy()));
}
