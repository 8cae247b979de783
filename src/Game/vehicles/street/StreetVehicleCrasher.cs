/*
 * Throws the rider off after a collision, a heavy blow or a direct call to Crash. Collisions are
 * judged differently for the player and the AI, but both end in ThrowOff; a blow goes through
 * OnDamage, because the rider must also take the damage. OnStep keeps recording the velocity, so
 * that a crash can use the speed from before the impact. OnCrash is raised only when a rider has
 * really come off.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>Throws the rider of a bicycle or a board off at a hard collision or a heavy blow.</summary>
public sealed class StreetVehicleCrasher : Component, ICollisionListener, Ai.IResetable
{
    private const float CriticalDamage = 50f;
    private const float CrashImpulse = 800f;
    private const float VehicleCrashImpulse = 600f;
    private const float WorstTilt = 130f;
    private const float AiCrashKph = 7f;
    private const float BlownRiderSpeed = 15f;
    private const float BlowImpulse = 50f;

    /// <summary>What is left of the impulse that a crash takes once the vehicle lies over.</summary>
    public float minImpulseMultiplier = 1f;

    private readonly DurationTimer preventCrashTimer = new();
    private StreetVehicleModesHelper streetVehicleModesHelper = null!;
    private NavAgent agent = null!;
    private Body _rigidbody = null!;
    private Health health = null!;
    private Vector3 lastVelocity;

    /// <summary>A rider has been thrown off.</summary>
    public event Action? OnCrash;

    public VehicleComponents Components { get; private set; } = null!;

    private bool IsAiDriven => streetVehicleModesHelper.Mode == StreetVehicleMode.AI;

    /// <summary>Ignores collisions for so many seconds.</summary>
    public void PreventCrash(float duration) => preventCrashTimer.Run(duration);

    public void ResetStates()
    {
        preventCrashTimer.Stop();
        lastVelocity = Vector3.Zero;
    }

    /// <summary>
    /// The recorded velocity is used because the physics has already slowed the body by the time a
    /// collision is reported.
    /// </summary>
    public void Crash() => ThrowOff(lastVelocity);

    public void OnCollisionEnter(Collision collision)
    {
        // The grace period covers collisions only: Crash and heavy damage still throw the rider
        // off.
        if (!Enabled || preventCrashTimer.InProgress())
            return;
        if (IsAiDriven)
            CollideUnderAi(collision);
        else if (IsHard(collision))
            Crash();
    }

    protected override void OnCreate()
    {
        streetVehicleModesHelper = this.GetComponentSafe<StreetVehicleModesHelper>();
        Components = this.GetComponentSafe<VehicleComponents>();
        agent = this.GetComponentSafe<NavAgent>();
        _rigidbody = this.GetComponentSafe<Body>();
        health = this.GetComponentSafe<Health>();
        health.OnDamage += OnDamage;
    }

    protected override void OnStep() => lastVelocity = IsAiDriven ? agent.Velocity : _rigidbody.Velocity;

    protected override void OnDestroy() => health.OnDamage -= OnDamage;

    private bool IsHard(Collision collision)
    {
        // With a multiplier of 0.4, a tilt of 65 degrees is halfway to the worst and gives 0.7, so
        // the limits fall from 800 and 600 to 560 and 420. At the default of 1 the tilt changes
        // nothing.
        float firmness = Maths.Lerp(1f, minImpulseMultiplier, Vector3.Angle(Transform.Up, Vector3.Up) / WorstTilt);
        return collision.JoltsHarderThan(Transform, CrashImpulse * firmness, VehicleCrashImpulse * firmness);
    }

    // The body is frozen under the AI, so its impulses say nothing.
    private void CollideUnderAi(Collision collision)
    {
        // Something without a body counts as standing still. Under the AI only vehicles and a
        // gliding player can cause a crash; hitting a wall does nothing.
        Vector3 otherVelocity = collision.Body?.ApproachVelocity ?? Vector3.Zero;
        if (collision.Owner.Tag == Tags.Vehicle)
        {
            // The difference in velocity counts, not the speed: following at 3 metres a second
            // behind a vehicle doing 2 gives 3.6 km/h and no crash, but meeting it head-on gives
            // 18 and a crash.
            if (Vector3.Distance(agent.Velocity, otherVelocity) * SpeedUnits.Kph > AiCrashKph)
                Crash();
        }
        else if (IsGlidingPlayer(collision))
            ThrowOff((lastVelocity + otherVelocity) / 2f);
    }

    private static bool IsGlidingPlayer(Collision collision) =>
        WhoIs.CompareCollision(collision, WhoIs.Entities.Player)
        && collision.Owner.Get<GlideController>() is { } playerGlideController
        && playerGlideController.Crashable();

    private void ThrowOff(Vector3 velocity)
    {
        if (Components.ThrowRider(velocity))
        {
            _rigidbody.Velocity = velocity;
            OnCrash?.Invoke();
        }
        // The vehicle is set free even when ThrowRider reports that nobody was thrown.
        streetVehicleModesHelper.SetFreeState();
    }

    private void OnDamage(float damage, int damageType, SceneObject? agressor)
    {
        // Damage of exactly 50 is not enough.
        if (damage <= CriticalDamage)
            return;
        // The push leads away from the player, whoever dealt the damage. When this object itself
        // is tagged as the player there is no such direction, so it goes straight up.
        Vector3 direction =
            Owner.Tag == Tags.Player
                ? Vector3.Up
                : (Transform.Position - ServiceLocator.GetGameObject(Tags.Player)!.Transform.Position).Normalized;
        if (Components.KickOffCurrentDriver(relocateCharacter: false, relocateForward: false) is { } rider)
        {
            rider.GetComponentSafe<Health>().ApplyDamage(damage, damageType, agressor);
            rider.GetComponentSafe<RagdollHelper>().SetRagdollVelocity(direction * BlownRiderSpeed);
            OnCrash?.Invoke();
        }
        // An empty vehicle gets this push too.
        _rigidbody.AddForce(direction * BlowImpulse, ForceKind.Impulse);
    }
}
