namespace Talvane.Game.Vehicles;

/// <summary>Remembers the vertical ramp that a skateboard last touched, and what a jump from it would be.</summary>
public sealed class RampTracker : Component
{
    // How near to the plane of the face, and how far from it, the board may fly.
    public float minVertOffset = 0.2f;
    public float maxVertOffset = 0.5f;

    /// <summary>A board that heads into the face this fast must be at <see cref="minVertY"/> to jump straight up.</summary>
    public float maxSpeed = 25f;
    public float minVertY;

    private Body _rigidbody = null!;
    private Transform? helperTransform;
    private VertRamp? ramp;
    private Collider? _collider;

    public bool RampTracked => ramp.Exists();

    /// <summary>On the coping, facing away from the ramp.</summary>
    private Transform Coping => helperTransform ??= new SceneObject("_RampTrackerHelper_").Transform;

    public void MarkHit(WheelHit hit)
    {
        if (hit.Collider == _collider)
            return;
        _collider = hit.Collider;
        ramp = _collider.Get<VertRamp>();
    }

    public void Clear() => (ramp, _collider) = (null, null);

    /// <summary>Whether the board is above the coping of a tracked ramp.</summary>
    public bool IsAboveRamp() => ramp.Exists() && Transform.Position.Y > ramp.TranslateCopingPosition().Y;

    public VertJumpData ResolveJump()
    {
        if (!ramp.Exists())
            return default;
        Vector3 normal = ramp.TranslateVertNormal();
        if (normal == Vector3.Zero)
            return default;

        Coping.SetPose(ramp.TranslateCopingPosition(), Quaternion.Look(normal));
        Vector3 velocity = _rigidbody.Velocity;
        float haste = -Vector3.Dot(velocity, normal) / maxSpeed;
        float threshold = Maths.Lerp(ramp.TranslateMinVertY(), ramp.TranslateVertY(minVertY), haste);
        Vector3 direction = velocity.ProjectOnPlane(normal).Normalized;
        return new VertJumpData(Transform.Position.Y > threshold, normal, direction, ramp.rampData.isCorner);
    }

    /// <summary>The nearest place from which the board would drop back into the ramp that it jumped from.</summary>
    public Vector3 GetVertAirPosition()
    {
        Vector3 local = Coping.InverseTransformPoint(Transform.Position);
        return Coping.TransformPoint(local with { Z = Maths.Clamp(local.Z, minVertOffset, maxVertOffset) });
    }

    protected override void OnCreate() => _rigidbody = this.GetComponentSafe<Body>();

    protected override void OnDestroy() => helperTransform.OrNull()?.Owner.Destroy();
}
