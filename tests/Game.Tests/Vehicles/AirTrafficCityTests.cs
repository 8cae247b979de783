/*
 * Checks the air routes of the city's airfield with its real manager, splines and pedestrians.
 * Landings are cut short by placing the airplane almost at the end of its path, after which
 * passengers appear one at a time; take-offs hold the airplane still while passengers run to it.
 * The player's distance from the gate decides whether anybody appears, so each run is preceded by
 * moving the player. A route is stopped by force before it is run again.
 */
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class AirTrafficCityTests : CityTest
{
    private static AirTrafficManager Manager => Scene.Find<AirTrafficManager>()!;

    private static T Route<T>()
        where T : AirTraffic => Manager.Traffics.OfType<T>().First();

    /// <summary>
    /// The last point of the path, which for a landing is where the airplane comes to rest and its
    /// passengers appear.
    /// </summary>
    private static Vector3 End(AirTraffic route) => route.Spline.Points[^1].Transform.Position;

    /// <summary>
    /// Counts only people whose free walking is switched on, within 40 m of the point, so it shows
    /// who has been let off and is on his way.
    /// </summary>
    private static int Walking(Vector3 near) =>
        Scene
            .FindAll<FreeWalkAIModule>()
            .Count(walk => walk.Enabled && Vector3.Distance(walk.Transform.Position, near) < 40f);

    [Fact]
    public void EveryKindOfRouteIsAtTheAirfieldAndReadyWhileNothingStandsInItsWay()
    {
        AirTraffic[] routes = [.. Manager.Traffics];
        Assert.Single(routes.OfType<LandingAirTraffic>());
        Assert.Single(routes.OfType<TakeOffAirTraffic>());
        Assert.Single(routes.OfType<LoopAirTraffic>());
        Assert.True(routes.OfType<FlybyAirTraffic>().Count() >= 2);
        Assert.All(routes, route => Assert.True(route.IsReady, $"{route.Owner.Name} is held back"));
        // A landing ends and a take-off starts on the apron, by the terminal.
        float ground = Route<TakeOffAirTraffic>().GetStartPosition().Y;
        Assert.Equal(ground, End(Route<LandingAirTraffic>()).Y, 0.5f);
        Assert.True(
            Vector3.Distance(End(Route<LandingAirTraffic>()), Route<TakeOffAirTraffic>().GetStartPosition()) < 80f
        );
    }

    [Fact]
    public void ALandingLetsItsPassengersOffOneByOneOnlyWhenThePlayerIsNear()
    {
        LandingAirTraffic landing = Route<LandingAirTraffic>();
        int count = ServiceLocator.Require<HumanSpawner>().MaxHumanCount;
        // The player will stand about 85 m from this point, and later 150 m, where nobody is let
        // off.
        Vector3 gate = End(landing);
        // Farther off than ordinary pedestrians are kept, as from across the apron.
        Hero.Transform.Position = gate + new Vector3(60f, 0f, 60f);
        landing.Run(Manager.templates[0]);
        landing.Airplane!.Follower.Place(0.999f);
        RunUntil(3f, () => landing.Airplane.IsFinished, landing);
        RunSeconds(0.3f);
        // Just after the airplane has finished, only one or two may be out. The route goes on
        // running until the rest have followed, with about 2 s allowed for each.
        Assert.InRange(Walking(gate), 1, 2);
        Assert.True(landing.IsRunning);

        RunUntil(count * 2f + 1f, () => !landing.IsRunning, landing);
        RunSeconds(3f);
        Assert.Equal(count, Walking(gate));

        // Far from the player, the next one lets nobody off and is done at once.
        landing.Stop(true);
        RunFrames(2);
        Hero.Transform.Position = gate + new Vector3(150f, 0f, 0f);
        landing.Run(Manager.templates[1]);
        landing.Airplane!.Follower.Place(0.999f);
        RunUntil(3f, () => landing.Airplane.IsFinished, landing);
        RunFrames(2);
        Assert.False(landing.IsRunning);
    }

    [Fact]
    public void ATakeOffWaitsWhileHalfAsManyRunToBoardAndAStoppedOneLetsThemGo()
    {
        TakeOffAirTraffic takeOff = Route<TakeOffAirTraffic>();
        // Whole-number division, so an odd maximum rounds down: 15 would give 7.
        int count = ServiceLocator.Require<HumanSpawner>().MaxHumanCount / 2;
        Vector3 gate = takeOff.GetStartPosition();
        Hero.Transform.Position = gate + new Vector3(-30f, 0f, -30f);

        // Stopped while they run to it: they stop, and are nobody's passengers any more.
        takeOff.Run(Manager.templates[0]);
        RunUntil(4f, () => takeOff.Passengers.Count > 0, takeOff);
        NavmeshWalker runner = takeOff.Passengers[0];
        takeOff.Stop(true);
        RunFrames(2);
        Assert.Empty(takeOff.Passengers);
        Assert.False(takeOff.IsBoarding);
        Assert.Equal(NavmeshWalkerState.Stay, runner.State);

        takeOff.Run(Manager.templates[0]);
        AirplaneAIController airplane = takeOff.Airplane!;
        Assert.False(airplane.Follower.Enabled);
        int boarded = 0;
        // Passengers changes from frame to frame, so the set gathers everyone who was ever in it,
        // once each.
        var seen = new HashSet<NavmeshWalker>();
        for (float until = Clock.Time + 19f; Clock.Time < until; RunFrames())
        {
            seen.UnionWith(takeOff.Passengers);
            // Somebody aboard is switched off at the root object, which tells him from one still
            // running. The count is taken anew each frame, and the last one stands.
            boarded = seen.Count(walker => !walker.ComponentsRoot.Owner.IsActiveSelf);
        }
        // After 19 s the airplane is still at the gate; 1.5 s later it is released, whether or not
        // everyone has made it.
        AssertNear(gate, airplane.Transform.Position, 0.1f);
        Assert.Equal(count, seen.Count);
        Assert.True(boarded > 0, "nobody made it aboard");
        RunSeconds(1.5f);
        Assert.True(airplane.Follower.Enabled);
        Assert.Empty(takeOff.Passengers);
        RunSeconds(5f);
        Assert.True(Vector3.Distance(gate, airplane.Transform.Position) > 10f);
    }
}
