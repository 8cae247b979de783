/*
 * Groups the definitions of one WhoIsEntities into the arrays that WhoIs walks from first to last.
 * The basic groups must be set before the merged ones, which read them and would otherwise find
 * null.
 */
namespace Talvane.Game.Foundation;

/// <summary>Lists of kinds, in the order in which <see cref="WhoIs"/> tries them.</summary>
public sealed class WhoIsMasks
{
    public WhoIsMasks(WhoIsEntities entities)
    {
        AllVehicles = [entities.Vehicle, entities.Bicycle, entities.Gyroboard, entities.Skateboard];
        AllHumans = [entities.Player, entities.Enemy];
        AllRagdollableHumans = [entities.RagdollablePlayer, entities.RagdollableEnemy];
        AllAnimals = [entities.Dog];
        AllStreetVehicles = [entities.Bicycle, entities.Gyroboard, entities.Skateboard];
        // Uses the plain human kinds, so a collider tagged RagdollPart falls through to the
        // RagdollPart entry and the result is the limb, not the person.
        BulletImpactResolving = MergeMasks(
            AllHumans,
            AllVehicles,
            AllAnimals,
            [entities.RagdollPart, entities.Lamp, entities.FallenVehiclePart]
        );
        // The ragdollable kinds lead from a limb up to its body, so with a set of used transforms
        // several limbs count once.
        FiretruckWater = MergeMasks(AllRagdollableHumans, AllVehicles);
        MolotovExplosion = MergeMasks(AllRagdollableHumans, AllVehicles);
        Flamethrower = MergeMasks(AllRagdollableHumans, AllVehicles);
        GarageInterior = [entities.Vehicle, entities.Player];
        AIScanner = MergeMasks(AllVehicles, [entities.Player, entities.Dog]);
        PullableByRope = MergeMasks(AllVehicles, [entities.RagdollableEnemy]);
        // An enemy is found by his limbs too, the player only by a collider tagged Player.
        AICarBoxSensor = MergeMasks(AllVehicles, [entities.RagdollableEnemy, entities.Player]);
    }

    public WhoIsItemDefinition[] AllVehicles { get; }
    public WhoIsItemDefinition[] AllHumans { get; }
    public WhoIsItemDefinition[] AllRagdollableHumans { get; }
    public WhoIsItemDefinition[] AllAnimals { get; }
    public WhoIsItemDefinition[] AllStreetVehicles { get; }
    public WhoIsItemDefinition[] BulletImpactResolving { get; }
    public WhoIsItemDefinition[] FiretruckWater { get; }
    public WhoIsItemDefinition[] MolotovExplosion { get; }
    public WhoIsItemDefinition[] Flamethrower { get; }
    public WhoIsItemDefinition[] GarageInterior { get; }
    public WhoIsItemDefinition[] AIScanner { get; }
    public WhoIsItemDefinition[] PullableByRope { get; }
    public WhoIsItemDefinition[] AICarBoxSensor { get; }

    /// <summary>
    /// Joins the lists in the order given and keeps duplicates; the new array holds the same
    /// definition instances.
    /// </summary>
    public static WhoIsItemDefinition[] MergeMasks(params WhoIsItemDefinition[][] masks) =>
        [.. masks.SelectMany(mask => mask)];
}
