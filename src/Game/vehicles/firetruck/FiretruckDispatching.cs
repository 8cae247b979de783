using Talvane.Game.Ai;
using Talvane.Game.Traffic;

namespace Talvane.Game.Vehicles;

/// <summary>Sets a car on fire far off while the player drives the fire truck, and pays when he has put it out.</summary>
public sealed class FiretruckDispatching : Component
{
    [LocalizeID]
    public const int FireText = 5009;

    private const float OrderDelay = 4f;
    private const float FireDistance = 200f;
    private const float MaxPlayerDistance = 30f;

    private readonly DurationTimer orderTimer = new();
    private VehicleModesHandler vehicleModesHandler = null!;
    private FireManager? targetFireManager;
    private bool isTargeted;
    private int missionKey = -1;

    // Looked up on use: the truck also stands in scenes that have no jobs.
    private static MissionManager missionManager => ServiceLocator.Require<MissionManager>();
    private static VehicleSpawner vehicleSpawner => ServiceLocator.Require<VehicleSpawner>();
    private static Health? playerHealth => ServiceLocator.GetGameObject(Tags.Player, showError: false)?.Get<Health>();

    /// <summary>A call out for a fire this far away: its pay and its time.</summary>
    public static (int Rewards, float Seconds) TermsFor(float metres) =>
        (Maths.CeilToInt(metres / 5f * 0.8f), 30f * Maths.CeilToInt(metres / 100f * 0.6f) + 30f);

    public void AbortMission()
    {
        missionManager.FinishMission(missionKey, success: false);
        isTargeted = false;
    }

    protected override void OnCreate() => vehicleModesHandler = this.GetComponentSafe<VehicleModesHandler>();

    protected override void OnDisable()
    {
        if (isTargeted)
            AbortMission();
    }

    protected override void OnFrame()
    {
        if (isTargeted)
            CheckAbort();
        if (vehicleModesHandler.mode != VehicleMode.Player)
        {
            orderTimer.Stop();
            return;
        }
        if (orderTimer.Done())
            TakeOrder();
        if (!orderTimer.Running() && !targetFireManager.Exists())
            orderTimer.Run(OrderDelay);
        if (isTargeted && targetFireManager.Exists() && !targetFireManager.IsInFire())
        {
            missionManager.FinishMission(missionKey, success: true);
            isTargeted = false;
        }
    }

    private void CheckAbort()
    {
        if (!targetFireManager.Exists() || playerHealth is { } health && health.GetCurrentHealth() <= 0f)
            AbortMission();
        if (
            isTargeted
            && playerHealth is { } player
            && Vector3.Distance(player.Transform.Position, Transform.Position) > MaxPlayerDistance
        )
            AbortMission();
        if (isTargeted && !missionManager.CompareMission(missionKey))
            AbortMission();
    }

    private void TakeOrder()
    {
        if (vehicleSpawner.SpawnCarInFire(Transform.Position, FireDistance) is not { } car)
        {
            orderTimer.Run(OrderDelay);
            return;
        }
        isTargeted = true;
        orderTimer.Stop();
        targetFireManager = car.GetComponentSafe<FireManager>();
        missionKey = missionManager.StartMission(LocalizationManager.TextOf(FireText), ReleaseCar);
        missionManager.SetMapTarget(missionKey, car.Transform.Position, TargetCursorType.Fire);
        (int rewards, float seconds) = TermsFor(Vector3.Distance(Transform.Position, car.Transform.Position));
        missionManager.SetRewards(missionKey, rewards);
        missionManager.SetRemainTime(missionKey, seconds);
    }

    private void ReleaseCar()
    {
        if (targetFireManager.Exists())
            targetFireManager.Get<DestroyGameObject>()?.Enabled = true;
        targetFireManager = null;
    }
}
