namespace Talvane.Game.Vehicles;

/// <summary>While a water or acid tank is driven, its tower follows the player's aim and the weapon button fires its jet.</summary>
public sealed class PlayerTankTowerControl : Component
{
    private TankManager tankManager = null!;
    private TankTowerControl towerControl = null!;
    private Cannon cannon = null!;
    private bool driven;

    protected override void OnCreate()
    {
        tankManager = this.GetComponentSafe<TankManager>();
        towerControl = this.GetComponentInChildrenSafe<TankTowerControl>();
        cannon = this.GetComponentInChildrenSafe<Cannon>();
    }

    protected override void OnStep()
    {
        if (tankManager.Active)
        {
            driven = true;
            towerControl.SetState(TankTowerState.PlayerControl);
            cannon.Control(InputUtils.TankMinigun.IsPressed);
        }
        // The switch-off has already stopped the tower, so its state cannot tell that the driver has just left.
        else if (driven)
        {
            driven = false;
            towerControl.SetState(TankTowerState.Stay);
            cannon.Clear();
        }
    }
}
