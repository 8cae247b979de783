/*
 * Runs the end of a helicopter from zero health to wreck. OnFrame notices the empty health once
 * and calls StartFalling, which gives the body over to physics and starts the explosion timer.
 * Whichever comes first, a hard collision or the end of that timer, leads to Explode. The running
 * flag marks that the fall has begun, and exploded keeps later collisions from setting it off
 * again.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>Brings a shot-down helicopter down burning, and blows it up on a hard landing or a few seconds later.</summary>
public sealed class HelicopterCrashAnimation : Component, ICollisionListener
{
    /// <summary>A blow of this much velocity change sets it off at once.</summary>
    public const float ExplosionImpuls = 5f;

    private const float SpinAcceleration = 100f;

    public float rigidbodyDrag = 0.1f;
    public float rigidbodyAngularDrag = 0.1f;
    public float explosionDelay = 5f;
    public SceneObject rotorFireGO = null!;

    private readonly DurationTimer explosionTimer = new();
    private Body _rigidbody = null!;
    private AudioSource? audioSource;
    private Health health = null!;
    private IExplosion explosion = null!;
    private VehicleComponents? vehicleComponents;
    private WreckDestroyer? wreckDestroyer;
    private bool running;
    private bool exploded;

    public bool Running() => running;

    public void Explode()
    {
        exploded = true;
        if (vehicleComponents.Exists())
        {
            // Read before the kick-out, so that the same occupant can be killed afterwards
            // whatever the kick-out does to the seat.
            Transform? driver = vehicleComponents.driver;
            vehicleComponents.KickOffCurrentDriver(relocateCharacter: true, relocateForward: false);
            driver.OrNull()?.Owner.Get<Health>()?.Kill(DamageTypes.None);
        }
        explosion.Explode();
        wreckDestroyer?.Enabled = true;
        audioSource?.Enabled = false;
    }

    public void OnCollisionEnter(Collision collision)
    {
        // Impulse divided by mass is the change in velocity, so the limit does not depend on
        // weight: at mass 1000, an impulse of 6000 gives 6 and explodes, while 5000 gives exactly
        // 5 and does not. Hits before the fall are ignored.
        if (!running || exploded || collision.Impulse.Length() / _rigidbody.Mass <= ExplosionImpuls)
            return;
        // Stopped so that the timer does not cause a second explosion later.
        explosionTimer.Stop();
        Explode();
    }

    protected override void OnCreate()
    {
        _rigidbody = this.GetComponentSafe<Body>();
        audioSource = Get<AudioSource>();
        health = this.GetComponentInChildrenSafe<Health>();
        explosion = this.GetComponentSafe<IExplosion>();
        vehicleComponents = Get<VehicleComponents>();
        wreckDestroyer = GetInChildren<WreckDestroyer>(includeInactive: true);
        // Held off until Explode enables it, so the wreck is not dealt with while the helicopter
        // still flies.
        wreckDestroyer?.Enabled = false;
    }

    protected override void OnFrame()
    {
        // The running flag makes this happen once; without it each frame at zero health would
        // restart the timer and add more spin.
        if (!running && health.GetCurrentHealth() == 0f)
            StartFalling();
        if (explosionTimer.Done())
        {
            explosionTimer.Stop();
            Explode();
        }
    }

    private void StartFalling()
    {
        running = true;
        // A helicopter on a circuit must stop following its spline, or the path would compete with
        // the fall.
        Get<SplineFollower>()?.Enabled = false;
        // The player's helicopter is tagged as a vehicle, not as the player, so it is known by its switch.
        if (Get<HelicopterManager>() is not null)
            ServiceLocator.GetGameObject(Tags.HeliGroundCollider, showError: false)?.SetActive(false);
        rotorFireGO.SetActive(true);
        // A kinematic body does not respond to gravity or torque, so this comes before the spin is
        // applied.
        _rigidbody.IsKinematic = false;
        _rigidbody.UseGravity = true;
        _rigidbody.Drag = rigidbodyDrag;
        _rigidbody.AngularDrag = rigidbodyAngularDrag;
        _rigidbody.AddLocalTorque(Transform.Up * SpinAcceleration, ForceKind.Acceleration);
        _rigidbody.Frozen = Freeze.None;
        // Switches off the spot where a driver gets in, for the rest of the fall.
        if (vehicleComponents.Exists())
            vehicleComponents.handleTrigger.Owner.SetActive(false);
        explosionTimer.Run(explosionDelay);
    }
}
