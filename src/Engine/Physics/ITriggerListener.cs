namespace Talvane.Engine.Physics;

/// <summary>
/// A component that hears, even while disabled, of overlaps between a trigger and another collider, when one of the two
/// is on its object or belongs to its object's body. At least one of the two needs a body, which may be kinematic.
/// Implement only the calls you need, as public methods.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Comes in every step of the overlap, the first included, whether or not anything moves.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Comes when the two move apart, and not when either is disabled or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
