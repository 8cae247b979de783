/*
 * Draws the targeting overlay for WeaponLauncher, which calls Draw from its late frame hook while
 * it is active. Marks for lockable and locked targets need both Seeker and ShowHUD, while the
 * crosshair depends on ShowCrosshair alone. World points are turned into screen points measured
 * from the top left before anything is drawn.
 */
namespace Talvane.Game.Character;

/// <summary>Draws a launcher's lock-on marks and its own crosshair over the screen.</summary>
internal sealed class LauncherSights
{
    private const float WidestMarkCosine = 0.5f;
    private const float CrosshairEasing = 0.2f;
    private const float LabelOffset = 40f;

    private static readonly Vector2 LabelSize = new(200f, 30f);

    private Vector2 crosshairPos;

    public void Draw(WeaponLauncher launcher, Camera camera, List<SceneObject> lockable, SceneObject? locked)
    {
        if (launcher.Seeker && launcher.ShowHUD)
            DrawMarks(launcher, camera, lockable, locked);
        if (!launcher.ShowCrosshair)
            return;
        // Covers a fifth of the remaining way with each draw, not each second: for an aim 100
        // pixels off it moves 20, then 16, then 12.8.
        crosshairPos = crosshairPos.LerpTo(FromTopLeft(camera, launcher.AimPoint), CrosshairEasing);
        DrawCentred(launcher.CrosshairTexture, crosshairPos);
    }

    private static void DrawMarks(
        WeaponLauncher launcher,
        Camera camera,
        List<SceneObject> lockable,
        SceneObject? locked
    )
    {
        // A cosine of 0.5 allows 60 degrees to either side, at any distance. It narrows the list
        // further only when the launcher's own AimDirection is below 0.5.
        var ahead = new SeekerCone(launcher.Transform, WidestMarkCosine, float.PositiveInfinity);
        foreach (SceneObject candidate in lockable)
        {
            if (ahead.Holds(candidate))
                DrawCentred(launcher.TargetLockOnTexture, FromTopLeft(camera, candidate.Transform.Position));
        }
        if (!locked.Exists() || !ahead.Holds(locked))
            return;

        Vector2 point = FromTopLeft(camera, locked.Transform.Position);
        DrawCentred(launcher.TargetLockedTexture, point);
        Immediate.Text(
            new Rect(point.X + LabelOffset, point.Y, LabelSize.X, LabelSize.Y),
            $"{locked.Name.Replace(Template.CopySuffix, "")} {Maths.FloorToInt(ahead.DistanceTo(locked))}m."
        );
    }

    private static Vector2 FromTopLeft(Camera camera, Vector3 point)
    {
        Vector3 onScreen = camera.WorldToScreen(point);
        // The projected Y grows upwards and the drawing Y downwards: on a screen 1080 high, 1000
        // becomes 80.
        return new Vector2(onScreen.X, Screen.Height - onScreen.Y);
    }

    private static void DrawCentred(Texture? texture, Vector2 point)
    {
        if (texture is not null)
            Immediate.Picture(Rect.Around(point, new Vector2(texture.Width, texture.Height)), texture);
    }
}
