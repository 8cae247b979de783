using Talvane.Game.Shell;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>Derives the character's mode afresh on every call, so that it can never go stale.</summary>
public sealed class CharacterModesHandler : Component
{
    private PlayerController? playerController;
    private BikeDriver bikeDriver = null!;
    private CarDriver carDriver = null!;
    private BicycleDriver bicycleDriver = null!;
    private GyroboardDriver gyroboardDriver = null!;
    private SkateboardDriver skateboardDriver = null!;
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
        else if (bikeDriver.Running())
            return CharacterMode.Bike;
        if (carDriver.Running())
            return CharacterMode.Car;
        if (bicycleDriver.Running())
            return CharacterMode.Bicycle;
        if (gyroboardDriver.Running())
            return CharacterMode.Gyroboard;
        if (skateboardDriver.Running())
            return CharacterMode.Skateboard;
        return GetModeOnFoot();
    }

    /// <summary>Leaves the vehicle and every mode but the glide, which only the ground ends.</summary>
    public void TryStopAll()
    {
        StopIfRunning(bikeDriver);
        StopIfRunning(carDriver);
        StopIfRunning(bicycleDriver);
        StopIfRunning(gyroboardDriver);
        StopIfRunning(skateboardDriver);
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
        bikeDriver = this.GetComponentSafe<BikeDriver>();
        carDriver = this.GetComponentSafe<CarDriver>();
        bicycleDriver = this.GetComponentSafe<BicycleDriver>();
        gyroboardDriver = this.GetComponentSafe<GyroboardDriver>();
        skateboardDriver = this.GetComponentSafe<SkateboardDriver>();
        advancedFightController = Get<AdvancedFightController>();
        shotController = this.GetComponentSafe<ShotController>();
        grenadeThrowController = Get<GrenadeThrowController>();
        glideController = Get<GlideController>();
        climbController = Get<ClimbController>();
        ropeController = Get<RopeController>();
        flyController = Get<FlyController>();
    }

    private static void StopIfRunning(AbstractVehicleDriver driver)
    {
        if (driver.Running())
            driver.Stop();
    }

    private static void StopIfRunning(ICharacterModule? module)
    {
        if (module?.Running() == true)
            module.Stop();
    }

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
        return playerController is { controlled: false } ? CharacterMode.Uncontrolled : CharacterMode.Default;
    }
}
