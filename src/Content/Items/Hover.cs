/*
 * Sets the pose afresh each frame from Clock.Time, around the local position saved in OnCreate. It
 * therefore doesn't drift, but overwrites any later move or turn of the object.
 */
namespace Talvane.Content.Items;

/// <summary>Turns and bobs a model, so that it catches the eye.</summary>
public sealed class Hover : Component
{
    private const float DegreesPerSecond = 110f;
    private const float BobHeight = 0.07f;
    /// <summary>
    /// In radians per second: one bob takes 2π / 2.4, about 2.6 seconds.
    /// </summary>
    private const float BobRate = 2.4f;

    private Vector3 rest;

    protected override void OnCreate() => rest = Transform.LocalPosition;

    protected override void OnFrame() =>
        Transform.SetLocalPose(
            rest + Vector3.Up * (BobHeight * MathF.Sin(BobRate * Clock.Time)),
            Quaternion.Euler(0f, DegreesPerSecond * Clock.Time, 0f)
        );
}
