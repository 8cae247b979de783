namespace Talvane.Game.Vehicles;

/// <summary>Lets a part of a car fall away as a loose body once it is dented deeply enough.</summary>
public sealed class DropOff : Component
{
    private const float LooseMass = 0.1f;

    /// <summary>The structural damage, in metres, above which the part drops.</summary>
    public float impactLimit = 0.1f;

    [RunTime]
    public bool isDroppedOff;

    private DeformableMesh? deformation;
    private Action<DeformableMesh> onDeform = null!;

    /// <summary>Drops the part unless it has dropped already.</summary>
    public void Now()
    {
        if (!isDroppedOff)
            Drop();
    }

    protected override void OnCreate()
    {
        onDeform = OnDeformed;
        deformation = Get<DeformableMesh>();
    }

    protected override void OnEnable() => deformation?.OnDeform += onDeform;

    protected override void OnDisable() => deformation?.OnDeform -= onDeform;

    private void OnDeformed(DeformableMesh dented)
    {
        if (!isDroppedOff && dented.StructuralDamage > impactLimit)
            Drop();
    }

    private void Drop()
    {
        Owner.Tag = Tags.FallenVehiclePart;
        Transform car = GetInParents<VehicleComponents>()?.Transform ?? Transform.Root;
        Transform.SetParent(car.Parent, keepWorldPose: true);
        List<Collider> own = GetAll<Collider>();
        // A box that only measured the part on the car would let it fall through the road, and a part that the car
        // could hit would wedge under it and hold it.
        foreach (Collider collider in own)
        {
            collider.IsTrigger = false;
            foreach (Collider carCollider in car.Owner.GetAllInChildren<Collider>(includeInactive: true))
                CollisionRules.Ignore(collider, carCollider);
        }
        Body body = Get<Body>() ?? Owner.Add<Body>();
        body.Mass = LooseMass;
        if (Get<Destroy>() is null)
            Owner.Add<Destroy>();
        isDroppedOff = true;
    }
}
