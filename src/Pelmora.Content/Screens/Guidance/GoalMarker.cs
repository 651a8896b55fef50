using static Pelmora.Rules.Managers;

namespace Pelmora.Content;

/// <summary>Names what the first-run tutorial wants next in the room, and shows which way to turn while that is out of sight.</summary>
public sealed class GoalMarker : Tracked<GoalMarker>
{
    /// <summary>How far from the middle of the screen the marker may go, clear of the HUD.</summary>
    static readonly Vector2 room = new(430, 215);

    readonly Node looks, arrow;
    readonly Label caption;

    GoalMarker()
    {
        arrow = Box("Arrow", 0, 0, Picture(Plates.Badge(Icons.Up, Palette.Orange, 44, 22)));
        looks = Box("Marker", 0, 0, arrow, Picture(Plates.Pill, 196, 34, Text("", 180, 17, Palette.Gold).As(out caption)).At(0, 46).With(new KeptClear())).Hidden();
    }

    /// <summary>The thing that the player is being sent to, if any.</summary>
    public Node? Indicated { get; private set; }

    public static Node Create()
    {
        var marker = new GoalMarker();
        return Box("Goal marker", 0, 0, marker.looks).With(marker);
    }

    protected override void LateUpdate()
    {
        var goal = Tutorial.IsGuiding && NeedsPointer.All.Count == 0 ? TutorialGoal.Find() : null;
        Indicated = goal?.Target;
        looks.SetActive(goal is not null && References._FPCamera.Get<RaycastModule>().LookedAt != Indicated);
        if (goal is not { } shown || Camera.Current is not { } camera)
            return;

        caption.Text = shown.Caption;
        var clip = Vector4.Transform(shown.Point, camera.View * camera.Projection);
        var onScreen = new Vector2(clip.X, clip.Y) / Math.Max(0.01f, clip.W) * Ui.Size / 2;
        var inSight = clip.W > 0 && Vector2.LessThanAll(Vector2.Abs(onScreen), Ui.Size / 2);

        // For something behind, turning sideways is the natural move.
        var way = inSight ? -Vector2.UnitY : clip.W > 0 ? Vector2.Normalize(onScreen) : new(clip.X < 0 ? -1 : 1, 0);
        var nudge = way * 6 * (float)Math.Sin(Time.RealNow * 6);
        // Off the crosshair first; a sign that it would then cover lifts it further.
        var place = inSight ? ClearOfSigns(ClearOfCrosshair(Vector2.Clamp(onScreen, -room, room))) : way * room;
        looks.LocalPosition = new(place + nudge, 0);
        arrow.LocalEuler = new(0, 0, float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)));
        arrow.SetActive(!inSight || !shown.IsMarked);
    }

    /// <summary>In canvas units round the marker's place: its arrow below, its caption above, and the bob between.</summary>
    static readonly (Vector2 Min, Vector2 Max) extent = (new(-98, -30), new(98, 69));

    /// <summary>In canvas units, the gap kept between the marker and a sign that it rises over.</summary>
    const float OverSign = 6;

    /// <summary>
    /// A desk's check list or score sign hangs where the marker points, and the marker stands above it, or below it where
    /// the HUD's top row leaves no room above, so that both are read: what the tutorial asks and what the desk still lacks.
    /// </summary>
    static Vector2 ClearOfSigns(Vector2 place)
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

    /// <summary>
    /// A marker over the middle of the screen would hide the crosshair and what it is on, so it rises until its arrow, which
    /// points down at its goal, is above the crosshair, bob and all.
    /// </summary>
    static Vector2 ClearOfCrosshair(Vector2 at)
    {
        const float arrowHalf = 22, captionTop = 46 + 17, captionHalfWidth = 98, clearance = 16;
        var covers = MathF.Abs(at.X) < captionHalfWidth + clearance && at.Y - arrowHalf < clearance && at.Y + captionTop > -clearance;
        return covers ? at with { Y = arrowHalf + clearance } : at;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Indicated = null;
    }
}
