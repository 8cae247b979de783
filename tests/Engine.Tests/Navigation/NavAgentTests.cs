/*
 * Moves NavAgent over small pieces of ground, with walls, obstacles and other agents in its way. A
 * test takes a builder from Plans, and AgentOn turns it into a surface with an agent at West. The
 * test then sets a goal and runs frames. An agent moves its own transform unless updatePosition is
 * off, in which case it only offers DesiredVelocity for the test to apply.
 */
namespace Talvane.Engine.Tests.Navigation;

public sealed class NavAgentTests : WorldTest
{
    /// <summary>
    /// West and East are 20 m apart on one line, so an unhindered path measures 20.
    /// </summary>
    private static readonly Vector3 West = new(-10, 0, 2);
    private static readonly Vector3 East = new(10, 0, 2);

    [Fact]
    public void ADrivingAgentGivenItsGoalEveryFrameRoundsAWallAndStopsThere()
    {
        NavMeshBuilder builder = Plans.YardWithRoad();
        // The wall reaches from z = -12 to 12 in a yard that reaches from -20 to 20, so there is a
        // way round at both ends.
        builder.AddObstacle(Vector2.Zero, new Vector2(1, 24));
        NavAgent agent = AgentOn(builder);

        for (int frame = 0; frame < 750; frame++)
        {
            // Repeating the same goal must not cost the agent its progress or keep it from coming
            // to rest.
            agent.Destination = East;
            RunFrames();
        }

        Assert.InRange(Vector3.Distance(agent.Transform.Position, East), 0, agent.stoppingDistance);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void APlanningAgentHoldsTheStickOverUntilTheStoppingDistance()
    {
        NavAgent agent = AgentOn(Plans.Yard());
        (agent.updatePosition, agent.speed, agent.stoppingDistance) = (false, 0.5f, 1);
        Assert.Equal(Vector3.Zero, agent.DesiredVelocity);

        agent.Destination = East;
        // A second with a goal set leaves the transform at West, since this agent plans without
        // moving.
        RunSeconds(1);
        Assert.Equal(West, agent.Transform.Position);

        while (agent.RemainingDistance > 1)
        {
            // Full speed is asked for right up to the stopping distance, with no slowing before
            // it. Each pass covers 0.5 * 0.3 = 0.15 m.
            Assert.Equal(0.5f, agent.DesiredVelocity.X, 0.001f);
            agent.Transform.Position += agent.DesiredVelocity * 0.3f;
            RunFrames();
        }
        Assert.Equal(Vector3.Zero, agent.DesiredVelocity);
        Assert.True(agent.HasPath);
    }

    [Fact]
    public void AnAgentAvoidsDearGroundUnlessItIsFreeToIt()
    {
        NavAgent agent = AgentOn(Plans.YardWithRoad());

        agent.SetDestination(East);
        // Round the road's north corners: 6.403 m to (-5, 6), 10 m across and 6.403 m down again.
        // Going straight is shorter but has 10 m of road at cost 5.
        Assert.Equal(22.81f, agent.RemainingDistance, 0.01f);

        agent.ResetPath();
        // With the road free, the straight 20 m win.
        agent.SetAreaCost(Plans.Road, 0);
        agent.SetDestination(East);
        Assert.Equal(20, agent.RemainingDistance, 0.01f);
    }

    [Fact]
    public void AgentsWhoMeetHeadOnPassEachOther()
    {
        NavAgent first = AgentOn(Plans.Yard());
        NavAgent second = Spawn(new NavAgent(), East);
        (first.Destination, second.Destination) = (East, West);

        for (int frame = 0; frame < 480; frame++)
        {
            RunFrames();
            // Checked in each frame, because passing through each other would not show in the
            // final positions.
            Assert.True(Vector3.Distance(first.Transform.Position, second.Transform.Position) > 0.75f);
        }
        Assert.InRange(first.RemainingDistance + second.RemainingDistance, 0, 0.6f);
    }

    [Theory]
    [InlineData(false, NavObstacleShape.Box, 3)]
    [InlineData(true, NavObstacleShape.Box, 3)]
    [InlineData(false, NavObstacleShape.Round, 0.5f)]
    public void AnAgentGoesRoundAnObstacle(bool carves, NavObstacleShape shape, float halfLength)
    {
        NavAgent agent = AgentOn(Plans.Yard());
        // A half length of 3 puts a box 6 m long across the straight line; 0.5 gives a round
        // footprint 1 m wide.
        var size = new Vector3(1, 2, 2 * halfLength);
        Spawn(
            new NavObstacle
            {
                shape = shape,
                size = size,
                Carves = carves,
            },
            new Vector3(0, 0, 2)
        );
        agent.Destination = East;

        for (int frame = 0; frame < 540; frame++)
        {
            RunFrames();
            Assert.False(Bounds.Around(new(0, 0, 2), size + new Vector3(0.5f)).Contains(agent.Transform.Position));
        }
        Assert.InRange(Vector3.Distance(agent.Transform.Position, East), 0, 0.3f);
    }

    [Fact]
    public void CarvingTakesGroundOutOfQueriesWhileItLasts()
    {
        AgentOn(Plans.Yard());
        // At 50 m long it spans the 40 m yard and splits it in two once it carves.
        NavObstacle barrier = Spawn(new NavObstacle { size = new(4, 2, 50) });
        var path = new NavPath();

        barrier.Carves = true;
        // No frame runs between the change and the query, so carving must take effect at once, as
        // must its end below.
        Assert.False(NavWorld.FindNearest(Vector3.Zero, 1, out _));
        NavWorld.FindPath(West, East, path);
        Assert.Equal(NavPathStatus.Partial, path.Status);

        barrier.Enabled = false;
        Assert.True(NavWorld.FindNearest(Vector3.Zero, 1, out _));
        NavWorld.FindPath(West, East, path);
        Assert.Equal(NavPathStatus.Complete, path.Status);
    }

    [Fact]
    public void AnAgentOffTheMeshOrDisabledIsHarmlessAndSeatsItselfAgain()
    {
        NavAgent agent = AgentOn(Plans.Yard());
        Assert.False(agent.Warp(new(80, 0, 0)));
        // The failed warp leaves the agent off the mesh, so it can take no goal, and the frame
        // after must pass without error.
        Assert.False(agent.SetDestination(East));
        RunFrames();

        agent.Enabled = false;
        agent.Transform.Position = East;
        Assert.False(agent.SetDestination(West));

        // Enabling seats the agent where its transform now is; the 20 m to West show that it
        // starts from East.
        agent.Enabled = true;
        Assert.True(agent.SetDestination(West));
        Assert.Equal(20, agent.RemainingDistance, 0.01f);
    }

    [Theory]
    [InlineData(8f, true)]
    [InlineData(-8f, false)]
    public void ADrivingAgentWaitsForABoxThatComesAcrossItsWayButNotForOneThatLeaves(float speed, bool waits)
    {
        NavAgent agent = AgentOn(Plans.Yard());
        // Starts 14 m south of the agent's line. At 8 m/s it is 2 m short of it after 1.5 s, with
        // its front just reaching the line; at -8 it drives away.
        Body car = Spawn(new Body { UseGravity = false }, West + new Vector3(4, 0, -14));
        car.Owner.Add(new NavObstacle { size = new(2, 1.5f, 4) });
        car.Velocity = Vector3.Forward * speed;
        agent.Destination = East;

        RunSeconds(1.5f);
        Assert.Equal(waits, Vector3.Distance(agent.Transform.Position, West) < 0.1f);
        RunSeconds(8);
        Assert.InRange(Vector3.Distance(agent.Transform.Position, East), 0, agent.stoppingDistance);
    }

    /// <summary>
    /// The surface is spawned first, so that there is a mesh for the agent to sit on when it
    /// appears.
    /// </summary>
    private static NavAgent AgentOn(NavMeshBuilder ground)
    {
        Spawn(new NavSurface { mesh = ground.Build() });
        return Spawn(new NavAgent(), West);
    }
}
