/*
 * Follows the first touch only, and turns the disk about its own upright axis while a drag lasts
 * that began inside touchRect. Where the finger goes afterwards does not matter.
 */
namespace Talvane.Game.Shell;

/// <summary>Turns the turntable by a drag that begins within a part of the screen.</summary>
public sealed class GarageDiskRotator : Component
{
    public Transform diskToRotate = null!;

    /// <summary>In fractions of the screen.</summary>
    public Rect touchRect = new(0.2f, 0.2f, 0.6f, 0.6f);
    public float rotateSpeed = 100f;

    private Vector2 lastTouchPos;
    private bool isDragging;

    protected override void OnFrame()
    {
        if (Touches.Count == 0)
            return;
        Touch touch = Touches.Get(0);
        if (touch.Phase == TouchPhase.Began)
            isDragging = touchRect.Contains(touch.Position / new Vector2(Screen.Width, Screen.Height));
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            isDragging = false;
        else if (isDragging)
            Turn(rotateSpeed * (lastTouchPos.X - touch.Position.X) * Clock.Delta);
        // Stored in every phase, Began included, so the first move measures from where the finger
        // landed. At speed 100, 10 pixels leftward in a 0.02 second frame give 20 degrees.
        lastTouchPos = touch.Position;
    }

    private void Turn(float degrees) => diskToRotate.RotateAround(diskToRotate.Position, Vector3.Up, degrees);
}
