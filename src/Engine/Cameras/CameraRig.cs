namespace Talvane.Engine.Cameras;

/// <summary>
/// The parent of the camera: after everything else in the frame it places itself about its anchor as the active motor
/// says, pulled in by fixed things in between. Turning its transform from outside turns the view.
/// </summary>
public sealed class CameraRig : Component
{
    private const float MostRiseLag = 0.4f;

    // When a wall has pulled the camera in, it stops this short of it so that the next cast starts in the open.
    private const float WallGap = 0.02f;

    /// <summary>The camera that the rig carries; it is made the rig's child when the rig is enabled.</summary>
    public Camera? camera;
    public Transform? anchor;

    /// <summary>Left unset, it is looked for on this object and below it.</summary>
    public ICameraInputSource? inputSource;

    /// <summary>Walls and ground: the camera never passes these, however near to the anchor that brings it.</summary>
    public int solidLayers;

    /// <summary>Lesser things, which pull the camera in no nearer than <see cref="minCollisionDistance"/>.</summary>
    public int collisionLayers;
    public float minCollisionDistance = 1;
    public float collisionRadius = 0.22f;

    /// <summary>Seconds in which the camera backs out again, and eases between two motors' framings.</summary>
    public float recoveryTime = 0.25f;

    /// <summary>Seconds over which the anchor's rises and falls are smoothed, so that kerbs do not jolt the view.</summary>
    public float riseTime = 0.07f;

    private readonly Hit[] hits = new Hit[16];
    private CameraMotor? activeMotor;
    private CameraShot shot;
    private Quaternion? lastRotation;
    private float anchorHeight;
    private float boomLength;
    private bool cut;

    /// <summary>Raised once the camera stands where it is drawn from in this frame.</summary>
    public event Action? Placed;

    /// <summary>The first motor on the object until another is activated.</summary>
    public CameraMotor? ActiveMotor => activeMotor ??= Get<CameraMotor>();

    internal Vector2 LookInput =>
        inputSource is { IsEnabled: true, IsViewingActivated: true } input ? new(input.ViewX, input.ViewY) : default;

    public T? GetMotor<T>(string motorName)
        where T : CameraMotor => GetAll<T>().FirstOrDefault(motor => motor.motorName == motorName);

    /// <summary>Hands the view to a motor; nothing happens when that one already has it.</summary>
    public void Activate(CameraMotor motor)
    {
        if (motor == ActiveMotor)
            return;
        cut |= motor.cuts || ActiveMotor is { cuts: true };
        activeMotor = motor;
        motor.Begin(shot);
    }

    /// <summary>Takes up the active motor's framing without waiting for the end of the frame.</summary>
    public void PlaceNow() => Place(delta: 0);

    /// <summary>The share of the remaining way that an ease with this time constant covers in a frame.</summary>
    internal static float Easing(float time, float delta) => time > 0 ? 1 - MathF.Exp(-delta / time) : 1;

    protected override void OnEnable()
    {
        inputSource ??= GetInChildren<ICameraInputSource>();
        if (camera.Exists() && !camera.Transform.IsChildOf(Transform))
            camera.Transform.SetParent(Transform, keepWorldPose: false);
        lastRotation = null;
        cut = true;
        World.Local<Rigs>().Enabled.Add(this);
    }

    protected override void OnDisable() => World.Local<Rigs>().Enabled.Remove(this);

    private void Place(float delta)
    {
        if (!anchor.Exists() || ActiveMotor is not { } motor)
            return;
        AdoptOutsideTurn();
        CameraShot wanted = motor.Frame(this, shot, delta);
        float ease = cut || motor is TransitionMotor ? 1 : Easing(recoveryTime, delta);
        shot = new CameraShot(
            Maths.Repeat(wanted.Yaw, 360),
            wanted.Pitch,
            shot.Offset.LerpTo(wanted.Offset, ease),
            Maths.Lerp(shot.Distance, wanted.Distance, ease)
        );

        Quaternion rotation = shot.Rotation;
        Vector3 pivot = Pivot(anchor.Position, delta);
        Vector3 back = rotation * Vector3.Back;
        Transform.Position = pivot + back * Boom(pivot, back, delta);
        Transform.Rotation = rotation;
        lastRotation = Transform.Rotation;
        cut = false;
        Placed?.Invoke();
    }

    private void AdoptOutsideTurn()
    {
        if (Transform.Rotation == lastRotation)
            return;
        Vector3 angles = Transform.Rotation.EulerAngles;
        shot = shot with { Yaw = angles.Y, Pitch = Maths.DeltaAngle(0, angles.X) };
    }

    private Vector3 Pivot(Vector3 anchorPosition, float delta)
    {
        float lag = cut ? 0 : (anchorHeight - anchorPosition.Y) * (1 - Easing(riseTime, delta));
        lag = Math.Clamp(lag, -MostRiseLag, MostRiseLag);
        anchorHeight = anchorPosition.Y + lag;

        // Up first and then sideways, so that a wall beside the shoulder does not lower the view as well.
        Vector3 raised = Reach(anchorPosition, Vector3.Up * (shot.Offset.Y + lag));
        return Reach(raised, Quaternion.Euler(0, shot.Yaw, 0) * shot.Offset.Flat);
    }

    private Vector3 Reach(Vector3 from, Vector3 offset) =>
        from + offset.Normalized * Clearance(from, offset.Normalized, offset.Length(), solidLayers);

    // Walls pull the camera in at once and let it out slowly; lesser things pass without a jump.
    private float Boom(Vector3 pivot, Vector3 back, float delta)
    {
        const float PullInTime = 0.06f;
        float open = Clearance(pivot, back, shot.Distance, solidLayers);
        float wanted = MathF.Min(open, MathF.Max(minCollisionDistance, Clearance(pivot, back, open, collisionLayers)));
        float ease = cut ? 1 : Easing(wanted < boomLength ? PullInTime : recoveryTime, delta);
        return boomLength = MathF.Min(open, Maths.Lerp(boomLength, wanted, ease));
    }

    private float Clearance(Vector3 from, Vector3 direction, float length, int layers)
    {
        if (length <= 0 || layers == 0)
            return length;
        int count = PhysicsQuery.SphereCastAll(from, collisionRadius, direction, hits, length, layers, Triggers.Ignore);
        length = MathF.Min(length, NearestFixed(count) - WallGap);

        // The sphere cannot tell how far it may go in what it starts in, such as the ground under a fallen body.
        count = PhysicsQuery.RaycastAll(from, direction, hits, length + collisionRadius, layers, Triggers.Ignore);
        return MathF.Max(0, MathF.Min(length, NearestFixed(count) - collisionRadius));
    }

    // Loose bodies, the anchor's own among them, would make the view jump whenever one tumbled past.
    private float NearestFixed(int count)
    {
        float nearest = float.PositiveInfinity;
        foreach (Hit hit in hits.AsSpan(0, count))
        {
            if (hit.Distance > 0 && !hit.Collider.Body.Exists())
                nearest = MathF.Min(nearest, hit.Distance);
        }
        return nearest;
    }

    private sealed class Rigs
    {
        public Rigs() => FrameLoop.Add(FramePhase.Cameras, PlaceAll);

        public List<CameraRig> Enabled { get; } = [];

        private void PlaceAll()
        {
            foreach (CameraRig rig in Enabled)
                rig.Place(Clock.Delta);
        }
    }
}
