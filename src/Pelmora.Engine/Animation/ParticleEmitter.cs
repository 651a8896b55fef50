using System.Runtime.InteropServices;

namespace Pelmora.Engine;

/// <summary>What an emitter's particles look like and how they move. Lengths are metres, in world space.</summary>
public sealed record ParticleStyle(params Color[] Colors)
{
    /// <summary>A soft dot when there is none.</summary>
    public Texture? Texture { get; init; }

    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Particles released at once by <see cref="ParticleEmitter.Play"/>.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }
    public float Lifetime { get; init; } = 1;
    public float StartSize { get; init; } = 0.1f;
    public float EndSize { get; init; } = 0.1f;

    /// <summary>The half size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The greatest speed added in a random direction.</summary>
    public float Scatter { get; init; }

    public float Gravity { get; init; }

    /// <summary>The greatest turn, in radians a second.</summary>
    public float Spin { get; init; }
}

/// <summary>A square that faces the camera. Its age runs from 0 to 1.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Size, float Angle, float Spin, float Age);

/// <summary>Releases particles at its node; they vanish when it is disabled.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Tracked<ParticleEmitter>
{
    // Its own source, so that a change of looks never changes what a seed plays.
    static readonly Random random = new(1);

    // Room for as many as can live at once, so that the list never grows while it plays.
    readonly List<Particle> particles = new(style.Burst + (int)MathF.Ceiling(style.PerSecond * style.Lifetime) + 1);
    float owed;

    public ParticleStyle Style => style;
    public bool PlayOnEnable { get; init; } = true;
    public bool IsEmitting { get; private set; }
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        IsEmitting = IsRunning;
        owed = IsRunning ? style.Burst : 0;
        Rouse(FrameCall.Late);
    }

    public void Stop() => IsEmitting = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        particles.Clear();
    }

    /// <summary>One that has stopped and whose last particles are gone rests until it plays again.</summary>
    protected internal override void LateUpdate()
    {
        if (!IsEmitting && owed < 1 && particles.Count == 0)
        {
            Rest(FrameCall.Late);
            return;
        }
        for (owed += IsEmitting ? style.PerSecond * Time.Delta : 0; owed >= 1; owed--)
            particles.Add(new Particle(Node.Position + style.Area * Anywhere(), style.Velocity + Anywhere() * style.Scatter,
                style.Colors[random.Next(style.Colors.Length)], 0, Signed() * style.Spin, Signed() * style.Spin, 0));

        // Those that come of age drop out in the same pass, the others keeping their order.
        var (delta, kept) = (Time.Delta, 0);
        var live = CollectionsMarshal.AsSpan(particles);
        for (var i = 0; i < live.Length; i++)
        {
            ref var particle = ref live[i];
            particle.Age += delta / style.Lifetime;
            particle.Velocity -= Vector3.UnitY * style.Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Size = float.Lerp(style.StartSize, style.EndSize, particle.Age);
            particle.Color = particle.Color.WithAlpha(style.Colors[0].A * Math.Min(1, Math.Min(particle.Age * 10, (1 - particle.Age) * 2.5f)));
            if (!(particle.Age >= 1))
                live[kept++] = particle;
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }

    static float Signed() => random.NextSingle() * 2 - 1;

    static Vector3 Anywhere() => new(Signed(), Signed(), Signed());
}
