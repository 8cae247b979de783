/*
 * Turns a vector about the X, Y or Z axis by sine and cosine, leaving the component on that axis
 * as it is, and a point about a pivot by a quaternion.
 */
namespace Talvane.Game.Foundation;

/// <summary>Turns of a vector about one axis, in degrees.</summary>
public static class Vector3Extensions
{
    /// <summary>
    /// 90 degrees takes (0, 1, 0) to about (0, 0, 1).
    /// </summary>
    public static Vector3 RotateX(Vector3 vector, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return new(vector.X, vector.Y * cos - vector.Z * sin, vector.Y * sin + vector.Z * cos);
    }

    /// <summary>
    /// 90 degrees takes (0, 0, 1) to about (1, 0, 0).
    /// </summary>
    public static Vector3 RotateY(Vector3 vector, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return new(vector.X * cos + vector.Z * sin, vector.Y, -vector.X * sin + vector.Z * cos);
    }

    /// <summary>
    /// 90 degrees takes (1, 0, 0) to about (0, 1, 0).
    /// </summary>
    public static Vector3 RotateZ(Vector3 vector, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos, vector.Z);
    }

    /// <summary>A point turned about a pivot by Euler angles in degrees.</summary>
    public static Vector3 RotateAround(Vector3 point, Vector3 pivot, Vector3 angles) =>
        pivot + Quaternion.Euler(angles) * (point - pivot);

    public static Vector3 RemoveVertical(Vector3 vector) => vector with { Y = 0f };
}
