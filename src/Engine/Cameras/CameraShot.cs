namespace Talvane.Engine.Cameras;

/// <summary>How the anchor is framed: the camera looks along yaw and pitch at a pivot, from a distance behind it.</summary>
/// <param name="Offset">From the anchor to the pivot, turned by the yaw.</param>
public readonly record struct CameraShot(float Yaw, float Pitch, Vector3 Offset, float Distance)
{
    public Quaternion Rotation => Quaternion.Euler(Pitch, Yaw, 0);
}
