namespace Talvane.Engine.Physics.Solver;

/// <summary>The centre of a set of evenly dense shapes, and their inertia about it for each kilogram.</summary>
internal readonly record struct MassProperties(Vector3 Center, Vector3 InertiaPerMass)
{
    /// <summary>A sphere or capsule has about this share of the inertia of the box around it.</summary>
    private const float Roundness = 0.7f;

    public static MassProperties Default => new(Vector3.Zero, Vector3.One);

    public static MassProperties Of(List<ConvexShape> shapes)
    {
        if (shapes.Count == 0)
            return Default;

        float volume = 0f;
        var center = Vector3.Zero;
        foreach (var shape in shapes)
        {
            volume += VolumeOf(shape);
            center += shape.PoseOnBody.Position * VolumeOf(shape);
        }
        center /= volume;

        var spread = Vector3.Zero;
        foreach (var shape in shapes)
        {
            var extents = shape.Form.ExtentsAt(shape.PoseOnBody.Rotation);
            var arm = shape.PoseOnBody.Position - center;
            var own = extents * extents * ((shape.Form.IsBox ? 1f : Roundness) / 3f);
            spread += (own + arm * arm) * (VolumeOf(shape) / volume);
        }
        return new(center, new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y));
    }

    private static float VolumeOf(ConvexShape shape) =>
        shape.Form.Extents.X * shape.Form.Extents.Y * shape.Form.Extents.Z;
}
