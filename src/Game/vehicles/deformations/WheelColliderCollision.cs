/*
 * Finds the point to dent by casting a ray from the wheel towards the touched object's origin,
 * then pushes that object's DeformableMesh down there.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Dents what a grounded wheel rolls onto, straight down where the wheel meets it.</summary>
public sealed class WheelColliderCollision : Component, ITriggerListener
{
    private const float Reach = 5f;

    public float force = 0.3f;

    [RunTime]
    public Wheel wheelCollider = null!;

    [RunTime]
    public DeformableMesh? lastDeformation;

    public void OnTriggerEnter(Collider other)
    {
        if (!wheelCollider.Exists() || !wheelCollider.IsGrounded || other.Get<DeformableMesh>() is not { } deformation)
            return;
        lastDeformation = deformation;
        // The ray reaches 5 units and takes a hit on any layer. If it hits nothing, no dent is
        // made, though lastDeformation is already set.
        Vector3 toOther = other.Transform.Position - Transform.Position;
        if (PhysicsQuery.Raycast(Transform.Position, toOther, out Hit hit, Reach, PhysicsQuery.AllLayers))
            deformation.Deform(hit.Point, Vector3.Down * force);
    }

    protected override void OnStart() => wheelCollider = this.GetComponentSafe<Wheel>();
}
