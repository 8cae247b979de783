namespace Talvane.Game.Vehicles;

/// <summary>Who a motorbike is meant for.</summary>
public enum MotorbikMode
{
    EmptyStanding,
    Player,
    AI,
}

/// <summary>Hands a motorbike to the player directly. In play its <see cref="VehicleModesHandler"/> does that.</summary>
public sealed class MotorbikeModesHelper : Component
{
    private PlayerMotorbikeController playerMotorbikeController = null!;

    public MotorbikMode Mode { get; set; }

    public void SetPlayerMode() => playerMotorbikeController.Enabled = true;

    protected override void OnCreate() =>
        playerMotorbikeController = this.GetComponentSafe<PlayerMotorbikeController>();
}
