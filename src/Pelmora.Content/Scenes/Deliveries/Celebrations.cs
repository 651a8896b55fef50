/*
 * Defines the particle looks for deliveries and rewards, and hangs their emitters in front of the
 * camera node that will show them. Create returns them in a ParticleManager, most under the
 * player's eye and one under the decoration camera. Being children of a camera, they stay in view
 * as it moves.
 */
namespace Pelmora.Content;

/// <summary>The bursts of notes, stars and confetti, each in front of the camera that is to see it.</summary>
static class Celebrations
{
    static readonly Texture note = new("Bank note", 32, 32, canvas =>
    {
        canvas.Box(1, 8, 30, 16, Color.White, 2);
        canvas.Circle(16, 16, 5, Color.Hex(0xB8B8B8));
    });

    static readonly Texture scrap = new("Confetti", 16, 16, canvas => canvas.Box(1, 4, 14, 8, Color.White));

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below note, and
    /// confetti below both notes and scrap; moved up, it would copy null.
    /// </summary>
    static readonly ParticleStyle notes = new(Palette.Cash, Palette.Cash.Lighter(0.3f))
    {
        Texture = note,
        Burst = 14,
        Lifetime = 1.1f,
        StartSize = 0.11f,
        EndSize = 0.09f,
        Area = new(0.2f, 0, 0.2f),
        Velocity = new(0, 1.9f, 0),
        Scatter = 0.55f,
        Gravity = 3.2f,
        Spin = 5,
    };

    /// <summary>
    /// Area, Velocity and Spin carry over from notes, so changing them there changes the confetti
    /// too.
    /// </summary>
    static readonly ParticleStyle confetti = notes with
    {
        Colors = [Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Cash],
        Texture = scrap,
        Burst = 90,
        Lifetime = 1.6f,
        StartSize = 0.05f,
        EndSize = 0.04f,
        Scatter = 1,
        Gravity = 2,
    };

    /// <summary>
    /// PerSecond = 0 ends the sparkle's steady stream and leaves a single burst.
    /// </summary>
    static readonly ParticleStyle stars = Markers.Sparkle(new(0.6f, 0.5f, 0.1f)).Style with
    {
        PerSecond = 0,
        Burst = 30,
        Lifetime = 1.2f,
        StartSize = 0.14f,
        Velocity = default,
        Scatter = 1.2f,
        Gravity = 0.6f,
    };

    public static ParticleManager Create(Node eye, Node decorationCamera) => new()
    {
        MoneyCollectParticles = eye.AddChild("Bank notes", new(0, -0.7f, 1.2f)).With(new ParticleEmitter(notes) { PlayOnEnable = false }),
        ConfettiPart = eye.AddChild("Confetti", new(0, -0.6f, 1.3f)).Add(new ParticleEmitter(confetti) { PlayOnEnable = false }),
        PlayerStarExplosion = AddStars(eye, distance: 1.5f),
        AsseccoriesStarExplosion = AddStars(decorationCamera, DeliveryPoses.DecorationDistance - 0.3f),
    };

    static Node AddStars(Node camera, float distance) =>
        camera.AddChild("Stars", new(0, 0, distance)).Hidden().With(new ParticleEmitter(stars));
}
