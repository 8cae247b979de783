namespace Talvane.Game.Shell;

/// <summary>Tells the player's movement of the on-screen stick's moves and its release.</summary>
public sealed class MG_StickRelay : Component
{
    public Joystick joystick = null!;
    public MG_PlayerMovement movement = null!;

    /// <summary>
    /// True while the movement is still owed a release, so that a resting stick reports it once.
    /// </summary>
    private bool isMoving;

    protected override void OnFrame()
    {
        Vector2 deflection = joystick.Deflection;
        if (deflection != Vector2.Zero)
        {
            isMoving = true;
            movement.OnJoyMove(deflection);
        }
        else
            Release();
    }

    /// <summary>
    /// No more frames come once disabled, so a held stick is let go here; otherwise the last
    /// direction would stay set.
    /// </summary>
    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!isMoving)
            return;
        isMoving = false;
        movement.OnJoyEnd();
    }
}
