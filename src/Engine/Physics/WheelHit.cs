namespace Talvane.Engine.Physics;

/// <summary>Where a wheel touches the ground. In the air it is the default value, with a zero normal.</summary>
/// <param name="ForwardSlip">0 when rolling, towards 1 when spinning forward, towards -1 when locked at speed.</param>
/// <param name="SidewaysSlip">0 when tracking, towards 1 or -1 when sliding to the right or left.</param>
public readonly record struct WheelHit(
    Vector3 Point,
    Vector3 Normal,
    Collider Collider,
    float ForwardSlip = 0f,
    float SidewaysSlip = 0f
);
