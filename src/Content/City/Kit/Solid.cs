namespace Talvane.Content.City;

/// <summary>What a solid is to those who touch it; the values are physics layers.</summary>
public enum SolidKind
{
    /// <summary>A wall that gives no hold.</summary>
    Smooth = 0,
    Prop = 10,
    Climbable = 13,
    Ground = 20,
}

/// <summary>Something that cannot be passed through: a box in the axes of a pose, or a shape inside that box.</summary>
public sealed record Solid(SolidKind Kind, Pose Pose, Bounds Box, Mesh? Shape = null)
{
    private const float StepHeight = 0.3f;
    private const float Headroom = 2.2f;

    public bool BarsTheWay =>
        Pose.Position.Y + Box.Max.Y > Street.KerbHeight + StepHeight && Pose.Position.Y + Box.Min.Y < Headroom;

    public float Top => Pose.Position.Y + Box.Max.Y;

    /// <summary>The corners of the box on the map.</summary>
    public Vector2[] Footprint() =>
        [
            Pose.TransformPoint(Box.Min).XZ,
            Pose.TransformPoint(Box.Min with { X = Box.Max.X }).XZ,
            Pose.TransformPoint(Box.Max).XZ,
            Pose.TransformPoint(Box.Max with { X = Box.Min.X }).XZ,
        ];
}
