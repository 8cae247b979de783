/*
 * Clamps the object's local angles each frame, writing them back only when one was out of range.
 */
namespace Talvane.Game.Foundation;

/// <summary>Keeps each local angle within a range.</summary>
public sealed class rotateLimit : Component
{
    public Vector3 MinRange = Vector3.Zero;
    public Vector3 MaxRange = new(360f, 360f, 360f);

    protected override void OnFrame()
    {
        Vector3 euler = Transform.LocalEulerAngles;
        // Angles are clamped as plain numbers: with a maximum of 90, 350 becomes 90.
        Vector3 clamped = Vector3.Clamp(euler, MinRange, MaxRange);
        if (clamped != euler)
            Transform.LocalEulerAngles = clamped;
    }
}
