namespace Talvane.Game.Vehicles;

/// <summary>Poses the visible parts of a vehicle.</summary>
public interface IVehicleAnimator
{
    void Animate(float deltaTime);

    bool Animated();

    void SetAnimated(bool value);
}
