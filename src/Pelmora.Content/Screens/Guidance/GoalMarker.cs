using static Pelmora.Rules.Managers;

namespace Pelmora.Content;

/// <summary>Names what the first-run tutorial wants next in the room, and shows which way to turn while that is out of sight.</summary>
public sealed class GoalMarker : Tracked<GoalMarker>
{
    /// <summary>How far from the middle of the screen the marker may go, clear of the HUD.</summary>
    static readonly Vector2 room = new(430, 215);

    /// <summary>In canvas units, from the arrow's middle to the caption's.</summary>
    const float CaptionRise = 46;

    readonly Node looks, arrow, plate;
    readonly Label caption;

    GoalMarker()
    {
        arrow = Box("Arrow", 0, 0, Picture(Plates.Badge(Icons.Up, Palette.Orange, 44, 22)));
        plate = Picture(Plates.Pill, 196, 34, Text("", 180, 17, Palette.Gold).As(out caption)).At(0, CaptionRise).With(new KeptClear());
        looks = Box("Marker", 0, 0, arrow, plate).Hidden();
    }

    /// <summary>The thing that the player is being sent to, if any.</summary>
    public Node? Indicated { get; private set; }

    /// <summary>Where the point that the marker hangs over lies on the screen, in canvas units, while it is in sight.</summary>
    public Vector2? Aim { get; private set; }

    public static Node Create()
    {
        var marker = new GoalMarker();
        return Box("Goal marker", 0, 0, marker.looks).With(marker);
    }

    protected override void LateUpdate()
    {
        var goal = Tutorial.IsGuiding && NeedsPointer.All.Count == 0 ? TutorialGoal.Find() : null;
        Indicated = goal?.Target;
        Aim = null;
        looks.SetActive(goal is not null && References._FPCamera.Get<RaycastModule>().LookedAt != Indicated);
        if (goal is not { } shown || Camera.Current is not { } camera)
            return;

        caption.Text = shown.Caption;
        var toClip = camera.View * camera.Projection;
        var clip = Vector4.Transform(shown.Point, toClip);
        var onScreen = new Vector2(clip.X, clip.Y) / Math.Max(0.01f, clip.W) * Ui.Size / 2;
        var inSight = clip.W > 0 && Vector2.LessThanAll(Vector2.Abs(onScreen), Ui.Size / 2);
        Aim = inSight ? onScreen : null;

        // For something behind, turning sideways is the natural move.
        var way = inSight ? -Vector2.UnitY : clip.W > 0 ? Vector2.Normalize(onScreen) : new(clip.X < 0 ? -1 : 1, 0);
        var (place, underGoal) = (way * room, false);
        Mark = inSight ? shown.Mark : null;
        if (inSight)
        {
            var at = Vector2.Clamp(onScreen, -room, room);
            // Off the crosshair first. Raised over a goal just under it, the arrow would point down at what the crosshair is
            // on, so there it comes up at the goal from under its foot. A sign that it would then cover moves it further.
            if (CoversCrosshair(at) && at.Y < 0 && FootOf(shown.Target, toClip) is { } foot)
                (way, place, underGoal) = (Vector2.UnitY, at with { Y = Math.Max(-room.Y, foot - ArrowHalf) }, true);
            else if (CoversCrosshair(at))
                place = at with { Y = ArrowHalf + Clearance };
            else
                place = at;
            // Held back from the HUD's columns or its top row, the arrow points across at the goal beyond.
            if (!underGoal && Vector2.Distance(at, onScreen) > ArrowHalf)
                way = Vector2.Normalize(onScreen - at);
            place = ClearOfSigns(place, underGoal ? flipped : extent);
        }
        var nudge = way * 6 * (float)Math.Sin(Time.RealNow * 6);
        looks.LocalPosition = new(place + nudge, 0);
        plate.LocalPosition = new(0, underGoal ? -CaptionRise : CaptionRise, 0);
        arrow.LocalEuler = new(0, 0, float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)));
    }

    /// <summary>The goal's own arrow or bubble in the room, while in sight, which this marker's arrow leaves the pointing to while it is drawn.</summary>
    public Node? Mark { get; private set; }

    /// <summary>
    /// The goal's own marker gives way to the HUD's buttons, as a box's does by the view's side edge, and to a sign close
    /// behind it; the arrow then shows in its stead, held clear of the HUD, until the marker is drawn again.
    /// </summary>
    protected override void BeforeDraw() => arrow.SetActive(Mark is not { } mark || !Draws(mark));

    static bool Draws(Node mark) => mark.ActiveInHierarchy && (mark.FindInTree<Markers.Pointer>() is { } pointer ? pointer.IsDrawn : !Faded(mark));

    /// <summary>A sign in the room that gives way is made clear rather than hidden.</summary>
    static bool Faded(Node? node) => node is not null && (node.Find<CanvasGroup>() is { Alpha: 0 } || Faded(node.Parent));

    /// <summary>The renderers of the thing last pointed at from under its foot, found once for each thing.</summary>
    (Node Target, MeshRenderer[] Renderers)? footed;

    /// <summary>The lowest that the thing's models reach on the screen, in canvas units.</summary>
    float? FootOf(Node target, Matrix4x4 toClip)
    {
        if (footed?.Target != target)
            footed = (target, [.. target.AllInTree<MeshRenderer>()]);
        float? foot = null;
        foreach (var renderer in footed.Value.Renderers)
            if (renderer.IsRunning && OnScreen.BoxOf(renderer.WorldBounds, toClip) is var (low, _))
                foot = Math.Min(foot ?? low.Y, low.Y);
        return foot;
    }

    /// <summary>
    /// In canvas units round the marker's place: its arrow below, its caption above, and the bob between; and the same
    /// turned over, as it stands under its goal.
    /// </summary>
    static readonly (Vector2 Min, Vector2 Max) extent = (new(-98, -30), new(98, 69)), flipped = (new(-98, -69), new(98, 30));

    /// <summary>In canvas units, the gap kept between the marker and a sign that it rises over.</summary>
    const float OverSign = 6;

    /// <summary>
    /// A desk's check list or score sign hangs where the marker points, and the marker stands above it, or below it where
    /// the HUD's top row leaves no room above, so that both are read: what the tutorial asks and what the desk still lacks.
    /// </summary>
    static Vector2 ClearOfSigns(Vector2 place, (Vector2 Min, Vector2 Max) extent)
    {
        foreach (var (low, high) in NearSign.InSight(within: float.MaxValue))
        {
            if (!Vector2.LessThanAll(place + extent.Min, high) || !Vector2.LessThanAll(low, place + extent.Max))
                continue;
            var above = high.Y + OverSign - extent.Min.Y;
            place.Y = above <= room.Y ? above : Math.Max(-room.Y, low.Y - OverSign - extent.Max.Y);
        }
        return place;
    }

    /// <summary>In canvas units: half the arrow, the caption's top over the arrow's middle and half its width, and the room kept round the crosshair.</summary>
    const float ArrowHalf = 22, CaptionTop = CaptionRise + 17, CaptionHalfWidth = 98, Clearance = 16;

    /// <summary>A marker over the middle of the screen would hide the crosshair and what it is on.</summary>
    static bool CoversCrosshair(Vector2 at) =>
        MathF.Abs(at.X) < CaptionHalfWidth + Clearance && at.Y - ArrowHalf < Clearance && at.Y + CaptionTop > -Clearance;

    protected override void OnDisable()
    {
        base.OnDisable();
        (Indicated, Aim, Mark) = (null, null, null);
    }
}
