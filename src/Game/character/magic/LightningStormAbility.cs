/*
 * Runs a storm in two stages. Activate only starts the ability and listens for the caster's fall;
 * ActivateEffect later shows the lightning and enables the trigger. From then on OnTriggerStay
 * hurts what is inside and notes living humans in hasTarget, which OnLateFrame reads and clears
 * every half second, ending the storm when none was noted. A fall of the caster or the base
 * class's Duration can end it sooner.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>Lightning that strikes the people and vehicles around its caster for as long as it finds someone alive.</summary>
public sealed class LightningStormAbility : Ability, ITriggerListener
{
    private const float HumanHeatSpeed = 0.5f;
    private const float VehicleDamagePerSec = 100f;
    private const float LifeCheckIntrval = 0.5f;

    /// <summary>The share of a human's full health that a second in the storm takes.</summary>
    public float DamagePercent = 0.25f;
    public SceneObject effect = null!;

    private readonly HashSet<Transform> checkedTransforms = [];
    private readonly DurationTimer lifeCheckTimer = new(useFixedTime: true);
    private bool hasTarget;
    private RagdollHelper ragdollHelper = null!;
    private SphereCollider targetDetector = null!;

    /// <summary>Lets the storm break, once the cast has got that far.</summary>
    public void ActivateEffect()
    {
        // The call may come after the cast was cut short, and must not then open a storm that
        // nothing would close.
        if (!IsRunning)
            return;
        effect.SetActive(true);
        // Forgets targets of an earlier run; the timer then gives the trigger half a second to
        // find new ones.
        hasTarget = false;
        lifeCheckTimer.Run(LifeCheckIntrval);
        targetDetector.Enabled = true;
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            return;
        WhoIsResult found = WhoIs.Resolve(other, WhoIs.Masks.Flamethrower, checkedTransforms);
        if (found.gameObject is not { } target || target == Caster)
            return;
        if (found.Compare(WhoIs.Masks.AllRagdollableHumans))
            StrikeHuman(target);
        else
            StrikeVehicle(target, other);
    }

    protected override void OnCreate()
    {
        targetDetector = this.GetComponentSafe<SphereCollider>();
        targetDetector.Radius = Radius;
        targetDetector.Enabled = false;
    }

    /// <summary>
    /// The caster is known only from Initialize on, so its ragdoll is looked up here and not in
    /// OnCreate.
    /// </summary>
    protected override void OnInitialized()
    {
        ragdollHelper = Caster.GetComponentSafe<RagdollHelper>();
        effect.SetActive(false);
    }

    /// <summary>
    /// Activate ignores a running ability, so each subscription is matched by the one removal in
    /// OnDeactivated.
    /// </summary>
    protected override void OnActivated(Vector3 position) => ragdollHelper.OnRaggdolled += EndWithFall;

    protected override void OnDeactivated()
    {
        effect.SetActive(false);
        targetDetector.Enabled = false;
        ragdollHelper.OnRaggdolled -= EndWithFall;
    }

    /// <summary>
    /// Emptied each physics step, so that what Resolve has marked as checked counts for that step
    /// alone.
    /// </summary>
    protected override void OnStep() => checkedTransforms.Clear();

    protected override void OnLateFrame()
    {
        // While the detector is off the cast is still under way, and a lack of targets must not
        // end it.
        if (!targetDetector.Enabled || !lifeCheckTimer.Done())
            return;
        if (hasTarget)
            lifeCheckTimer.Run(LifeCheckIntrval);
        else
            Deactivate();
        hasTarget = false;
    }

    private void StrikeHuman(SceneObject human)
    {
        if (human.Get<Health>() is not { } health)
            return;
        // A maximum health of 100 at 0.25 loses 25 a second, or 0.5 in a step of 0.02 seconds.
        float damage = health.maxHealth * DamagePercent * Clock.Step;
        human.Get<RagdollHelper>()?.Ragdolled = true;
        human.Get<HumanFireManager>()?.StartElectricity(Caster, damage);
        // One living human is enough, whatever order the colliders come in; vehicles do not
        // prolong the storm.
        hasTarget |= !health.Dead();
    }

    private void StrikeVehicle(SceneObject vehicle, Collider part)
    {
        vehicle.Get<Health>()?.ApplyDamage(VehicleDamagePerSec * Clock.Step, DamageTypes.None, Caster);
        vehicle
            .Get<VehicleComponents>()
            ?.GetPersonByCollider(part)
            ?.Get<HumanFireManager>()
            ?.Heat(HumanHeatSpeed * Clock.Step, Caster);
    }

    private void EndWithFall(bool ragdolled)
    {
        if (ragdolled)
            Deactivate();
    }
}
