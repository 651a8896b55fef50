/*
 * Fits the player out for fighting when Build is called on a scene that already has its player,
 * room and HUD. The bat is made first, since the level keeps it and the weapon controls take it as
 * an argument. Health then goes on the body, with its meter and pain flash on the HUD. The bat,
 * the stars, the shake and the fall all hang from or move the one eye node.
 */
namespace Pelmora.Content;

/// <summary>Arms the player with the bat, and lets them be punched, fall and get up again.</summary>
static class CombatSetup
{
    const float FallSeconds = 1.1f, FallDepth = 1.3f;

    public static void Build(CafeScene cafe)
    {
        var bat = cafe.Level._batController = AddBat(cafe.Player.Eye);
        // Metal is one of the four layers in the bat's attack mask, so the door and the electric
        // box fall within what a swing looks for.
        cafe.Room.Door.Layer = cafe.Room.ElectricBox.Layer = Layers.Metal;
        WeaponControls.Build(cafe, bat);
        AddHealth(cafe);
        cafe.UI.RevivePanel = cafe.AddPanel(ReviveScreen.Build(cafe.Sound), Depth.Revive, staysInMiniGames: true);
    }

    static BaseBatController AddBat(Node eye)
    {
        var model = BatModel.Create(out var animator);
        var rig = eye.AddChild("Bat rig").With(model).With(animator);
        rig.AddEffects();
        return rig.Add(new BaseBatController
        {
            Bat = model,
            animator = animator,
            cam = eye,
            attackLayer = LayerMask.Of(Layers.Default, Layers.Masonry, Layers.Metal, Layers.Hittable),
            BloodEffect = new(Impacts.Stars),
            _hitEffectsParticles = [new(Impacts.Sparks), new(Impacts.Dust)],
            swordSwing = PlayerSounds.BatSwing,
            hitSound = PlayerSounds.BatHit,
        });
    }

    static void AddHealth(CafeScene cafe)
    {
        var (body, eye, hud) = (cafe.Player.Body, cafe.Player.Eye, cafe.UI.gamePlayPanel);
        var stars = eye.AddChild(Impacts.Stars().At(0, 0.1f, 0.6f).Hidden()).Add(new BloodReactivator());
        var flash = hud.AddChild(HealthDisplay.PainFlash().With(new Hooks { Shown = stars.PlayBlood }));
        // First among the HUD's children, so the flash is drawn beneath the meter and the rest
        // instead of over them.
        flash.SetSiblingIndex(0);
        body.Add(new CameraShake { camTransform = eye, shakeDuration = 0.25f, shakeAmount = 0.05f });
        body.Add(new PlayerDamage
        {
            maxHealth = Incidents.Values.PlayerHealth,
            HealthBar = hud.AddChild(HealthDisplay.Meter()),
            EaseType_ForHealtBar = Ease.OutQuad,
            PlayerBlood = flash.Get<Image>(),
            HitSound = PlayerSounds.Punched,
            _anim = body.Add(Fall(eye)),
        });
    }

    /// <summary>
    /// Takes the eye's position at the time of this call as the standing pose, so the eye must
    /// already be at its proper height. The topple accelerates as a square over 0.75 s, and the
    /// last 0.35 s is for the rebound. At 0.375 s toppled is 0.25: the eye is 0.325 lower, pitched
    /// -7 and rolled 15.5 degrees.
    /// </summary>
    static Timeline Fall(Node eye)
    {
        var standing = eye.LocalPosition;
        return new(FallSeconds, time =>
        {
            var toppled = MathF.Pow(Math.Min(time / 0.75f, 1), 2);
            var rebound = Rhythm.Bounce(Math.Clamp((time - 0.75f) / (FallSeconds - 0.75f), 0, 1));
            eye.LocalPosition = standing with { Y = standing.Y - FallDepth * toppled + 0.07f * rebound };
            eye.LocalEuler = new(-28 * toppled, 0, 62 * toppled);
        });
    }
}
