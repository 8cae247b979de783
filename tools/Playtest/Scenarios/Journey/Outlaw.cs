using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Makes trouble with whatever cars and people the city happens to send by.</summary>
internal sealed class Outlaw(Scenario scenario, Pedestrian legs)
{
    private const float CarReach = 25f;
    private const float LaserReach = 14f;
    private const float CruisingKph = 35f;
    private const float LawReach = 20f;

    // A car that gets no further than this in so long has stuck fast, on a kerb or among others.
    private const float StuckReach = 3f;
    private const float StuckSeconds = 20f;

    private static CrimeManager Crime => ServiceLocator.Require<CrimeManager>();

    private VehicleComponents? OwnCar => scenario.Hero.PlayerMonitor.GetVehicle();
    private bool IsDriving => OwnCar is { } car && car.driver == scenario.Hero.Transform;
    private bool IsDown => legs.IsDown;

    /// <summary>
    /// Stands in the road until a car stops for him or at a light, and pulls its driver out. None if the police or
    /// the passers-by get him first.
    /// </summary>
    public VehicleComponents? HijackACar()
    {
        for (double end = scenario.Elapsed + 240f; scenario.Elapsed < end && !IsDown; scenario.Pass(0.2f))
        {
            SitThroughABreak();
            List<VehicleComponents> traffic = Scene.FindAll<VehicleComponents>().FindAll(IsTraffic);
            // In a row of cars, the handle at hand may be the next one's, and that is the car he gets.
            if (!IsDriving && Nearest(traffic.Where(IsStanding), CarReach) is { } car)
                Board(car);
            else if (!IsDriving && Nearest(traffic.Where(IsOncoming), float.MaxValue) is { } oncoming)
                StepInFrontOf(oncoming);
            if (IsDriving)
            {
                scenario.Check("its driver is out in the street", !IsSomeoneElseAtTheWheel(OwnCar!));
                return OwnCar;
            }
        }
        return IsDown ? null : throw new ScenarioFailedException("no car could be taken from its driver");
    }

    /// <summary>
    /// Drives on through some crossings, backing away from whatever he runs into. False if someone takes the car back
    /// from him first, as the crew of an ambulance may, or if it sticks fast and he leaves it.
    /// </summary>
    public bool Joyride(VehicleComponents car, float metres)
    {
        Vector3 start = car.Transform.Position;
        Lane lane = RouteSteps.LaneBy(start);
        (Vector3 Place, double Time) moved = (start, scenario.Elapsed);
        for (double end = scenario.Elapsed + 90f; scenario.Elapsed < end && legs.DistanceTo(start) < metres; )
        {
            if (!IsDriving)
                return false;
            if (HasStuckFast(car, ref moved))
            {
                scenario.StandFree();
                return false;
            }
            float along = Vector3.Dot(car.Transform.Position - lane.Start, lane.Direction);
            if (along > lane.Length)
                lane = RouteSteps.LaneAfter(lane);
            else
                DriveAStretch(car, lane.Start + lane.Direction * (along + 14f));
        }
        scenario.Check($"he has driven {metres} m", legs.DistanceTo(start) >= metres, legs.DistanceTo(start));
        return true;
    }

    /// <summary>
    /// Drives his car along the streets to a point off a lane. False if he loses the car or it sticks fast, and he
    /// leaves it, on the way.
    /// </summary>
    public bool DriveTo(Vector3 point, float within)
    {
        VehicleComponents car = OwnCar!;
        List<Lane> route = RouteSteps.Route(RouteSteps.LaneBy(car.Transform.Position), RouteSteps.LaneBy(point));
        int leg = 0;
        (Vector3 Place, double Time) moved = (car.Transform.Position, scenario.Elapsed);
        for (double end = scenario.Elapsed + 240f; scenario.Elapsed < end && legs.DistanceTo(point) > within; )
        {
            if (!IsDriving)
                return false;
            if (HasStuckFast(car, ref moved))
            {
                scenario.StandFree();
                return false;
            }
            Lane lane = route[leg];
            float along = Vector3.Dot(car.Transform.Position - lane.Start, lane.Direction);
            bool isLast = leg == route.Count - 1;
            if (!isLast && along > lane.Length)
                leg++;
            else if (isLast && Vector3.Dot(point - lane.Start, lane.Direction) - along < 14f)
                DriveAStretch(car, point);
            else
                DriveAStretch(car, lane.Start + lane.Direction * (along + 14f));
        }
        if (!IsDriving)
            return false;
        scenario.PullUp(car);
        return legs.DistanceTo(point) <= within;
    }

    /// <summary>
    /// Runs to a car that stands empty and gets in at its handle, pressing the key once it is within reach. False if
    /// it is gone or he is down first.
    /// </summary>
    public bool Board(VehicleComponents car, float seconds = 25f, float reach = 3f)
    {
        legs.RunAfter(() => car.handleTrigger.Position, () => IsDown || !IsStanding(car) || IsAtHand(), seconds);
        if (IsDown || !IsStanding(car) || !IsAtHand())
            return false;
        scenario.Press(Key.F);
        scenario.PassUntil(8f, () => IsDown || IsDriving);
        return IsDriving;

        bool IsAtHand() => scenario.Offers(KeyTable.Vehicle) && legs.DistanceTo(car.handleTrigger.Position) < reach;
    }

    /// <summary>Keeps the laser on something, from close enough, until it is done with or he is down.</summary>
    public void Burn(Func<Vector3> target, Func<bool> isOver, float seconds)
    {
        for (double end = scenario.Elapsed + seconds; scenario.Elapsed < end && !IsDown && !isOver(); )
        {
            legs.RunAfter(target, () => IsDown || isOver() || legs.DistanceTo(target()) < LaserReach - 4f, 20f);
            scenario.Hold(Key.V);
            for (double burst = scenario.Elapsed + 3f; scenario.Elapsed < burst && !IsDown && !isOver(); )
            {
                scenario.AimAt(target());
                scenario.Frames();
            }
            scenario.Release(Key.V);
        }
    }

    /// <summary>
    /// Leaves his car, goes where an officer on foot can see him, and turns the laser on passers-by until he has the
    /// stars, or is down. At so few stars no patrol stops for him, and only an officer who sees him comes.
    /// </summary>
    public void EarnStars(int stars)
    {
        scenario.StandFree();
        if (NearestOfficer() is { } officer)
            legs.RunAfter(() => officer.Position, () => IsDown || IsInSightOf(officer), seconds: 60f);
        for (double end = scenario.Elapsed + 180f; scenario.Elapsed < end && !IsDown && Crime.StarCount < stars; )
        {
            SitThroughABreak();
            IEnumerable<Health> people = Scene
                .FindAllWithTag(Tags.Enemy)
                .Where(IsInTheOpen)
                .Select(person => person.Require<Health>());
            if (Nearest(people.Where(person => !person.Dead()), float.MaxValue) is { } victim)
                Burn(victim);
            scenario.Pass(0.2f);
        }
    }

    /// <summary>Only a driver can be arrested, so he sits in a car until an officer comes or the stars wear off.</summary>
    public void WaitForThePolice()
    {
        const float Patience = 300f;
        for (double end = scenario.Elapsed + Patience; !IsDown && Crime.StarCount > 0; )
        {
            if (scenario.Elapsed > end)
                throw new ScenarioFailedException(
                    $"in {Patience} s neither did the police come nor did his {Crime.StarCount} stars wear off, at {scenario.HeroPosition}"
                );
            end += scenario.WatchAnyAdNow();
            if (OwnCar is null && Nearest(Scene.FindAll<VehicleComponents>().Where(IsStanding), 150f) is { } car)
                Board(car);
            scenario.PassUntil(1f, () => IsDown);
        }
    }

    // Long play breaks for an ad, which he sits through as anyone would. True if there was one.
    private bool SitThroughABreak()
    {
        double start = scenario.Elapsed;
        scenario.WatchAnyAd(0f);
        return scenario.Elapsed > start;
    }

    // On foot or riding a board or a bicycle: people in cars are out of the laser's reach. With the riders counted
    // among the passers-by, they may be all that is about for a while.
    private static bool IsInTheOpen(SceneObject person) =>
        person.Transform.Parent is null
        || person.Transform.Root.Owner.Tag is Tags.Bicycle or Tags.Gyroboard or Tags.Skateboard;

    private Transform? NearestOfficer() =>
        Scene
            .FindAll<AITransitions>()
            .Where(mind => mind.temperament == AITemperament.Policeman)
            .Select(mind => mind.ComponentsRoot)
            .Where(body => body.Parent is null && !body.Require<Health>().Dead())
            .MinBy(body => legs.DistanceTo(body.Position));

    private bool IsInSightOf(Transform officer) => !officer.Exists() || legs.DistanceTo(officer.Position) < LawReach;

    private static bool IsStanding(VehicleComponents car) =>
        car.Exists() && car.type == VehicleType.Car && car.OpenableVelocity() && !car.health!.Dead();

    private static bool IsTraffic(VehicleComponents car) =>
        car.type == VehicleType.Car && car.driver.Exists() && car.policeCarAI is null;

    private bool IsSomeoneElseAtTheWheel(VehicleComponents car) =>
        car
            .sitPoint.GetAllInChildren<AbstractVehicleDriver>()
            .Exists(driver => driver.Transform != scenario.Hero.Transform);

    private bool IsOncoming(VehicleComponents car) => car.Transform.InverseTransformPoint(scenario.HeroPosition).Z > 0f;

    private void StepInFrontOf(VehicleComponents car)
    {
        Lane lane = RouteSteps.LaneBy(car.Transform.Position);
        float along = Maths.Clamp(Vector3.Dot(scenario.HeroPosition - lane.Start, lane.Direction), 0f, lane.Length);
        Vector3 spot = lane.Start + lane.Direction * along;
        legs.RunAfter(() => spot, () => legs.DistanceTo(spot) < 0.7f, seconds: 1f);
    }

    private T? Nearest<T>(IEnumerable<T> things, float reach)
        where T : Component =>
        things
            .Where(thing => legs.DistanceTo(thing.Transform.Position) < reach)
            .MinBy(thing => legs.DistanceTo(thing.Transform.Position));

    private bool HasStuckFast(VehicleComponents car, ref (Vector3 Place, double Time) moved)
    {
        if (SitThroughABreak())
            moved.Time = scenario.Elapsed;
        if (Vector3.Distance(car.Transform.Position, moved.Place) > StuckReach)
            moved = (car.Transform.Position, scenario.Elapsed);
        return scenario.Elapsed - moved.Time > StuckSeconds;
    }

    private void DriveAStretch(VehicleComponents car, Vector3 point)
    {
        double end = scenario.Elapsed + 2f;
        scenario.DriveTo(car, point, () => CruisingKph, within: 7f, seconds: 3f, until: () => scenario.Elapsed > end);
        if (car.Kph < 2f)
            scenario.Hold(Key.S, 1.5f);
    }

    private void Burn(Health victim)
    {
        legs.RunAfter(() => victim.Transform.Position, () => IsOver() || IsInReach(), seconds: 4f);
        if (IsOver() || !IsInReach())
            return;
        scenario.Hold(Key.V);
        for (double end = scenario.Elapsed + 3f; scenario.Elapsed < end && !IsOver(); scenario.Frames())
            scenario.AimAt(victim.GetTargetBone().Position);
        scenario.Release(Key.V);
        if (!IsOver())
            legs.RunAfter(() => victim.Transform.Position, IsOver, seconds: 1f);

        bool IsOver() => IsDown || !victim.Exists() || victim.Dead();
        bool IsInReach() => legs.DistanceTo(victim.Transform.Position) < LaserReach;
    }
}
