namespace Talvane.Engine.Navigation;

/// <summary>Picks the direction in which an agent should move now, given its path and what stands about.</summary>
internal static class NavSteering
{
    private const float CornerReach = 0.15f;
    private const float LookAheadTime = 1;
    private const float LeastLookAhead = 2.5f;
    private const float BoxLookAhead = 8;
    private const float SameLevel = 2;

    // A tank does not give way to a pedestrian.
    private const float SmallestShareAvoided = 0.4f;

    /// <summary>Bends the path's corners round the nearest boxes that do not carve.</summary>
    public static void SkirtBoxes(NavAgent agent, NavPath path, NavMesh mesh)
    {
        Vector3 position = agent.NextPosition;
        foreach (NavObstacle obstacle in NavWorld.Current.Obstacles)
        {
            if (obstacle.shape != NavObstacleShape.Box || obstacle.Carves)
                continue;
            float range = BoxLookAhead + obstacle.size.XZ.Length() / 2;
            if (Vector3.DistanceSquared(obstacle.Centre, position) < range * range && IsInTheWay(obstacle, agent))
                Detour.Skirt(path, obstacle.Footprint.Grown(agent.radius + CornerReach), mesh, stopIfBlocked: false);
        }
    }

    public static Vector2 Heading(NavAgent agent, NavPath path)
    {
        Vector3 position = agent.NextPosition;
        ReadOnlySpan<Vector3> corners = path.Corners;
        int next = 1;
        while (next < corners.Length - 1 && Vector2.Distance(corners[next].XZ, position.XZ) < CornerReach)
            next++;

        float lookAhead = MathF.Max(LeastLookAhead, agent.speed * LookAheadTime);
        var sidestep = new Sidestep(position.XZ, (corners[next] - position).XZ.Normalized, agent.radius, lookAhead);
        Vector2 goal = corners[^1].XZ;
        foreach (NavAgent other in NavWorld.Current.Agents)
        {
            if (other != agent && other.IsSeated && other.radius >= agent.radius * SmallestShareAvoided)
                Pass(other.NextPosition, other.radius);
        }
        foreach (NavObstacle obstacle in NavWorld.Current.Obstacles)
        {
            if (obstacle.shape == NavObstacleShape.Round && IsInTheWay(obstacle, agent))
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

    /// <summary>The move that takes the agent out of the others it overlaps.</summary>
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
        return push;
    }

    private static bool IsInTheWay(NavObstacle obstacle, NavAgent agent) =>
        obstacle.Reaches(agent.NextPosition) && obstacle.Transform != agent.Transform;
}
