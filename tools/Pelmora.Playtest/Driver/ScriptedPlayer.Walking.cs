namespace Pelmora.Playtest;

public sealed partial class ScriptedPlayer
{
    const float EyeHeight = 1.6f;

    public Vector3 Position => References._FPController.Node.Position;

    /// <summary>What the look ray meets.</summary>
    public Node? LookedAt => LookRay.LookedAt;

    static Node Eye => References._FPCamera;
    static RaycastModule LookRay => Eye.Get<RaycastModule>();

    public void LookAt(Vector3 point)
    {
        if (!TryLookAt(point))
            throw new PlaytestFailure($"The view cannot be turned: {Hindrance()}.");
    }

    public bool TryLookAt(Vector3 point)
    {
        for (var frame = 0; frame < 60; frame++)
        {
            var error = TurnTowards(point - Eye.Position);
            cafe.Step(2);
            if (error < 0.5f)
                return true;
        }
        return false;
    }

    /// <summary>Turns the view until a point in the room, which may move as it turns, shows at a place on the screen, in canvas units.</summary>
    public void Frame(Func<Vector3> point, Vector2 onScreen)
    {
        // The signs over the guests are laid out for the picture, as the camera sees them.
        Runtime.Current.ReadyForDrawing();
        var look = point();
        for (var turn = 0; turn < 8; turn++)
        {
            LookAt(look);
            var camera = Camera.Current!;
            Runtime.Current.ReadyForDrawing();
            var clip = Vector4.Transform(point(), camera.View * camera.Projection);
            var miss = new Vector2(clip.X, clip.Y) / clip.W * Ui.Size / 2 - onScreen;
            if (miss.Length() < 4)
                return;
            // Canvas units at the point's depth become metres across the view.
            var metres = miss / (Ui.Size / 2) * clip.W / new Vector2(camera.Projection.M11, camera.Projection.M22);
            look += camera.Node.Right * metres.X + camera.Node.Up * metres.Y;
        }
    }

    public void WalkTo(Spot spot) => WalkTo(spot.Position);

    /// <summary>Walks round the furniture to the nearest walkable point.</summary>
    public void WalkTo(Vector3 point)
    {
        if (!TryWalkTo(point))
            throw new PlaytestFailure($"Stuck at {Position:0.0} on the way to {point:0.0}: {Hindrance()}.");
    }

    /// <summary>False when the way stays blocked, or when <paramref name="giveUp"/> says so.</summary>
    public bool TryWalkTo(Vector3 point, Func<bool>? giveUp = null)
    {
        var corners = new List<Vector3>();
        for (var attempt = 0; attempt < 8 && giveUp?.Invoke() != true; attempt++)
        {
            Navigation.FindPath(Position with { Y = FloorPlan.Ground }, point with { Y = FloorPlan.Ground }, corners);
            if (attempt > 0 && corners is [.., var goal])
                corners = new Detour(References._FPController.Node.Get<CharacterController>()).To(goal) ?? corners;
            if (corners.TrueForAll(corner => WalkStraightTo(corner, giveUp)))
                return true;
            if (giveUp?.Invoke() == true)
                break;

            // Someone is in the way.
            Hold(Key.S, 0.15f);
            Hold(attempt % 4 < 2 ? Key.D : Key.A, 0.35f);
        }
        return false;
    }

    /// <summary>
    /// Walks straight to each corner in turn, with no way round whatever stands in it. False when something stops the
    /// player short of a corner before <paramref name="arrived"/> says so.
    /// </summary>
    public bool TryWalkAlong(IEnumerable<Vector3> corners, Func<bool> arrived) =>
        corners.All(corner => WalkStraightTo(corner, arrived) || arrived());

    /// <summary>Walks up to something, looks at it and presses the action key.</summary>
    public void Use(Node target)
    {
        Approach(target);
        Press(ActionButton);
    }

    /// <summary>The action button on offer: with the bat in hand left click swings, and only the one that E presses is left.</summary>
    public static Node ActionButton => Level.WeaponInHand ? UI.ActionButtons.UseButton : UI.ActionButtons.Interact;

    /// <summary>Walks to where the look ray can reach a node's collider, and looks at it.</summary>
    public void Approach(Node target)
    {
        if (!TryApproach(target))
            throw new PlaytestFailure($"{target} cannot be looked at from {Position:0.0}; the ray meets {LookedAt?.Path ?? "nothing"}: {Hindrance()}.");
    }

    public bool TryApproach(Node target, Func<bool>? giveUp = null)
    {
        for (var attempt = 0; attempt < 6 && target.ActiveInHierarchy && giveUp?.Invoke() != true; attempt++)
        {
            if (LookedAt != target && SightOf(target, Eye.Position) is { } point)
                TryLookAt(point);
            if (LookedAt == target)
                return true;
            if (StandsFor(target).Skip(attempt / 2).Cast<Vector3?>().FirstOrDefault() is { } stand)
                TryWalkTo(stand, giveUp);
            else
                cafe.Wait(1);
        }
        return false;
    }

    /// <summary>A point of the target that the look ray would reach from an eye position.</summary>
    static Vector3? SightOf(Node target, Vector3 eye, float slack = 0.05f)
    {
        var bounds = target.Get<Collider>().Bounds;
        foreach (var share in (ReadOnlySpan<float>)[0.1f, 0.35f, -0.25f])
        {
            var point = bounds.Center + Vector3.UnitY * bounds.Size.Y * share;
            if (Physics.Raycast(eye, (point - eye).Normalized(), out var hit, LookRay.Ray_length - slack, LookRay._layerMask)
                && hit.Collider.Node == target)
                return point;
        }
        return null;
    }

    internal static string Hindrance() =>
        NeedsPointer.All is [var panel, ..] ? $"{panel.Node} is open"
        : !UI.FPSControles.ActiveInHierarchy ? "the controls are hidden"
        : References._FPController is { Enabled: false } or { walkAble: false } or { isPlayerLookTutorial: true } ? "the player is locked"
        : "nothing holds the player";

    /// <summary>The walkable places from which the target is in sight, nearest first.</summary>
    IEnumerable<Vector3> StandsFor(Node target)
    {
        var center = target.Get<Collider>().Bounds.Center with { Y = FloorPlan.Ground };
        return from radius in (float[])[1.1f, 1.5f, 1.9f, 2.3f]
               from yaw in Enumerable.Range(0, 16)
               let stand = Navigation.NearestWalkable(center + Angles.FromEuler(0, yaw * 22.5f, 0).Rotate(new(0, 0, radius)))
               where SightOf(target, stand + Vector3.UnitY * EyeHeight, slack: 0.35f) is not null
               orderby Vector3.Distance(stand, Position)
               select stand;
    }

    bool WalkStraightTo(Vector3 corner, Func<bool>? giveUp)
    {
        var (closest, framesWithoutGain) = (float.MaxValue, 0);
        while ((corner - Position).Flat() is var ahead && ahead.Length() > 0.12f && framesWithoutGain++ < 45 && giveUp?.Invoke() != true)
        {
            if (ahead.Length() < closest - 0.05f)
                (closest, framesWithoutGain) = (ahead.Length(), 0);
            var facing = TurnTowards(ahead) < 25;
            if (facing != Input.IsHeld(Key.W))
                SetKey(Key.W, facing);
            cafe.Step(2);
        }
        SetKey(Key.W, down: false);
        cafe.Step();
        return (corner - Position).Flat().Length() < 0.3f;
    }

    /// <summary>Moves the mouse by as much as brings the view round to a direction, and returns that turn in degrees.</summary>
    float TurnTowards(Vector3 direction)
    {
        var look = References._FPController.m_PlayerLook;
        var pitch = Math.Clamp(Angles.Pitch(direction), look.MinimumY, look.MaximumY);
        var turn = new Vector2(Angles.Delta(Angles.Yaw(Eye.Forward), Angles.Yaw(direction)), pitch - Angles.Pitch(Eye.Forward));
        Input.Post(new InputEvent.MouseTurned(turn / new Vector2(look.XSensitivity, look.YSensitivity)));
        return turn.Length();
    }
}
