using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>
/// An enemy mech: it walks at the player on the navigation mesh, turns its cabin and guns on him and fires while it
/// sees him. One with a jetpack is dropped from the sky and first falls until it lands.
/// </summary>
public sealed class MechAIController : ArmedUnitController
{
    private const float CabinSight = 50f;
    private const float TurnDeadZone = 10f;

    /// <summary>How far a gun may turn from its rest, in degrees.</summary>
    public float maxFixAngle = 30f;

    private MechCabinRotator cabineRotator = null!;
    private MechController mechController = null!;

    public override void Move(Vector3 dir)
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

    public override void RotateTo(Vector3 position)
    {
        float angle = Vector3.SignedAngle(Transform.Forward, position - Transform.Position, Vector3.Up);
        cabineRotator.RotateTo(position);
        if (MathF.Abs(angle) >= cabineRotator.maxAngle / 2f)
            mechController.Move(new Vector2(MathF.Sign(angle), 0f));
    }

    public override void Attack(SceneObject target) => FireWeapons(target, maxFixAngle);

    protected override AIStateMachine Prepare()
    {
        cabineRotator = this.GetComponentInChildrenSafe<MechCabinRotator>();
        mechController = this.GetComponentSafe<MechController>();
        bool airborne = Get<MechJetpack>() is not null;
        navmeshAgent.Enabled = !airborne;
        navmeshAgent.speed = mechController.MaxForwardSpeed;
        cabineRotator.Type = MechCabinRotator.ControlType.Target;
        return new MechAIStateMachine(this, airborne);
    }

    protected override void SwitchOn() => mechController.SetIsActive(true);
}
