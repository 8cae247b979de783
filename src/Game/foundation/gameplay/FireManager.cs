using Talvane.Game.Vehicles;

namespace Talvane.Game.Foundation;

/// <summary>Whether a vehicle or a wreck burns, and how water puts it out.</summary>
public sealed class FireManager : Component
{
    private const float MinimalEstinguishTime = 3f;

    /// <summary>The fire of a wreck; a vehicle's fires belong to its <see cref="VehicleExplosion"/>.</summary>
    public SceneObject? wreckFire;

    private VehicleExplosion? vehicleExplosion;
    private float currentExtinguishDuration;

    public bool IsInFire() =>
        vehicleExplosion.Exists() ? vehicleExplosion.IsInFire() : wreckFire.Exists() && wreckFire.IsActiveSelf;

    public bool IsWreck() => vehicleExplosion.Exists() ? vehicleExplosion.IsExploded : wreckFire.Exists();

    /// <summary>Sprays add up for as long as the fire burns. True when this one put it out.</summary>
    public bool CoolDown(float deltaTime)
    {
        currentExtinguishDuration += deltaTime;
        if (currentExtinguishDuration < MinimalEstinguishTime)
            return false;
        currentExtinguishDuration = 0f;
        if (vehicleExplosion.Exists())
            vehicleExplosion.CoolDownFire();
        else
            wreckFire.OrNull()?.SetActive(false);
        return true;
    }

    protected override void OnCreate() => vehicleExplosion = Get<VehicleExplosion>();

    protected override void OnFrame()
    {
        if (!IsInFire())
            currentExtinguishDuration = 0f;
    }
}
