/*
 * Lets a ring of agents cross a walled yard all at once and checks that they reach their goals
 * without entering walls, the parked box or each other, while one more agent is sent into a pen
 * with no way in. Play builds the ground first and then the agents. Its local Watch runs during
 * both timed waits and keeps the smallest gap seen, which is judged at the end.
 */
using Talvane.Content.Animation;
using Talvane.Content.People;

namespace Talvane.Playtest;

/// <summary>Agents cross the yard round walls, a parked box and each other; one is sent into a closed pen.</summary>
public static class AgentsCase
{
    private const int Crowd = 12;
    private const float CircleRadius = 12f;

    /// <summary>
    /// The last four boxes join into the closed pen, from 15 to 20.5 in X and from -3 to 3 in Z.
    /// </summary>
    private static readonly Bounds[] Walls =
    [
        new(new(-6f, 0f, -4f), new(-5f, 2f, 3f)),
        new(new(2f, 0f, 5f), new(8f, 2f, 6f)),
        new(new(15f, 0f, -3f), new(15.5f, 2f, 3f)),
        new(new(20f, 0f, -3f), new(20.5f, 2f, 3f)),
        new(new(15f, 0f, -3f), new(20.5f, 2f, -2.5f)),
        new(new(15f, 0f, 2.5f), new(20.5f, 2f, 3f)),
    ];

    private static readonly Bounds Parked = new(new(3f, 0f, -6f), new(5f, 1.5f, -1.5f));

    public static void Play(Scenario scenario)
    {
        Yard.Open(scenario);
        BuildGround();
        NavAgent[] crowd = [.. Enumerable.Range(0, Crowd).Select(CrossingAgent)];
        // Its goal lies inside the pen, so no full path can exist.
        NavAgent shutOut = Agent(Gangsters.All[0], from: new(17f, 0f, -12f), to: new(16.5f, 0f, 0f));

        Yard.Watch(Vector3.Right * 3f, new Vector3(0f, 17f, -14f));

        float closest = float.MaxValue;
        // Does two jobs at each call: it updates the smallest gap and answers whether everyone is
        // outside the boxes. Positions are tested 1 m up, within the height of the walls and of
        // the 1.5 m parked box.
        bool Watch()
        {
            closest = MathF.Min(closest, ClosestPair(crowd));
            return !crowd.Any(agent =>
                Walls.Append(Parked).Any(wall => wall.Contains(agent.Transform.Position + Vector3.Up))
            );
        }

        scenario.Throughout(4.5f, "no agent is inside anything", Watch);
        Yard.Shot(scenario, "agents", Vector3.Right * 3f, new Vector3(0f, 17f, -14f));
        scenario.Throughout(10f, "no agent is inside anything", Watch);
        scenario.Check(
            "all have crossed",
            crowd.All(agent => Vector3.Distance(agent.Transform.Position, agent.Destination) < 0.5f)
        );
        scenario.Check("none walked through another", closest > 0.55f, closest);
        scenario.Figure("agents_closest_m", closest);

        scenario.CheckEqual("the path into the pen", NavPathStatus.Partial, shutOut.PathStatus);
        // The expected spot is 0.4 m outside the pen's wall at X = 15, on the side nearest the
        // goal.
        float miss = Vector3.Distance(shutOut.Transform.Position, new Vector3(14.6f, 0f, 0f));
        scenario.Check("its agent stands at the nearest point", miss < 0.4f && shutOut.Velocity == Vector3.Zero, miss);
    }

    private static void BuildGround()
    {
        var builder = new NavMeshBuilder();
        builder.AddSurface([new(-30f, -30f), new(30f, -30f), new(30f, 30f), new(-30f, 30f)], height: 0f);
        foreach (Bounds wall in Walls)
        {
            Yard.Block(wall.Center, wall.Size, Yard.Brick);
            builder.AddObstacle(wall.Center.XZ, wall.Size.XZ);
        }
        new SceneObject("Ground").Add(new NavSurface { mesh = builder.Build() });
        // The parked box is left out of the mesh and carries a NavObstacle instead, so agents meet
        // both kinds of barrier.
        Yard.Block(Parked.Center, Parked.Size, Yard.Signal).Owner.Add(new NavObstacle { size = Parked.Size });
    }

    private static NavAgent CrossingAgent(int index)
    {
        // Spreads the agents evenly round the circle, each heading for the opposite point, so
        // their straight lines all meet in the middle. Index 0 starts at Z = 12 and goes to -12;
        // index 6 does the reverse.
        Vector3 start = Quaternion.Euler(0f, 360f * index / Crowd, 0f) * Vector3.Forward * CircleRadius;
        return Agent(Civilians.All[index], start, -start);
    }

    private static NavAgent Agent(HumanLook look, Vector3 from, Vector3 to)
    {
        var human = new SceneObject(look.Name);
        human.Transform.Position = from;
        look.AddTo(human, HumanRig.AddBones(human));
        NavAgent agent = human.Add(new NavAgent { speed = 2.5f });
        agent.Destination = to;
        return agent;
    }

    /// <summary>
    /// Pairs each agent only with those before it, so none is compared with itself and 12 agents
    /// give 66 pairs. Min throws on an empty sequence, so at least two are needed.
    /// </summary>
    private static float ClosestPair(NavAgent[] crowd) =>
        crowd
            .SelectMany(
                (agent, i) =>
                    crowd.Take(i).Select(other => Vector3.Distance(agent.Transform.Position, other.Transform.Position))
            )
            .Min();
}
