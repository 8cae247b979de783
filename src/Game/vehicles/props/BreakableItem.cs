namespace Talvane.Game.Vehicles;

/// <summary>A prop that itself comes loose and flies off when a vehicle hits it hard or a blast reaches it.</summary>
public sealed class BreakableItem : Component, ICollisionListener
{
    private const float DestroyTime = 30f;

    private bool broken;

    public void OnCollisionEnter(Collision collision)
    {
        float momentum = PropImpact.MomentumOf(collision);
        if (broken || momentum <= PropImpact.BreakMomentum)
            return;
        broken = true;
        PropImpact.Fling(Owner, momentum);
        Owner.Destroy(DestroyTime);
    }

    /// <param name="massModifier">When positive, the force is multiplied by it and by the prop's mass.</param>
    public void DestroyByForce(Vector3 force, float massModifier)
    {
        Body body = PropImpact.KnockLoose(Owner);
        body.AddForce(massModifier > 0f ? force * (body.Mass * massModifier) : force);
        Owner.Destroy(DestroyTime);
    }
}
