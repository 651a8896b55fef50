namespace Pelmora.Content;

/// <summary>
/// Keeps a sign in the room whole and clear. It hangs above the arrows that point at its station's parts. Nearer than
/// <see cref="Reach"/> it shrinks with the distance, so that it spans no more of the view than from there, and it sinks
/// while the player looks down at what lies under it, so that its top stays below the HUD's top row. While its
/// <see cref="Alarm"/> shows, it turns to the eye, and further than <see cref="FarReach"/> it grows and rises above the
/// signs beside it, so that a desk out of order is seen from across the room. Near, it also comes in front of its
/// station's own models, as <see cref="ClearStation"/> tells.
/// </summary>
sealed class NearSign : Tracked<NearSign>
{
    /// <summary>In metres.</summary>
    const float Reach = 2.4f, DeepestSink = 0.7f, FarReach = 4.5f;

    /// <summary>How much larger an alarm is made, at most, to be read from afar.</summary>
    const float MostGrowth = 1.6f;

    /// <summary>In screen canvas units, the HUD's top row.</summary>
    const float TopRow = 84;

    /// <summary>Where the sign was put and how large it was made, and where this left it, so that a move by another is kept.</summary>
    Vector3 rest, restScale;
    Quaternion restRotation;
    Vector3? placed, placedScale;
    Quaternion? placedRotation;

    /// <summary>The part of the sign that must be read from wherever the player stands.</summary>
    public Node? Alarm { get; init; }

    protected override void BeforeDraw()
    {
        var node = Node;
        if (node.LocalPosition != placed)
            rest = Moved(rest, placed, node.LocalPosition);
        if (node.LocalScale != placedScale)
            restScale = node.LocalScale;
        if (node.LocalRotation != placedRotation)
            restRotation = node.LocalRotation;
        (node.LocalPosition, node.LocalScale, node.LocalRotation) = (rest, restScale, restRotation);
        node.Position += Vector3.UnitY * Rise(node);
        if (Camera.Current is { } camera)
        {
            var distance = Vector3.Distance(camera.Node.Position, node.Position);
            if (Alarm is { ActiveSelf: true })
                Raise(camera, node, distance);
            if (distance < Reach)
            {
                node.LocalScale = restScale * Math.Max(distance, Camera.Near) / Reach;
                node.Position -= Vector3.UnitY * Sink(camera, node);
                ClearStation(camera.Node.Position, node);
            }
        }
        (placed, placedScale, placedRotation) = (node.LocalPosition, node.LocalScale, node.LocalRotation);
        looks ??= node.Find<CanvasGroup>() ?? node.Add(new CanvasGroup());
        looks.Alpha = Camera.Current is { } eye && ScreenBox(eye, node) is var (low, high)
            && (HudControls.Meet(low, high) || MeetsOwnArrow(eye, node, low, high)) ? 0 : 1;
    }

    /// <summary>
    /// An arrow that points at one of the station's parts is what the tutorial asks the player to aim at. Looked down at
    /// from close by, the sign sinks over it, and it gives way to the arrow, before or behind it, until the part is fitted.
    /// </summary>
    static bool MeetsOwnArrow(Camera camera, Node node, Vector2 low, Vector2 high)
    {
        var (half, toClip) = (node.Rect.ActualSize.X / 2 * node.WorldScale.X, camera.View * camera.Projection);
        for (var i = 0; i < Markers.Arrow.All.Count; i++)
        {
            var arrow = Markers.Arrow.All[i];
            var holder = arrow.Node.Parent ?? arrow.Node;
            var tip = node.ToLocal(holder.Position) * node.WorldScale;
            if (MathF.Abs(tip.X) >= half || MathF.Abs(tip.Z) >= 1 || arrow.Node.Find<MeshRenderer>() is not { } looks)
                continue;
            // Over the whole of its bob, so that the sign does not blink as the arrow bobs at its edge.
            var bounds = looks.WorldBounds;
            var reach = new Bounds(bounds.Min with { Y = Math.Min(bounds.Min.Y, holder.Position.Y) }, bounds.Max with { Y = Math.Max(bounds.Max.Y, Markers.Arrow.TopOf(arrow.Node)) });
            if (OnScreen.BoxOf(reach, toClip) is var (from, to) && Vector2.LessThanAll(from, high) && Vector2.LessThanAll(low, to))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The rest place after another has moved the sign from where it was put: along the axes that the other changed, as a
    /// monitor sets the height of its desk's list while the list stands nearer the eye.
    /// </summary>
    static Vector3 Moved(Vector3 rest, Vector3? placed, Vector3 now) => placed is not { } was ? now
        : new(now.X != was.X ? now.X : rest.X, now.Y != was.Y ? now.Y : rest.Y, now.Z != was.Z ? now.Z : rest.Z);

    /// <summary>
    /// Turns the sign to the eye, and from afar makes it as large on the screen as from <see cref="FarReach"/>, up to
    /// <see cref="MostGrowth"/>: it grows upwards, and rises by up to its own height, which clears the tops of the signs
    /// beside it at the same height.
    /// </summary>
    void Raise(Camera camera, Node node, float distance)
    {
        var wall = node.Forward;
        node.Rotation = Angles.FromEuler(0, Angles.Yaw(camera.Node.Forward), 0);
        var growth = Math.Clamp(distance / FarReach, 1, MostGrowth);
        var (width, height) = (node.Rect.ActualSize.X * node.WorldScale.X, node.Rect.ActualSize.Y * node.WorldScale.Y);
        node.LocalScale = restScale * growth;
        // The sign is read from its -Z side and hangs by a wall on its +Z side, which a turned edge would reach into.
        var turn = MathF.Abs(Vector3.Cross(wall, node.Forward).Y);
        node.Position += Vector3.UnitY * height * ((growth - 1) / 2 + (growth - 1) / (MostGrowth - 1)) - wall * (width * growth / 2 * turn);
    }

    CanvasGroup? looks;

    /// <summary>In metres, what is kept between the sign and the nearest of its station's models.</summary>
    const float StationGap = 0.02f;

    /// <summary>
    /// Brings the sign towards the eye along the lines of sight, and makes it as much smaller, which leaves it the same on
    /// the screen, until it lies nearer than every model of its station (the nodes beside it). Close by, an open case's
    /// side, a tower or a monitor would otherwise hide its rows. Whatever stands between the eye and the station hides it
    /// still, as it hides the station.
    /// </summary>
    static void ClearStation(Vector3 eye, Node node)
    {
        if (node.Parent is not { } station)
            return;
        var nearest = float.MaxValue;
        var models = station.Children;
        for (var i = 0; i < models.Count; i++)
            if (models[i] != node)
                nearest = Nearest(models[i], eye, nearest);
        var bounds = node.Rect.WorldBounds;
        var farthest = Vector3.Max(Vector3.Abs(eye - bounds.Min), Vector3.Abs(eye - bounds.Max)).Length();
        var share = Math.Max(nearest - StationGap, 2 * Camera.Near) / farthest;
        if (share >= 1)
            return;
        // In the station's space, so that the place read back next frame is the one written.
        var eyeThere = station.ToLocal(eye);
        node.LocalPosition = eyeThere + (node.LocalPosition - eyeThere) * share;
        node.LocalScale *= share;
    }

    /// <summary>The distance from the eye to the nearest model drawn in the tree, if it is nearer than <paramref name="nearest"/>.</summary>
    static float Nearest(Node tree, Vector3 eye, float nearest)
    {
        if (!tree.ActiveSelf)
            return nearest;
        // Indexed, as this runs every frame over the station's whole tree.
        var behaviours = tree.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is MeshRenderer { Enabled: true } model && model.Mesh.TriangleCount > 0 && model.WorldBounds is var bounds)
                nearest = Math.Min(nearest, Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max)));
        var children = tree.Children;
        for (var i = 0; i < children.Count; i++)
            nearest = Nearest(children[i], eye, nearest);
        return nearest;
    }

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
    /// Where the sign lies on this camera's screen. A sign seen behind the HUD's buttons gives way to them whole, as a half
    /// hidden score would be misread.
    /// </summary>
    static (Vector2 Min, Vector2 Max)? ScreenBox(Camera camera, Node node) => OnScreen.BoxOf(node, camera.View * camera.Projection);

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
