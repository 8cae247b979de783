/*
 * Answers what the character is doing by asking his drivers and mode controllers, and stops them
 * on request. OnCreate collects the components once, and FindDrivers keeps the vehicle drivers
 * found on the owner in the order of DriverTable.Kinds. GetRunningMode lets the first running
 * driver decide and turns to GetModeOnFoot when none runs. No mode is stored here, so two calls in
 * one frame may differ if a controller started or stopped between them.
 */
using Talvane.Game.Shell;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>Derives the character's mode afresh on every call, so that it can never go stale.</summary>
public sealed class CharacterModesHandler : Component
{
    private PlayerController? playerController;
    private AbstractVehicleDriver? bikeDriver;
    private AbstractVehicleDriver? carDriver;
    private AbstractVehicleDriver? bicycleDriver;
    private AbstractVehicleDriver? gyroboardDriver;
    private AbstractVehicleDriver? skateboardDriver;
    private AbstractVehicleDriver? helicopterDriver;
    private AbstractVehicleDriver? tankDriver;
    private AbstractVehicleDriver? mechDriver;
    private AbstractVehicleDriver? airplaneDriver;

    /// <summary>The drivers that he has, with their kinds, in the priority of the modes.</summary>
    private (DriverKind Kind, AbstractVehicleDriver Driver)[] drivers = [];
    private AdvancedFightController? advancedFightController;
    private ShotController shotController = null!;
    private GrenadeThrowController? grenadeThrowController;
    private GlideController? glideController;
    private ClimbController? climbController;
    private RopeController? ropeController;
    private FlyController? flyController;

    public CharacterMode GetRunningMode()
    {
        if (bikeDriver is null)
            LogHelper.CheckPoint("ádasdsadxcxaxxzc");
        foreach ((DriverKind kind, AbstractVehicleDriver driver) in drivers)
        {
            if (driver.Running())
                return kind.Mode;
        }
        return GetModeOnFoot();
    }

    /// <summary>Leaves the vehicle and every mode but the glide, which only the ground ends.</summary>
    public void TryStopAll()
    {
        // A running driver whose kind lacks StoppedByStopAll is passed over and goes on deciding
        // the mode.
        foreach ((DriverKind kind, AbstractVehicleDriver driver) in drivers)
        {
            if (kind.StoppedByStopAll && driver.Running())
                driver.Stop();
        }
        StopIfRunning(advancedFightController);
        StopIfRunning(shotController);
        StopIfRunning(grenadeThrowController);
        StopIfRunning(climbController);
        StopIfRunning(ropeController);
        StopIfRunning(flyController);
    }

    protected override void OnCreate()
    {
        playerController = Get<PlayerController>();
        FindDrivers();
        advancedFightController = Get<AdvancedFightController>();
        shotController = this.GetComponentSafe<ShotController>();
        grenadeThrowController = Get<GrenadeThrowController>();
        glideController = Get<GlideController>();
        climbController = Get<ClimbController>();
        ropeController = Get<RopeController>();
        flyController = Get<FlyController>();
    }

    private void FindDrivers()
    {
        List<(DriverKind, AbstractVehicleDriver)> found = [];
        foreach (DriverKind kind in DriverTable.Kinds)
        {
            if (kind.FindOn(Owner) is { } driver)
                found.Add((kind, driver));
        }
        drivers = [.. found];
        bikeDriver = Driver(VehicleType.Bike);
        carDriver = Driver(VehicleType.Car);
        bicycleDriver = Driver(VehicleType.Bicycle);
        gyroboardDriver = Driver(VehicleType.Gyroboard);
        skateboardDriver = Driver(VehicleType.Skateboard);
        helicopterDriver = Driver(VehicleType.Helicopter);
        tankDriver = Driver(VehicleType.Tank);
        mechDriver = Driver(VehicleType.Mech);
        airplaneDriver = Driver(VehicleType.Airplane);
    }

    /// <summary>
    /// Array.Find gives a default pair when nothing matches, and the Driver of that pair is null,
    /// so a vehicle without a driver needs no case of its own. It searches the drivers field, which
    /// FindDrivers must fill first.
    /// </summary>
    private AbstractVehicleDriver? Driver(VehicleType vehicle) =>
        Array.Find(drivers, pair => pair.Kind.Vehicle == vehicle).Driver;

    /// <summary>
    /// A module that the character lacks yields null rather than true and is skipped. Running is
    /// asked first because Stop may have effects on a mode that was not running.
    /// </summary>
    private static void StopIfRunning(ICharacterModule? module)
    {
        if (module?.Running() == true)
            module.Stop();
    }

    /// <summary>
    /// The order of the checks settles ties: with both the fight and the gun running, the answer is
    /// AdvancedFight. A caller that wants a later mode reported, such as Climb, must therefore stop
    /// the earlier ones.
    /// </summary>
    private CharacterMode GetModeOnFoot()
    {
        if (advancedFightController?.Running() == true)
            return CharacterMode.AdvancedFight;
        if (shotController.Running())
            return CharacterMode.Gun;
        if (grenadeThrowController?.Running() == true)
            return CharacterMode.Grenade;
        if (glideController?.Running() == true)
            return CharacterMode.Glide;
        if (climbController?.Running() == true)
            return CharacterMode.Climb;
        if (ropeController?.Running() == true)
            return CharacterMode.Rope;
        if (flyController?.Running() == true)
            return CharacterMode.Fly;
        // Lost control shows only when nothing else runs, and a character without a
        // PlayerController counts as Default.
        return playerController is { controlled: false } ? CharacterMode.Uncontrolled : CharacterMode.Default;
    }
}
