using Talvane.Content.City;
using Talvane.Game.Character;
using Talvane.Game.Progression;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Takes a police car from the station's yard and deals with the crime that it is sent to.</summary>
internal sealed class Constable(Scenario scenario, Pedestrian legs, Outlaw outlaw)
{
    private const float YardReach = 40f;
    private const float CrimeReach = 24f;

    // From farther off, the game walks him round to the door, and in the yard's rows that walk may find no way.
    private const float HandleReach = 1.2f;

    private static CrimeObjectives Crimes => ServiceLocator.Require<CrimeObjectives>();

    private VehicleComponents? OwnCar => scenario.Hero.PlayerMonitor.GetVehicle();
    private bool IsDown => scenario.Hero.Health.Dead() || scenario.IsOpen(PanelType.Respawn);

    /// <summary>One crime dealt with and paid. False if he is down, or the crime is lost, first.</summary>
    public bool WorkAShift()
    {
        if (TakeAPoliceCar() is not { } car)
            return false;
        scenario.Within(6f, "a crime is reported", () => Crimes.CurrentObjective is { IsActive: true });
        GameplayObjective crime = Crimes.CurrentObjective!;
        int money = PlayerDataPref.PlayerMoney;
        int pay = Crimes.GetRaward();
        // A cash pickup on the way may add to the money too: take the pay as the job itself credits it.
        MissionManager missions = ServiceLocator.Require<MissionManager>();
        int? paid = null;
        int moneyWhenPaid = 0;
        void OnPaid()
        {
            paid = missions.GetRewards();
            moneyWhenPaid = PlayerDataPref.PlayerMoney;
        }
        missions.MissionFinished += OnPaid;
        try
        {
            if (!DealWith(car, crime))
                return false;
        }
        finally
        {
            missions.MissionFinished -= OnPaid;
        }
        scenario.CheckEqual("the job pays", (int?)pay, paid);
        scenario.Check("the pay is added to the money", moneyWhenPaid >= money + pay, moneyWhenPaid);
        return true;
    }

    private bool DealWith(VehicleComponents car, GameplayObjective crime)
    {
        scenario.Pass(0.5f);
        scenario.Shot("crime-reported");
        Vector3 scene = ((INavigationItem)crime).Position;
        scenario.Figure("crime_m", legs.DistanceTo(scene));
        if (!outlaw.DriveTo(scene, CrimeReach) && !IsDown)
            legs.RunAfter(() => scene, () => IsDown || legs.DistanceTo(scene) < CrimeReach, seconds: 60f);
        if (IsDown || !crime.IsActive)
            return false;
        scenario.Shot("crime-scene");
        scenario.StandFree();
        if (crime is ObjectiveKillTarget)
            outlaw.Burn(() => ((INavigationItem)crime).Position + Vector3.Up, () => !crime.IsActive, seconds: 60f);
        else
        {
            VehicleComponents wreck = Scene
                .FindAll<VehicleComponents>()
                .Where(vehicle => vehicle != car)
                .MinBy(vehicle => Vector3.Distance(vehicle.Transform.Position, scene))!;
            outlaw.Burn(() => wreck.Transform.Position + Vector3.Up * 0.7f, () => !crime.IsActive, seconds: 60f);
        }
        if (IsDown || !scenario.PassUntil(2f, () => scenario.Shows("Job done")))
            return false;
        scenario.Shot("crime-dealt-with");
        return true;
    }

    // The yard's cars stand there only while someone is about to see them.
    private VehicleComponents? TakeAPoliceCar()
    {
        Vector3 yard = CityPlan.Default.All(PlaceKind.PoliceParking).First().Position;
        bool isThere = legs.DistanceTo(yard) <= YardReach || (OwnCar is not null && outlaw.DriveTo(yard, YardReach));
        if (!isThere && !IsDown)
            legs.RunAfter(() => yard, () => IsDown || legs.DistanceTo(yard) < YardReach, seconds: 240f);
        scenario.StandFree();
        scenario.PassUntil(2f, () => PoliceCars().Any());
        if (IsDown || PoliceCars().MinBy(car => legs.DistanceTo(car.Transform.Position)) is not { } car)
            return null;
        scenario.Shot("police-yard");
        return outlaw.Board(car, seconds: 40f, reach: HandleReach) && OwnCar?.Get<PoliceCarDispatching>() is not null
            ? OwnCar
            : null;
    }

    private static IEnumerable<VehicleComponents> PoliceCars() =>
        Scene
            .FindAll<VehicleComponents>()
            .Where(car => car.Get<PoliceCarDispatching>() is not null && !car.driver.Exists() && !car.health!.Dead());
}
