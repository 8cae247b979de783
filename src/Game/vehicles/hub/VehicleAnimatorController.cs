namespace Talvane.Game.Vehicles;

/// <summary>Animates a vehicle's wheels and body only while the camera is near enough to tell.</summary>
public sealed class VehicleAnimatorController : Component
{
    public float minimalDistance = 20f;

    private IVehicleAnimator vehicleAnimator = null!;

    protected override void OnCreate() => vehicleAnimator = this.GetComponentSafe<IVehicleAnimator>();

    protected override void OnLateFrame()
    {
        vehicleAnimator.SetAnimated(
            Camera.Main is { } mainCamera
                && Vector3.Distance(mainCamera.Transform.Position, Transform.Position) < minimalDistance
        );
        vehicleAnimator.Animate(Clock.Delta);
    }
}
