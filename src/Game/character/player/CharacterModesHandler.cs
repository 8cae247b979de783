using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>Derives the character's mode afresh on every call, so that it can never go stale.</summary>
public sealed class CharacterModesHandler : Component
{
    private PlayerController? playerController;
    private CarDriver carDriver = null!;

    public CharacterMode GetRunningMode()
    {
        if (carDriver.Running())
            return CharacterMode.Car;
        return GetModeOnFoot();
    }

    /// <summary>Leaves the vehicle and every mode but the glide, which only the ground ends.</summary>
    public void TryStopAll()
    {
        StopIfRunning(carDriver);
    }

    protected override void OnCreate()
    {
        playerController = Get<PlayerController>();
        carDriver = this.GetComponentSafe<CarDriver>();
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
        return playerController is { controlled: false } ? CharacterMode.Uncontrolled : CharacterMode.Default;
    }
}
