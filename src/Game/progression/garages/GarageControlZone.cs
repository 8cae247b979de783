/*
 * Opens and closes a garage's doors for a player near them. Trigger events record a player on foot
 * and open closed doors for a vehicle that he drives; OnFrame handles the door button and closes
 * the doors once he is far enough away. The exit trigger ends only the button's use, while the
 * distance check goes on until it has closed the doors.
 */
using Talvane.Game.Ads;
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Progression;

/// <summary>The forecourt of a garage, from which the player works its doors on foot or by driving up.</summary>
public sealed class GarageControlZone : Component, ITriggerListener
{
    public GarageDoors doors = null!;

    private GamePanel gamePanel = null!;
    private PlayerRespawner playerRespawner = null!;
    /// <summary>
    /// Set with IsPlayerIn but not cleared on exit, so the doors still close behind a player who
    /// walks off.
    /// </summary>
    private bool distanceControl;

    public bool IsPlayerIn { get; private set; }

    private Transform Player { get; set; } = null!;

    public void AfterPlayerRespawn() => IsPlayerIn = false;

    public void OnTriggerEnter(Collider other)
    {
        if (other.CompareTagSafe(Tags.Player))
        {
            // The panel holds one zone, so the last one entered replaces any before it.
            gamePanel.garageControlZone = this;
            IsPlayerIn = distanceControl = true;
            Player = other.Transform;
        }
        else if (doors.State == GarageDoorsState.Closed && IsDrivenByPlayer(other))
        {
            doors.Open();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.CompareTagSafe(Tags.Player))
            IsPlayerIn = false;
    }

    protected override void OnCreate()
    {
        gamePanel = Scene.Find<GamePanel>(includeInactive: true)!;
        playerRespawner = ServiceLocator.Require<PlayerRespawner>();
        playerRespawner.AfterRespawn += AfterPlayerRespawn;
    }

    protected override void OnDestroy() => playerRespawner.AfterRespawn -= AfterPlayerRespawn;

    protected override void OnFrame()
    {
        if (IsPlayerIn && InputUtils.GarageDoors.IsDown)
        {
            // Doors on the move reverse: a press while closing opens them, and a press while
            // opening closes them. The choice is made at the press, before the ad call.
            bool opens = doors.State is GarageDoorsState.Closing or GarageDoorsState.Closed;
            CallAdsManager.ShowInter(nameof(PositionAds.gameplay_garage), opens ? doors.Open : doors.Close);
        }
        if (distanceControl)
            CloseWhenLeft();
    }

    private static bool IsDrivenByPlayer(Collider other) =>
        WhoIs.Resolve(other, WhoIs.Entities.Vehicle).gameObject?.Get<VehicleModesHandler>()
            is { mode: VehicleMode.Player };

    private void CloseWhenLeft()
    {
        float dist = Vector3.Distance(Player.Position, Transform.Position);
        if (dist <= GarageManager.CloseDoorsDistance)
            return;
        // Both flags are cleared below, so Close is called once per departure and not on each
        // frame.
        doors.Close();
        // A player who got into a vehicle here has left without a trigger exit.
        IsPlayerIn = distanceControl = false;
    }
}
