/*
 * Fires the real shotgun template at a passer-by straight ahead and measures what becomes of him.
 * PasserBy and Shotgun set up the two sides, Fire takes a single shot, and the tests then let the
 * ragdoll settle before they read how far its hips have moved along Z.
 */
using Talvane.Content.Humans;
using Talvane.Content.Population;
using Talvane.Content.Weapons;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class ShotgunTests : HumanTest
{
    private static readonly Vector3 Muzzle = new(0f, 1.25f, 0f);

    [Theory]
    [InlineData(3f)]
    [InlineData(30f)]
    public void OneShotFellsAPasserByAndThrowsHimAFewMetresBack(float distance)
    {
        Health passerBy = PasserBy(distance);
        Transform hips = passerBy.Require<RagdollHelper>().HipsTransform;

        Fire();
        RunSeconds(3f);

        Assert.True(passerBy.Dead());
        // The hips started at Z = distance, so the difference is the throw: a man shot at 3 must
        // come to rest between 4.5 and 11.
        Assert.InRange(hips.Position.Z - distance, 1.5f, 8f);
        Assert.InRange(MathF.Abs(hips.Position.X), 0f, 1f);
    }

    // Every pellet after the killing one strikes a body that is dead already.
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(1f, 2)]
    public void ABodyThatDiesEarlyInAShotIsThrownNoFarther(float health, int shots)
    {
        // Health is a share of the maximum: at 0.3 one shot is enough, while at full health a
        // second one is fired.
        Health passerBy = PasserBy(3f, health);
        Transform hips = passerBy.Require<RagdollHelper>().HipsTransform;

        IWeapon shotgun = Shotgun();
        for (int i = 0; i < shots; i++)
        {
            // The wait comes before the shot, so even the first is fired a full interval after the
            // gun was made.
            RunSeconds(Guns.Shotgun.SecondsPerShot);
            shotgun.Shoot();
        }
        RunSeconds(3f);

        Assert.True(passerBy.Dead());
        // The bound is wider than after a single shot, since two may push him.
        Assert.InRange(hips.Position.Z - 3f, 1.5f, 12f);
    }

    [Fact]
    public void APasserByBeyondItsReachIsUntouched()
    {
        // Damage reaches past the nominal Range, so he stands one unit beyond three times that.
        Health passerBy = PasserBy(3f * Guns.Shotgun.Range + 1f);
        Fire();
        RunSeconds(1f);
        Assert.Equal(passerBy.maxHealth, passerBy.currentHealth);
    }

    private static Health PasserBy(float distance, float health = 1f)
    {
        Health body = Human(at: Vector3.Forward * distance).Health;
        // The maximum must be set first, because ResetHealth takes a share of it.
        body.maxHealth = Npcs.Passersby[0].Health;
        body.ResetHealth(health);
        return body;
    }

    private static IWeapon Shotgun() =>
        GunTemplates.Of(Guns.Shotgun).Instantiate(Muzzle, Quaternion.Identity).Require<IWeapon>();

    private static void Fire()
    {
        IWeapon shotgun = Shotgun();
        // Lets one firing interval go by, so that the new gun is ready.
        RunSeconds(Guns.Shotgun.SecondsPerShot);
        shotgun.Shoot();
    }
}
