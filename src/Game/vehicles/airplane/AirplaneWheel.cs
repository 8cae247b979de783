namespace Talvane.Game.Vehicles;

/// <summary>One wheel of an airplane's gear, which tells whether it stands on the ground.</summary>
public sealed class AirplaneWheel : Component
{
    private const float GroundReach = 1f;

    [RunTime]
    public int layer;

    [RunTime]
    public Collider? Collider;

    [RunTime]
    public Wheel? WheelCollider;

    public bool IsGrounded => !PhysicsUtils.IsValidPosition(Transform.Position, GroundReach, layer);

    protected override void OnCreate()
    {
        layer = 1 << Layers.Ground;
        Collider = Get<Collider>();
        WheelCollider = Get<Wheel>();
    }
}
