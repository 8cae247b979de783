using Talvane.Game.Traffic;

namespace Talvane.Game.Vehicles;

/// <summary>Hands a car or a motorbike to the player, to the AI or to nobody.</summary>
public sealed class VehicleModesHandler : Component
{
    public VehicleMode mode;

    private IPlayerVehicleController playerControl = null!;
    private AIVehicleModesHandler? aiModesHandler;
    private CarAudio carAudio = null!;
    private bool initialized;

    public void Init()
    {
        playerControl = this.GetComponentSafe<IPlayerVehicleController>();
        aiModesHandler = GetInChildren<AIVehicleModesHandler>(includeInactive: true);
        carAudio = this.GetComponentSafe<CarAudio>();
        initialized = true;
    }

    public void SetMode(VehicleMode mode)
    {
        if (!initialized)
            Init();
        this.mode = mode;
        playerControl.Enabled = mode == VehicleMode.Player;
        aiModesHandler?.Enabled = mode == VehicleMode.AI;
        carAudio.Enabled = mode != VehicleMode.Empty;
    }

    protected override void OnCreate() => SetMode(mode);
}
