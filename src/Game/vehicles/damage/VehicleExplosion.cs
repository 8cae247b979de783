/*
 * Watches a vehicle's health and shows a small or a big engine fire, then explodes it once when it
 * is dead. OnFrame refreshes the fires through Process and calls Explode, which either burns a
 * squashed vehicle where it stands or puts a wreck prefab in its place, kills the occupants and
 * removes the old object. fireCooledAt links CoolDownFire with Process: while it holds a time and
 * no new attack is found, the fires stay out.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>Sets a damaged vehicle's engine on fire, and turns a dead one into a wreck.</summary>
public sealed class VehicleExplosion : Component
{
    public const string BurnedMaterialPath = "BurnedMaterial";

    private const float SmallFireHealth = 0.8f;
    private const float BigFireHealth = 0.3f;
    private const float NotCooled = -1f;
    private const float WreckPush = 15000f;
    private const float DriverLaunch = 12f;

    /// <summary>The wreck. Its scripts are also the kinds that a squashed vehicle keeps.</summary>
    public SceneObject burnedVehiclePrefab = null!;
    public SceneObject engineFire1 = null!;
    public SceneObject engineFire2 = null!;
    public Transform? wreckPosition;

    /// <summary>A tank's turret, whose pose its wreck takes.</summary>
    public Transform? tankTower;

    /// <summary>Whether the wreck flies off if the vehicle had been kicked.</summary>
    public bool Car;

    private Health health = null!;
    private VehicleComponents vehicleComponents = null!;
    private bool AddForceVehicleBool;
    private float fireCooledAt = NotCooled;
    private bool initialized;

    public bool IsExploded { get; private set; }

    /// <summary>
    /// The window reaches from now to one second before the cooling: cooled at 40, the check at 43
    /// asks for attacks in the last 4 seconds. The negative mark means that nothing was cooled.
    /// </summary>
    private bool StaysCool => fireCooledAt >= 0f && !health.AttackedRecently(Clock.Time - fireCooledAt + 1f);

    public bool IsInFire()
    {
        // Before the first frame the fire objects may not yet match the health, so they are set
        // here first.
        if (!initialized)
            Process();
        return engineFire1.IsActiveSelf || engineFire2.IsActiveSelf;
    }

    /// <summary>Puts the fire out until the vehicle is next damaged.</summary>
    public void CoolDownFire()
    {
        fireCooledAt = Clock.Time;
        ShowFires(small: false, big: false);
    }

    /// <summary>Received by name, from kicks and the laser.</summary>
    public void AddForceVehicle(float power)
    {
        // Remembered until the explosion, where Explode pushes the wreck as well if Car is set.
        AddForceVehicleBool = true;
        WreckDestroyer.PushAwayFromPlayer(Owner, power);
    }

    protected override void OnCreate()
    {
        health = this.GetComponentSafe<Health>();
        vehicleComponents = this.GetComponentSafe<VehicleComponents>();
    }

    protected override void OnFrame()
    {
        Process();
        if (health.Dead() && !IsExploded)
            Explode();
    }

    private void Process()
    {
        initialized = true;
        float share = health.GetCurrentHealth();
        bool burns = share <= SmallFireHealth && !StaysCool;
        // At most one fire shows: a share of 0.5 gives the small one, 0.3 or less the big one, and
        // above 0.8 neither.
        ShowFires(small: burns && share > BigFireHealth, big: burns && share <= BigFireHealth);
        if (burns)
            fireCooledAt = NotCooled;
    }

    private void ShowFires(bool small, bool big)
    {
        engineFire1.SetActive(small);
        engineFire2.SetActive(big);
    }

    private void Explode()
    {
        // Set first, as a vehicle burnt in place keeps this component and would otherwise explode
        // again in the next frame.
        IsExploded = true;
        // Has to come before KillOccupants, because CreateWreck looks at the driver to decide
        // about the camera.
        SceneObject burnedVehicle = health.IsSquashed ? BurnInPlace() : CreateWreck();
        // Kept in a local before the occupants are killed, so the launch below does not depend on
        // the seat still being filled.
        Transform? driver = vehicleComponents.driver;
        KillOccupants();
        GetInChildren<ContainerParameters>()?.OnDestroyDumper();
        Get<GarbageTruckDispatching>()?.MissionFailed();
        if (vehicleComponents.type is VehicleType.Tank or VehicleType.Mech && driver.Exists())
            driver.Owner.Get<RagdollHelper>()?.SetRagdollVelocity(Transform.Up * DriverLaunch);
        if (AddForceVehicleBool && Car)
            WreckDestroyer.PushAwayFromPlayer(burnedVehicle, WreckPush);
        // Burnt in place, the vehicle is its own wreck and must stay.
        if (burnedVehicle != Owner)
            Owner.Destroy();
    }

    private SceneObject CreateWreck()
    {
        Vector3 position = (wreckPosition.OrNull() ?? Transform).Position;
        SceneObject wreck = burnedVehiclePrefab.Instantiate(position, Transform.Rotation);
        // The wreck carries on with the vehicle's speed instead of stopping dead in the air or on
        // the road.
        wreck.Require<Body>().Velocity = Require<Body>().Velocity;
        if (vehicleComponents.type == VehicleType.Tank && wreck.Get<WreckHelper>() is { } helper && tankTower.Exists())
        {
            helper.FixTankTower(vehicleComponents.cameraTarget, tankTower);
            // The camera moves to the wreck only if the player was driving, since the tank it was
            // following is about to be destroyed.
            if (vehicleComponents.driver.CompareTagSafe(Tags.Player))
                ServiceLocator.Require<CameraManager>().SetWreckCamera(helper);
        }
        return wreck;
    }

    private SceneObject BurnInPlace()
    {
        Material burnedMaterial = Resources.Load<Material>(BurnedMaterialPath) ?? Material.Plain;
        foreach (MeshRenderer renderer in GetAllInChildren<MeshRenderer>())
            renderer.material = burnedMaterial;

        // Kinds are matched exactly, so a class derived from a kept one is not kept. This
        // component's own type is added because its IsExploded must outlive the explosion.
        HashSet<Type> wreckScriptsToKeep =
        [
            GetType(),
            .. burnedVehiclePrefab.GetAllInChildren<Component>(includeInactive: true).Select(kept => kept.GetType()),
        ];
        // Goes through the components on the vehicle's own object only; scripts on its children
        // are left as they are.
        foreach (Component component in GetAll<Component>())
        {
            // The body, the colliders and the like are the engine's, and no scripts.
            Type kind = component.GetType();
            if (kind.Assembly != typeof(Component).Assembly && !wreckScriptsToKeep.Contains(kind))
                component.Destroy();
        }
        return Owner;
    }

    private void KillOccupants() => CharactersInVehicle.KillAll(vehicleComponents);
}
