/*
 * Turns vehicle blows and glide crashes into knock-downs, then watches over the limp human from
 * frame to frame. OnCollisionStay sorts the contacts, and KnockOver sets RagdollHelper.Ragdolled,
 * which raises an event that comes back to OnRagdolled and starts standUpTimer for a living human.
 * OnFrame leads a dead one to LieDead and a living one, unless standUpBlocked is set, to
 * StandUpWhenDue.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>Decides when a human is knocked over, and is the only one to let him get up again.</summary>
public sealed class RagdollInteractor : Component, IResetable, ICollisionListener
{
    private const float StandUpDelay = 2f;
    private const float RestingSpeed = 0.2f;
    private const float ToKmh = 3.6f;
    private const float HarmlessKmh = 20f;
    private const float BoardDamage = 15f;
    private const float GlideCrashDamage = 15f;
    private const float LightCarry = 0.5f;
    private const float VehicleCarry = 0.8f;

    public AudioClip[] deathSoundClips = [];

    /// <summary>Keeps a limp body down.</summary>
    [RunTime]
    public bool standUpBlocked;

    private readonly DurationTimer standUpTimer = new();
    private RagdollHelper ragdollHelper = null!;
    private Health health = null!;
    private HitHandler? hitHandler;
    private Body _rigidbody = null!;
    private Body hipsRigidbody = null!;
    private AudioSource audio = null!;
    private bool scream;

    public void ResetStates()
    {
        standUpTimer.Stop();
        standUpBlocked = false;
    }

    public void OnCollisionEnter(Collision collision) => OnCollisionStay(collision);

    public void OnCollisionStay(Collision collision)
    {
        if (WhoIs.CompareCollision(collision, WhoIs.Masks.AllVehicles))
            MeetVehicle(collision);
        else if (IsGlideCrash(collision))
            KnockOver(collision, GlideCrashDamage, DamageTypes.GlideCrash, LightCarry);
    }

    protected override void OnCreate()
    {
        ragdollHelper = this.GetComponentSafe<RagdollHelper>();
        health = this.GetComponentSafe<Health>();
        hitHandler = Get<HitHandler>();
        _rigidbody = this.GetComponentSafe<Body>();
        hipsRigidbody = ragdollHelper.HipsTransform.GetComponentSafe<Body>();
        audio = this.GetComponentSafe<AudioSource>();
        ragdollHelper.OnRaggdolled += OnRagdolled;
    }

    // Not at creation, which for a pooled human comes during the load: random draws must keep their order in play.
    protected override void OnFirstWake()
    {
        if (deathSoundClips.Length > 0)
            audio.Clip = Rng.Shared.Pick(deathSoundClips);
    }

    protected override void OnFrame()
    {
        if (health.Dead())
            LieDead();
        else if (!standUpBlocked)
            StandUpWhenDue();
    }

    /// <summary>
    /// Lets a human who is used again after being disabled cry out at his next death too.
    /// </summary>
    protected override void OnDisable() => scream = false;

    protected override void OnDestroy() => ragdollHelper.OnRaggdolled -= OnRagdolled;

    /// <summary>
    /// A speed on a limit falls into the higher band: 12 m/s is 43.2 km/h and gives 40, exactly 45
    /// km/h gives 60, and 65 or more gives 100.
    /// </summary>
    private static float VehicleDamage(float kmh) =>
        kmh switch
        {
            < 45f => 40f,
            < 65f => 60f,
            _ => 100f,
        };

    private static bool IsGliding(SceneObject human) => human.Get<GlideController>() is { } glide && glide.Crashable();

    /// <summary>
    /// It is the player's glide that counts on either side: his own component tests himself against
    /// an enemy, while another human's component tests the player who struck it.
    /// </summary>
    private bool IsGlideCrash(Collision collision) =>
        Owner.Tag == Tags.Player
            ? WhoIs.CompareCollision(collision, WhoIs.Entities.Enemy) && IsGliding(Owner)
            : WhoIs.CompareCollision(collision, WhoIs.Entities.Player) && IsGliding(collision.Owner);

    private void OnRagdolled(bool ragdolled)
    {
        // The event also comes when Ragdolled is set again without effect, as LieDead does every
        // frame, so the dead are left out here.
        if (ragdolled && !health.Dead())
            standUpTimer.Run(StandUpDelay);
    }

    private void MeetVehicle(Collision collision)
    {
        // By now the blow itself has slowed the vehicle, a bicycle by almost half.
        float kmh = (collision.Body?.ApproachVelocity.Length() ?? 0f) * ToKmh;
        // At 5 m/s, which is 18 km/h, a vehicle does nothing to someone on foot, but a gliding
        // human is knocked over at any speed. A collision without a body counts as speed 0.
        if (kmh <= HarmlessKmh && !IsGliding(Owner))
            return;
        // Contact goes on for many frames, and without this check each of them would deal the
        // damage again.
        if (ragdollHelper.Ragdolled || ragdollHelper.StandingUp)
            return;
        if (collision.Owner.Tag == Tags.Vehicle)
            KnockOver(collision, VehicleDamage(kmh), DamageTypes.HitByVehicle, VehicleCarry);
        else
            KnockOver(collision, BoardDamage, DamageTypes.HitByVehicle, LightCarry);
        if (!audio.IsPlaying)
            audio.Play();
    }

    private void KnockOver(Collision collision, float damage, int damageType, float carry)
    {
        // Read first: going limp stops the main body.
        Vector3 velocity = _rigidbody.ApproachVelocity + collision.RelativeVelocity * carry;
        // The limbs are kinematic until this is set, so their velocity can only be given
        // afterwards. Being set before the damage, it also finds the victim of a deadly blow still
        // alive.
        ragdollHelper.Ragdolled = true;
        health.ApplyDamage(damage, damageType, collision.Owner);
        ragdollHelper.SetRagdollVelocity(velocity);
    }

    /// <summary>
    /// Runs every frame while he is dead. The repetition matters when he dies while blending into
    /// the stand-up: Ragdolled has no effect in that state, and takes hold once the blend is over.
    /// </summary>
    private void LieDead()
    {
        // A blow that kills is played out first, and drops the body itself.
        if (hitHandler?.WillRagdoll() != true)
            ragdollHelper.Ragdolled = true;
        // A sound still playing, such as the one MeetVehicle started, only puts the cry off to a
        // later frame.
        if (scream || audio.IsPlaying)
            return;
        audio.Play();
        scream = true;
    }

    private void StandUpWhenDue()
    {
        if (!ragdollHelper.Ragdolled)
        {
            if (standUpTimer.Done() && !ragdollHelper.StandingUp)
                standUpTimer.Stop();
        }
        else if (standUpTimer.Done())
        {
            if (hipsRigidbody.Velocity.Length() > RestingSpeed)
                standUpTimer.Run(StandUpDelay);
            ragdollHelper.Ragdolled = false;
        }
        else if (!standUpTimer.Running())
        {
            // Gives a full delay to a limp human whose timer is not counting, for example after
            // ResetStates has stopped it.
            standUpTimer.Run(StandUpDelay);
        }
    }
}
