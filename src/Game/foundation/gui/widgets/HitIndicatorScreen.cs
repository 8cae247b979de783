/*
 * Damage to the player, or to the mech he drives, reaches PointAtAggressor, which picks an arrow
 * through GetIndicator and shows it. OnFrame turns each arrow that has a target, while
 * HitIndicator itself handles fading and release. vehicleHealth is the vehicle health now listened
 * to; AfterRun sets it, and AfterStop and destruction clear it.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Foundation;

/// <summary>The ring of arrows that shows where the player is being attacked from.</summary>
public sealed class HitIndicatorScreen : Component
{
    private HitIndicator[] indicators = [];
    private Health playerHealth = null!;

    // Hits on the mech that he drives are hits on him.
    private Health? vehicleHealth;
    private MechDriver? mechDriver;

    public static Vector3 To2D(Vector3 position) => position.Flat;

    /// <summary>The attacker's own arrow, or else a free one; none while all are busy with others.</summary>
    public HitIndicator? GetIndicator(Transform target)
    {
        // Every bullet that hits him asks, so no closure is made for it.
        HitIndicator? free = null;
        foreach (HitIndicator indicator in indicators)
        {
            // The search can't stop at a free arrow, because the attacker's own may come later,
            // and he would then have two.
            if (indicator.Target == target)
                return indicator;
            if (free is null && indicator.IsReady)
                free = indicator;
        }
        return free;
    }

    protected override void OnCreate() => Initialize();

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (HitIndicator indicator in indicators)
        {
            // An arrow whose attacker is gone keeps its last angle while it fades.
            if (!indicator.Target.Exists())
                continue;
            // Measured from the player but against the camera's view, with height left out on both
            // sides. An angle of 0 means straight ahead on screen; 90 becomes a roll of -90.
            Vector3 way = indicator.Target.Position - playerHealth.Transform.Position;
            float angle = Vector3.SignedAngle(To2D(camera.Transform.Forward), To2D(way), Vector3.Up);
            indicator.Transform.LocalRotation = Quaternion.Euler(0f, 0f, -angle);
        }
    }

    protected override void OnDestroy()
    {
        playerHealth.OnDamage -= PointAtAggressor;
        ForgetVehicle();
        if (mechDriver.Exists())
        {
            mechDriver.AfterRun -= WatchVehicle;
            mechDriver.AfterStop -= ForgetVehicle;
        }
    }

    private void Initialize()
    {
        indicators = [.. GetAllInChildren<HitIndicator>(includeInactive: true)];
        // Switched off at the start, since IsReady reads an active arrow as taken.
        foreach (HitIndicator indicator in indicators)
            indicator.Owner.SetActive(false);
        playerHealth = ServiceLocator.GetPlayerModel().Health;
        playerHealth.OnDamage += PointAtAggressor;
        mechDriver = ServiceLocator.GetPlayerModel().PlayerObject.Get<MechDriver>();
        if (mechDriver is null)
            return;
        mechDriver.AfterRun += WatchVehicle;
        mechDriver.AfterStop += ForgetVehicle;
    }

    private void WatchVehicle()
    {
        // Drops the former vehicle first, so that no health is subscribed twice or left behind,
        // even if the new vehicle has none.
        ForgetVehicle();
        if (mechDriver?.Vehicle.OrNull()?.Get<Health>() is not { } health)
            return;
        vehicleHealth = health;
        health.OnDamage += PointAtAggressor;
    }

    private void ForgetVehicle()
    {
        if (vehicleHealth.Exists())
            vehicleHealth.OnDamage -= PointAtAggressor;
        vehicleHealth = null;
    }

    private void PointAtAggressor(float damage, int damageType, SceneObject? aggressor)
    {
        // Damage without an existing aggressor has no direction to show.
        if (aggressor.Exists())
            GetIndicator(aggressor.Transform)?.Show(aggressor.Transform);
    }
}
