/*
 * OnStep records the body's velocity, and a collision over the impulse limits hands that record to
 * ThrowRider. The record is needed because the hit itself has changed the body's velocity by then.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Throws a motorbike's rider off at a hard hit, with the speed that he had before it.</summary>
public sealed class MotorbikeCrasher : Component, ICollisionListener, Ai.IResetable
{
    public float commonCrashImpulse = 5000f;
    public float vehicleCrashImpulse = 4000f;

    private Body _rigidbody = null!;
    private VehicleComponents components = null!;
    private Vector3 lastVelocity;

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.JoltsHarderThan(Transform, commonCrashImpulse, vehicleCrashImpulse))
            components.ThrowRider(lastVelocity);
    }

    /// <summary>
    /// Otherwise a hit before the next step would throw the rider with speed from before the reset.
    /// </summary>
    public void ResetStates() => lastVelocity = Vector3.Zero;

    protected override void OnCreate()
    {
        _rigidbody = this.GetComponentSafe<Body>();
        components = this.GetComponentSafe<VehicleComponents>();
    }

    protected override void OnStep() => lastVelocity = _rigidbody.Velocity;
}
