using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>
/// The older hand-to-hand mode: a punch and a kick set through animator flags, each with a fixed damage and no move
/// data. Its blows land through the events of the clips that carry them.
/// </summary>
public sealed class FightController : Component, ICharacterModule
{
    private const float KickForceMessage = 10000f;
    private const float KickedLimpForce = 100f;
    private const float VehicleKickFactor = 1.5f;
    private const float RiderThrowSpeed = 20f;
    private const float SameSpot = 0.00001f;

    public float stayFightingDuration = 2f;
    public float punchDamage = 10f;
    public float kickDamage = 100f;

    /// <summary>Where the reach moves to during a kick.</summary>
    public Transform kickPosition = null!;
    public AudioSource? zdrojZvuku;
    public AudioClip[] klipy = [];
    public Vector3 attackZoneKickScale = new(3f);
    public Vector3 attackZoneNormalScale = new(1.4f);

    private readonly DurationTimer fightTimer = new();
    private PlayerAnimatorHandler animatorHandler = null!;
    private Animator animator = null!;
    private AttackZone attackZone = null!;
    private ShotController shotController = null!;
    private Vector3 attackZoneCurrentPos;

    public void Run()
    {
        fightTimer.Run(stayFightingDuration);
        animatorHandler.Fight = true;
    }

    public bool Running() => animatorHandler.Fight;

    public void Stop()
    {
        animatorHandler.Fight = false;
        animatorHandler.Punch = false;
        fightTimer.Stop();
    }

    /// <summary>The punch step, for each frame.</summary>
    public void Control(bool attackPressed)
    {
        if (animatorHandler.Fight)
            animatorHandler.Punch = KeepStance(attackPressed);
    }

    /// <summary>The kick step, for each frame. With a gun in hand the press kicks at once.</summary>
    public void kick(bool attackPressed)
    {
        if (shotController.gunType != GunType.Unknown)
            animatorHandler.Kick = attackPressed;
        if (animatorHandler.Fight)
            animatorHandler.Kick = KeepStance(attackPressed);
    }

    /// <summary>A clip's event at the moment the fist lands.</summary>
    public void OnPunch()
    {
        if (attackZone.TargetHealth is not { } target)
            return;
        if (zdrojZvuku.Exists())
            PlayBlow();
        target.ApplyDamage(punchDamage, DamageTypes.Punch);
    }

    /// <summary>A clip's event as the foot goes out: the reach grows to meet it.</summary>
    public void OnKick()
    {
        attackZone.Transform.LocalPosition = kickPosition.LocalPosition;
        attackZone.Transform.LocalScale = attackZoneKickScale;
        PlayBlow();
        if (attackZone.TargetHealth is not { } target)
            return;
        SceneObject hit = target.Owner;
        // A board that nobody rides is kicked like anything else.
        if (
            hit.Tag is Tags.Bicycle or Tags.Gyroboard or Tags.Skateboard
            && hit.Get<VehicleComponents>() is { } board
            && board.driver.Exists()
        )
        {
            KickOffRider(board);
            return;
        }
        hit.SendMessage("AddForceVehicle", KickForceMessage);
        if (hit.Get<RagdollHelper>() is { } body)
        {
            body.Ragdolled = true;
            body.AddForceBodyLife(KickedLimpForce);
        }
        if (hit.Get<VehicleExplosion>() is not null)
        {
            target.ApplyDamage(VehicleKickFactor * kickDamage, DamageTypes.Punch);
            if (hit.Get<VehicleComponents>() is { type: VehicleType.Bike } bike && bike.driver.Exists())
                KickOffRider(bike);
        }
        else
            target.ApplyDamage(kickDamage, DamageTypes.Punch);
    }

    /// <summary>A clip's event as the foot comes back.</summary>
    public void OffKick()
    {
        attackZone.Transform.LocalPosition = attackZoneCurrentPos;
        attackZone.Transform.LocalScale = attackZoneNormalScale;
    }

    protected override void OnCreate()
    {
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        animator = this.GetComponentSafe<Animator>();
        attackZone = this.GetComponentInChildrenSafe<AttackZone>();
        shotController = this.GetComponentSafe<ShotController>();
        attackZoneCurrentPos = attackZone.Transform.LocalPosition;
    }

    /// <summary>A press, or a punch still playing, keeps the stance up; true while pressed in it.</summary>
    private bool KeepStance(bool attackPressed)
    {
        if (attackPressed || animatorHandler.PunchState.Running)
            fightTimer.Run(stayFightingDuration);
        animatorHandler.Fight = fightTimer.InProgress();
        bool struck = attackPressed && animatorHandler.Fight;
        if (fightTimer.Done())
            fightTimer.Stop();
        return struck;
    }

    private void PlayBlow() => zdrojZvuku!.PlayOneShot(klipy[Rng.Shared.Range(0, klipy.Length)]);

    private void KickOffRider(VehicleComponents vehicle)
    {
        Transform rider = vehicle.driver!;
        var ragdoll = rider.Get<RagdollHelper>();
        vehicle.KickOffCurrentDriver(relocateCharacter: false, relocateForward: false);
        Vector3 away = (rider.Position - Transform.Position).Flat;
        Vector3 velocity = away.Length() < SameSpot ? Vector3.Zero : away.Normalized * RiderThrowSpeed;
        ragdoll?.SetRagdollVelocity(velocity);
        rider.Get<Health>()?.ApplyDamage(kickDamage, DamageTypes.Punch);
    }
}
