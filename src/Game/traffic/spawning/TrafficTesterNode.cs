/*
 * The tester resets and activates each box, the trigger callback then sets flags as things enter,
 * and the tester reads the flags at the end of the test. They outlast deactivation, so a box that
 * has switched itself off still counts.
 */
namespace Talvane.Game.Traffic;

/// <summary>One trigger box of the <see cref="TrafficTester"/>, which notes what it meets.</summary>
public sealed class TrafficTesterNode : Component, ITriggerListener
{
    private const float MovingVehicleTreshold = 2f;

    public int layerMask = 1 << Layers.Impact | 1 << Layers.Player | 1 << Layers.Enemy;

    private readonly HashSet<Transform> checkedTransforms = [];

    public bool HitObstacle { get; private set; }
    public bool HitVehicle { get; private set; }
    public bool HitMovingVehicle { get; private set; }

    public void ResetStates()
    {
        HitObstacle = HitVehicle = HitMovingVehicle = false;
        checkedTransforms.Clear();
    }

    /// <summary>Rules out this node and the one just downstream of it.</summary>
    public void FakeMovingVehicleHit()
    {
        // The tester rejects a box for its own obstacle flag, and the box downstream for this
        // one's moving vehicle flag.
        HitObstacle = HitVehicle = HitMovingVehicle = true;
        Owner.SetActive(false);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (HitMovingVehicle || (layerMask & 1 << other.Owner.Layer) == 0)
            return;
        HitObstacle = true;
        if (WhoIs.Resolve(other, WhoIs.Entities.Vehicle, checkedTransforms).transform is not { } vehicle)
            return;
        HitVehicle = true;
        // A vehicle without a Body compares as null and counts as standing, as does one at exactly
        // 2.
        if (vehicle.Get<Body>()?.Velocity.Length() > MovingVehicleTreshold)
            FakeMovingVehicleHit();
    }
}
