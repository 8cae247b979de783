/*
 * Casts a ray from the child EnemyGunRaycast each frame and lets the answer steer both weapons. A
 * hit on the player fires the middle gun and adds to shootDuration; once that passes the
 * configured maximum, a delay timer silences the gun. Rockets are drawn by chance on frames with a
 * hit, during that delay too. A HelicopterAIConfig must sit beside it, and nothing happens while
 * the player is missing or his health is zero.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Ai;

/// <summary>Fires an enemy helicopter's gun in bursts, and its rockets now and then, while it sees the player.</summary>
public sealed class HelicopterAI : Component
{
    private static readonly Vector3 AimHeight = Vector3.Up;

    public WeaponController midlleWeaponController = null!;
    public WeaponController leftWeaponController = null!;
    public WeaponController rightWeaponController = null!;

    private readonly DurationTimer delayAfterShootingTimer = new();
    private HelicopterAIConfig config = null!;
    private EnemyGunRaycast gunRaycast = null!;
    private Transform? playerTransform;
    private Health? playerHealth;
    private float shootDuration;

    protected override void OnCreate()
    {
        config = this.GetComponentSafe<HelicopterAIConfig>();
        gunRaycast = this.GetComponentInChildrenSafe<EnemyGunRaycast>();
    }

    protected override void OnStart()
    {
        playerTransform = ServiceLocator.GetGameObject(Tags.Player)?.Transform;
        playerHealth = playerTransform?.Owner.GetComponentInChildrenSafe<Health>();
    }

    protected override void OnFrame()
    {
        if (!playerTransform.Exists() || playerHealth is null || playerHealth.GetCurrentHealth() == 0f)
            return;
        bool hit = gunRaycast.HitPlayer(config.maxAimDistance);
        if (delayAfterShootingTimer.Running())
        {
            if (delayAfterShootingTimer.Done())
                delayAfterShootingTimer.Stop();
            if (!hit)
                return;
        }
        else if (!hit)
        {
            // Without a hit the burst drains as fast as it filled: 2 s of firing and then 0.5 s
            // out of sight leave 1.5 s, so a short loss of sight does not earn a full new burst.
            shootDuration = MathF.Max(shootDuration - Clock.Delta, 0f);
            return;
        }
        else
        {
            shootDuration += Clock.Delta;
            Fire(midlleWeaponController);
            if (shootDuration > config.maxShootingDuration)
            {
                delayAfterShootingTimer.Run(config.delayAfterShooting);
                shootDuration = 0f;
            }
        }
        // Scaled by the frame time to keep the rate independent of the frame rate: 6 a minute at
        // 0.02 s a frame is a chance of 0.002.
        if (Rng.Shared.Chance(config.rocketsPerMinute / 60f * Clock.Delta))
        {
            Fire(leftWeaponController);
            Fire(rightWeaponController);
        }
    }

    private void Fire(WeaponController weapons)
    {
        weapons.Transform.LookAt(playerTransform!.Position + AimHeight);
        weapons.LaunchWeapon();
    }
}
