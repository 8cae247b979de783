/*
 * Moves an airplane along a spline by steering a SplineFollower rather than by simulating flight.
 * Initialize has to come first, as it fetches the follower and stores its speed as the top speed;
 * Run then hands over a path and a callback. While running, OnFrame takes rotation and speed from
 * the spline, and at the end of a path that does not loop it calls back and lets go of the path.
 */
namespace Talvane.Game.Vehicles;

/// <summary>
/// Flies an AI airplane of the air traffic along its route's spline: the follower moves it, and the pitch and speed come
/// from values on the spline's points (slot 0 x: pitch in degrees; slot 1 z: share of the top speed, 0 for all of it).
/// </summary>
public sealed class AirplaneAIController : Component, IAirplaneController
{
    private const int PitchSlot = 0;
    private const int SpeedSlot = 1;

    private SplineFollower follower = null!;
    private AirTraffic? path;
    private float maxSpeed;
    private bool isRunning;
    private Action<AirplaneAIController>? pathFinished;

    public bool IsActive => isRunning;

    public float EnginePower => follower.Enabled ? follower.speed : 0f;

    public float MaxEnginePower => maxSpeed;

    public float ForwardSpeed => EnginePower;

    public float Throttle => maxSpeed == 0f ? 0f : Maths.Clamp01(EnginePower / maxSpeed);

    public bool IsFinished => GetIsFinished();

    /// <summary>Whether the follower turns the airplane along the curve by itself.</summary>
    public bool SetOrientation
    {
        get => follower.orientToPath;
        set => follower.orientToPath = value;
    }

    public SplineFollower Follower => follower;

    public void Initialize()
    {
        follower = this.GetComponentSafe<SplineFollower>();
        follower.Enabled = false;
        // Read before OnFrame rescales the follower's speed; a later Initialize would take the
        // scaled speed for the top speed.
        maxSpeed = follower.speed;
    }

    public void Run(AirTraffic path, Action<AirplaneAIController> pathFinished)
    {
        this.path = path;
        this.pathFinished = pathFinished;
        isRunning = true;
        Spline spline = path.Spline;
        follower.spline = spline;
        follower.endBehaviour = path.IsLoop ? SplineEnd.Loop : SplineEnd.Stop;
        follower.position = 0f;
        follower.Enabled = true;
        if (spline.Points.Count > 0)
            Transform.Rotation = spline.Points[0].Transform.Rotation;
    }

    public void Pause(bool isPaused) => follower.Enabled = !isPaused;

    public void Clean()
    {
        path = null;
        pathFinished = null;
        isRunning = false;
    }

    public bool GetIsFinished()
    {
        // No path counts as finished, so this is true before Run and after Clean.
        if (path is null)
            return true;
        if (path.IsLoop || !follower.spline.Exists())
            return false;
        return follower.CurrentSegment == follower.spline.SegmentCount - 1 && follower.position == 1f;
    }

    protected override void OnFrame()
    {
        if (!isRunning)
            return;
        Spline? spline = follower.spline;
        if (IsFinished)
        {
            // The callback comes before Clean, so a Run started inside it would be wiped at once.
            // The spline was read beforehand, and the rest of the frame still poses the airplane.
            pathFinished?.Invoke(this);
            Clean();
        }
        if (!spline.Exists() || follower.CurrentSegment < 0)
            return;
        int segment = follower.CurrentSegment;
        float t = follower.SegmentPosition;
        Vector3 along = spline.Orientation(follower.position).EulerAngles;
        float pitch = spline.UserValue(segment, t, PitchSlot).X;
        Transform.Rotation = Quaternion.Euler(pitch, Positive(along.Y), Positive(along.Z));
        float factor = spline.UserValue(segment, t, SpeedSlot).Z;
        // With a top speed of 80, a factor of 0.5 gives 40, and 0 or less gives 80.
        follower.speed = factor > 0f ? factor * maxSpeed : maxSpeed;
    }

    /// <summary>
    /// Adds a single turn: -30 becomes 330, while 0 or more stays as it is.
    /// </summary>
    private static float Positive(float degrees) => degrees < 0f ? degrees + 360f : degrees;
}
