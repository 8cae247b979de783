/*
 * Runs particle emitters frame by frame and checks how many particles live, where they are and
 * what they strike. Each test spawns its own emitter with just the settings it needs, often a rate
 * of 0 with a burst, so that the expected count is exact.
 */
namespace Talvane.Engine.Tests.Effects;

public sealed class ParticleEmitterTests : WorldTest
{
    [Fact]
    public void ABurstPlaysOnEachActivationAndIsNotRestartedByPlay()
    {
        ParticleEmitter emitter = Spawn(
            new ParticleEmitter
            {
                loop = false,
                rate = 0f,
                burst = 5,
                duration = 0.5f,
            }
        );
        RunFrames(2);
        // Calling Play on a running emitter must add nothing: a restart would leave 10 particles
        // instead of 5.
        emitter.Play();
        RunFrames(2);
        Assert.Equal(5, emitter.ParticleCount);

        RunSeconds(1.1f);
        Assert.False(emitter.IsAlive());

        emitter.Owner.SetActive(false);
        emitter.Owner.SetActive(true);
        RunFrames(2);
        Assert.Equal(5, emitter.ParticleCount);
    }

    [Fact]
    public void StoppingAndClearingReachTheChildren()
    {
        ParticleEmitter parent = Spawn(new ParticleEmitter { rate = 0f });
        // The plain Gap object between the two shows that the search passes through objects
        // without an emitter.
        ParticleEmitter child = parent.Owner.AddChild("Gap").AddChild("Layer").Add(new ParticleEmitter());
        RunSeconds(0.5f);

        parent.Stop();
        Assert.False(child.IsPlaying);
        // The parent emits nothing at rate 0, so only the child's remaining particles keep it
        // alive.
        Assert.True(parent.IsAlive());
        Assert.False(parent.IsAlive(withChildren: false));

        parent.Clear();
        Assert.False(parent.IsAlive());
    }

    [Theory]
    [InlineData(true, 2f, 200, 50)]
    [InlineData(true, 2f, 20, 20)]
    [InlineData(true, 0f, 200, 0)]
    [InlineData(false, 2f, 200, 0)]
    public void TheRateHoldsWithinTheLimits(bool emits, float lifetime, int most, int expected)
    {
        ParticleEmitter emitter = Spawn(
            new ParticleEmitter
            {
                rate = 50.5f,
                emits = emits,
                startLifetime = lifetime,
                maxParticles = most,
            }
        );

        RunSeconds(1f);

        Assert.Equal(expected, emitter.ParticleCount);
    }

    [Fact]
    public void EachParticleStrikesAWallOnce()
    {
        SceneObject wall = Spawn(new BoxCollider { Size = new Vector3(9f, 9f, 0.1f) }, Vector3.Forward * 3f).Owner;
        ParticleEmitter emitter = Spawn(
            new ParticleEmitter
            {
                rate = 0f,
                burst = 7,
                startSpeed = 30f,
                collisionMask = ~0,
            }
        );

        int hits = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            RunFrames();
            // The count is read after each run and summed, so a particle striking in two frames
            // would push the total past 7.
            hits += emitter.CountCollisionsWith(wall);
        }

        Assert.Equal((7, 0), (hits, emitter.ParticleCount));
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 100f)]
    public void ParticlesStayBehindOnlyInWorldSpace(bool worldSpace, float expectedX)
    {
        ParticleEmitter emitter = Spawn(
            new ParticleEmitter
            {
                rate = 0f,
                burst = 1,
                startSpeed = 0f,
                worldSpace = worldSpace,
            }
        );
        RunFrames(2);

        // The particle has no speed, so its position shows only whether it moved with the emitter.
        emitter.Transform.Position = Vector3.Right * 100f;
        RunFrames();

        Assert.Equal(expectedX, emitter.Bounds.Center.X, 0.01f);
    }
}
