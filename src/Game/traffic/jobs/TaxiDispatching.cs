/*
 * Runs passenger jobs as a loop polled each frame. With no job of its own in the slot, the car
 * waits out orderTimer, then TakeOrder claims the slot and has a customer wait at a stop. Once a
 * passenger is aboard, setDestinationTimer leads to SetDestination, which sets the second leg, its
 * fare and its time. The missionKey ties all this to MissionManager, which refuses the key once
 * the job has ended or been replaced.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Traffic;

/// <summary>Offers one fare after another while the player drives this taxi, ambulance or bus.</summary>
public sealed class TaxiDispatching : Component
{
    [LocalizeID]
    public const int ToHospitalText = 5010;

    [LocalizeID]
    public const int ToDestinationText = 5011;

    [LocalizeID]
    public const int FetchPatientText = 5012;

    [LocalizeID]
    public const int FetchFareText = 5013;

    [LocalizeID]
    public const int FetchBusPassengerText = 5018;

    private const float OrderDelay = 4f;
    private const float DestinationDelay = 2f;
    private const float PickUpSeconds = 120f;
    private const float MetresPerDollar = 5f;

    // A trip is given half a minute for each 125 m begun, and one more.
    private const float MetresPerTimeSlice = 125f;
    private const float TimeSlice = 30f;

    public TaxiType type;

    private readonly DurationTimer orderTimer = new();
    private readonly DurationTimer setDestinationTimer = new();
    private VehicleModesHandler vehicleModesHandler = null!;
    private Body _rigidbody = null!;
    private VehicleComponents vehicleComponents = null!;
    private int missionKey = -1;

    // Looked up on use: these cars also stand in scenes that have no jobs.
    private static TaxiSpots taxiSpots => ServiceLocator.Require<TaxiSpots>();
    private static MissionManager missionManager => ServiceLocator.Require<MissionManager>();

    /// <summary>
    /// Holds only between boarding and the choice of a destination: SetDestination makes the target
    /// a non-waiter. A timer that has run out still counts as running, so the delay is not started
    /// twice.
    /// </summary>
    private bool HasJustPickedUp =>
        vehicleComponents.passenger.Exists()
        && !orderTimer.Running()
        && !setDestinationTimer.Running()
        && taxiSpots.TargetSpot is { isWaiter: true };

    /// <summary>
    /// Rounded up, so 101 m pays 21.
    /// </summary>
    public static int FareFor(float metres) => Maths.CeilToInt(metres / MetresPerDollar);

    /// <summary>
    /// For example, 300 m begins three slices, and one more makes 4 * 30 = 120 seconds.
    /// </summary>
    public static float SecondsFor(float metres) => (Maths.CeilToInt(metres / MetresPerTimeSlice) + 1) * TimeSlice;

    /// <param name="isStart">The way to the customer; otherwise the way on with him.</param>
    public string GetJobText(bool isStart) =>
        LocalizationManager.TextOf(
            (type, isStart) switch
            {
                (TaxiType.Ambulance, true) => FetchPatientText,
                (TaxiType.Ambulance, false) => ToHospitalText,
                (TaxiType.Bus, true) => FetchBusPassengerText,
                (_, true) => FetchFareText,
                _ => ToDestinationText,
            }
        );

    public void SetMapTarget(int missionKey, TaxiSpot spot) =>
        missionManager.SetMapTarget(
            missionKey,
            spot.Transform.Position,
            type switch
            {
                TaxiType.Ambulance => TargetCursorType.Ambulance,
                TaxiType.Bus => TargetCursorType.BusStop,
                _ => TargetCursorType.Taxi,
            }
        );

    protected override void OnCreate()
    {
        vehicleModesHandler = this.GetComponentSafe<VehicleModesHandler>();
        _rigidbody = this.GetComponentSafe<Body>();
        vehicleComponents = this.GetComponentSafe<VehicleComponents>();
    }

    protected override void OnFrame()
    {
        // Leaving the player mode stops only the delays; a claimed job keeps its slot and its
        // countdown.
        if (vehicleModesHandler.mode != VehicleMode.Player)
        {
            orderTimer.Stop();
            setDestinationTimer.Stop();
            return;
        }

        if (orderTimer.Done())
            TakeOrder();
        // Read after TakeOrder, so that a job just taken counts and no new order delay starts.
        bool hasJob = missionManager.CompareMission(missionKey);
        if (!hasJob && !orderTimer.Running())
            orderTimer.Run(OrderDelay);
        if (hasJob && HasJustPickedUp)
            setDestinationTimer.Run(DestinationDelay);
        if (setDestinationTimer.Done())
            SetDestination();
    }

    private void TakeOrder()
    {
        orderTimer.Stop();
        // Claimed before a waiter is activated: the replaced job's stop callback may be
        // ReleaseTarget, which would disable the new stop. The stop also needs the new key.
        missionKey = missionManager.StartMission(GetJobText(isStart: true), taxiSpots.ReleaseTarget);
        SetMapTarget(
            missionKey,
            taxiSpots.ActivateRandomWaiter(missionKey, _rigidbody, vehicleComponents.passengerHandleTrigger!)
        );
        missionManager.SetRemainTime(missionKey, PickUpSeconds);
    }

    private void SetDestination()
    {
        setDestinationTimer.Stop();
        // Doubles as the check that the job still holds the slot after the delay; if not, the
        // stops are left alone.
        if (!missionManager.SetJobText(missionKey, GetJobText(isStart: false)))
            return;
        // Read first, because activating the destination replaces TargetSpot.
        Vector3 pickUp = taxiSpots.TargetSpot!.Transform.Position;
        TaxiSpot destination = taxiSpots.ActivateRandomDestination(type);
        SetMapTarget(missionKey, destination);
        float metres = Vector3.Distance(pickUp, destination.Transform.Position);
        missionManager.SetRewards(missionKey, FareFor(metres));
        // Replaces what is left of the pick-up countdown.
        missionManager.SetRemainTime(missionKey, SecondsFor(metres));
    }
}
