using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>
/// An enemy mech: it walks at the player on the navigation mesh, turns its cabin and guns on him and fires while it
/// sees him. One with a jetpack is dropped from the sky and first falls until it lands.
/// </summary>
public sealed class MechAIController : AIController, IAIEntity, ITargetManager
{
    public const float PLAYER_VERTICAL_OFFSET = 1f;

    private const float CabinSight = 50f;
    private const float TurnDeadZone = 10f;

    /// <summary>Where it looks for the player from.</summary>
    public Transform raycastPosition = null!;

    /// <summary>How far a gun may turn from its rest, in degrees.</summary>
    public float maxFixAngle = 30f;

    private MechCabinRotator cabineRotator = null!;
    private MechController mechController = null!;
    private WeaponController[] weaponControllers = [];
    private NavAgent navmeshAgent = null!;
    private MechAIStateMachine aiStateMachine = null!;
    private PlayerModel player = null!;
    private Health? health;
    private float weaponRange;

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

    public void Move(Vector3 dir)
    {
        float angle = Vector3.SignedAngle(Transform.Forward, dir, Vector3.Up);
        Vector3 look =
            GetVisibleTargetInRange(CabinSight)?.Transform.Position ?? Transform.Position + Transform.Forward;
        cabineRotator.RotateTo(look);
        float turn =
            MathF.Abs(angle) <= TurnDeadZone ? 0f
            : angle >= 0f ? 1f
            : -1f;
        mechController.Move(new Vector2(turn, dir.Length() > 0.00001f ? 1f : 0f));
    }

    public void RotateTo(Vector3 position)
    {
        float angle = Vector3.SignedAngle(Transform.Forward, position - Transform.Position, Vector3.Up);
        cabineRotator.RotateTo(position);
        if (MathF.Abs(angle) >= cabineRotator.maxAngle / 2f)
            mechController.Move(new Vector2(MathF.Sign(angle), 0f));
    }

    public void Attack(SceneObject target)
    {
        Vector3 aim = target.Transform.Position + Vector3.Up;
        foreach (WeaponController weapons in weaponControllers)
        {
            if (weapons.GetCurrentWeapon() is not { } weapon)
                continue;
            if (weapon.Range > 0f && Vector3.Distance(target.Transform.Position, Transform.Position) > weapon.Range)
                continue;
            weapons.Transform.LookAt(aim);
            weapons.Transform.LocalRotation = Quaternion.Identity.RotateTowards(
                weapons.Transform.LocalRotation,
                maxFixAngle
            );
            weapons.LaunchWeapon();
        }
    }

    protected override void OnInitialize()
    {
        cabineRotator = this.GetComponentInChildrenSafe<MechCabinRotator>();
        mechController = this.GetComponentSafe<MechController>();
        navmeshAgent = this.GetComponentSafe<NavAgent>();
        weaponControllers = [.. GetAllInChildren<WeaponController>()];
        health = Get<Health>();
        player = ServiceLocator.GetPlayerModel();
        bool airborne = Get<MechJetpack>() is not null;
        navmeshAgent.Enabled = !airborne;
        navmeshAgent.speed = mechController.MaxForwardSpeed;
        cabineRotator.Type = MechCabinRotator.ControlType.Target;
        aiStateMachine = new MechAIStateMachine(this, airborne);
        aiStateMachine.Initialize();
        aiStateMachine.IsRunning = true;
        weaponRange = WeaponRange();
        mechController.SetIsActive(true);
    }

    protected override void OnSpawn(Vector3 position)
    {
        Transform.Position = position;
        if (navmeshAgent.Enabled)
            navmeshAgent.Warp(position);
    }

    protected override void OnUpdate() => aiStateMachine.Update();

    private SceneObject? GetVisibleTargetInRange(float range)
    {
        if (GetTarget() is not { } target)
            return null;
        if (Vector3.Distance(target.Transform.Position, Transform.Position) > range)
            return null;
        return AIUtils.CanSeePlayer(raycastPosition.Position, player, range, PLAYER_VERTICAL_OFFSET, out _)
            ? target
            : null;
    }

    private float WeaponRange() =>
        weaponControllers.Length == 0
            ? 0f
            : weaponControllers.Sum(weapons => weapons.GetCurrentWeapon()?.Range ?? 0f) / weaponControllers.Length;
}
