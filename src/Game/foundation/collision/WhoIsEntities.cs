/*
 * Pairs each kind's root tag with the child tag, if any, from which WhoIs may climb to it;
 * WhoIsMasks groups these same instances into lists.
 */
namespace Talvane.Game.Foundation;

/// <summary>Every kind of thing that <see cref="WhoIs"/> can tell.</summary>
public sealed class WhoIsEntities
{
    public readonly WhoIsItemDefinition Player = new(Tags.Player);
    public readonly WhoIsItemDefinition Enemy = new(Tags.Enemy);
    /// <summary>
    /// Unlike Player, this also accepts a limb and climbs to the body. The flag is needed because a
    /// child tag would otherwise rule out a collider on the root.
    /// </summary>
    public readonly WhoIsItemDefinition RagdollablePlayer = new(Tags.Player, Tags.RagdollPart, hasColliderOnRoot: true);
    public readonly WhoIsItemDefinition RagdollableEnemy = new(Tags.Enemy, Tags.RagdollPart, hasColliderOnRoot: true);
    public readonly WhoIsItemDefinition RagdollPart = new(Tags.RagdollPart);
    public readonly WhoIsItemDefinition Vehicle = new(Tags.Vehicle, Tags.VehicleCollider, hasColliderOnRoot: true);
    public readonly WhoIsItemDefinition FallenVehiclePart = new(Tags.FallenVehiclePart);
    /// <summary>
    /// Without the root flag, a collider tagged Gyroboard itself does not match, only a
    /// GyroboardCollider below it.
    /// </summary>
    public readonly WhoIsItemDefinition Gyroboard = new(Tags.Gyroboard, Tags.GyroboardCollider);
    public readonly WhoIsItemDefinition Bicycle = new(Tags.Bicycle, Tags.BicycleCollider);
    public readonly WhoIsItemDefinition Skateboard = new(Tags.Skateboard, Tags.SkateboardCollider);
    public readonly WhoIsItemDefinition Lamp = new(Tags.Lamp);
    public readonly WhoIsItemDefinition Dog = new(Tags.Dog);
}
