using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>An enemy tank: it drives at the player on the navigation mesh, and fires once its turret is on him.</summary>
public sealed class TankAIController : ArmedUnitController
{
    public const float DEFAULT_WEAPON_RANGE = 20f;

    private const float FireGate = 10f;
    private const float AimLimit = 30f;
    private const float HullTurnRate = 0.7f;

    private TankTowerControl tankTower = null!;
    private TankController tankController = null!;
    private TankManager tankManager = null!;
    private float velocity;
    private float rotation;

    public override void Move(Vector3 dir)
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

    public override void RotateTo(Vector3 position) => tankTower.RotateToTarget(position);

    /// <summary>Only once the turret points at the target.</summary>
    public override void Attack(SceneObject target)
    {
        Vector3 way = target.Transform.Position - Transform.Position;
        if (MathF.Abs(Vector3.SignedAngle(tankTower.Transform.Forward.Flat, way.Flat, Vector3.Up)) > FireGate)
            return;
        FireWeapons(target, AimLimit);
    }

    protected override AIStateMachine Prepare()
    {
        tankTower = this.GetComponentInChildrenSafe<TankTowerControl>();
        tankController = this.GetComponentSafe<TankController>();
        tankManager = this.GetComponentSafe<TankManager>();
        navmeshAgent.speed = tankController.maxSpeed / SpeedUnits.Kph;
        tankTower.SetState(TankTowerState.Target);
        return new TankAIStateMachine(this);
    }

    protected override void SwitchOn()
    {
        navmeshAgent.updateRotation = false;
        tankManager.Active = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // 1 while it drives: the engine is then pitched as under a driver's full throttle.
        tankController.MoveAI(velocity, rotation);
        (velocity, rotation) = (0f, 0f);
    }

    protected override float WeaponRange() => base.WeaponRange() is > 0f and var range ? range : DEFAULT_WEAPON_RANGE;

    // A rocket is aimed at his feet, to burst beside him.
    protected override Vector3 AimPoint(IWeapon weapon, SceneObject target) =>
        weapon.GetGunType() == GunType.Rpg ? target.Transform.Position : base.AimPoint(weapon, target);
}
