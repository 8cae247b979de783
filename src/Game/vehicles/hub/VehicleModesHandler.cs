using Talvane.Game.Ai;
using Talvane.Game.Traffic;

namespace Talvane.Game.Vehicles;

/// <summary>Hands a car or a motorbike to the player, to the AI or to nobody.</summary>
public sealed class VehicleModesHandler : Component, IResetable
{
    public VehicleMode mode;

    /// <summary>Whether anyone has had the wheel since the vehicle was made.</summary>
    public bool WasDriven { get; private set; }

    /// <summary>Whether the player has had the wheel since the vehicle was made.</summary>
    public bool WasThePlayers { get; private set; }

    private IPlayerVehicleController playerControl = null!;
    private AIVehicleModesHandler? aiModesHandler;
    private CarAudio carAudio = null!;
    private bool initialized;
    private VehicleMode? firstMode;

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
        // A spawner may hand the vehicle over before it is created.
        firstMode ??= this.mode;
        this.mode = mode;
        WasDriven |= mode != VehicleMode.Empty;
        WasThePlayers |= mode == VehicleMode.Player;
        // Whoever lets go comes first, so that the two never drive together.
        switch (mode)
        {
            case VehicleMode.AI:
                playerControl.Enabled = false;
                aiModesHandler?.Enabled = true;
                carAudio.Enabled = true;
                break;
            case VehicleMode.Player:
                aiModesHandler?.Enabled = false;
                playerControl.Enabled = true;
                carAudio.Enabled = true;
                break;
            case VehicleMode.Empty:
                playerControl.Enabled = false;
                aiModesHandler?.Enabled = false;
                carAudio.Enabled = false;
                break;
        }
    }

    /// <summary>Hands the vehicle back to whoever had it when it was made.</summary>
    public void ResetStates() => SetMode(firstMode ?? mode);

    protected override void OnCreate() => SetMode(mode);
}
