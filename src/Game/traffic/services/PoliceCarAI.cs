using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Traffic;

/// <summary>Stops a patrol car or motorbike for a body or for the wanted player, and lets the officer out.</summary>
public sealed class PoliceCarAI : ServiceCarAI
{
    private const int ChaseStars = 3;

    private AIScanner scanner = null!;
    private bool madeEnabled;
    private bool scannerMadeEnabled;

    protected override float FirstCheckDelay => 2f;
    protected override float CheckInterval => 5f;
    protected override float BrakeDistance => 17f;

    // Once called out, a patrol car rejoins its lane and puts out its siren at every search that finds no body.
    protected override bool StaysOnCall => true;

    protected override bool IsChasing =>
        scanner.HasTrackToPlayer && ServiceLocator.Require<CrimeManager>().StarCount >= ChaseStars;

    protected override void OnCreate()
    {
        base.OnCreate();
        scanner = this.GetComponentInChildrenSafe<AIScanner>();
        (madeEnabled, scannerMadeEnabled) = (Enabled, scanner.Enabled);
    }

    /// <summary>Also on or off again as made: the traffic switches both off on a motorbike that no officer rides.</summary>
    public override void ResetStates()
    {
        base.ResetStates();
        (Enabled, scanner.Enabled) = (madeEnabled, scannerMadeEnabled);
    }

    protected override DeathTarget FindBody(DeathEnemiesMonitor monitor) =>
        monitor.FindAnyTarget(Transform.Position, SearchDistance);

    protected override AbstractVehicleDriver? SeatOf(Transform driver) =>
        vehicleComponents.type == VehicleType.Bike ? driver.Get<BikeDriver>() : driver.Get<CarDriver>();

    protected override void Brief(Transform driver)
    {
        if (DeathTarget.IsValid())
            driver.GetInChildren<PoliceAIModule>(includeInactive: true)?.DeathTarget = DeathTarget;
        driver.GetInChildren<AIScanner>(includeInactive: true)?.UpdateByOtherScanner(scanner);
    }
}
