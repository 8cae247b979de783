using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>An enemy tank: it drives at the player on the navigation mesh, and fires once its turret is on him.</summary>
public sealed class TankAIController : AIController, IAIEntity, ITargetManager
{
    public const float DEFAULT_WEAPON_RANGE = 20f;
    public const float PLAYER_VERTICAL_OFFSET = 1f;

    private const float FireGate = 10f;
    private const float AimLimit = 30f;
    private const float HullTurnRate = 0.7f;

    /// <summary>Where it looks for the player from.</summary>
    public Transform raycastPosition = null!;

    private TankTowerControl tankTower = null!;
    private TankController tankController = null!;
    private TankManager tankManager = null!;
    private WeaponController[] weaponControllers = [];
    private NavAgent navmeshAgent = null!;
    private TankAIStateMachine aiStateMachine = null!;
    private PlayerModel player = null!;
    private Health? health;
    private float weaponRange;
    private float velocity;
    private float rotation;

    SceneObject IAIEntity.Owner => Owner;
    public ITargetManager TargetManager => this;
    public NavAgent NavMeshAgent => navmeshAgent;
    public float Health => health.Exists() ? health.GetCurrentHealth() : 0f;

    /// <summary>The state it is in, for those who watch it.</summary>
    public AIState? CurrentState => aiStateMachine?.Current;

    public float GetWeaponRange() => weaponRange;

    public SceneObject? GetTarget() =>
        player.PlayerObject.Exists() && player.Health.GetCurrentHealth() > 0f ? player.PlayerObject : null;

    public SceneObject? GetVisibleTargetInRange()
    {
        if (GetTarget() is not { } target)
            return null;
        if (Vector3.Distance(target.Transform.Position, Transform.Position) > weaponRange)
            return null;
        return AIUtils.CanSeePlayer(raycastPosition.Position, player, weaponRange, PLAYER_VERTICAL_OFFSET, out _)
            ? target
            : null;
    }

    public void Move(Vector3 dir)
    {
        (velocity, rotation) = (0f, 0f);
        if (GetVisibleTargetInRange() is { } target)
            tankTower.RotateToTarget(target.Transform.Position);
        else
            tankTower.SetState(TankTowerState.Home);
        if (dir.LengthSquared() < 1e-10f)
            return;
        Quaternion look = Quaternion.Look(dir);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, look, Clock.Delta * HullTurnRate);
        // The tracks take a turning input, so the heading still to turn is given, not the pitch of the way.
        rotation = Maths.Clamp(Maths.DeltaAngle(Transform.EulerAngles.Y, look.EulerAngles.Y) / 45f, -1f, 1f);
        velocity = navmeshAgent.Velocity.Length() > 0.00001f ? 1f : 0f;
    }

    public void RotateTo(Vector3 position) => tankTower.RotateToTarget(position);

    public void Attack(SceneObject target)
    {
        Vector3 way = target.Transform.Position - Transform.Position;
        if (MathF.Abs(Vector3.SignedAngle(tankTower.Transform.Forward.Flat, way.Flat, Vector3.Up)) > FireGate)
            return;
        foreach (WeaponController weapons in weaponControllers)
        {
            if (weapons.GetCurrentWeapon() is not { } weapon)
                continue;
            float range = weapon.Range;
            if (range > 0f && way.Length() > range)
                continue;
            Vector3 aim =
                weapon.GetGunType() == GunType.Rpg ? target.Transform.Position : target.Transform.Position + Vector3.Up;
            weapons.Transform.LookAt(aim);
            weapons.Transform.LocalRotation = Quaternion.Identity.RotateTowards(
                weapons.Transform.LocalRotation,
                AimLimit
            );
            weapons.LaunchWeapon();
        }
    }

    protected override void OnInitialize()
    {
        tankTower = this.GetComponentInChildrenSafe<TankTowerControl>();
        tankController = this.GetComponentSafe<TankController>();
        tankManager = this.GetComponentSafe<TankManager>();
        navmeshAgent = this.GetComponentSafe<NavAgent>();
        weaponControllers = [.. GetAllInChildren<WeaponController>()];
        health = Get<Health>();
        player = ServiceLocator.GetPlayerModel();
        navmeshAgent.speed = tankController.maxSpeed / SpeedUnits.Kph;
        tankTower.SetState(TankTowerState.Target);
        aiStateMachine = new TankAIStateMachine(this);
        aiStateMachine.Initialize();
        aiStateMachine.IsRunning = true;
        weaponRange = WeaponRange();
        navmeshAgent.updateRotation = false;
        tankManager.Active = true;
    }

    protected override void OnSpawn(Vector3 position)
    {
        Transform.Position = position;
        if (navmeshAgent.Enabled)
            navmeshAgent.Warp(position);
    }

    protected override void OnUpdate()
    {
        aiStateMachine.Update();
        tankController.MoveAI(velocity * navmeshAgent.speed, rotation);
        (velocity, rotation) = (0f, 0f);
    }

    private float WeaponRange()
    {
        if (weaponControllers.Length == 0)
            return DEFAULT_WEAPON_RANGE;
        float sum = weaponControllers.Sum(weapons => weapons.GetCurrentWeapon()?.Range ?? 0f);
        return sum > 0f ? sum / weaponControllers.Length : DEFAULT_WEAPON_RANGE;
    }
}
