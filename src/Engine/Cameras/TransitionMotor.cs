/*
 * Blends pitch, offset and distance from the shot captured in Begin to endMotor's framing, while
 * yaw stays with the rig's current view.
 */
namespace Talvane.Engine.Cameras;

/// <summary>Carries the view over to another motor's framing in a set time, then hands over to that motor.</summary>
public sealed class TransitionMotor : CameraMotor
{
    public CameraMotor endMotor = null!;
    public float duration = 0.4f;

    private CameraShot start;
    private float elapsed;

    protected internal override void Begin(CameraShot shot) => (start, elapsed) = (shot, 0);

    protected internal override CameraShot Frame(CameraRig rig, CameraShot shot, float delta)
    {
        elapsed += delta;
        // A duration of 0 goes straight to 1 without dividing by it.
        float progress = elapsed < duration ? Maths.SmoothStep(0, 1, elapsed / duration) : 1;
        CameraShot end = endMotor.Framing(shot.Yaw, Maths.Clamp(start.Pitch, endMotor.minPitch, endMotor.maxPitch));
        // The rig finishes this frame with this motor's shot; endMotor frames from the next one.
        if (elapsed >= duration)
            rig.Activate(endMotor);
        return new CameraShot(
            shot.Yaw,
            Maths.Lerp(start.Pitch, end.Pitch, progress),
            start.Offset.LerpTo(end.Offset, progress),
            Maths.Lerp(start.Distance, end.Distance, progress)
        );
    }
}
