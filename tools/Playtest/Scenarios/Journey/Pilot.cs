using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Goes on foot to the city's war machines and its airfield, and takes each out and back to the ground.</summary>
internal sealed class Pilot(Scenario scenario, Pedestrian legs, Outlaw outlaw)
{
    private const float TankRun = 25f;
    private const float CruisingHeight = 70f;

    private static Place Hangar => AirfieldSteps.Hangar;
    private static Place Runway => CityPlan.Default.Find(PlaceKind.Runway);

    // Open apron beside the hangar, clear of the stands, the gates, the airfield's own jet and the way to the runway.
    private static Vector3 HelicopterLanding => Hangar.Pose.TransformPoint(new(50f, 0f, -3f));

    private bool IsOnFoot => scenario.Hero.Transform.Parent is null && scenario.HeroMode == CharacterMode.Default;

    public bool OwnsAnAirplane =>
        ServiceLocator.Require<SaveEntities>().PlayerSave.buyedAirplanes.Contains(AirplaneTemplate.KestrelId);

    /// <summary>Walks to the nearest spot where a tank waits, drives it off it, and leaves it.</summary>
    public void DriveATank()
    {
        scenario.StandFree();
        // The mechs' spawner is a kind of tank spawner too.
        TankSpawner spawner = Scene.FindAll<TankSpawner>().Single(found => found.GetType() == typeof(TankSpawner));
        TankSpawnPoint spot = spawner
            .points.Where(point => point.Activated())
            .MinBy(point => legs.DistanceTo(point.Transform.Position))!;
        Vector3 before = spot.Transform.TransformPoint(new(0f, 0f, 12f));
        WalkTo(before, within: 3f);
        scenario.SitThroughAnyBreak();
        scenario.Within(4f, "the tank is placed when he comes near", () => spot.tank.Exists());
        VehicleComponents tank = spot.tank!.Require<VehicleComponents>();
        scenario.Shot("tank-waiting");
        legs.RunAfter(() => tank.handleTrigger.Position, IsAtTheHandle, seconds: 20f);
        scenario.Check("he is at the tank's handle", IsAtTheHandle(), scenario.HeroPosition);
        scenario.Press(Key.F);
        scenario.WaitUntilDriving(tank, seconds: 3f);
        CheckEqual("he is in tank mode", CharacterMode.Tank);

        Vector3 start = tank.Transform.Position;
        scenario.Hold(Key.W);
        scenario.Within(
            12f,
            $"the tank drives {TankRun} m",
            () => Vector3.Distance(start, tank.Transform.Position) > TankRun,
            () => tank.Kph
        );
        scenario.Shot("tank-driving");
        scenario.Release(Key.W);
        scenario.SitThroughAnyBreak();
        scenario.PullUp(tank);
        scenario.GetOut();
        LeaveAnyAd();
        scenario.PassUntil(2f, () => IsOnFoot);
        scenario.Check("he is out of the tank, on foot", IsOnFoot, scenario.HeroMode);
        scenario.Shot("tank-left");

        bool IsAtTheHandle() =>
            scenario.Offers(KeyTable.Vehicle) && legs.DistanceTo(tank.handleTrigger.Position) < 1.5f;
    }

    /// <summary>Walks to the nearest helipad, flies out over the town and back to the airfield, and lands there.</summary>
    public void FlyTheHelicopter()
    {
        scenario.StandFree();
        VehicleComponents hub = Scene
            .FindAll<VehicleComponents>()
            .Where(vehicle => vehicle.type == VehicleType.Helicopter && vehicle.driver is null)
            .MinBy(vehicle => legs.DistanceTo(vehicle.Transform.Position))!;
        HelicopterManager heli = hub.helicopterManager!;
        Transform handle = hub.handleTrigger;
        WalkTo(handle.TransformPoint(new(0f, 0f, -6f)), within: 1.5f);
        scenario.SitThroughAnyBreak();
        scenario.Shot("helicopter-waiting");
        scenario.WalkTo(handle.Position, within: 0.5f);
        scenario.Within(1f, "getting in is on offer", () => scenario.Offers(KeyTable.Vehicle));
        scenario.Press(Key.F);
        scenario.WaitUntilDriving(hub, seconds: 3f);
        CheckEqual("he is in helicopter mode", CharacterMode.Helicopter);
        scenario.Within(
            25f,
            "the helicopter rises to its height",
            () =>
            {
                scenario.WatchAnyAd(0f);
                return !heli.IsRaising && hub.Transform.Position.Y >= heli.minY - 0.1f;
            },
            () => hub.Transform.Position.Y
        );

        // Over the park, and back: the towers are too tall to fly through, and the sea is out of the way.
        Vector3 park = CityPlan.Default.Find(PlaceKind.Respawn, "Park").Position;
        FlyTo(hub, park, within: 40f, seconds: 60f, height: _ => CruisingHeight);
        scenario.Shot("helicopter-flying");
        // Coming down on the way in, to hover low enough to land once over the spot.
        FlyTo(
            hub,
            HelicopterLanding,
            within: 6f,
            seconds: 90f,
            height: metres => Maths.Clamp(12f + metres * 0.3f, 12f, CruisingHeight)
        );
        Land(hub);
    }

    /// <summary>Buys an airplane in the hangar, takes off in it, flies a circuit over the city and lands it.</summary>
    public void FlyAnAirplane()
    {
        scenario.StandFree();
        WalkTo(AirfieldSteps.Counter, within: 0.6f);
        bool isClear = HasLainLow();
        if (!isClear)
        {
            // Then the police must take him, as they will not let him fly: he waits for them in a car.
            outlaw.WaitForThePolice();
            scenario.Check("his stars wear off while he waits", !legs.IsDown, scenario.HeroPosition);
        }
        // A blow while he lay low may also have knocked him off the desk's ring.
        if (!isClear || (scenario.HeroPosition - AirfieldSteps.Counter).Flat.Length() > 0.6f)
        {
            scenario.StandFree();
            WalkTo(AirfieldSteps.Counter, within: 0.6f);
        }
        scenario.SitThroughAnyBreak();
        AirplaneController plane = scenario.PlaceFirstAirplane();
        // Across the apron, round whatever else stands on it, to the wingtip.
        WalkTo(plane.Transform.TransformPoint(new(-7f, 0f, -3f)), within: 1f);
        scenario.SitThroughAnyBreak();
        scenario.Board(plane);
        CheckEqual("he is in airplane mode", CharacterMode.Airplane);
        scenario.Pass(0.5f);
        scenario.TakeOffOverTheCity(plane);
        scenario.FlyACircuitAndLand(plane);
        // Back to its stand, off the runway, which the airfield's own traffic uses whatever stands on it.
        scenario.Taxi(plane, plane.SpawnPosition, throttle: 0.15f);
        scenario.SetThrottle(plane, 0f);
        scenario.Within(
            20f,
            "it stands on the apron",
            () =>
            {
                scenario.WatchAnyAd(0f);
                scenario.HoldIf(Key.S, plane.ForwardSpeed > 0.3f);
                return MathF.Abs(plane.ForwardSpeed) < 0.3f;
            },
            () => plane.ForwardSpeed
        );
        scenario.HoldIf(Key.S, false);
        scenario.Pass(0.5f);
        scenario.Shot("airplane-landed");
        scenario.SitThroughAnyBreak();
        scenario.GetOut();
        LeaveAnyAd();
        scenario.PassUntil(2f, () => IsOnFoot);
        scenario.Check("he is out of the airplane, on foot", IsOnFoot, scenario.HeroMode);
        // Out of the airfield, to the street.
        WalkTo(CityPlan.Default.Find(PlaceKind.Respawn, "Airfield").Position, within: 2f);
    }

    /// <summary>
    /// Turns with the mouse towards a point and flies forward to it at cruising height, nose up to climb and down to
    /// sink, until it is so near.
    /// </summary>
    private void FlyTo(VehicleComponents hub, Vector3 point, float within, float seconds, Func<float, float> height)
    {
        var nose = ServiceLocator.Require<AccelerationJoystick>();
        scenario.Within(
            seconds,
            $"the helicopter flies to {point}",
            () =>
            {
                scenario.WatchAnyAd(0f);
                Vector3 to = (point - hub.Transform.Position).Flat;
                float heading = Vector3.SignedAngle(hub.Transform.Forward.Flat, to, Vector3.Up);
                // Over a tower that stands in the way, as the fall of the ground takes no account of it.
                bool isBlocked = PhysicsQuery.Raycast(
                    hub.Transform.Position,
                    Vector3.Normalize(hub.Transform.Forward.Flat),
                    out _,
                    60f,
                    Layers.Scenery,
                    Triggers.Ignore
                );
                float climb = isBlocked ? 10f : height(to.Length()) - hub.Transform.Position.Y;
                // Too high over it, he comes round again.
                if (to.Length() <= within && climb > -4f)
                    return true;
                float wantedNose =
                    climb > 4f ? -0.8f
                    : climb < -4f ? 1f
                    : 0f;
                InputFeed.MoveMouseBy(
                    new(
                        Maths.Clamp(heading * 0.5f, -10f, 10f),
                        Maths.Clamp((nose.GetVerticalAxis() - wantedNose) * 10f, -4f, 4f)
                    )
                );
                // Square to the way ahead before going on, so as not to swing wide of it, and slowing down near it.
                float speed = hub.Require<Body>().Velocity.Flat.Length();
                Scenario.Keep(Key.W, MathF.Abs(heading) < 20f && speed < 4f + to.Length() * 0.4f);
                return false;
            },
            () => (hub.Transform.Position, hub.Transform.Forward, hub.Require<Body>().Velocity, nose.GetVerticalAxis())
        );
        Scenario.Keep(Key.W, false);
    }

    private void Land(VehicleComponents hub)
    {
        HelicopterManager heli = hub.helicopterManager!;
        Body body = hub.Require<Body>();
        scenario.Within(10f, "the helicopter hovers", () => body.Velocity.Length() < 1.5f, () => body.Velocity);
        scenario.SitThroughAnyBreak();
        scenario.Check("it is low enough to land", heli.CanLand(), AboveGround(hub));
        scenario.Shot("helicopter-hovering");
        scenario.Press(Key.F);
        scenario.Frames(3);
        scenario.Check("it lands", heli.IsLanding);
        scenario.Within(6f, "he is out", () => scenario.Hero.Transform.Parent is null);
        LeaveAnyAd();
        scenario.Check(
            "it stands on the ground, still",
            AboveGround(hub) < 3f && body.Velocity.Length() < 0.5f && !heli.active,
            (AboveGround(hub), body.Velocity)
        );
        scenario.PassUntil(2f, () => IsOnFoot);
        scenario.Check("he is on foot beside it", IsOnFoot, scenario.HeroMode);
        scenario.Figure("helicopter_landed_off_m", (hub.Transform.Position - HelicopterLanding).Flat.Length());
        scenario.Shot("helicopter-landed");
    }

    // From a little above it, as standing it has its feet on the ground.
    private static float AboveGround(VehicleComponents hub) =>
        PhysicsQuery.Raycast(
            hub.Transform.Position + Vector3.Up * 2f,
            Vector3.Down,
            out Hit hit,
            500f,
            Layers.Scenery,
            Triggers.Ignore
        )
            ? hit.Distance - 2f
            : 500f;

    // Officers who come for a wanted man stand round the airplane on its stand and in its way, and keep him from the
    // hangar's list with their blows, so he waits a while for his stars to wear off first. False if they have not.
    private bool HasLainLow()
    {
        const float Patience = 150f;
        var crime = ServiceLocator.Require<CrimeManager>();
        scenario.PassUntil(
            Patience,
            () =>
            {
                scenario.WatchAnyAd(0f);
                return legs.IsDown || crime.StarCount == 0;
            }
        );
        scenario.Check("he is neither killed nor busted while he lies low", !legs.IsDown, scenario.HeroPosition);
        return crime.StarCount == 0;
    }

    // Getting out of a vehicle may be a break for an ad.
    private void LeaveAnyAd() => scenario.WatchAnyAd(1f);

    // However far: long walks may meet a break for an ad, which he sits through. A car may run him down on the way,
    // or the police catch him, and then he stops.
    private void WalkTo(Vector3 point, float within)
    {
        bool isThere =
            legs.RunAfter(
                () => point,
                () =>
                {
                    scenario.WatchAnyAd(0f);
                    return legs.IsDown || legs.DistanceTo(point) <= within;
                },
                seconds: 150f
            ) && !legs.IsDown;
        if (!isThere)
            scenario.Shot("held-up");
        scenario.Check($"the hero gets to {point}", isThere, $"{scenario.HeroMode} at {scenario.HeroPosition}");
    }

    private void CheckEqual(string what, CharacterMode mode) => scenario.CheckEqual(what, mode, scenario.HeroMode);
}
