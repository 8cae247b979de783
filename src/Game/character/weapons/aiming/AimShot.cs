/*
 * Re-aims the first barrel of a launcher that does not belong to the player. OnStart finds the
 * launcher and whoever picks its targets, and widens its spread; OnFrame counts down AimLate
 * seconds and then turns the barrel, which holds that direction until the next correction.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>Keeps the launcher of anyone but the player pointed at its target, a little late.</summary>
public sealed class AimShot : Component
{
    private const float ExtraSpread = 4f;
    private const float ChestHeight = 1f;

    /// <summary>Seconds between two corrections of the aim.</summary>
    public float AimLate = 0.3f;

    private float time;
    private Transform projectileOuter = null!;
    private SceneObject player = null!;
    private ITargetManager? targetManager;

    protected override void OnStart()
    {
        if (Transform.Root.Owner.Tag == Tags.Player)
        {
            Enabled = false;
            return;
        }
        player = ServiceLocator.GetPlayerModel().PlayerObject;
        var launcher = this.GetComponentSafe<WeaponLauncher>();
        projectileOuter = launcher.MissileOuter[0];
        launcher.Spread += ExtraSpread;
        targetManager = launcher.Attacker?.GetInChildren<ITargetManager>();
        time = AimLate;
    }

    protected override void OnFrame()
    {
        time -= Clock.Delta;
        if (time > 0f)
            return;
        time = AimLate;
        // Without a target manager the player is the target; with one, a missing target leaves the
        // barrel pointing where it was.
        SceneObject? target = targetManager is null ? player : targetManager.GetTarget();
        if (target.Exists())
            projectileOuter.LookAt(target.Transform.Position + Vector3.Up * ChestHeight);
    }
}
