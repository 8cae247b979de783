/*
 * Normalizes its direction on construction, so GetPoint measures true distance; a near-zero
 * direction leaves every point at the origin.
 */
namespace Talvane.Engine.Mathematics;

/// <summary>A half-line with a unit direction.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
