/*
 * Covers damage, death, armour and the zones that pick whom a fighter attacks. Most tests call the
 * shared health component directly and compare the outcome at once, without running a frame. The
 * attack zone tests build a small fighter with a reach below it and let time pass, since the zone
 * does its work as the world runs.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Foundation;

public sealed class HealthTests : GameTest
{
    private readonly Health health = Spawn(new Health { maxHealth = 100f });

    [Fact]
    public void DeathComesOnceInALife()
    {
        (int hits, int deaths) = (0, 0);
        health.OnDamage += (_, _, _) => hits++;
        health.OnDie += () => deaths++;

        for (int i = 0; i < 6; i++)
            health.ApplyDamage(30f, DamageTypes.Shot);
        health.Kill(DamageTypes.Burn);
        health.Heal(50f);

        // Three hits of 30 leave 10 and the fourth kills. The last two hits, the kill and the
        // healing then change nothing, so the cause of death stays the shot.
        Assert.Equal((4, 1, 0f, DamageTypes.Shot), (hits, deaths, health.currentHealth, health.DeathDamageType));
    }

    [Theory]
    [InlineData(false, 40f)]
    [InlineData(true, 0f)]
    public void ASquashWorksBeforeTheFirstFrame(bool isCritical, float left)
    {
        health.Squash(isCritical, DamageTypes.TankSquash);

        // No frame has run, so health must already be full when the squash takes its 60.
        Assert.Equal(left, health.currentHealth);
    }

    [Fact]
    public void ArmourAbsorbsUntilItBreaks()
    {
        PlayerSave.armor = 1f;
        Armor armor = health.Owner.Add(new Armor { armorMesh = health.Owner.AddChild("Vest") });

        health.ApplyDamage(150f, DamageTypes.Shot);
        // A full vest takes 200 damage, so 150 uses up three quarters. Of the next 100 the
        // remaining quarter takes 50, and the other 50 reach the health.
        Assert.Equal((0.25f, 100f), (PlayerSave.armor, health.currentHealth));
        health.ApplyDamage(100f, DamageTypes.Shot);
        Assert.Equal((0f, 50f, false), (PlayerSave.armor, health.currentHealth, armor.armorMesh.IsActive));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void AFighterKeepsHisReachThoughHeStartsInASeat(bool isSeated, bool isInALimb, bool keepsIt)
    {
        var fighter = new SceneObject("Fighter");
        fighter.Add(new Health());
        // Gives the fighter parents of his own, so his reach must be judged by its place under him
        // and not under the topmost object.
        if (isSeated)
            fighter.Transform.SetParent(new SceneObject("Seat").AddChild("Sit point").Transform);
        SceneObject reach = (isInALimb ? fighter.AddChild("Arm") : fighter).AddChild("Reach");
        reach.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        reach.Add<AttackZone>();

        RunSeconds(3.5f);
        Assert.Equal(keepsIt, reach.IsActive);
    }

    [Fact]
    public void AnAttackZonePicksTheNearestLivingTarget()
    {
        var fighter = new SceneObject("Fighter");
        fighter.Add(new Body { IsKinematic = true });
        SceneObject reach = fighter.AddChild("Reach");
        reach.Add(new SphereCollider { Radius = 5f, IsTrigger = true });
        AttackZone zone = reach.Add<AttackZone>();
        // Created before the nearer one, so taking the first target found would pick the wrong
        // one.
        Health far = Target(3f);
        Health near = Target(1f);

        RunSeconds(0.1f);
        Assert.Same(near, zone.TargetHealth);
        near.Kill(DamageTypes.Punch);
        RunSeconds(0.1f);
        Assert.Same(far, zone.TargetHealth);

        static Health Target(float distance)
        {
            Health target = Spawn(new Health(), Vector3.Forward * distance);
            target.Owner.Tag = Tags.Player;
            target.Owner.Add<SphereCollider>();
            return target;
        }
    }
}
