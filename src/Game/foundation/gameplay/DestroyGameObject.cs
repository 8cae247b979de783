using Talvane.Game.Ai;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Foundation;

/// <summary>Removes a pedestrian or a vehicle that the player has left behind, and a body that has lain long enough.</summary>
public sealed class DestroyGameObject : Component
{
    private const float CorpseDuration = 45f;
    private const float UnparentedFactor = 0.7f;
    private const float ParentedFactor = 1f;

    /// <summary>A human's removal distance at each quality level.</summary>
    private static readonly float[] HumanDistances = [70f, 92f, 141f, 151f];

    public bool human;
    public bool vehicle;

    /// <summary>A human's removal distance at a quality level that the table lacks.</summary>
    public float maxDistance = 100f;

    private readonly DurationTimer deathTimer = new();
    private Health health = null!;
    private Resetor resetor = null!;
    private TaxiStopperAIModule? taxiStopper;
    private Transform playerTransform = null!;
    private SettingsSaveEntity settingsSave = null!;
    private float clearDistance = 100f;
    private bool retired;
    private readonly List<DeformableMesh> dents = [];
    private readonly List<AbstractVehicleDriver> boarders = [];

    /// <summary>The distance to the player in the latest frame.</summary>
    public float playerDistance;

    /// <summary>The quality level saved when this was made.</summary>
    public float optimalNum;

    /// <summary>The factor on a human's distance: less for someone standing alone than for someone seated.</summary>
    public float coof = 1f;

    private static EnemyPooler Pooler => ServiceLocator.Require<EnemyPooler>();

    /// <summary>Lets a pedestrian placed for the player to watch live out to this distance, until he is next pooled.</summary>
    public void KeepWithin(float distance) => clearDistance = MathF.Max(clearDistance, distance);

    /// <summary>Removes this vehicle once the player is as far from it as its rider would be removed on foot.</summary>
    public void GoWith(DestroyGameObject rider) => clearDistance = rider.clearDistance;

    private bool IsPedestrian => human && !vehicle;

    protected override void OnCreate()
    {
        settingsSave = ServiceLocator.Require<SaveEntities>().SettingsSave;
        optimalNum = settingsSave.graphicQuality;
        if (!IsPedestrian)
            maxDistance = ServiceLocator.Require<QualitySchemeManager>().GetScheme().vehicleSpawn.destroyDistance;
        if (human)
        {
            health = this.GetComponentSafe<Health>();
            resetor = this.GetComponentSafe<Resetor>();
            taxiStopper = GetInChildren<TaxiStopperAIModule>(includeInactive: true);
        }
        clearDistance = maxDistance;
    }

    protected override void OnEnable()
    {
        retired = false;
        if (!IsPedestrian)
            return;
        // A pooled human takes up a changed quality level when next brought out.
        optimalNum = settingsSave.graphicQuality;
        int level = (int)optimalNum;
        coof = Transform.Parent is null ? UnparentedFactor : ParentedFactor;
        if (level == optimalNum && level >= 0 && level < HumanDistances.Length)
            maxDistance = HumanDistances[level] * coof;
        clearDistance = maxDistance;
    }

    protected override void OnStart() => playerTransform = ServiceLocator.GetGameObject(Tags.Player)!.Transform;

    protected override void OnFrame()
    {
        if (human)
            WatchHuman();
        else if (!retired && IsLeftBehind())
            RemoveVehicle();
    }

    private static void ReturnToPool(Transform? occupant)
    {
        if (occupant.Exists())
            Pooler.Push(occupant.GetComponentSafe<Resetor>());
    }

    private bool IsLeftBehind()
    {
        playerDistance = Vector3.Distance(Transform.Position, playerTransform.Position);
        return playerDistance > clearDistance;
    }

    private void WatchHuman()
    {
        // Someone in a seat goes when the vehicle does.
        if (Transform.Parent is not null)
            return;
        if (!health.Dead())
            deathTimer.Stop();
        else if (!deathTimer.Running())
            deathTimer.Run(CorpseDuration);

        if (deathTimer.Done() || (IsLeftBehind() && taxiStopper is not { Enabled: true }))
        {
            deathTimer.Stop();
            Pooler.Push(resetor);
        }
    }

    private void RemoveVehicle()
    {
        VehicleComponents components = this.GetComponentSafe<VehicleComponents>();
        // A bicycle or a board goes back only with its rider on it: one who had got off would come back for it.
        bool ownerAboard = components.streetVehicleModesHelper is not { } street || street.Mode == StreetVehicleMode.AI;
        ReturnToPool(components.driver);
        ReturnToPool(components.passenger);
        // A truck that goes with a dumpster on its fork puts it back first.
        if (components.playerGarbageTruckControl.Exists() && GetInChildren<ContainerParameters>() is { } dumpster)
        {
            dumpster.EndLif(toDefaultPosition: true);
            dumpster.ClearAIPoint();
        }
        // Someone who is still climbing in hangs under a seat without having taken it, and must not be destroyed too.
        bool boarded = false;
        boarders.Clear();
        CollectInChildren(boarders);
        foreach (AbstractVehicleDriver boarder in boarders)
        {
            if (!boarder.Running())
                continue;
            ReturnToPool(boarder.Transform);
            boarded = true;
        }
        boarders.Clear();
        if (!boarded && ownerAboard && IsAsNew(components))
        {
            Poolable.Retire(Owner);
            retired = true;
        }
        else
        {
            Owner.Destroy();
        }
    }

    // Only a car that is as it was made, but for where it stands and who drove it, can be reset and used again.
    // Its AI driver has gone back to the pool, and the seat is emptied when the car comes out again.
    private bool IsAsNew(VehicleComponents components)
    {
        if (Get<Resetor>() is null || components.health is not { } carHealth)
            return false;
        // The player may come back for his car. A garbage truck is reset only with its machine at rest.
        if (
            components.streetVehicleModesHelper is { } street
                ? street.WasThePlayers
                : components.vehicleModesHandler is not { WasThePlayers: false }
        )
            return false;
        if (Get<GarbageTruckManager>() is { IsAtRest: false })
            return false;
        if (carHealth.currentHealth != carHealth.maxHealth || carHealth.IsSquashed)
            return false;
        if (Get<FireManager>() is { } fire && (fire.IsInFire() || fire.IsWreck()))
            return false;
        dents.Clear();
        CollectInChildren(dents, includeInactive: true);
        foreach (DeformableMesh mesh in dents)
        {
            if (mesh.IsDented)
                return false;
        }
        return true;
    }
}
