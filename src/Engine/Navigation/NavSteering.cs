namespace Talvane.Engine.Navigation;

/// <summary>Picks the direction in which an agent should move now, given its path and what stands about.</summary>
internal static class NavSteering
{
    private const float CornerReach = 0.15f;
    private const float LookAheadTime = 1;
    private const float LeastLookAhead = 2.5f;
    private const float BoxLookAhead = 8;
    private const float SameLevel = 2;
    private const float NearGoal = 15;
    private const float ProbeStep = 0.5f;

    // Far enough to stop at the kerb for a car in the second lane.
    private const float CrossingLookAhead = 7;
    private const float OncomingSeconds = 2.5f;
    private const float LeastOncomingSpeed = 1;

    // A tank does not give way to a pedestrian.
    private const float SmallestShareAvoided = 0.4f;

    /// <summary>
    /// Drops the corners before a goal that is close and in plain view. Keeping to cheap ground there would lead back
    /// to the kerb from every step round a car, and the agent would never arrive.
    /// </summary>
    public static void GoStraightToNearGoal(NavPath path, NavMesh mesh, int areaMask)
    {
        List<Vector3> corners = path.CornerList;
        float distance = Vector3.Distance(corners[0], corners[^1]);
        if (corners.Count == 2 || distance > NearGoal)
            return;
        for (float along = ProbeStep; along < distance; along += ProbeStep)
        {
            Vector3 probe = corners[0].MoveTowards(corners[^1], along);
            if (
                !mesh.FindNearest(probe, NavMesh.StepHeight, out Vector3 ground, areaMask)
                || !ground.XZ.IsNear(probe.XZ)
            )
                return;
        }
        corners.RemoveRange(1, corners.Count - 2);
    }

    /// <summary>Bends the path's corners round the nearest boxes that do not carve.</summary>
    public static void SkirtBoxes(NavAgent agent, NavPath path, NavMesh mesh)
    {
        foreach (NavObstacle obstacle in NavWorld.Current.Obstacles)
        {
            if (
                obstacle is not { shape: NavObstacleShape.Box, Carves: false }
                || !IsNear(obstacle, agent, BoxLookAhead)
            )
                continue;
            // One that is itself the goal, such as a bicycle to pick up, is walked up to.
            if (Vector2.Distance(obstacle.Transform.Position.XZ, path.Corners[^1].XZ) > agent.radius)
                Detour.Skirt(path, obstacle.Footprint.Grown(agent.radius + CornerReach), mesh, stopIfBlocked: false);
        }
    }

    public static Vector2 Heading(NavAgent agent, NavPath path, NavMesh mesh)
    {
        Vector3 position = agent.NextPosition;
        ReadOnlySpan<Vector3> corners = path.Corners;
        int next = 1;
        while (next < corners.Length - 1 && Vector2.Distance(corners[next].XZ, position.XZ) < CornerReach)
            next++;

        float lookAhead = MathF.Max(LeastLookAhead, agent.speed * LookAheadTime);
        Vector2 direct = (corners[next] - position).XZ.Normalized;
        var sidestep = new Sidestep(mesh, position, direct, agent.radius, lookAhead);
        Vector2 goal = corners[^1].XZ;
        foreach (NavAgent other in NavWorld.Current.Agents)
        {
            if (other != agent && other.IsSeated && other.radius >= agent.radius * SmallestShareAvoided)
                Pass(other.NextPosition, other.radius);
        }
        foreach (NavObstacle obstacle in NavWorld.Current.Obstacles)
        {
            if (obstacle.shape == NavObstacleShape.Round && IsNear(obstacle, agent, lookAhead + agent.radius))
                Pass(obstacle.Centre.WithY(position.Y), obstacle.size.X / 2);
        }
        return sidestep.Heading;

        // Whoever stands on the goal, or beyond it, is walked up to and not circled.
        void Pass(Vector3 body, float bodyRadius)
        {
            if (
                MathF.Abs(body.Y - position.Y) < SameLevel
                && Vector2.DistanceSquared(body.XZ, position.XZ) < Vector2.DistanceSquared(goal, position.XZ)
                && Vector2.Distance(body.XZ, goal) > agent.radius + bodyRadius
            )
                sidestep.Pass(body.XZ, bodyRadius);
        }
    }

    /// <summary>Whether the agent is about to cross ground that a moving box is about to sweep.</summary>
    public static bool MustGiveWay(NavAgent agent)
    {
        Vector2 from = agent.NextPosition.XZ;
        Vector2 to = from + agent.DesiredVelocity.XZ.Normalized * MathF.Min(CrossingLookAhead, agent.RemainingDistance);
        foreach (NavObstacle obstacle in NavWorld.Current.Obstacles)
        {
            Vector2 velocity = obstacle.Velocity;
            float speed = velocity.Length();
            if (speed < LeastOncomingSpeed || !IsNear(obstacle, agent, CrossingLookAhead + speed * OncomingSeconds))
                continue;
            Footprint swept = obstacle.Footprint.Swept(velocity * OncomingSeconds);
            // One who is in its way already had better get out of it.
            if (!swept.Contains(from) && swept.Grown(agent.radius).Blocks(from, to, out _))
                return true;
        }
        return false;
    }

    /// <summary>The move that takes the agent out of the agents and boxes that it overlaps.</summary>
    public static Vector2 Separation(NavAgent agent)
    {
        Vector2 push = Vector2.Zero;
        foreach (NavAgent other in NavWorld.Current.Agents)
        {
            Vector3 away = agent.NextPosition - other.NextPosition;
            float reach = agent.radius + other.radius;
            if (
                away.LengthSquared() < reach * reach
                && other.IsSeated
                && other.radius >= agent.radius * SmallestShareAvoided
            )
                push += away.XZ.Normalized * (reach - away.Length());
        }
        foreach (NavObstacle obstacle in NavWorld.Current.Obstacles)
        {
            if (obstacle.shape == NavObstacleShape.Box && IsNear(obstacle, agent, agent.radius))
                push += obstacle.Footprint.Grown(agent.radius).PushOut(agent.NextPosition.XZ) - agent.NextPosition.XZ;
        }
        return push;
    }

    // An agent's own obstacle, its rider's or its mount's, is never in its way.
    private static bool IsNear(NavObstacle obstacle, NavAgent agent, float gap) =>
        Vector2.Distance(obstacle.Centre.XZ, agent.NextPosition.XZ) < gap + obstacle.size.XZ.Length() / 2
        && obstacle.Reaches(agent.NextPosition)
        && !obstacle.Transform.IsChildOf(agent.Transform)
        && !agent.Transform.IsChildOf(obstacle.Transform);
}
