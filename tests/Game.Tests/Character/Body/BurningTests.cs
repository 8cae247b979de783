/*
 * Checks how people catch fire, what a burn does to them and what a death leaves behind. Heat
 * builds up through Heat until the person burns, while StartFire sets him alight at once. The
 * cases run for the hero and for others, as he takes half the damage. Outcomes are read from
 * damage events, the skin's overlay, particle emitters and the skeleton in the scene.
 */
using Talvane.Content.Effects;
using Talvane.Content.Humans;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class BurningTests : HumanTest
{
    [Theory]
    [InlineData(false, 2.4f)]
    [InlineData(true, 1.2f)]
    public void HeatAddsUpToAFireAndAResetCoolsIt(bool isHero, float damage)
    {
        HumanTemplate human = Human(isHero);
        // Without the reset, this 0.8 and the next 0.4 would make 1.2 and start the fire. After
        // it, 0.4 + 0.4 = 0.8 is not enough, and the third 0.4 is.
        human.Fire.Heat(0.8f, null);
        human.Root.Require<Resetor>().ResetStates();

        human.Fire.Heat(0.4f, null);
        human.Fire.Heat(0.4f, null);
        Assert.False(human.Fire.IsBurning);
        human.Fire.Heat(0.4f, null);

        Assert.True(human.Fire.IsBurning);
        Assert.Equal(damage, DamageTo(human), 0.001f);
    }

    [Theory]
    [InlineData(false, false, 25f, DamageTypes.Burn)]
    [InlineData(true, true, 12.5f, DamageTypes.Acid)]
    public void ABurnHitsSixTimesAndGoesOut(bool isHero, bool isAcid, float damage, int damageType)
    {
        HumanTemplate human = Human(isHero);
        List<(float, int)> hits = [];
        human.Health.OnDamage += (amount, type, _) => hits.Add((amount, type));

        human.Fire.StartFire(null, isAcid);
        RunFrames(10);
        // Lighting someone who already burns must not add hits: the count stays at six.
        human.Fire.StartFire(null, isAcid);
        Assert.Same(isAcid ? EffectMaterials.AcidOverlay : EffectMaterials.BurningOverlay, human.Skin.overlay);
        RunSeconds(13f);

        Assert.Equal(Enumerable.Repeat((damage, damageType), 6), hits);
        Assert.Null(human.Skin.overlay);
        Assert.DoesNotContain(human.Root.GetAllInChildren<ParticleEmitter>(), emitter => emitter.IsAlive());
    }

    [Theory]
    [InlineData(DamageTypes.Burn, false, "Burned skeleton")]
    [InlineData(DamageTypes.Acid, false, "Green skeleton")]
    [InlineData(DamageTypes.Electricity, false, "Electrified skeleton")]
    [InlineData(DamageTypes.Laser, false, "Skeleton")]
    [InlineData(DamageTypes.Shot, true, "Skeleton")]
    [InlineData(DamageTypes.Shot, false, null)]
    public void TheMannerOfDeathPicksTheSkeleton(int damageType, bool isBurning, string? expected)
    {
        // A shot leaves a skeleton only if the victim was burning. In the last row he was not, so
        // no skeleton is expected and the body stays active; in the other rows the skeleton takes
        // the body's place.
        HumanTemplate human = Human();
        if (isBurning)
            human.Fire.StartFire(null, acidType: false);

        human.Health.Kill(damageType);
        RunSeconds(1.2f);

        Skeleton? skeleton = Scene.Find<Skeleton>();
        Assert.Equal(expected, skeleton?.Owner.Name.Replace(Template.CopySuffix, ""));
        Assert.Equal(expected is null, human.Root.IsActive);
        // The skeleton carries a pooled effect under its fireParent. When there is no skeleton,
        // both sides of the comparison are false.
        Assert.Equal(expected is not null, skeleton?.fireParent.GetInChildren<Poolable>() is not null);
    }
}
