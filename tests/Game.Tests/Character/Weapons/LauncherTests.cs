/*
 * Checks how launchers, projectiles and blasts spend ammunition, find their targets and take
 * health from them. Most tests put together a Launcher and a Target, fire or let frames run, then
 * compare health, ammo or what is left in the scene with exact numbers. Those numbers rest on
 * defaults that the assertions themselves show: 500 health, 10 rounds in a magazine and 10 damage
 * from the Bullet template.
 */
using Talvane.Content.Weapons;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class LauncherTests : GameTest
{
    /// <summary>
    /// xUnit constructs the class anew for each case, so each starts with a pooler of its own and
    /// no bullets or debris left from another.
    /// </summary>
    public LauncherTests() => Spawn(new SmartPooler());

    private static SceneObject Bullet => Template.Of("Bullet", root => root.Add(new RayShoot { Damage = 10 }));

    [Fact]
    public void ABlastsDebrisFliesForItsLifeAndIsThrownAgainByTheNext()
    {
        // A box 1 thick centred half a unit down has its top at height 0, so the debris lands on a
        // floor level with the origin.
        Spawn(new BoxCollider { Size = new(100f, 1f, 100f), Center = Vector3.Down / 2f });
        List<Body> first = Blast();
        Assert.Equal(11, first.Count);
        Assert.All(first, piece => Assert.True(piece.Velocity.Length() > 1f));
        RunSeconds(2.2f);
        Assert.Empty(Debris());

        List<Body> second = Blast();
        // Compared as sets, since the search may return the pieces in another order. Equal sets
        // mean that the second blast threw the same bodies again instead of making new ones.
        Assert.Equal(first.ToHashSet(), second.ToHashSet());
        // Pieces taken up again must start from the blast at height 1, not from where they came to
        // rest.
        Assert.All(second, piece => Assert.True(Vector3.Distance(piece.Transform.Position, Vector3.Up) < 3f));

        static List<Body> Blast()
        {
            Blasts.Large.Instantiate(Vector3.Up, Quaternion.Identity);
            RunFrames(3);
            return Debris();
        }

        static List<Body> Debris() => [.. Scene.FindAll<Body>().Where(body => body.Owner.Name.StartsWith("Debris"))];
    }

    [Fact]
    public void AHeldTriggerFiresOnceInTwoFireRates()
    {
        WeaponLauncher launcher = Launcher(new() { FireRate = 0.1f, AmmoReserve = 0 });
        for (int frame = 0; frame < 60; frame++)
        {
            launcher.Shoot();
            RunFrames();
        }
        // Ten rounds less five shots: holding the trigger for 60 frames fires once per 0.2 s,
        // twice the FireRate. The reserve of 0 keeps a reload from disturbing the count.
        Assert.Equal(5, launcher.Ammo);
    }

    [Theory]
    [InlineData(25, 10, 15)]
    [InlineData(4, 4, 0)]
    [InlineData(0, 0, 0)]
    public void AnEmptyMagazineIsFilledFromTheReserve(int reserve, int loaded, int left)
    {
        WeaponLauncher launcher = Launcher(new() { Ammo = 0, AmmoReserve = reserve });
        // The reload has begun by itself, without a call to Shoot, but only if the reserve has
        // something to give.
        Assert.Equal((0, reserve > 0), (launcher.Ammo, launcher.Reloading));
        RunSeconds(1f);
        // At most 10 rounds move over: 25 in reserve become 10 and 15, while 4 become 4 and 0.
        Assert.Equal((loaded, left), (launcher.Ammo, launcher.AmmoReserve));
    }

    [Fact]
    public void RayBulletsIgnoreSpreadAndPassThroughSensors()
    {
        // The sensor lies between muzzle and victim, so a ray that stopped at triggers would leave
        // the victim whole.
        Spawn(new SphereCollider { IsTrigger = true }, Vector3.Forward * 5f);
        Health victim = Target(Vector3.Forward * 20f);
        WeaponLauncher launcher = Launcher(new() { NumBullet = 5, Spread = 50f });
        launcher.Shoot();
        RunFrames(2);
        // All five rays hit for 10 each, 500 - 50 = 450, although a Spread of 50 would scatter
        // them if it applied.
        Assert.Equal(450f, victim.currentHealth);
    }

    [Fact]
    public void ALauncherWithoutAnAudioSourceIsHeardThroughTheOneItAdds()
    {
        WeaponLauncher launcher = Launcher(new() { SoundGun = [new AudioClip("Bang", 1f, () => [])] });
        launcher.Shoot();
        // The test adds no AudioSource, so the one found here was put there by the launcher.
        Assert.True(launcher.Require<AudioSource>().IsPlaying);
    }

    [Fact]
    public void ABlastCountsEachBodyOnceAndSparesIgnoredTags()
    {
        Health enemy = Target(Vector3.Forward * 2f);
        // With the sphere from Target, the enemy now has two colliders, and a blast that counted
        // colliders would hurt it twice.
        enemy.Owner.Add<BoxCollider>();
        Health player = Target(Vector3.Back * 2f, Tags.Player);
        Damage charge = Spawn(new Damage { Explosive = true, IgnoreTag = [Tags.Player] });
        charge.Activate(null);
        charge.Activate(null);
        // The enemy loses 20 in all, as much as a default Damage takes from the shell's victim, so
        // neither the second collider nor the second Activate adds anything.
        Assert.Equal((480f, 500f), (enemy.currentHealth, player.currentHealth));
    }

    [Theory]
    [InlineData(10f, 30f, true)]
    [InlineData(30f, 10f, false)]
    public void AMissileFindsOnlyTargetsInsideItsCone(float right, float ahead, bool isFound)
    {
        Health victim = Target(new(right, 0f, ahead));
        MoverMissile missile = Spawn(new MoverMissile { Seeker = true, DurationLock = 5 });
        RunSeconds(2f);
        // The missile is spawned at the origin, so the victim's position serves as the direction
        // to it. That is about 18 degrees off the nose for (10, 30) and 72 for (30, 10).
        Assert.Equal(isFound, Vector3.Angle(missile.Transform.Forward, victim.Transform.Position) < 1f);
    }

    [Fact]
    public void AThrownShellFacesAlongItsArcAndHurtsWhatItStrikes()
    {
        // Slightly below the muzzle's height, because the shell drops on its way.
        Health victim = Target(new(0f, -0.3f, 10f));
        SceneObject shell = Template.Of(
            "Shell",
            root =>
            {
                root.Add(new SphereCollider { Radius = 0.1f });
                root.Add<Body>();
                root.Add(new MoverBullet { Lifetime = 5, RigidbodyProjectile = true });
                root.Add<Damage>();
            }
        );
        Launcher(
                new()
                {
                    Missile = shell,
                    RigidbodyProjectile = true,
                    ForceShoot = 2000f,
                    Spread = 0f,
                }
            )
            .Shoot();
        RunSeconds(0.15f);
        Assert.True(Scene.Find<MoverBullet>()!.Transform.Forward.Y < 0f);
        RunSeconds(0.5f);
        Assert.Equal(480f, victim.currentHealth);
        // Only 0.65 s have passed of a Lifetime of 5, so it was the strike that removed the shell.
        Assert.Null(Scene.Find<MoverBullet>());
    }

    [Fact]
    public void AShockWaveWeakensWithDistanceAndArrivesLater()
    {
        Health near = Target(Vector3.Zero);
        Health far = Target(Vector3.Forward * 2.9f);
        Spawn(new ProgressiveExplosion()).Explode(Vector3.Zero, null);
        RunFrames();
        // At the centre the wave takes two thirds of 500 within the first frame; at 2.9 it takes
        // 125, and not until later.
        Assert.Equal(500f / 3f, near.currentHealth, 0.1f);
        Assert.Equal(500f, far.currentHealth);
        RunSeconds(0.3f);
        Assert.Equal(375f, far.currentHealth);
    }

    [Fact]
    public void AChainLinksOnlyToEverNearerTargetsAhead()
    {
        foreach (float ahead in (float[])[20f, 30f, -15f, 17f, 10f])
            Target(Vector3.Forward * ahead);
        Spawn(new ChainDamage { ChainObject = Template.Of("Link", root => root.Tag = "Link") });
        RunFrames();
        // Links are recognised by the tag that their template carries, which keeps the targets out
        // of the count.
        Assert.Equal(2, Scene.FindAllWithTag("Link").Count);
    }

    [Fact]
    public void AWeaponListWrapsAndWakesOnlyItsCurrentLauncher()
    {
        // Both come from the helper switched on, so it is the list that must put the other one to
        // sleep.
        WeaponLauncher[] guns = [Launcher(new()), Launcher(new())];
        WeaponController list = Spawn(new WeaponController { WeaponLists = guns });
        // The list begins at the first gun, so stepping back wraps to the last; the SwitchWeapon
        // below wraps forward to the first again.
        list.SwitchToPreviousWeapon();
        RunFrames();
        list.LaunchWeapon();
        Assert.Equal([(false, 10), (true, 9)], guns.Select(gun => (gun.OnActive, gun.Ammo)));
        list.SwitchWeapon();
        Assert.Same(guns[0], list.GetCurrentWeapon());
    }

    /// <summary>
    /// Completes a half-configured launcher: a missing Missile becomes Bullet, and it is switched
    /// on before it is spawned. By the time it is returned 0.2 s have run, so an empty one is
    /// already reloading.
    /// </summary>
    private static WeaponLauncher Launcher(WeaponLauncher launcher)
    {
        launcher.Missile ??= Bullet;
        launcher.OnActive = true;
        Spawn(launcher);
        RunSeconds(0.2f);
        return launcher;
    }

    /// <summary>
    /// Puts a body with full health at the position. The collider is what rays and blasts can find,
    /// and the tag decides whether it counts as an enemy.
    /// </summary>
    private static Health Target(Vector3 position, string tag = Tags.Enemy)
    {
        Health health = Spawn(new Health(), position);
        health.Owner.Tag = tag;
        health.Owner.Add<SphereCollider>();
        return health;
    }
}
