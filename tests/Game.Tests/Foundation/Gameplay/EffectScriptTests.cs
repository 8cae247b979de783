/*
 * Runs the effect scripts against plain renderers and emitters and checks when they start and
 * stop. The skeleton tests share a bones renderer and a glow updater, made anew for each test, and
 * read the bones' overlay to see whether the glow is on. The particle test calls the trigger's
 * methods itself, so it needs no physics.
 */
namespace Talvane.Game.Tests.Foundation;

public sealed class EffectScriptTests : WorldTest
{
    private readonly MeshRenderer bones = Spawn(new MeshRenderer());
    private readonly MeshEffectUpdater glow = Spawn(new MeshEffectUpdater { material = new Material() });

    [Fact]
    public void AFasterFireShrinksSoonerButTheBonesGlowAsLong()
    {
        ParticleEmitter[] fire = [Spawn(new ParticleEmitter()), Spawn(new ParticleEmitter())];
        Spawn(
            new RedSkeletonEffect
            {
                meshUpdater = glow,
                EffectMesh = bones.Owner,
                Fire = fire,
                multip = 2f,
            }
        );

        RunSeconds(3.1f);
        Assert.Equal(0.5f, fire[0].startSize, 0.02f);
        // Brings the time to 9.9 s and the next step to 10.1 s, so the glow ends at about 10 s
        // although the multiplier is 2.
        RunSeconds(6.8f);
        Assert.NotNull(bones.overlay);
        RunSeconds(0.2f);
        Assert.Null(bones.overlay);
        Assert.Equal(0.5f, fire[0].startSize, 0.02f);
    }

    [Fact]
    public void AReusedSkeletonCracklesForTheWholeTimeAgain()
    {
        var effect = Spawn(new ElectrifiedSkeletonEffect { effectMesh = bones.Owner, meshUpdater = glow });
        RunSeconds(4f);
        effect.Enabled = false;
        effect.Enabled = true;

        // Counted from being enabled again, 4.9 s is still within the 5 s. Had the timer gone on
        // from the first 4 s, the crackle would have ended after one more.
        RunSeconds(4.9f);
        Assert.NotNull(bones.overlay);
        RunSeconds(0.2f);
        Assert.True(bones.overlay is null && !glow.Owner.IsActive);
    }

    [Theory]
    [InlineData("Hero", Tags.Player, true)]
    [InlineData("stolen", Tags.Vehicle, true)]
    [InlineData("Taxi", Tags.Vehicle, false)]
    public void OnlyThePlayerAndWhatHeHasTakenSetParticlesOff(string name, string tag, bool plays)
    {
        particleTriggerOn trigger = Spawn(new particleTriggerOn());
        // Not playing by itself, so a jet found playing was started by the trigger.
        ParticleEmitter jet = trigger.Owner.AddChild("Jet").Add(new ParticleEmitter { playOnEnable = false });
        Collider visitor = new SceneObject(name) { Tag = tag }.Add<SphereCollider>();

        trigger.OnTriggerEnter(visitor);
        Assert.Equal(plays, jet.IsPlaying);
        trigger.OnTriggerExit(visitor);
        Assert.False(jet.IsPlaying);
    }
}
