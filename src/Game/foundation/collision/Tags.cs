/*
 * Holds the exact strings that code compares with an object's tag. The comparison in WhoIs is
 * case-sensitive, so a spelling changed here alone stops matching the objects that carry the old
 * one. Some tags work in pairs, one for the root of a thing and one for the colliders below it,
 * and WhoIs climbs from the second to the first.
 */
namespace Talvane.Game.Foundation;

/// <summary>The tags that scenes and templates give their objects.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    /// <summary>
    /// Also the key by which DestroyGameObject looks up the player to measure distances from, and
    /// the default target of an AttackZone.
    /// </summary>
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Skeleton = "Skeleton";
    public const string MainCamera = "MainCamera";
    public const string CrossHair = "CrossHair";
    public const string VirtualTarget = "VirtualTarget";
    public const string GunLoad = "GunLoad";
    public const string Vehicle = "Vehicle";
    /// <summary>
    /// Marks a part below a root tagged Vehicle; without such an ancestor the part resolves to
    /// nothing as a vehicle.
    /// </summary>
    public const string VehicleCollider = "VehicleCollider";
    public const string FallenVehiclePart = "FallenVehiclePart";
    public const string Bicycle = "Bicycle";
    public const string BicycleCollider = "BicycleCollider";
    public const string Gyroboard = "Gyroboard";
    public const string GyroboardCollider = "GyroboardCollider";
    public const string Skateboard = "Skateboard";
    public const string SkateboardCollider = "SkateboardCollider";
    public const string HandleTrigger = "HandleTrigger";
    public const string PassengerHandleTrigger = "PassengerHandleTrigger";
    public const string HeliGroundCollider = "HeliGroundCollider";
    public const string Money = "Money";
    public const string HealBox = "HealBox";
    public const string Armor = "Armor";
    /// <summary>
    /// Lower-case at the start, unlike most of its neighbours, and to be matched as it stands.
    /// </summary>
    public const string Coin = "coin";
    public const string HospitalSpawnPosition = "HospitalSpawnPosition";
    public const string PoliceSpawnPosition = "PoliceSpawnPosition";
    public const string PlayerInitPosition = "PlayerInitPosition";
    public const string GUI = "gui";
    public const string MusicPlayer = "MusicPlayer";
    /// <summary>
    /// Serves twice in WhoIsEntities: as a child tag that leads up to a player or an enemy, and as
    /// the root tag of a limb taken by itself.
    /// </summary>
    public const string RagdollPart = "RagdollPart";
    public const string Lamp = "Lamp";
    public const string Dumpster = "Dumpster";
    public const string Dump = "Dump";
    public const string ImpactSquashArea = "ImpactSquashArea";
    public const string RoadSegment = "RoadSegment";
    public const string VertRamp = "VertRamp";
    public const string LoopRamp = "LoopRamp";
    public const string Interaction = "Interaction";
    public const string CollectableItem = "CollectableItem";
    public const string Dog = "Dog";

    /// <summary>A projectile passes through whatever shares its tag, so it cannot go untagged like the scenery.</summary>
    public const string Projectile = "Projectile";

    /// <summary>A zone in which walls cannot be climbed.</summary>
    public const string NotClimb = "notClimb";
}
