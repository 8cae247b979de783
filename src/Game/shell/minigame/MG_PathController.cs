namespace Talvane.Game.Shell;

/// <summary>A route for the mini-game's cars, point by point in driving order.</summary>
public sealed class MG_PathController : Component
{
    public List<Transform> pathPoints = [];
    public Color gizmoColor = new(0f, 1f, 1f, 1f);
    public float pointRadius = 0.2f;

    public List<Transform> GetPathPoints() => pathPoints;
}
