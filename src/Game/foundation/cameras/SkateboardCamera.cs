/*
 * Keeps the camera behind the board that ConnectSkateboard hands over; until then OnEnable and
 * OnLateFrame return at once. Two nested helper objects hold the view: the outer sits on the board
 * and eases towards ViewRotation, the inner adds the player's free look. Both are turned before
 * the sphere cast and the final pose, which read them. The cast runs backwards from the orbit's
 * centre and limits how far out the camera may stand.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Foundation;

/// <summary>Rides behind a skateboard, and looks down the ramp while the board is in the air above it.</summary>
public sealed class SkateboardCamera : Component
{
    private const float BackWallOffset = 0.05f;
    private const float SlowestHeadingSpeed = 0.05f;

    public float minDistance = 1f;
    public float maxDistance = 5f;

    /// <summary>Metres a second at which the camera backs out again.</summary>
    public float changeDistanceSpeed = 15f;

    /// <summary>What blocks the camera.</summary>
    public int mask;
    public float castRadius = 0.3f;

    /// <summary>The height of the orbit's centre above the board.</summary>
    public float yOffset;

    // How far, and at what speeds, the view tilts with a jump.
    public float maxAirYDirection = 0.7f;
    public float maxYSpeed = 10f;
    public float maxSpeed = 20f;

    /// <summary>The share of the remaining turn that is made in a second.</summary>
    public float rotationSpeed = 100f;
    public GameplayCameraInputSource inputSource = null!;
    public float maxXAngle = 45f;
    public float minXAngle = -45f;

    private readonly Hit[] hits = new Hit[15];
    private Transform targetHelper = null!;
    private Transform rotator = null!;
    private Transform? target;
    private List<Collider> targetColliders = [];
    private PlayerSkateboardController skateboardController = null!;
    private Body targetRigidbody = null!;
    private float currentDistance;
    private bool padTouched;

    private Vector3 OrbitCentre => rotator.TransformPoint(Vector3.Up * yOffset);

    public void ConnectSkateboard(SceneObject skateboard)
    {
        target = skateboard.Transform;
        // Inactive colliders are listed too, so that one switched on later is still known as the
        // board's own and does not block the view.
        targetColliders = skateboard
            .GetComponentSafe<StreetVehicleModesHelper>()
            .playerStateColliders.GetAllInChildren<Collider>(includeInactive: true);
        skateboardController = skateboard.GetComponentSafe<PlayerSkateboardController>();
        targetRigidbody = skateboard.GetComponentSafe<Body>();
    }

    protected override void OnCreate()
    {
        targetHelper = new SceneObject("_AdaptiveCameraHelper_").Transform;
        rotator = new SceneObject("_Rotator_", targetHelper).Transform;
    }

    protected override void OnStart() => CameraPad.Listen(() => padTouched = true, () => padTouched = false);

    protected override void OnEnable()
    {
        if (!target.Exists())
            return;
        // Starts from the camera's present rotation, so that the view eases over instead of
        // jumping. The distance is measured last because OrbitCentre moves with both helpers.
        targetHelper.SetPose(target.Position, Transform.Rotation);
        rotator.LocalRotation = Quaternion.Identity;
        currentDistance = Vector3.Distance(OrbitCentre, Transform.Position);
    }

    protected override void OnLateFrame()
    {
        if (!target.Exists())
            return;
        float share = rotationSpeed * Clock.Delta;
        FreeLook(share);
        targetHelper.SetPose(target.Position, targetHelper.Rotation.SlerpTo(ViewRotation(target), share));
        // An obstacle pulls the camera in at once, but the way out is gradual: from 2 m, at 15 m/s
        // and a frame of 0.02 s, it reaches 2.3 m at most.
        currentDistance = MathF.Min(BlockingDistance(), currentDistance + changeDistanceSpeed * Clock.Delta);
        Transform.SetPose(rotator.TransformPoint(new Vector3(0f, yOffset, -currentDistance)), rotator.Rotation);
    }

    private void FreeLook(float returnShare)
    {
        Vector3 angles = rotator.LocalEulerAngles;
        // Folds the angle to the range around zero, so 350 becomes -10. Otherwise the clamp would
        // turn it into 45, and the return to zero would go the long way round.
        float pitch = Maths.DeltaAngle(0f, angles.X);
        float yaw = Maths.DeltaAngle(0f, angles.Y);
        rotator.LocalRotation = padTouched
            ? Quaternion.Euler(
                Maths.Clamp(pitch - inputSource.ViewY, minXAngle, maxXAngle),
                yaw + inputSource.ViewX,
                angles.Z
            )
            : Quaternion.Euler(Maths.Lerp(pitch, 0f, returnShare), Maths.Lerp(yaw, 0f, returnShare), 0f);
    }

    private Quaternion ViewRotation(Transform board)
    {
        // The view points straight down here, so world up could not fix its roll; the ramp's
        // normal does.
        if (skateboardController.IsVertJumping)
            return Quaternion.Look(Vector3.Down, skateboardController.VertNormal);

        // Slopes count for half, so that the view stays nearer to level than the board.
        Vector3 ahead = board.Forward.WithY(0.5f * board.Forward.Y) * skateboardController.Direction;
        Vector3 look = skateboardController.InAir ? AirborneLook(ahead) : ahead;
        // Doubling the height of the up vector lessens the roll: (0.6, 0.8, 0), a lean of about 37
        // degrees, becomes about 21.
        return Quaternion.Look(look.Normalized, board.Up.WithY(2f * board.Up.Y).Normalized);
    }

    private Vector3 AirborneLook(Vector3 ahead)
    {
        Vector3 velocity = targetRigidbody.Velocity;
        // Almost no level speed gives no usable heading, as at the top of a straight jump, so the
        // board's own direction stands in.
        Vector3 level = velocity.Flat.Length() >= SlowestHeadingSpeed ? velocity.Flat : ahead;
        // Falling at 5 m/s with the default limits gives -0.5 * 0.7 = -0.35; beyond 10 m/s the
        // tilt stays at 0.7 either way.
        float tilt = maxAirYDirection * Maths.Clamp(velocity.Y / maxYSpeed, -1f, 1f);
        return level.LerpTo(velocity.Normalized.WithY(tilt), velocity.Length() / maxSpeed);
    }

    private float BlockingDistance()
    {
        float slack = BackWallOffset - castRadius;
        // With a radius of 0.3 the slack is -0.25, so the cast reaches 4.75 m and a free path
        // gives back 5. A hit at 3 gives 3.25, which is 0.05 short of a wall met head-on.
        float nearest = maxDistance + slack;
        int count = PhysicsQuery.SphereCastAll(
            OrbitCentre,
            castRadius,
            -rotator.Forward,
            hits,
            nearest,
            mask,
            Triggers.Ignore
        );
        foreach (Hit hit in hits.AsSpan(0, count))
        {
            if (!targetColliders.Contains(hit.Collider))
                nearest = MathF.Min(nearest, hit.Distance);
        }
        // The minimum wins even over a nearer obstacle.
        return MathF.Max(nearest - slack, minDistance);
    }
}
