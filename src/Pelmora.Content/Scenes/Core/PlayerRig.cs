namespace Pelmora.Content;

/// <summary>The player's body, with the camera as its child 0 and the hand slots' parent under that.</summary>
public sealed class PlayerRig
{
    /// <summary>From the floor to the body's node.</summary>
    public const float BodyHeight = 1.05f;

    /// <summary>
    /// How near the middle of a walker comes to the player's: as near as the player comes to a guest of the usual build,
    /// whose face reaches beyond its body, so that neither brings the camera into a head.
    /// </summary>
    public const float Berth = Radius + CharacterRig.BodyRadius + CharacterRig.HeadRoom;

    /// <summary>
    /// The gap in metres that the player keeps off walls, the door and tall furniture, beyond the body's radius: an eye at
    /// the body's middle would otherwise see nothing but the surface in front of it.
    /// </summary>
    public const float WallClearance = 0.15f;

    /// <summary>
    /// Metres from the floor: more than a jump lifts the round of the body's bottom, which would otherwise catch on an edge
    /// and climb from there.
    /// </summary>
    public const float OverJump = 1.2f;

    /// <summary>Of the body, in metres.</summary>
    public const float Radius = 0.26f;
    const float CameraHeight = 0.55f;
    const float DegreesPerPixel = 0.12f;

    /// <summary>Every talk leaves look smoothing on. At this rate the view still keeps up with the mouse within one frame.</summary>
    const float CrispSmoothing = 240;

    public PlayerRig(CafeScene cafe)
    {
        // Where a new player starts, facing the laptop; every later session is moved to the counter when it starts.
        var start = PoseAt(FloorPlan.PlayerStart);
        var camera = new Camera();
        Eye = new Node("Camera").At(0, CameraHeight).With(camera).With(LookRay).With(new FixCamera()).With(FieldOfView());
        cafe.References.HandPosition = Eye.AddChild("Hand");

        Walker = new PlayerWalker
        {
            m_IsWalking = true,
            walkSpeed = 2,
            runSpeed = 2,
            m_RunSpeed = 4,
            m_RunstepLenghten = 0.7f,
            m_JumpSpeed = 4.6f,
            m_StickToGroundForce = 4,
            m_GravityMultiplier = 2,
            m_StepInterval = 2.2f,
            m_FootstepSounds = [.. PlayerSounds.Footsteps],
            m_JumpSound = PlayerSounds.Jump,
            m_LandSound = PlayerSounds.Land,
            m_Camera = camera,
            m_PlayerLook = { XSensitivity = DegreesPerPixel, YSensitivity = DegreesPerPixel, MinimumY = -80, MaximumY = 80, smoothTime = CrispSmoothing },
        };
        Body = cafe.Add(new Node("Player") { Tag = Tags.Player, Layer = Layers.Unseen, LocalPosition = start.position })
            .With(new CharacterController { Height = 1.8f, Radius = Radius, Center = new(0, 0.9f - BodyHeight, 0) })
            .With(new NavigationBerth { Radius = Berth })
            .With(new AudioSource())
            .With(new AudioPause { isSound = true, player = true, Volume = 0.2f })
            .With(Walker)
            .With(Eye);

        (cafe.References._FPController, cafe.References._FPCamera) = (Walker, Eye);
        cafe.References.startPosition = PoseAt(FloorPlan.SessionStart);
    }

    public Node Body { get; }
    public Node Eye { get; }
    public PlayerWalker Walker { get; }

    public RaycastModule LookRay { get; } =
        new() { Ray_length = 2.5f, _layerMask = LayerMask.AllBut(Layers.Unseen, Layers.Dead, Layers.HandItem) };

    /// <summary>The pose of the body of a player whose feet are on a spot.</summary>
    public static BasicTransformData PoseAt(Spot feet) => new(feet.Moved(0, 0, BodyHeight).Position, feet.Euler);

    /// <summary>For any camera of the game scene: a squarer window sees more from top to bottom.</summary>
    public static CMCamSetting FieldOfView() => new() { fieldOfView = [72, 62, 58] };
}
