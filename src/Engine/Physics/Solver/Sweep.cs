namespace Talvane.Engine.Physics.Solver;

/// <summary>A form, or without one a ray, moving along a unit direction.</summary>
/// <param name="Vehicle">For a wheel's ray: the body that, with its riders, is no ground.</param>
internal readonly record struct Sweep(
    Convex? Form,
    Pose Start,
    Vector3 Direction,
    float Length,
    int Mask,
    Triggers Triggers,
    Body? Vehicle = null
)
{
    public bool IsSound => Length > 0f && Direction.LengthSquared() > 0f && Start.Position.IsValid;
}
