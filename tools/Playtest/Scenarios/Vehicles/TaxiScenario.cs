/*
 * Plays passenger jobs from order to payment: Board seats the hero in a fresh vehicle, PickUp
 * waits for an order and fetches the customer, and Deliver takes him on and checks the money. The
 * methods share car and kind, which Board sets, so it has to come first. Stop is looked up anew at
 * each use and follows the job, from the customer's stop before the boarding to the destination
 * after it. The second taxi fare is left to run out of time instead, which must cost the player
 * nothing and free the stop.
 */
using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>The passenger jobs. The taxi's fare is driven the whole way; other trips skip to their last stretch.</summary>
public sealed class TaxiScenario : Scenario
{
    /// <summary>
    /// How far behind the stop, along its own forward axis, the car is set down; PullUpAtStop
    /// drives what is left.
    /// </summary>
    private const float LastStretch = 20f;

    private VehicleComponents car = null!;
    private string kind = "";

    public override string Summary => "Delivers a fare by taxi, bus and ambulance, and lets one run out of time.";

    private static TaxiSpots Spots => ServiceLocator.Require<TaxiSpots>();
    /// <summary>
    /// Throws when no spot is targeted, so it is usable between an order and the end of its job.
    /// </summary>
    private static Transform Stop => Spots.TargetSpot!.Transform;

    protected override void Play()
    {
        this.LaunchCity();
        Board(CarKinds.Taxi);
        Transform fare = PickUp("A fare is waiting");
        Deliver(fare, DriveAllTheWay);
        RunOutOfTime(PickUp("A fare is waiting"));

        Board(CarKinds.Bus);
        Deliver(PickUp("A passenger is waiting"), SkipToLastStretch);

        Board(CarKinds.Ambulance);
        Transform patient = PickUp("A patient is waiting");
        Check("the patient is for the hospital", Spots.TargetSpot == Spots.hospitalSpot && this.Shows("hospital"));
        Deliver(patient, SkipToLastStretch);
    }

    private void Board(CarKind next)
    {
        // The first call finds no car. Later ones take the hero out before the vehicle he sits in
        // is destroyed.
        if (car.Exists())
        {
            this.GetOut();
            car.Owner.Destroy();
        }
        kind = next.Style.Name.ToLowerInvariant();
        car = this.SpawnVehicle(next.Template(), RouteSteps.LaneBy(this.HeroPosition).At(8f, Street.LaneOffset));
        this.GetIn(car);
    }

    private Transform PickUp(string order)
    {
        // Both texts must be on screen at once, so the order has to be seen while the clock still
        // reads 02:00.
        Within(4.5f, $"the {kind} gets an order", () => this.Shows(order) && this.Shows("02:00"));
        Check("the stop is far off", Vector3.Distance(Stop.Position, this.HeroPosition) > 100f);
        Shot($"{kind}-order");
        Pass(1f);
        // Held from here on, because TargetSpot is the destination by the time this method
        // returns, and the callers still have to follow the man himself.
        Transform customer = Spots.TargetSpot!.WaitingCustomer!.Transform;
        SkipToLastStretch();
        Shot($"{kind}-hailed");
        PullUpAtStop();
        double stoppedAt = Elapsed;
        // He has no parent while he stands at the stop, so gaining one is the first sign of
        // boarding; the seat is checked separately below.
        Within(12f, "the customer comes to the door", () => customer.Parent is not null, () => customer.Position);
        Pass(0.8f);
        Shot($"{kind}-boarding");
        Within(5f, "and takes his seat", () => car.passenger == customer);
        Figure($"{kind}_boarding_s", Elapsed - stoppedAt);
        // Deliver relies on this wait: until the target has changed, Stop would still be the place
        // he was picked up.
        Within(2.2f, "he names his destination", () => Spots.TargetIsDestination);
        return customer;
    }

    private void Deliver(Transform customer, Action travel)
    {
        // Balance and fare are read before the trip, to compare with afterwards. With 500 in hand
        // and a fare of 120, 500 is expected on arrival and 620 once the job is done.
        int money = PlayerDataPref.PlayerMoney;
        int fare = ServiceLocator.Require<MissionManager>().GetRewards();
        travel();
        Shot($"{kind}-arriving");
        CheckEqual("nothing is paid on the way", money, PlayerDataPref.PlayerMoney);
        PullUpAtStop();
        Within(1f, "the job is done", () => this.Shows("Job done"));
        Pass(0.8f);
        Shot($"{kind}-paid");
        Within(3f, "the customer gets out", () => customer.Parent is null);
        // A fare of zero would satisfy the equality by itself, hence the first test; a fare paid
        // twice would miss it.
        Check("the fare is paid once", fare > 0 && PlayerDataPref.PlayerMoney == money + fare);
        Figure($"{kind}_fare", fare);
    }

    private void RunOutOfTime(Transform customer)
    {
        int money = PlayerDataPref.PlayerMoney;
        // Longer frames get through the wait in fewer steps: 270 s takes 2700 frames at 0.1 s,
        // against 16200 at 1/60 s.
        FrameTime = 0.1f;
        Within(270f, "the time runs out", () => this.Shows("Job failed"));
        FrameTime = 1 / 60f;
        Shot("failed");
        Check("the stop is released, unpaid", Spots.TargetSpot is null && PlayerDataPref.PlayerMoney == money);
        Within(3f, "the customer gets out", () => customer.Parent is null);
    }

    private void DriveAllTheWay()
    {
        double start = Elapsed;
        // Worked out before the car moves, since the distance to the stop is what the allowance is
        // based on.
        Figure("trip_allowed_s", TaxiDispatching.SecondsFor(Vector3.Distance(Stop.Position, this.HeroPosition)));
        this.DriveToLane(car, RouteSteps.LaneBy(Stop.Position));
        Figure("trip_driven_s", Elapsed - start);
    }

    private void SkipToLastStretch()
    {
        // The offset is in the stop's own axes: 2 to its left, a little above the ground and 20
        // back, with the car facing the stop's way.
        car.Transform.SetPose(Stop.TransformPoint(new(-2f, 0.05f, -LastStretch)), Stop.Rotation);
        Pass(1.5f);
    }

    private void PullUpAtStop()
    {
        this.DriveTo(car, Stop.TransformPoint(Vector3.Left), kph: 22f, within: 3f);
        this.PullUp(car);
    }
}
