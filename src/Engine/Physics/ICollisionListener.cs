namespace Talvane.Engine.Physics;

/// <summary>
/// A component that hears, even while disabled, of the collisions of its object's body (or of its object's collider, if
/// that has no body). Each pair of colliders reports separately. Implement only the calls you need, as public methods.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision) { }

    /// <summary>Comes in every step after the one that entered.</summary>
    void OnCollisionStay(Collision collision) { }

    /// <summary>Comes when the two move apart, and not when either is disabled or destroyed.</summary>
    void OnCollisionExit(Collision collision) { }
}
