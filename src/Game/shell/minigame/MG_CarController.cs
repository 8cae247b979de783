/*
 * Moves a car along the points given by SetPath, turning it smoothly towards the next one and
 * spinning its wheels as it goes. OnFrame does nothing while the path is empty or completed.
 * SetPath restarts the drive from the first point, and HasCompletedPath tells when it is over.
 */
namespace Talvane.Game.Shell;

/// <summary>Drives a mini-game car from point to point of its path, and then stops, done.</summary>
public sealed class MG_CarController : Component
{
    private const float TurnRate = 5f;
    private const float Reached = 0.1f;

    public float speed = 5f;

    /// <summary>Degrees that each wheel turns in a frame.</summary>
    public float speedWheel;
    public List<Transform> wheels = [];

    [RunTime]
    public List<Transform> pathPoints = [];

    [RunTime]
    public int currentPointIndex;

    [RunTime]
    public bool pathCompleted;

    public void SetPath(MG_PathController pathController)
    {
        // This is the path's own list, not a copy, so changing it here would change the route for
        // other cars.
        pathPoints = pathController.GetPathPoints();
        currentPointIndex = 0;
        pathCompleted = false;
    }

    public bool HasCompletedPath() => pathCompleted;

    /// <summary>Takes the last four children as the wheels.</summary>
    public void FetchLastFourChildren()
    {
        wheels.Clear();
        int count = Transform.ChildCount;
        if (count == 0)
        {
            Log.Info("This object has no children.");
            return;
        }
        // Six children give indices 2 to 5; with fewer than four, Max starts at 0 and takes them
        // all.
        for (int i = Math.Max(0, count - 4); i < count; i++)
            wheels.Add(Transform.GetChild(i));
    }

    protected override void OnFrame()
    {
        if (pathCompleted || pathPoints.Count == 0)
            return;
        Vector3 target = pathPoints[currentPointIndex].Position;
        Vector3 heading = (target - Transform.Position).Normalized;
        Transform.Position = Transform.Position.MoveTowards(target, speed * Clock.Delta);
        // The heading is zero when the car already stands on the point, which gives no direction
        // to look in.
        if (heading != Vector3.Zero)
            Transform.Rotation = Transform.Rotation.SlerpTo(Quaternion.Look(heading), Clock.Delta * TurnRate);
        foreach (Transform wheel in wheels)
            wheel.LocalRotation *= Quaternion.Euler(speedWheel, 0f, 0f);
        // The index advances only within reach. With three points it goes from 0 to 3, and 3 ends
        // the path before it is used as an index.
        if (Vector3.Distance(Transform.Position, target) < Reached && ++currentPointIndex >= pathPoints.Count)
            pathCompleted = true;
    }
}
