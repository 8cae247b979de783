/*
 * Drives the jet in two ways: a holder calls Control in every step, or a shooter calls Shoot,
 * which keeps the jet open for a moment and leaves OnFrame to close it. Control lengthens the jet
 * by scaling the object that holds its trigger, and the trigger's stay events come back to
 * OnJetStay, which sorts what was hit into vehicles, people and ridden boards. Clear puts the jet
 * back to its shortest length.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>
/// A jet of water, or of acid, that grows from the nozzle while it fires: it cools burning vehicles, knocks people
/// over and sweeps riders off their boards.
/// </summary>
public sealed class Cannon : Component, IWeapon
{
    private const float MinDistance = 0.5f;
    private const float GrowSpeed = 8f;
    private const float ShootHold = 0.1f;
    private const float RagdollPush = 150f;
    private const float KnockSpeed = 4f;
    private const float WaterDamage = 5f;

    /// <summary>Holds the jet's trigger; its local z scale is the jet's length.</summary>
    public Transform waterFlowObject = null!;
    public ParticleEmitter? waterFlowParticles;
    public float MaxDistance = 10f;
    public bool throwingAcid;
    public string gunName = "";
    public int commonAmmoReserves = 10;
    public bool ignorePlayerRagdoll;

    /// <summary>
    /// WhoIs.Resolve gets this set with each contact, and Control empties it in each firing step,
    /// so nothing noted in one step carries over to the next.
    /// </summary>
    private readonly HashSet<Transform> checkedCollisionTransforms = [];
    private TriggerStaySensor? triggerStaySensor;
    private float Distance = MinDistance;
    private bool isShooting;
    private int ammo;
    private int ammoReserves;
    private SceneObject? owner;
    /// <summary>
    /// Negative until the first Shoot, so OnFrame leaves a jet driven only through Control alone;
    /// after that it rests at zero between shots.
    /// </summary>
    private float fireCheckTimer = -1f;
    private Action? reloadCallback;
    private Action? shotCallback;

    public float Range => MaxDistance;
    public float JetLength => Distance;

    /// <summary>One physics step of firing, or of not firing.</summary>
    public void Control(bool attackPressed)
    {
        if (!attackPressed)
        {
            Clear();
            return;
        }
        checkedCollisionTransforms.Clear();
        // Grows from 0.5 at 8 a second, so the default 10 is reached after 9.5 / 8, about 1.2
        // seconds of unbroken fire.
        Distance = MathF.Min(Distance + GrowSpeed * Clock.Step, MaxDistance);
        // Particles are started only when the jet opens, not again in every step of firing.
        if (!waterFlowObject.Owner.IsActiveSelf)
        {
            waterFlowObject.Owner.SetActive(true);
            waterFlowParticles?.Play(withChildren: true);
        }
        waterFlowObject.LocalScale = waterFlowObject.LocalScale with { Z = Distance };
    }

    public void Clear()
    {
        // Has to be asked before the object is switched off; a repeated Clear then leaves the
        // particles alone.
        if (waterFlowObject.Owner.IsActiveSelf)
            waterFlowParticles?.Stop(withChildren: true);
        waterFlowObject.Owner.SetActive(false);
        Distance = MinDistance;
        waterFlowObject.LocalScale = waterFlowObject.LocalScale with { Z = MinDistance };
    }

    public SceneObject GetGameObject() => Owner;

    public GunType GetGunType() => GunType.AcidCannon;

    public bool IsAutomat() => true;

    public void FocusMissileOuterTo(Vector3 target) => Transform.LookAt(target);

    public void Shoot()
    {
        isShooting = true;
        // Each call renews the hold, so the jet stays open only while calls come less than 0.1
        // seconds apart.
        fireCheckTimer = ShootHold;
        Control(true);
    }

    public Transform? GetLeftHandPosition() => Transform;

    public void RegisterOnShot(Action listener) => shotCallback += listener;

    public void UnregisterOnShot(Action listener) => shotCallback -= listener;

    public void RegisterOnReload(Action listener) => reloadCallback += listener;

    public void UnregisterOnReload(Action listener) => reloadCallback -= listener;

    public int GetAmmo() => ammo;

    public void SetAmmo(int ammo) => this.ammo = ammo;

    public void SetAmmoReserve(int ammoReserve) => ammoReserves = ammoReserve;

    public int GetAmmoReserve() => commonAmmoReserves;

    public int GetAmmoCommonReserve() => ammoReserves;

    public string GetGunName() => gunName;

    public bool Shooting() => isShooting;

    public void SetOwner(SceneObject owner) => this.owner = owner;

    protected override void OnCreate()
    {
        // Inactive children count, because the jet's object is switched off whenever it isn't
        // firing.
        triggerStaySensor = GetInChildren<TriggerStaySensor>(includeInactive: true);
        triggerStaySensor?.TriggerStay += OnJetStay;
    }

    protected override void OnStart() => Clear();

    protected override void OnDestroy() => triggerStaySensor?.TriggerStay -= OnJetStay;

    protected override void OnFrame()
    {
        if (fireCheckTimer < 0f)
            return;
        // Tells the frame in which the hold runs out from the later ones, so the jet is closed
        // once. With frames of 0.04 the timer goes 0.1, 0.06, 0.02, 0 and Control(false) comes in
        // the third; from then on this is false and the method returns early.
        bool wasRunning = fireCheckTimer > 0f;
        fireCheckTimer = MathF.Max(fireCheckTimer - Clock.Delta, 0f);
        if (fireCheckTimer > 0f || !wasRunning && !isShooting)
            return;
        isShooting = false;
        Control(false);
    }

    private void OnJetStay(Collider other)
    {
        WhoIsResult who = WhoIs.Resolve(other, WhoIs.Masks.FiretruckWater, checkedCollisionTransforms);
        if (who.IsEmpty)
            return;
        if (who.Compare(WhoIs.Entities.Vehicle))
        {
            // Water cools a vehicle by one physics step for each contact handled; acid does
            // nothing to it.
            if (!throwingAcid)
                who.gameObject.Get<FireManager>()?.CoolDown(Clock.Step);
        }
        else if (WhoIs.Masks.AllRagdollableHumans.Contains(who.definition))
            Hose(who.gameObject, other);
        else if (WhoIs.Masks.AllStreetVehicles.Contains(who.definition))
            SweepOff(who.gameObject.Get<VehicleComponents>());
    }

    private void Hose(SceneObject human, Collider part)
    {
        if (throwingAcid)
            human.Get<HumanFireManager>()?.StartFire(null, acidType: true);
        // A body already lying in parts is only pushed along, with no new knock and no damage.
        if (part.Owner.Tag == Tags.RagdollPart)
        {
            part.Owner.Get<Body>()?.AddForce(Transform.Forward * RagdollPush);
            return;
        }
        // Leaves before the knock and the damage alike, though acid has already set him alight
        // above.
        if (ignorePlayerRagdoll && human.Tag == Tags.Player)
            return;
        if (human.GetComponentSafe<RagdollHelper>() is { } ragdoll)
        {
            ragdoll.Ragdolled = true;
            ragdoll.SetRagdollVelocity(Transform.Forward * KnockSpeed);
        }
        if (!throwingAcid)
            human.GetComponentSafe<Health>()?.ApplyDamage(WaterDamage, DamageTypes.FiretruckWater, owner);
    }

    private void SweepOff(VehicleComponents? vehicle)
    {
        // The rider is kept in a local before the kick-off, after which the vehicle may no longer
        // name him as its driver. A board without a rider is left alone.
        if (vehicle?.driver?.Owner is not { } rider)
            return;
        if (throwingAcid)
            rider.Get<HumanFireManager>()?.StartFire(null, acidType: true);
        vehicle.KickOffCurrentDriver(false, false);
        rider.Get<RagdollHelper>()?.SetRagdollVelocity(Transform.Forward * KnockSpeed);
        rider.Get<Health>()?.ApplyDamage(WaterDamage, DamageTypes.FiretruckWater, owner);
    }
}
