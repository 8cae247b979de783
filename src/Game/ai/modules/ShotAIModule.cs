/*
 * Chooses between chasing and shooting each frame, by the scanner's Shootable and the distance to
 * its target. Chasing releases the trigger and keeps the walker following; shooting stops the
 * walker, turns the whole person and passes the trigger to ShotController. The target is asked for
 * anew each frame, so it may change while the module is enabled.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Ai;

/// <summary>Closes in on the target until the line of fire is free, then stands and shoots.</summary>
public sealed class ShotAIModule : AbstractAIScript
{
    public const float ShootableDistance = 17f;

    /// <summary>Seconds between two pulls of the trigger.</summary>
    public float shotInterval = 1f;

    /// <summary>Unknown is unarmed.</summary>
    public GunType gunType;

    private readonly DurationTimer shotTimer = new();
    private ShotController shotController = null!;
    private NavmeshWalker walker = null!;
    private AIScanner scanner = null!;
    private SceneObject player = null!;
    private AdvancedFightController playerFightController = null!;

    protected override void OnCreate()
    {
        shotController = ComponentsRoot.GetComponentSafe<ShotController>();
        walker = this.GetComponentSafe<NavmeshWalker>();
        scanner = this.GetComponentSafe<AIScanner>();
        player = ServiceLocator.GetPlayerModel().PlayerObject;
        playerFightController = player.GetComponentSafe<AdvancedFightController>();
    }

    protected override void OnStart()
    {
        // So large a reserve does not run out in practice.
        foreach (IWeapon weapon in shotController.GetAllWeapons())
            weapon.SetAmmoReserve(int.MaxValue);
    }

    protected override void OnEnable()
    {
        shotController.Run();
        walker.FollowTransform(this, scanner.GetTarget().Transform, NavmeshWalkerSpeed.Run);
        // Counts the interval as already over, so the first shot in range comes without a wait.
        shotTimer.FakeDone(shotInterval);
    }

    protected override void OnDisable()
    {
        shotController.Stop();
        walker.Stop();
    }

    protected override void OnFrame() => UpdateAttack(scanner.GetTarget().Transform);

    private void UpdateAttack(Transform target)
    {
        shotController.gunType = gunType;
        if (!scanner.Shootable || Vector3.Distance(target.Position, ComponentsRoot.Position) > ShootableDistance)
        {
            walker.KeepFollowing(this, target, NavmeshWalkerSpeed.Run);
            shotController.Control(attackPressed: false, attackDownPressed: false);
            return;
        }

        walker.Stop();
        // The target's height is replaced by the module's own, so a target higher up or lower down
        // does not tilt him.
        ComponentsRoot.LookAt(target.Position.WithY(Transform.Position.Y));
        // Fire is withheld from the player alone, and just during his custom movements.
        bool fires = target.Owner != player || !playerFightController.RunningCustomMovement();
        // The first flag is the trigger held down, the second a fresh press, which comes once an
        // interval.
        shotController.Control(fires, fires && shotTimer.Done());
        // Restarts even when fire was withheld, so once the player's movement ends the next press
        // may still be up to an interval away.
        if (shotTimer.Done())
            shotTimer.Run(shotInterval);
    }
}
