namespace Talvane.Engine.Physics;

/// <summary>One point of a collision; the normal points from the other collider towards the own one.</summary>
public readonly record struct Contact(Vector3 Point, Vector3 Normal, Collider Own, Collider Other)
{
    internal Contact Reversed => new(Point, -Normal, Other, Own);
}
