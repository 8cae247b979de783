using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>Makes the first boarding of this airplane a theft that the police hear of.</summary>
public sealed class AirplaneCrimeReporter : Component
{
    public int numberOfStars = 3;

    private CrimeManager crimeManager = null!;
    private bool subscribed;

    protected override void OnCreate()
    {
        crimeManager = ServiceLocator.Require<CrimeManager>();
        ServiceLocator.SubscibeMessage(MessageID.Airplane.Enter, this, OnAirplaneEnter);
        subscribed = true;
    }

    // Leaving the bus subscribed would have the next boarding of any airplane call into a destroyed reporter.
    protected override void OnDestroy() => Unsubscribe();

    private void OnAirplaneEnter(object sender, object? data)
    {
        if (data is not VehicleComponents vehicle || vehicle.Owner != Owner)
            return;
        Unsubscribe();
        if (numberOfStars < 1)
            return;
        float threshold = crimeManager.criminalityTresholds[numberOfStars - 1];
        crimeManager.SetCrime(crimeManager.CriminalityValue + 1.2f * threshold);
        this.GetComponentSafe<AirplaneController>().EnableDistanceDestroy = true;
    }

    private void Unsubscribe()
    {
        if (!subscribed)
            return;
        subscribed = false;
        ServiceLocator.Messages.Unsubscribe(MessageID.Airplane.Enter, this, OnAirplaneEnter);
    }
}
