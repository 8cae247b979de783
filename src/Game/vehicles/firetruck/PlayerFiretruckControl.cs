namespace Talvane.Game.Vehicles;

/// <summary>While the player drives the fire truck, the tower follows his aim and the water button fires.</summary>
public sealed class PlayerFiretruckControl : Component
{
    private VehicleModesHandler vehicleModesHandler = null!;
    private TankTowerControl towerControl = null!;
    private Cannon cannon = null!;

    protected override void OnCreate()
    {
        vehicleModesHandler = this.GetComponentSafe<VehicleModesHandler>();
        towerControl = this.GetComponentInChildrenSafe<TankTowerControl>();
        cannon = this.GetComponentInChildrenSafe<Cannon>();
    }

    protected override void OnStep()
    {
        if (vehicleModesHandler.mode == VehicleMode.Player)
        {
            towerControl.SetState(TankTowerState.PlayerControl);
            cannon.Control(InputUtils.WaterShoot.IsPressed);
        }
        else if (towerControl.currentState == TankTowerState.PlayerControl)
        {
            towerControl.SetState(TankTowerState.Home);
            cannon.Clear();
        }
    }
}
