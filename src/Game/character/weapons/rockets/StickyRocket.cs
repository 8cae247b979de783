/*
 * Sticks a thruster to a limb or a car and, once lit, pushes that body about. CanStickRocket and
 * TryStickRocket both rely on GetTargetCollider, so a preview and a real rocket agree on the spot.
 * TryStickRocket creates the rocket and calls Attach, which picks the force, keeps the Damage
 * component disabled and parents the rocket to what was hit. Launch then enables Damage and makes
 * a person go limp, and from there OnStep applies the thrust on each physics step.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>A thruster stuck on a person or a car. Once lit it carries them off, until its own damage goes off.</summary>
public sealed class StickyRocket : Component
{
    /// <summary>
    /// The share of the turn from the normal to straight down. The normal of an upright surface is
    /// 90 degrees from down, so it tips by 27 degrees, and the opposite thrust climbs by as much.
    /// </summary>
    private const float DownwardTilt = 0.3f;
    private const float BodyPartReach = 1f;
    private const float LiftingClimbSpeed = 4f;
    /// <summary>
    /// Seconds for which the lift goes on after the thrust last pointed level or upwards. Launch
    /// sets that moment 0.2 seconds back, so a rocket lit with its thrust pointing down has 0.3
    /// seconds of lift left.
    /// </summary>
    private const float LiftAfterUpwardThrust = 0.5f;
    private const float LiftSpentAtLaunch = 0.2f;

    public float thrustForceOnHumans = 1000f;
    public float thrustForceOnCars = 3000f;

    private VehicleComponents? vehicleComponents;
    private RagdollHelper? ragdollHelper;
    private bool isAttachedToCar;
    private Body? targetRigidbody;
    private float force;
    private float lastThrustUpwardsTime;

    public bool Launched { get; private set; }

    /// <summary>Whether a rocket would stick along the ray, and if so where and facing which way.</summary>
    public static bool CanStickRocket(Ray ray, float maxDistance, out Vector3 point, out Vector3 direction)
    {
        bool canStick = GetTargetCollider(ray, maxDistance, out TargetColliderInfo info);
        point = canStick ? info.hit.Point : Vector3.Zero;
        direction = canStick ? AdjustDirection(info.hit.Normal) : Vector3.Zero;
        return canStick;
    }

    public static StickyRocket? TryStickRocket(Ray ray, float maxDistance, StickyRocket prefab)
    {
        if (!GetTargetCollider(ray, maxDistance, out TargetColliderInfo info))
            return null;
        Body? body = info.hit.Collider.GetInParents<Body>();
        // CanStickRocket does not look at the body, so a spot it accepts can still give null here.
        // Forces do not move a kinematic body, but a limb is let through because Launch sets
        // Ragdolled on its owner.
        if (body is null || (body.IsKinematic && !IsBodyPart(info.hit.Collider)))
            return null;

        StickyRocket rocket = prefab.Instantiate(info.hit.Point, Quaternion.Look(AdjustDirection(info.hit.Normal)));
        rocket.Attach(info, body);
        return rocket;
    }

    /// <summary>Tilts a surface's normal downwards, so that the thrust also lifts.</summary>
    public static Vector3 AdjustDirection(Vector3 normal) => normal.SlerpTo(Vector3.Down, DownwardTilt);

    public static bool IsCar(VehicleComponents? vehicle) =>
        vehicle.Exists() && vehicle.type is VehicleType.Car or VehicleType.Tank;

    /// <summary>The person to whom a part belongs, or who rides the open vehicle to which it belongs.</summary>
    public static RagdollHelper? GetRagdollHelper(VehicleComponents? vehicle, Transform part) =>
        !vehicle.Exists() || IsCar(vehicle)
            ? part.GetComponentInParents<RagdollHelper>()
            : vehicle.driver.OrNull()?.Get<RagdollHelper>();

    public void Launch()
    {
        if (Launched)
            return;
        this.GetComponentSafe<AudioSource>().Play();
        this.GetComponentInChildrenSafe<ParticleEmitter>().Play();
        Launched = true;
        lastThrustUpwardsTime = Clock.Time - LiftSpentAtLaunch;
        if (!isAttachedToCar && ragdollHelper.Exists())
            CarryOff(ragdollHelper);
        // Damage counts its TimeActive from OnEnable, so enabling it here starts the fuse at
        // launch and not at sticking.
        this.GetComponentSafe<Damage>().Enabled = true;
    }

    protected override void OnStep()
    {
        if (!Launched || !targetRigidbody.Exists())
            return;
        // Forward points out of the surface, so the thrust presses into it. The rocket is a child
        // of the collider, so the thrust turns as the body tumbles.
        Vector3 thrustDirection = -Transform.Forward;
        targetRigidbody.AddForceAt(thrustDirection * force, Transform.Position);
        if (thrustDirection.Y >= 0f)
            lastThrustUpwardsTime = Clock.Time;
        bool mayLift = Clock.Time - lastThrustUpwardsTime <= LiftAfterUpwardThrust;
        // The extra push is as strong as the thrust itself, and is withheld while the body already
        // climbs at 4 or faster.
        if (mayLift && targetRigidbody.Velocity.Y < LiftingClimbSpeed)
            targetRigidbody.AddForceAt(Vector3.Up * force, Transform.Position);
    }

    // The carrier has gone back to its pool, and must not come out again wearing a rocket.
    protected override void OnDisable() => Owner.Destroy();

    private static bool IsBodyPart(Collider collider) => collider.Owner.Tag == Tags.RagdollPart;

    private static bool GetTargetCollider(Ray ray, float maxDistance, out TargetColliderInfo info)
    {
        info = default;
        if (!LineOfFire.Cast(ray, out Hit hit, maxDistance, PhysicsQuery.DefaultLayers))
            return false;
        VehicleComponents? vehicle = hit.Collider.GetComponentInParents<VehicleComponents>();
        info = new TargetColliderInfo(IsCar(vehicle), hit, null, vehicle);
        if (info.isCar)
            return true;

        // On an open vehicle this is the driver, so one without a driver takes no rocket. Neither
        // does the player.
        RagdollHelper? person = GetRagdollHelper(vehicle, hit.Collider.Transform);
        if (!person.Exists() || person.Owner.Tag == Tags.Player)
            return false;
        // A hit on something other than a limb, such as the capsule or the open vehicle, sends a
        // second ray onwards from the point of impact. That ray overwrites hit, so the rocket ends
        // up on the limb.
        if (!IsBodyPart(hit.Collider) && !FindBodyPart(person, new Ray(hit.Point, ray.Direction), out hit))
            return false;
        info = info with { hit = hit, ragdollHelper = person };
        return true;
    }

    /// <summary>Looks inside a person's capsule. His limbs have no colliders while he stands, so they are lent some.</summary>
    private static bool FindBodyPart(RagdollHelper person, Ray ray, out Hit hit)
    {
        List<Collider> tempBodyParts = World.Local<Scratch>().TempBodyParts;
        foreach (RagdollHelper.BodyPart part in person.BodyParts)
        {
            // Only colliders that are off are collected, so switching the list off again leaves
            // those that were already on as they were.
            if (part.collider.Exists() && !part.collider.Enabled)
                tempBodyParts.Add(part.collider);
        }
        tempBodyParts.ForEach(collider => collider.Enabled = true);
        bool isFound = LineOfFire.Cast(ray, out hit, BodyPartReach, 1 << Layers.Default);
        tempBodyParts.ForEach(collider => collider.Enabled = false);
        // The list outlives this call. Leftovers would have their colliders switched on and off
        // again in the search of the next person.
        tempBodyParts.Clear();
        return isFound && IsBodyPart(hit.Collider);
    }

    private void Attach(TargetColliderInfo info, Body body)
    {
        this.GetComponentSafe<Damage>().Enabled = false;
        isAttachedToCar = info.isCar;
        ragdollHelper = info.ragdollHelper;
        vehicleComponents = info.vehicleComponents;
        force = isAttachedToCar ? thrustForceOnCars : thrustForceOnHumans;
        targetRigidbody = body;
        Transform.SetParent(info.hit.Collider.Transform);
    }

    /// <summary>
    /// Called for people only, so the driver of a car stays seated. The vehicle is null for someone
    /// on foot; for a rider it is the open one that he is thrown off.
    /// </summary>
    private void CarryOff(RagdollHelper person)
    {
        person.Ragdolled = true;
        person.GetComponentSafe<RagdollInteractor>().standUpBlocked = true;
        vehicleComponents.OrNull()?.KickOffCurrentDriver(false, false);
        if (person.Get<AudioSource>() is { IsPlaying: false } voice)
            voice.Play();
    }

    private readonly record struct TargetColliderInfo(
        bool isCar,
        Hit hit,
        RagdollHelper? ragdollHelper,
        VehicleComponents? vehicleComponents
    );

    private sealed class Scratch
    {
        public List<Collider> TempBodyParts { get; } = [];
    }
}
