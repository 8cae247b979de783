/*
 * Keeps the camera and icon over the player and shows at most one of five quest marks. The Show
 * methods pass through ShowMark, which stores the position in currentPoint, and FindQuestion later
 * flies the camera there and back. While findLocation is set, OnStep leaves the camera to that
 * flight but still moves the icon.
 */
namespace Talvane.Game.Shell;

/// <summary>The mini-game's minimap: a camera over the player, and the marks of the current quest.</summary>
public sealed class MG_MiniMapController : Component
{
    private const float FlySeconds = 1f;
    private const float HighlightSeconds = 0.8f;

    public Transform playerIcon = null!;
    public Transform miniMapCamera = null!;
    public Transform player = null!;
    public SceneObject exclamationMark = null!;
    public SceneObject questionMask = null!;
    public SceneObject starMask = null!;
    public SceneObject collectZone = null!;
    public SceneObject defeatZone = null!;
    public SceneObject fx = null!;

    [RunTime]
    public Vector3 currentPoint;

    /// <summary>Set while the camera flies to the mark and back.</summary>
    [RunTime]
    public bool findLocation;

    public void HideMask()
    {
        collectZone.SetActive(false);
        defeatZone.SetActive(false);
        exclamationMark.SetActive(false);
        questionMask.SetActive(false);
        starMask.SetActive(false);
    }

    public void ShowExclamationMask(Vector3 pos) => ShowMark(exclamationMark, pos);

    public void ShowQuestionMask(Vector3 pos) => ShowMark(questionMask, pos);

    public void ShowStarMask(Vector3 pos) => ShowMark(starMask, pos);

    public void ShowCollectZone(List<Transform> points)
    {
        HideMask();
        // Leaves every mark hidden for an empty list, and keeps the division below from dividing
        // by zero.
        if (points.Count == 0)
            return;
        Vector3 mean = Vector3.Zero;
        foreach (Transform point in points)
            mean += point.Position;
        // The zone sits at the average position: points at x 2 and x 6 put it at x 4.
        mean /= points.Count;
        ShowMark(collectZone, mean);
    }

    /// <summary>Flies the camera to the current mark, lights it a moment, and flies back.</summary>
    public void FindQuestion()
    {
        // A second press during a flight is ignored, so two routines never pull at the camera
        // together.
        if (findLocation)
            return;
        findLocation = true;
        StartRoutine(Fly(player.Position));
    }

    private IEnumerator<Wait> Fly(Vector3 home)
    {
        // Only the ground position is tweened; the camera keeps this height both ways, or it would
        // drop to the mark's level.
        float height = miniMapCamera.Position.Y;
        yield return Wait.For(miniMapCamera.TweenPosition(currentPoint.WithY(height), FlySeconds));
        fx.Transform.Position = currentPoint.WithY(fx.Transform.Position.Y);
        fx.SetActive(true);
        yield return Wait.Seconds(HighlightSeconds);
        fx.SetActive(false);
        // Home is where the player stood at the start of the flight. If they have walked on, the
        // next OnStep moves the camera over them.
        yield return Wait.For(miniMapCamera.TweenPosition(home.WithY(height), FlySeconds));
        findLocation = false;
    }

    protected override void OnStep()
    {
        Vector3 at = player.Position;
        playerIcon.Position = at.WithY(playerIcon.Position.Y);
        playerIcon.Rotation = Quaternion.Euler(90f, player.EulerAngles.Y, 0f);
        if (!findLocation)
            miniMapCamera.Position = at.WithY(miniMapCamera.Position.Y);
    }

    private void ShowMark(SceneObject mark, Vector3 pos)
    {
        // Clears the other marks first, so the new one replaces the last.
        HideMask();
        // Each mark keeps its own height, and so does currentPoint, which is read back from it.
        mark.Transform.Position = pos.WithY(mark.Transform.Position.Y);
        mark.SetActive(true);
        currentPoint = mark.Transform.Position;
    }
}
