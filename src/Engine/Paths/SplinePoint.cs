namespace Talvane.Engine.Paths;

/// <summary>A control point of a <see cref="Spline"/>: its place, and values that the designer keeps on it by slot.</summary>
public sealed class SplinePoint : Component
{
    /// <summary>Read by slot; a missing slot reads zero.</summary>
    public List<Vector3> userValues = [];

    public Vector3 UserValue(int slot) => slot >= 0 && slot < userValues.Count ? userValues[slot] : Vector3.Zero;
}
