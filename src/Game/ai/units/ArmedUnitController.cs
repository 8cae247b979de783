using Talvane.Game.Character;

namespace Talvane.Game.Ai;

/// <summary>
/// A war machine that hunts the player on the navigation mesh: it looks for him, knows how far its guns reach, and
/// fires each gun that reaches him, turned on him as far as its mount allows.
/// </summary>
public abstract class ArmedUnitController : AIController, IAIEntity, ITargetManager
{
    /// <summary>How far above the player's feet the sight test aims.</summary>
    public const float PLAYER_VERTICAL_OFFSET = 1f;

    /// <summary>Where it looks for the player from.</summary>
    public Transform raycastPosition = null!;

    private Health? health;
    private AIStateMachine aiStateMachine = null!;

    protected WeaponController[] weaponControllers { get; private set; } = [];
    protected NavAgent navmeshAgent { get; private set; } = null!;
    protected PlayerModel player { get; private set; } = null!;
    protected float weaponRange { get; private set; }

    SceneObject IAIEntity.Owner => Owner;
    public ITargetManager TargetManager => this;
    public NavAgent NavMeshAgent => navmeshAgent;
    public float Health => health.Exists() ? health.GetCurrentHealth() : 0f;

    /// <summary>The state it is in, for those who watch it.</summary>
    public AIState? CurrentState => aiStateMachine?.Current;

    public float GetWeaponRange() => weaponRange;

    public SceneObject? GetTarget() =>
        player.PlayerObject.Exists() && player.Health.GetCurrentHealth() > 0f ? player.PlayerObject : null;

    public SceneObject? GetVisibleTargetInRange() => GetVisibleTargetInRange(weaponRange);

    public abstract void Move(Vector3 dir);

    public abstract void RotateTo(Vector3 position);

    public abstract void Attack(SceneObject target);

    /// <summary>Finds the unit's own parts, sets them for the hunt, and gives the states that it is to run.</summary>
    protected abstract AIStateMachine Prepare();

    /// <summary>Wakes the machine once its states run.</summary>
    protected abstract void SwitchOn();

    protected override void OnInitialize()
    {
        weaponControllers = [.. GetAllInChildren<WeaponController>()];
        navmeshAgent = this.GetComponentSafe<NavAgent>();
        health = Get<Health>();
        player = ServiceLocator.GetPlayerModel();
        aiStateMachine = Prepare();
        aiStateMachine.Initialize();
        aiStateMachine.IsRunning = true;
        weaponRange = WeaponRange();
        SwitchOn();
    }

    protected override void OnSpawn(Vector3 position)
    {
        Transform.Position = position;
        if (navmeshAgent.Enabled)
            navmeshAgent.Warp(position);
    }

    protected override void OnUpdate() => aiStateMachine.Update();

    protected SceneObject? GetVisibleTargetInRange(float range)
    {
        if (GetTarget() is not { } target)
            return null;
        if (Vector3.Distance(target.Transform.Position, Transform.Position) > range)
            return null;
        return AIUtils.CanSeePlayer(raycastPosition.Position, player, range, PLAYER_VERTICAL_OFFSET, out _)
            ? target
            : null;
    }

    /// <summary>The mean reach of its guns, 0 for a gunless unit.</summary>
    protected virtual float WeaponRange() =>
        weaponControllers.Length == 0
            ? 0f
            : weaponControllers.Sum(weapons => weapons.GetCurrentWeapon()?.Range ?? 0f) / weaponControllers.Length;

    /// <summary>Where a gun aims at the target: a metre above his feet.</summary>
    protected virtual Vector3 AimPoint(IWeapon weapon, SceneObject target) => target.Transform.Position + Vector3.Up;

    /// <summary>Fires every gun that reaches the target, turned on its aim but no further than the limit from rest.</summary>
    protected void FireWeapons(SceneObject target, float aimLimit)
    {
        float distance = Vector3.Distance(target.Transform.Position, Transform.Position);
        foreach (WeaponController weapons in weaponControllers)
        {
            if (weapons.GetCurrentWeapon() is not { } weapon)
                continue;
            if (weapon.Range > 0f && distance > weapon.Range)
                continue;
            weapons.Transform.LookAt(AimPoint(weapon, target));
            weapons.Transform.LocalRotation = Quaternion.Identity.RotateTowards(
                weapons.Transform.LocalRotation,
                aimLimit
            );
            weapons.LaunchWeapon();
        }
    }
}
