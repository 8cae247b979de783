/*
 * Checks when the hero's shield, storm and shock wave end and whether they can be used again. The
 * constructor spawns one hero, and Start gives him a running copy of an ability; the tests then
 * let time pass or disturb him and look at IsRunning and at the damage done.
 */
using Talvane.Content.Fighting;
using Talvane.Content.Humans;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class AbilityTests : HumanTest
{
    private readonly HumanTemplate hero;

    public AbilityTests() => hero = Human(isHero: true);

    [Fact]
    public void TheBlowThatEmptiesAShieldGetsThroughAndEndsItForGood()
    {
        var shield = (AbilityAbsorbShield)Start(Abilities.Shield);
        // Two blows of 1000 are absorbed and the third is not. Activating the shield again
        // afterwards must not revive it.
        bool[] absorbed = [shield.AbsorbDamage(1000f), shield.AbsorbDamage(1000f), shield.AbsorbDamage(1000f)];
        shield.Activate(default);

        Assert.Equal([true, true, false], absorbed);
        Assert.False(shield.IsRunning);
    }

    [Fact]
    public void AStormWithNobodyToStrikeEndsHalfASecondAfterItBreaks()
    {
        LightningStormAbility storm = Start(Abilities.Storm);
        RunSeconds(1f);
        storm.ActivateEffect();
        // The half second counts from ActivateEffect, not from the start of the storm: it still
        // runs at 0.45 and is over at 0.55.
        RunSeconds(0.45f);
        Assert.True(storm.IsRunning);
        RunSeconds(0.1f);
        Assert.False(storm.IsRunning);
        Assert.Equal(0f, DamageTo(hero));
    }

    [Fact]
    public void AStormEndsWhenItsCasterFalls()
    {
        LightningStormAbility storm = Start(Abilities.Storm);
        // No frame runs before the check, so the fall itself must end the storm.
        hero.Root.Require<RagdollHelper>().Ragdolled = true;
        Assert.False(storm.IsRunning);
    }

    [Fact]
    public void AShockWaveCanBeReleasedAgainOnceItHasPassed()
    {
        HumanTemplate first = Human(at: Vector3.Forward * 2f);
        Ability wave = Start(Abilities.ShockWave);
        RunSeconds(wave.Duration + 0.1f);
        // Spawned only after the first wave has passed, 2 units beyond the point of the second
        // activation, so its damage can come only from that one.
        HumanTemplate second = Human(at: Vector3.Forward * 42f);
        wave.Activate(Vector3.Forward * 40f);
        RunSeconds(0.5f);

        Assert.True(DamageTo(first) > 0f && DamageTo(second) > 0f);
        Assert.Equal(0f, DamageTo(hero));
    }

    private T Start<T>(T template)
        where T : Ability
    {
        // Works on a copy placed under the hero, which must know its owner before it is activated.
        T ability = template.Instantiate(hero.Root.Transform);
        ability.Initialize(hero.Root);
        ability.Activate(default);
        return ability;
    }
}
