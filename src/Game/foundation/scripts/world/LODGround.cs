/*
 * Takes the centre of its shape's bounds once at start, then each frame enables the shape only if
 * the main camera's distance lies between the two limits.
 */
namespace Talvane.Game.Foundation;

/// <summary>A stand-in for distant ground, drawn only while the camera is far from it.</summary>
public sealed class LODGround : Component
{
    public float dist_near = 600f;
    public float dist_far = 2_000_000f;

    [RunTime]
    public float obj_xpos;

    [RunTime]
    public float obj_zpos;

    private float dist_near_quad;
    private float dist_far_quad;
    private Drawable shape = null!;

    protected override void OnStart()
    {
        shape = this.GetComponentSafe<Drawable>();
        Vector3 center = shape.Bounds.Center;
        (obj_xpos, obj_zpos) = (center.X, center.Z);
        // Limits are squared once, 600 becoming 360,000, so no frame needs a square root; later
        // changes to the distances have no effect.
        dist_near_quad = dist_near * dist_near;
        dist_far_quad = dist_far * dist_far;
    }

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera || !shape.Exists())
            return;
        Vector3 eye = camera.Transform.Position;
        float dx = eye.X - obj_xpos;
        float dz = eye.Z - obj_zpos;
        // Height is left out, so a camera straight above counts as near.
        float squared = dx * dx + dz * dz;
        shape.Enabled = squared >= dist_near_quad && squared < dist_far_quad;
    }
}
