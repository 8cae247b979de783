/*
 * Waits with a template until the player is near, places the vehicle, and watches until it is
 * gone. The object's own active flag is the state that others see: Activate switches it on, and
 * OnFrame switches it off when the vehicle is lost for good, which raises OnDeactivate through
 * OnDisable. SetLostDistant must come before the next check to have the point place its vehicle
 * again.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>A place where a drivable tank or mech waits, placed once the player comes near.</summary>
public class TankSpawnPoint : Component
{
    public const float SpawnDistance = 250f;

    private const float CheckSeconds = 1.7f;
    private const float RearmRadius = 15f;

    [RunTime]
    public SceneObject? tank;

    private readonly DurationTimer checkTimer = new();
    private Transform? player;
    /// <summary>
    /// False while waiting for the player, true once the vehicle has been placed.
    /// </summary>
    private bool spawn;
    private SceneObject? template;
    private bool lostDistant;
    private Vector3 lostDistantPosition;

    public delegate void TankSpawnPointEventHandler(TankSpawnPoint point);

    public event TankSpawnPointEventHandler? OnActivate;
    public event TankSpawnPointEventHandler? OnDeactivate;

    public bool Activated() => Owner.IsActiveSelf;

    /// <summary>
    /// Without a player the distance is infinite, so no vehicle is placed, though the point still
    /// counts as far away when TankSpawner chooses.
    /// </summary>
    public float GetPlayerDistance() =>
        player.Exists() ? Vector3.Distance(player.Position, Transform.Position) : float.PositiveInfinity;

    public void Activate(SceneObject vehicleTemplate)
    {
        tank = null;
        template = vehicleTemplate;
        spawn = false;
        lostDistant = false;
        checkTimer.FakeDone(1f);
        Owner.SetActive(true);
        OnActivate?.Invoke(this);
    }

    public void SetLostDistant(Vector3 currentPosition)
    {
        lostDistantPosition = currentPosition;
        lostDistant = true;
    }

    protected override void OnCreate()
    {
        player = ServiceLocator.GetGameObject(Tags.Player)?.Transform;
        Owner.SetActive(false);
    }

    protected override void OnDisable() => OnDeactivate?.Invoke(this);

    protected override void OnFrame()
    {
        if (!checkTimer.Done())
            return;
        checkTimer.Run(CheckSeconds);
        if (!spawn)
        {
            if (template is not null && GetPlayerDistance() < SpawnDistance)
                Place(template);
        }
        else if (!tank.Exists())
        {
            // A vehicle reported lost 10 from the point rearms it with the same template; one lost
            // at 40, or without a report, switches the point off.
            if (lostDistant && Vector3.Distance(Transform.Position, lostDistantPosition) < RearmRadius)
                spawn = false;
            else
                Owner.SetActive(false);
        }
        // A report holds for one check only, so an old one cannot rearm the point later.
        lostDistant = false;
    }

    private void Place(SceneObject vehicleTemplate)
    {
        spawn = true;
        tank = vehicleTemplate.Instantiate(Transform.Position, Transform.Rotation);
        tank.GetComponentSafe<DistantTankDestroyer>().SpawnPoint = this;
    }
}
