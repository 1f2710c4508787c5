/*
 * Runs emitters in a real Runtime and checks how many particles live, how they move and how they
 * look at a given age. RunSeconds drives the runtime by whole frames, so counts and positions are
 * compared within a tolerance of about a frame. The gradient test needs no runtime.
 */
namespace Brisko.Engine.Tests.Graphics;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void EmitsAtItsRateAndLetsParticlesDieAfterTheirLifetime()
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        var emitter = new SceneObject("Smoke").Add(new ParticleEmitter { EmissionRate = 30, StartLifetime = 0.5f });

        // 15 frames at 30 particles a second make 7.5 particles.
        RunSeconds(runtime, 0.25f);
        Assert.InRange(emitter.Particles.Length, 7, 8);

        // By now births and deaths balance: 30 a second times a life of 0.5 s leaves about 15.
        RunSeconds(runtime, 1);
        Assert.InRange(emitter.Particles.Length, 14, 16);

        emitter.Stop();
        // Slightly longer than a lifetime, so even a particle born just before the stop is gone.
        RunSeconds(runtime, 0.55f);
        Assert.Equal(0, emitter.Particles.Length);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void ParticlesFlyAlongTheObjectsForwardAndColourOverTheirLife()
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        var nozzle = new SceneObject("Nozzle");
        nozzle.Transform.Rotation = Rotations.Look(Vector3.UnitX);
        var emitter = nozzle.Add(new ParticleEmitter
        {
            PlayOnEnable = false,
            Spread = 0,
            StartSpeed = 6,
            StartLifetime = 1,
            EndSizeFactor = 3,
            ColorOverLifetime = Gradient.Between(Color.White, Color.Black.WithAlpha(0)),
        });
        // With PlayOnEnable off this is the sole particle, so index 0 below is sure to be it.
        emitter.Emit(1);

        RunSeconds(runtime, 0.5f);

        var particle = emitter.Particles[0];
        // 6 units/s for 0.5 s; the tolerance covers one frame's travel of 0.1.
        Assert.Equal(3, particle.Position.X, 0.15f);
        Assert.Equal(0, particle.Position.Y, 1e-4f);
        Assert.Equal(0.5f, emitter.ColorOf(particle).R, 0.05f);
        // Halfway through life the factor is midway between 1 and 3.
        Assert.Equal(2 * particle.Size, emitter.SizeOf(particle), 0.1f);
    }

    [Fact]
    public void NeverHoldsMoreThanItsLimitAndStandsStillWhileTheGameIsPaused()
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        var emitter = new SceneObject("Fire").Add(new ParticleEmitter { EmissionRate = 1000, StartLifetime = 5, MaxParticles = 50 });

        // The rate asks for 1000 particles and none dies within 5 s, so the limit alone sets the
        // count.
        RunSeconds(runtime, 1);
        Assert.Equal(50, emitter.Particles.Length);

        runtime.Clock.TimeScale = 0;
        float age = emitter.Particles[0].Age;
        RunSeconds(runtime, 1);
        Assert.Equal(age, emitter.Particles[0].Age);
    }

    [Fact]
    public void GradientsMixBetweenKeysAndHoldBeyondThem()
    {
        // The keys are given out of order on purpose; evaluation must not depend on it.
        var gradient = new Gradient((1, Color.Black), (0.5f, Color.White), (0, Color.Black));

        Assert.Equal(Color.Black, gradient.Evaluate(-1));
        Assert.Equal(0.5f, gradient.Evaluate(0.25f).G, 1e-5f);
        Assert.Equal(Color.White, gradient.Evaluate(0.5f));
        Assert.Equal(Color.Black, gradient.Evaluate(2));
    }

    private static void RunSeconds(Runtime runtime, float seconds)
    {
        // Sixty ticks make one second.
        for (int i = 0; i < MathF.Round(seconds * 60); i++)
            runtime.Tick();
    }
}
