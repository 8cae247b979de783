/*
 * Places the character again in each late frame, so it keeps its screen point when the camera or
 * screen size changes. At 1920 by 1080, the default 0.2 means pixel (384, 216).
 */
namespace Talvane.Game.Shell;

/// <summary>Pins a preview character to a point of the screen.</summary>
public sealed class MenuCharacter : Component
{
    public Camera? mainCamera;
    public Vector2 screenPositionPercent = new(0.2f, 0.2f);
    public float depth = 5f;

    public void UpdateCharacterPosition()
    {
        if (mainCamera.Exists())
            Transform.Position = mainCamera.ScreenToWorld(
                screenPositionPercent * new Vector2(Screen.Width, Screen.Height),
                depth
            );
    }

    protected override void OnStart() => mainCamera ??= Camera.Main;

    protected override void OnLateFrame() => UpdateCharacterPosition();
}
