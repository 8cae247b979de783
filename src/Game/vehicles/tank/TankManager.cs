namespace Talvane.Game.Vehicles;

/// <summary>The on and off switch of a tank, for its driver and for the enemy that runs it.</summary>
public sealed class TankManager : Component
{
    /// <summary>Which weapon buttons the tank's panel shows.</summary>
    public bool HasMinigun;
    public bool HasRockets;

    /// <summary>Drives like a car rather than on tracks.</summary>
    public bool HasTires;

    [RunTime]
    public bool Active;

    /// <summary>Who drives, and so who is to blame for what its weapons do. Not the object the switch sits on.</summary>
    [RunTime]
    public new SceneObject? Owner;

    private TankController? tankController;
    private ITankTowerControl? towerControl;

    public void Activate()
    {
        Active = true;
        if (HasTires)
            this.GetComponentSafe<VehicleModesHandler>().SetMode(VehicleMode.Player);
        else
            tankController?.Enabled = true;
        towerControl?.SetState(TankTowerState.PlayerControl);
    }

    /// <summary>A wheeled tank's mode is put back by the driver who leaves it.</summary>
    public void Deactivate()
    {
        Active = false;
        if (!HasTires)
            tankController?.Enabled = false;
        towerControl?.SetState(TankTowerState.Stay);
    }

    protected override void OnCreate()
    {
        if (!HasTires)
            tankController = this.GetComponentSafe<TankController>();
        towerControl = GetAllInChildren<Component>().OfType<ITankTowerControl>().FirstOrDefault();
    }
}
