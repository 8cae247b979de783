using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Rides on one car of the traffic and reports its waits, its strays from the lane and its crashes.</summary>
public sealed class TripRecorder(TrafficWatch watch, RoadSeeker seeker) : Component, ICollisionListener
{
    /// <summary>How far into a street a car may still be straightening up after a turn.</summary>
    private const float SettlingDistance = 15f;

    /// <summary>How far a car is given to find its lane again after a detour or a knock.</summary>
    private const float RecoveryDistance = 60f;
    private const float KnockDownSpeed = 5f;

    private TrafficRoute lane = seeker.Route;
    private bool wasFollowingLane = true;
    private float travelled;
    private float recoveredAt;
    private float detourEndsAt;
    private float waited;

    private bool IsInTraffic => Require<VehicleModesHandler>().mode == VehicleMode.AI;

    private bool IsOnDetour => travelled < detourEndsAt;

    public static string Describe(SceneNode node) =>
        $"{node.Owner.Name} at {node.Transform.Position:0} after {Clock.Time:0} s";

    public void OnCollisionEnter(Collision collision)
    {
        int layer = collision.Collider.Owner.Layer;
        if (layer == Layers.Ground || !IsInTraffic)
            return;
        recoveredAt = travelled + RecoveryDistance;
        if (layer == Layers.Enemy && collision.RelativeVelocity.Length() > KnockDownSpeed)
            watch.PeopleHit.Add(collision.Owner);
        if (layer is not (Layers.Impact or Layers.Climbable))
            return;
        // The hero and people on bicycles and boards heed no right of way, and of two cars only one reports.
        VehicleComponents? other = collision.Owner.Get<VehicleComponents>();
        if (other is not null && (other.Owner.Tag != Tags.Vehicle || other.driver.CompareTagSafe(Tags.Player)))
            return;
        TripRecorder? rival = other?.Get<TripRecorder>();
        if (rival is { IsInTraffic: true } && rival.Id < Id)
            return;
        if (IsOnDetour || rival?.IsOnDetour == true)
            watch.DetourScrapes++;
        else
            watch.Collisions.Add($"{Describe(this)} with {collision.Owner.Name}");
    }

    protected override void OnStep()
    {
        if (!IsInTraffic)
            return;
        float speed = Require<Body>().Velocity.Length();
        waited = speed < StuckSensor.StuckSpeed ? waited + Clock.Step : 0f;
        watch.LongestWait.Note(waited, this);

        if (wasFollowingLane && !seeker.Enabled)
            watch.Detours++;
        wasFollowingLane = seeker.Enabled;
        travelled += speed * Clock.Step;
        if (!seeker.Enabled)
            recoveredAt = detourEndsAt = travelled + RecoveryDistance;
        if (travelled >= recoveredAt)
            NoteLane();
    }

    private void NoteLane()
    {
        bool isStreet = seeker.Route.offset != 0f;
        if (isStreet && seeker.Route != lane)
            watch.JunctionsCrossed++;
        lane = seeker.Route;
        bool isSettled = isStreet && seeker.GetSeekPosition() > SettlingDistance;
        (isSettled ? watch.LaneError : watch.TurnError).Note(MathF.Abs(seeker.GetSegmentRemainDistance().X), this);
    }
}
