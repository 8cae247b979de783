namespace Talvane.Engine.Physics;

/// <summary>Where a ray or a cast met a collider. The default value stands for a miss, and has no collider.</summary>
public readonly record struct Hit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public Body? Body => Collider?.Body;

    /// <summary>The transform of the collider's body if it has one, else its own.</summary>
    public Transform Transform => Body?.Transform ?? Collider.Transform;
}
