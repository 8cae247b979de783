/*
 * Picks destinations for the navigation agent, which does the moving. OnFrame either keeps the
 * destination near the player or, when the agent no longer wants to move, takes a new random
 * point. The agent is enabled while this component is, and the obstacle while it is not, so
 * subclasses that override these methods must call the base.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Vehicles;

/// <summary>Moves a street vehicle with its navigation agent, from one random point to the next or after the player.</summary>
public abstract class AIStreetVehicleController : Component, IFollowingVehicle
{
    private const float RetargetDistance = 0.5f;
    private const float ArrivedSpeed = 0.1f;

    private NavObstacle obstacle = null!;

    public bool FollowingPlayer { get; private set; }

    protected NavAgent agent { get; private set; } = null!;

    public void SetFollowingPlayer(bool following)
    {
        // Without a new target the agent would still head for the player's last position. An
        // inactive vehicle needs none, since OnEnable picks one.
        if (FollowingPlayer && !following && IsActiveAndEnabled)
            Wander();
        FollowingPlayer = following;
    }

    protected override void OnCreate()
    {
        agent = this.GetComponentSafe<NavAgent>();
        obstacle = this.GetComponentSafe<NavObstacle>();
    }

    protected override void OnEnable()
    {
        // The obstacle goes first, so that the agent does not start inside the vehicle's own
        // obstacle.
        obstacle.Enabled = false;
        agent.Enabled = true;
        Wander();
    }

    protected override void OnDisable()
    {
        agent.Enabled = false;
        obstacle.Enabled = true;
        FollowingPlayer = false;
    }

    protected override void OnFrame()
    {
        if (FollowingPlayer)
            Follow(ServiceLocator.GetPlayerModel().Transform.Position);
        else if (agent.DesiredVelocity.Length() < ArrivedSpeed)
            Wander();
    }

    private void Follow(Vector3 player)
    {
        // The path is asked for again only after the player has moved more than half a metre from
        // the current destination.
        if (Vector3.Distance(agent.Destination, player) > RetargetDistance)
            agent.Destination = player;
    }

    private void Wander()
    {
        // If no point is found the old destination stays, and a standing vehicle tries again in
        // the next frame.
        if (ServiceLocator.Require<RandomPositionFinder>().GetRandomTargetPoint(Transform) is { } point)
            agent.Destination = point;
    }
}
