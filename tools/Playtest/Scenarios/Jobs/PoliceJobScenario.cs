/*
 * Answers two reported crimes from a police car and leaves a third to run out of time, checking
 * the notice, the map icon and the money. Play seats the hero in the car, and HandleCrime brings
 * him back into it, so that the next crime is awaited from there. Offered is the opening that all
 * three share; it also raises the job number that names the figures and shots.
 */
using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Character;
using Talvane.Game.Progression;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>The police car's crimes: two driven to and dealt with, and one left to run out of time.</summary>
public sealed class PoliceJobScenario : Scenario
{
    private VehicleComponents car = null!;
    private int job;

    public override string Summary => "Deals with two crimes from a police car and lets a third run out of time.";

    private static CrimeObjectives Crimes => ServiceLocator.Require<CrimeObjectives>();
    private static MiniMap Map => ServiceLocator.Require<MiniMap>();
    /// <summary>
    /// To be read only after Offered has seen an active objective, since there may be none before
    /// that.
    /// </summary>
    private static GameplayObjective Crime => Crimes.CurrentObjective!;

    protected override void Play()
    {
        this.LaunchCity();
        car = this.SpawnVehicle(
            CarKinds.Police.Template(),
            RouteSteps.LaneBy(this.HeroPosition).At(8f, Street.LaneOffset)
        );
        this.GetIn(car);
        HandleCrime();
        HandleCrime();
        RunOutOfTime();
    }

    private void Offered()
    {
        job++;
        // The clock text is part of the condition, so the crime has to be noticed while its full
        // time is still showing.
        Within(4.5f, "a crime is reported", () => Crimes.CurrentObjective is { IsActive: true } && this.Shows("02:00"));
        Check("the job names the crime", this.Shows(Crime.ShortDecription) && Crime.ShortDecription.Length > 0);
        Check("the map shows the police icon", Map.policeTargetIcon.IsActiveSelf);
        Shot($"crime-{job}-offered");
    }

    private void HandleCrime()
    {
        Offered();
        // This crime is held on to because the current objective may change once it is over, while
        // IsDone must go on asking about the same one.
        GameplayObjective crime = Crime;
        int money = PlayerDataPref.PlayerMoney;
        Vector3 goal = ((INavigationItem)crime).Position;
        Figure($"crime_{job}_metres", Vector3.Distance(goal, this.HeroPosition));
        double start = Elapsed;
        this.DriveToLane(car, RouteSteps.LaneBy(goal));
        this.DriveTo(car, goal, kph: 20f, within: 24f, seconds: 40f);
        this.PullUp(car);
        Figure($"crime_{job}_driven_s", Elapsed - start);
        Shot($"crime-{job}-arrived");
        this.GetOut();
        bool IsDone() => !crime.IsActive;
        if (crime is ObjectiveKillTarget)
            this.GunDown(() => ((INavigationItem)crime).Position, IsDone);
        else
        {
            // The vehicle nearest the marker is the one to burn. His own car is left out, as it
            // stands within about 24 metres and might be the nearest.
            Health wreck = Scene
                .FindAll<VehicleComponents>()
                .Where(vehicle => vehicle != car)
                .MinBy(vehicle => Vector3.Distance(vehicle.Transform.Position, goal))!
                .health!;
            this.BurnDown(wreck, IsDone);
        }
        Within(2f, "the job is done", () => this.Shows("Job done"));
        Shot($"crime-{job}-paid");
        CheckEqual("the job pays 1000", money + 1000, PlayerDataPref.PlayerMoney);
        Check("the icon is gone", !Map.policeTargetIcon.IsActiveSelf);
        this.WalkTo(car.Transform.Position, within: 3f);
        this.GetIn(car);
    }

    private void RunOutOfTime()
    {
        Offered();
        int money = PlayerDataPref.PlayerMoney;
        GameplayObjective crime = Crime;
        // Longer frames get through the wait in fewer steps: 120 seconds take 1200 frames at 0.1
        // but 7200 at 1/60. The usual length is set again once the job has failed.
        FrameTime = 0.1f;
        Within(130f, "the time runs out", () => this.Shows("Job failed"));
        FrameTime = 1 / 60f;
        Shot("crime-failed");
        Check("the crime is called off, unpaid", !crime.IsActive && PlayerDataPref.PlayerMoney == money);
    }
}
