/*
 * Makes one-off particle bursts, and a steady fizz, for hits, short circuits and explosions. Two
 * base styles, the sparks and the clouds from Cloud, are adapted with copies that set the amount,
 * lifetime and spread, and Emitter wraps each result in a new named node. Textures and the spark
 * style are shared.
 */
namespace Pelmora.Content;

/// <summary>The cartoon bursts of a blow, a short circuit and a blast.</summary>
static class Impacts
{
    static readonly Texture star = new("Star", 64, 64, canvas => Icons.Star.Paint(canvas, 32, 32, 64, Color.White));

    static readonly Texture puff = new("Puff", 64, 64, canvas =>
    {
        // Six overlapping circles around the middle; each reaches 15 + 16 = 31 from it, just
        // inside the 32 that the texture allows.
        for (var lobe = 0; lobe < 6; lobe++)
            canvas.Circle(32 + 15 * MathF.Cos(lobe * MathF.Tau / 6), 32 + 15 * MathF.Sin(lobe * MathF.Tau / 6), 16, Color.White);
    });

    /// <summary>
    /// Sets neither a burst nor a rate, so each user adds its own.
    /// </summary>
    static readonly ParticleStyle sparks = new(Palette.Gold, Color.White, Palette.Orange)
    {
        Blend = Blend.Additive,
        Lifetime = 0.45f,
        StartSize = 0.07f,
        EndSize = 0.02f,
        Scatter = 1.3f,
        Gravity = 4,
    };

    public static Node Stars() => Emitter("Stars", new(Palette.Gold, Color.White, Palette.Pink)
    {
        Texture = star,
        Burst = 12,
        Lifetime = 0.7f,
        StartSize = 0.17f,
        EndSize = 0.07f,
        Velocity = new(0, 0.7f, 0),
        Scatter = 1.2f,
        Gravity = 2.5f,
        Spin = 7,
    });

    public static Node Dust() => Emitter("Dust", Cloud(0.2f, Color.Hex(0xD8D2E4, 0.7f)) with { Burst = 7, Lifetime = 0.6f });

    public static Node Sparks() => Emitter("Sparks", sparks with { Burst = 22 });

    /// <summary>
    /// Emits continuously, unlike the bursts, and returns a bare emitter for the caller to attach
    /// to a node.
    /// </summary>
    public static ParticleEmitter Fizzing(float scatter) => new(sparks with { PerSecond = 36, Scatter = scatter });

    /// <summary>
    /// The lifetimes are staggered: the fire is gone after 0.8, the embers after 1.2, and the smoke
    /// lingers until 4.2.
    /// </summary>
    public static Node Blast() => new Node("Blast").With(
        Emitter("Smoke", Cloud(1.5f, Color.Hex(0x3C3A4E, 0.85f), Color.Hex(0x6A6680)) with { Burst = 16, Lifetime = 4.2f, Scatter = 0.3f }),
        Emitter("Fire", Cloud(1.3f, Palette.Orange, Palette.Gold, Palette.Danger) with { Burst = 26, Lifetime = 0.8f, Scatter = 2.2f }),
        Emitter("Embers", sparks with { Burst = 60, Lifetime = 1.2f, StartSize = 0.16f, Scatter = 4 }));

    /// <summary>
    /// The size is the one a puff ends with; it starts at 40 percent, so 1.5 grows from 0.6.
    /// Callers add the burst and lifetime.
    /// </summary>
    static ParticleStyle Cloud(float size, params Color[] colors) => new(colors)
    {
        Texture = puff,
        StartSize = size * 0.4f,
        EndSize = size,
        Area = new(size * 0.2f),
        Velocity = new(0, 0.2f, 0),
        Scatter = 0.35f,
        Spin = 1.5f,
    };

    static Node Emitter(string name, ParticleStyle style) => new Node(name).With(new ParticleEmitter(style));
}
