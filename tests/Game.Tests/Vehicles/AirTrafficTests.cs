/*
 * Tests single air routes and the manager that chooses between them, on paths and obstacles built
 * in code. Route lays out a spline and attaches a flyby or a circuit to it, Check adds a box that
 * must be free, and Blocker puts something in such a box. A route has to be given its callback
 * through Initalize before Run; Manager instead builds two routes under one manager, which starts
 * them itself. The player's position drives much of the outcome, both the start of traffic and the
 * removal of airplanes, so tests move it between steps.
 */
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

/// <summary>Routes over open ground, watched by a player who is a mere point 30 m behind the origin.</summary>
public sealed class AirTrafficTests : GameTest
{
    public AirTrafficTests()
    {
        // At z = -30 the player is already inside the bounds that Manager sets up, so a test that
        // wants him outside has to move him first.
        var player = new SceneObject("Player") { Tag = Tags.Player };
        player.Transform.Position = Vector3.Back * 30f;
        ServiceLocator.GetPlayerModel().SetPlayer(player);
    }

    private static PlayerModel Hero => ServiceLocator.GetPlayerModel();

    private static AirplaneAIController Template => TrafficAirplanes.All[0];

    /// <summary>A straight path along z at 50 m: its middle point asks for half speed and 10 degrees nose up.</summary>
    private static T Route<T>(T traffic, float length = 300f, Transform? parent = null, bool isLoop = false)
        where T : AirTraffic
    {
        var root = new SceneObject(typeof(T).Name, parent);
        SceneObject path = root.AddChild("Spline");
        path.Add(new Spline { isLoop = isLoop });
        // A circuit gets four points, each 200 m out from the centre, and a flyby three in a line.
        // Only the line has a middle point with values of its own.
        Vector3[] points = isLoop
            ? [new(0f, 50f, -200f), new(200f, 50f, 0f), new(0f, 50f, 200f), new(-200f, 50f, 0f)]
            : [new(0f, 50f, 0f), new(0f, 50f, length / 2f), new(0f, 50f, length)];
        // In userValues the first vector carries the pitch in its x and the second the share of
        // full speed in its z. A pitch of -10 means nose up.
        foreach ((int i, Vector3 point) in points.Index())
        {
            bool middle = i == 1 && !isLoop;
            path.AddChild($"Point {i}", point)
                .Add(
                    new SplinePoint { userValues = [new(middle ? -10f : 0f, 0f, 0f), new(0f, 0f, middle ? 0.5f : 1f)] }
                );
        }
        // The route goes on last, when its spline and points already hang below the same root.
        return root.Add(traffic);
    }

    /// <summary>
    /// A cube 4 m wide centred on the given point. Whether it holds a route back depends on
    /// isTrigger, since a trigger is ignored.
    /// </summary>
    private static BoxCollider Blocker(Vector3 at, bool isTrigger = false)
    {
        var blocker = new SceneObject("Blocker") { Layer = Layers.Impact };
        blocker.Transform.Position = at;
        return blocker.Add(new BoxCollider { Size = new(4f, 4f, 4f), IsTrigger = isTrigger });
    }

    /// <summary>
    /// Adds a box that reaches 5 m each way from the given point; the route is ready only while no
    /// solid blocker is in it.
    /// </summary>
    private static void Check<T>(T route, Vector3 at)
        where T : AirTraffic =>
        route
            .Owner.AddChild("Check", at)
            .Add(new BoundsValidator { bounds = new(new(-5f, -5f, -5f), new(5f, 5f, 5f)) });

    [Fact]
    public void AnAirplaneFliesItsPathWithThePointsPitchAndSpeedAndWaitsAtTheEndUntilThePlayerIsFar()
    {
        List<AirTraffic> finished = [];
        FlybyAirTraffic flyby = Route(new FlybyAirTraffic());
        RunFrames();
        flyby.Initalize(finished.Add);
        flyby.Run(Template);
        AirplaneAIController airplane = flyby.Airplane!;
        Assert.True(airplane.IsActive);
        Assert.Equal(1f, airplane.Throttle, 2);

        // The middle point is at z = 150, so the checks run just before it, where the values have
        // nearly reached its half speed and 10 degrees.
        RunUntil(10f, () => airplane.Transform.Position.Z > 148f, airplane);
        // Around the middle point: half the speed, so the engine and the flames follow.
        Assert.Equal(0.5f, airplane.Throttle, 1);
        Assert.Equal(0.5f * airplane.MaxEnginePower, airplane.ForwardSpeed, 0);
        // The angle is taken as a difference from zero because a nose-up pitch may read as 350
        // degrees rather than -10.
        Assert.Equal(-10f, Maths.DeltaAngle(0f, airplane.Transform.EulerAngles.X), 0);
        // Its body is kinematic and reads no velocity, so the wind goes by the path's speed.
        Assert.Equal(0.2f + 0.004f * airplane.ForwardSpeed, airplane.Require<AirplaneAudio>().m_WindAudio.pitch, 2);

        RunUntil(20f, () => !flyby.IsRunning, airplane);
        AssertNear(new Vector3(0f, 50f, 300f), airplane.Transform.Position, 0.1f);
        Assert.True(airplane.IsFinished);
        // The route has stopped running, but its airplane is still there, and until that is gone
        // the route isn't ready for another.
        Assert.False(flyby.IsReady);
        // From here the airplane is about 158 m away, counting its 50 m of height. From z = -50 it
        // will be about 354 m, which is far enough for it to go.
        Hero.Transform.Position = new Vector3(0f, 0f, 150f);
        RunSeconds(1f);
        Assert.True(airplane.Exists(), "it is still too near to vanish");
        Assert.Empty(finished);

        Hero.Transform.Position = new Vector3(0f, 0f, -50f);
        RunFrames(2);
        Assert.False(airplane.Exists());
        // The callback comes with the removal, not with the end of the path, and just once.
        Assert.Equal([flyby], finished);
        Assert.True(flyby.IsReady);
    }

    [Fact]
    public void AStoppedOrPausedAirplaneReadsNoPowerAndAForcedStopRemovesItWithoutTheCallback()
    {
        List<AirTraffic> finished = [];
        FlybyAirTraffic flyby = Route(new FlybyAirTraffic());
        RunFrames();
        flyby.Initalize(finished.Add);
        flyby.Run(Template);
        AirplaneAIController airplane = flyby.Airplane!;
        RunSeconds(1f);
        airplane.Pause(true);
        Assert.Equal(0f, airplane.EnginePower);
        Assert.Equal(0f, airplane.Throttle);

        // Unlike the normal ending, a forced stop takes the airplane away with the player only
        // about 80 m from the start of the path, and the callback stays silent.
        flyby.Stop(true);
        RunFrames(2);
        Assert.False(airplane.Exists());
        Assert.Empty(finished);
        Assert.True(flyby.IsReady);
    }

    [Fact]
    public void AVehicleInACheckBoxHoldsTheRouteBackButATriggerDoesNot()
    {
        FlybyAirTraffic open = Route(new FlybyAirTraffic());
        FlybyAirTraffic checkedRoute = Route(new FlybyAirTraffic());
        Check(checkedRoute, new Vector3(100f, 0f, 0f));
        RunFrames();
        open.Initalize(_ => { });
        checkedRoute.Initalize(_ => { });
        BoxCollider trigger = Blocker(new Vector3(100f, 2f, 0f), isTrigger: true);
        RunFrames(2);
        Assert.True(open.IsReady);
        Assert.True(checkedRoute.IsReady);

        trigger.Owner.Destroy();
        // Its centre is off the middle of the box, but at 3 m and 2 m it is still inside the 5 m
        // reach.
        BoxCollider blocker = Blocker(new Vector3(103f, 2f, 2f));
        RunFrames(2);
        Assert.False(checkedRoute.IsReady);
        Assert.True(open.IsReady);
        blocker.Owner.Destroy();
        RunFrames(2);
        Assert.True(checkedRoute.IsReady);
    }

    [Fact]
    public void ACircuitNeverFinishesByItselfButEndsByTimeAndIsRemovedFarAway()
    {
        List<AirTraffic> finished = [];
        LoopAirTraffic loop = Route(new LoopAirTraffic { duration = 30f }, isLoop: true);
        RunFrames();
        loop.Initalize(finished.Add);
        loop.Run(Template);
        AirplaneAIController airplane = loop.Airplane!;
        // From the centre, each point of the circuit is about 206 m away: 200 m across and 50 m
        // up. That is just past the 200 m checked at the end, so the airplane can be removed while
        // it circles.
        Hero.Transform.Position = Vector3.Zero;
        // The check at 29 s falls before the 30 s duration and the next, at 31 s, after it. Ending
        // by time stops the route, while the airplane itself flies on and never counts as
        // finished.
        RunSeconds(29f);
        Assert.True(loop.IsRunning);
        Assert.False(airplane.IsFinished);
        RunSeconds(2f);
        Assert.False(loop.IsRunning);
        Assert.True(airplane.IsActive, "it keeps circling");

        RunUntil(40f, () => !airplane.Exists(), loop);
        Assert.Equal([loop], finished);
        // The removed airplane still gives its last position, which shows how far off it was when
        // it went.
        Assert.True(Vector3.Distance(Hero.Transform.Position, airplane.Transform.Position) >= 200f);
    }

    /// <summary>
    /// Builds a manager with a 20 s circuit and a 1500 m flyby, each with a check box of its own in
    /// opposite corners, so that a test can hold back one without the other. The bounds reach 100 m
    /// each way along x and z.
    /// </summary>
    private static AirTrafficManager Manager(out LoopAirTraffic loop, out FlybyAirTraffic flyby)
    {
        AirTrafficManager manager = null!;
        (LoopAirTraffic Loop, FlybyAirTraffic Flyby) routes = (null!, null!);
        Scene.Build(() =>
        {
            var root = new SceneObject("Air traffic");
            manager = root.Add(
                new AirTrafficManager
                {
                    templates = TrafficAirplanes.All,
                    activationBounds = new Bounds(new(-100f, -10f, -100f), new(100f, 100f, 100f)),
                }
            );
            routes.Loop = Route(new LoopAirTraffic { duration = 20f }, parent: root.Transform, isLoop: true);
            Check(routes.Loop, new Vector3(60f, 0f, 60f));
            routes.Flyby = Route(new FlybyAirTraffic(), length: 1500f, parent: root.Transform);
            Check(routes.Flyby, new Vector3(-60f, 0f, -60f));
        });
        (loop, flyby) = routes;
        RunFrames();
        return manager;
    }

    [Fact]
    public void TheManagerStartsARouteAfterThePlayerArrivesPrefersCommonRoutesAndTriesAgainEveryFiveSeconds()
    {
        // At z = 150 the player is outside the bounds, and 15 s there would be more than enough
        // for a start if the wait were already running.
        Hero.Transform.Position = new Vector3(0f, 0f, 150f);
        AirTrafficManager manager = Manager(out LoopAirTraffic loop, out FlybyAirTraffic flyby);
        RunSeconds(15f);
        Assert.Null(manager.ActiveTraffic);

        Hero.Transform.Position = new Vector3(0f, 0f, -30f);
        RunSeconds(4.9f);
        Assert.Null(manager.ActiveTraffic);
        // Together with the 4.9 s already spent, this allows for a wait of 5 to 10 s after
        // arrival, with a little slack for frames.
        RunUntil(5.2f, () => manager.ActiveTraffic is not null, manager);
        Assert.Same(loop, manager.ActiveTraffic);
        Assert.Single(Scene.FindAll<AirplaneAIController>());

        // The circuit ends by time, and its airplane goes once far enough away; then comes a pause of 30 to 60 s.
        RunUntil(40f, () => manager.ActiveTraffic is null, manager);
        float pause = manager.NextStartTime - Clock.Time;
        // The lower limit is slightly under 30 because a frame may have passed since the pause was
        // set.
        Assert.InRange(pause, 29.9f, 60f);

        // With the circuit's box taken, only the flyby is left to fill the gap.
        BoxCollider blocker = Blocker(new Vector3(60f, 1f, 60f));
        RunUntil(61f, () => manager.ActiveTraffic is not null, manager);
        Assert.Same(flyby, manager.ActiveTraffic);
        RunUntil(40f, () => manager.ActiveTraffic is null, manager);

        // With everything held back, it asks again every 5 s.
        Blocker(new Vector3(-60f, 1f, -60f));
        // Waits until the next attempt is between 4.5 and 5 s away. The 5 s that follow carry the
        // clock past it, so a time that is still ahead afterwards must have been set anew.
        RunUntil(
            61f,
            () => manager.NextStartTime - Clock.Time > 4.5f && manager.NextStartTime - Clock.Time < 5f,
            manager
        );
        RunSeconds(5f);
        Assert.Null(manager.ActiveTraffic);
        Assert.InRange(manager.NextStartTime - Clock.Time, 0f, 5f);
        // Only the circuit's box is freed. The flyby's stays taken, so the next attempt can start
        // nothing but the circuit.
        blocker.Owner.Destroy();
        RunUntil(5.5f, () => manager.ActiveTraffic is not null, manager);
        Assert.Same(loop, manager.ActiveTraffic);
    }

    [Fact]
    public void LeavingTheBoxEndsTheTrafficAtOnceAndComingBackWaitsFiveToTenSecondsAgain()
    {
        AirTrafficManager manager = Manager(out LoopAirTraffic loop, out _);
        RunUntil(11f, () => manager.ActiveTraffic is not null, manager);
        AirplaneAIController airplane = loop.Airplane!;

        Hero.Transform.Position = new Vector3(0f, 0f, 150f);
        // Two frames are enough here: leaving the bounds doesn't wait for the airplane to be far
        // away, as a normal ending does.
        RunFrames(2);
        Assert.False(airplane.Exists());
        Assert.Null(manager.ActiveTraffic);
        Assert.True(loop.IsReady);

        Hero.Transform.Position = Vector3.Zero;
        RunFrames(2);
        // The wait is counted from the return, so coming back doesn't bring the traffic back at
        // once.
        Assert.InRange(manager.NextStartTime - Clock.Time, 4.9f, 10f);
    }

    [Fact]
    public void ThePedestrianTakenForAPassengerIsTheFarthestFromTheAirplaneAndTheLaterOfEquals()
    {
        static Resetor At(float x)
        {
            var person = new SceneObject($"At {x}");
            person.Transform.Position = Vector3.Right * x;
            return person.Add<Resetor>();
        }
        Resetor near = At(5f);
        Resetor far = At(-40f);
        Resetor alsoFar = At(40f);
        // At 90 m this one would win on distance, so the result shows that destroyed people are
        // passed over. The frame run below lets the destruction take effect.
        Resetor gone = At(90f);
        gone.Owner.Destroy();
        RunFrames();

        // The two at 40 m are equally far, and the later in the list wins. The null at the end
        // must be skipped, and an empty list gives null.
        Assert.Same(alsoFar, LandingAirTraffic.SelectBestHumanToSpawn([near, far, gone, alsoFar, null], Vector3.Zero));
        Assert.Same(far, LandingAirTraffic.SelectBestHumanToSpawn([near, far], Vector3.Zero));
        Assert.Null(LandingAirTraffic.SelectBestHumanToSpawn([], Vector3.Zero));
    }
}
