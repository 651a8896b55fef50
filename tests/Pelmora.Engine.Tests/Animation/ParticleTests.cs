namespace Pelmora.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    /// <summary>
    /// Five at once, two more a second, each for half a second: whatever has been released goes on ageing after a stop
    /// until it is gone, and an emitter left idle for a while plays again at once; of those of many ages, the old go first.
    /// </summary>
    readonly ParticleEmitter emitter = new(new ParticleStyle(Color.Hex(0xFFFFFF)) { Burst = 5, PerSecond = 2, Lifetime = 0.5f })
    {
        PlayOnEnable = false,
    };

    public ParticleTests() => Scenes.Root.AddChild("Sparks").Add(emitter);

    [Fact]
    public void Released_particles_age_out_after_a_stop_and_a_play_after_a_long_rest_releases_at_once()
    {
        Runtime.Step();
        Assert.Equal(0, emitter.Particles.Length);
        emitter.Play();
        Runtime.Step();
        Assert.Equal(5, emitter.Particles.Length);
        var age = emitter.Particles[0].Age;
        emitter.Stop();
        Runtime.Step();
        Assert.Equal((5, true), (emitter.Particles.Length, emitter.Particles[0].Age > age));
        Run(0.5f);
        Assert.Equal(0, emitter.Particles.Length);
        Run(2);
        emitter.Play();
        Runtime.Step();
        Assert.Equal(5, emitter.Particles.Length);
        Run(0.7f);
        Assert.InRange(Assert.Single(emitter.Particles.ToArray()).Age, 0.2f, 0.6f);
    }
}
