/*
 * Sets the application's target frame rate to 60 once, when its component is created.
 */
namespace Talvane.Game.Foundation;

/// <summary>Caps the frame rate.</summary>
public sealed class limitFramerate : Component
{
    private const int FramesPerSecond = 60;

    protected override void OnCreate() => Application.TargetFrameRate = FramesPerSecond;
}
