namespace Talvane.Engine.Cameras;

/// <summary>One way of framing the anchor. A rig finds its motors on its own object and runs one at a time.</summary>
public abstract class CameraMotor : Component
{
    public string motorName = "";

    /// <summary>From the anchor to the point the camera looks through, turned by the view's yaw.</summary>
    public Vector3 offset;
    public float distance = 4;
    public float maxDistance = 4;

    /// <summary>Degrees; positive looks down.</summary>
    public float minPitch = -60;
    public float maxPitch = 75;

    /// <summary>Whether the rig jumps to this motor's framing, and from it, instead of easing.</summary>
    public bool cuts;

    /// <summary>Called when the motor takes over, with the shot it takes over from.</summary>
    protected internal virtual void Begin(CameraShot shot) { }

    /// <summary>Gives this frame's shot from the last one.</summary>
    protected internal abstract CameraShot Frame(CameraRig rig, CameraShot shot, float delta);

    /// <summary>Adds a turn within the pitch limits; a view left outside them by another motor is eased back in.</summary>
    protected float Pitched(float pitch, float turn, float delta)
    {
        const float ReturnTime = 0.15f;
        float turned = Math.Clamp(pitch + turn, MathF.Min(minPitch, pitch), MathF.Max(maxPitch, pitch));
        return Maths.Lerp(turned, Maths.Clamp(turned, minPitch, maxPitch), CameraRig.Easing(ReturnTime, delta));
    }

    internal CameraShot Framing(float yaw, float pitch) => new(yaw, pitch, offset, MathF.Min(distance, maxDistance));
}
