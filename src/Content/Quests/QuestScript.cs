/*
 * Turns each call from a quest's story into an objective component on a new child object of the
 * quest, so the order of the calls is the order of the children. Marked or Unmarked first sets how
 * an objective shows itself; one that goes through neither keeps its own defaults. Add then writes
 * the text keys and places the child. Waypoints, doors and other extra points come last, through
 * AddPoint, because they hang below the objective's own object. Shops, garages and props are
 * looked up during the call, so they must exist before the story is written.
 */
using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Character;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Quests;

/// <summary>
/// Puts objectives below a quest, each with the marker that suits it. <c>line</c> is the key of the heads-up line, and
/// <c>says</c> that of the dialogue before it.
/// </summary>
public sealed class QuestScript(SceneObject quest, CityScene city)
{
    /// <summary>
    /// Drive counts a gate as reached at 9, and Wait lets the player stray to 10, so a car that has
    /// only just reached the gate's edge is still inside when a wait at the same place begins.
    /// </summary>
    private const float GateReach = 9f;
    private const float StopReach = 9f;

    private static readonly Vector3 DeliveryBay = new(9f, 4f, 14f);

    /// <summary>
    /// Sets both text keys before the component is added, then hands the objective back so that
    /// callers can hang points below its object. A key that is left out goes in as 0.
    /// </summary>
    public T Add<T>(T objective, Pose at, int line = 0, int says = 0)
        where T : GameplayObjective
    {
        (objective.shortDescriptionID, objective.longDescriptionID) = (line, says);
        return quest.AddChild(typeof(T).Name, at.Position, at.Rotation).Add(objective);
    }

    /// <summary>
    /// The spoken text travels in the key for the long description, with no heads-up line. The step
    /// has no place, so its marker and map sign are off and the identity pose is only a filler.
    /// </summary>
    public void Say(int says, int speaker = 0) =>
        Add(Unmarked(new ObjectiveText { dialogHeaderTextID = speaker }), Pose.Identity, says: says);

    /// <summary>
    /// The level is a step of its own, so it has its turn among the quest's objectives instead of
    /// changing while the story is being written.
    /// </summary>
    public void SetWantedLevel(int stars) => Add(Unmarked(new ObjectiveCrime { numberOfStars = stars }), Pose.Identity);

    /// <summary>
    /// Leaves the default effect on, which QuestMarkers.AddManager sets to the Goal marker.
    /// </summary>
    public void GoTo(Pose at, int line, int says = 0, float within = 2.5f, float seconds = 0f) =>
        Add(new ObjectiveGoTo { minDistance = within, timeLimit = seconds }, at, line, says);

    public void Wait(Pose at, float seconds, int line, int says = 0) =>
        Add(
            Marked(new ObjectiveWait { timeLimit = seconds, maxDistance = GateReach + 1f }, QuestMarkers.Gate),
            at,
            line,
            says
        );

    /// <summary>
    /// Marked and Add write to the very object that is passed in, so give each call a new one.
    /// </summary>
    public void Meet(ObjectiveTalkTo meeting, Pose at, int line, int says = 0) =>
        Add(Marked(meeting, QuestMarkers.Beacon), at, line, says);

    public void Defeat(ObjectiveKillTarget foe, Pose at, int line, int says = 0) =>
        Add(Marked(foe, QuestMarkers.Target), at, line, says);

    /// <summary>Each item shows the way to itself, and the map points to the first.</summary>
    public void Collect(Mesh model, Pose[] spots, int line, int says = 0)
    {
        // Needs at least one spot, since the objective itself sits at the first. Only the default
        // effect is turned off; Unmarked would take the objective off the map too.
        ObjectiveCollect objective = Add(new ObjectiveCollect { disableDefaultEffect = true }, spots[0], line, says);
        foreach (Pose spot in spots)
            QuestItems.Dress(AddPoint(objective, model.Name, spot).Owner, model);
    }

    public void Smash(int props, int line, int says = 0)
    {
        // Climbs from the first prop to its parent and takes that as the container, so the city
        // needs at least one prop, and a prop kept elsewhere would not lie within it.
        SceneObject all = city.Props[0].Object.Transform.Parent!.Owner;
        Add(
            Unmarked(new ObjectiveDestroyBreakableItems { targetsContainer = all, amount = props }),
            Pose.Identity,
            line,
            says
        );
    }

    /// <summary>Ammunition for the gun counts too. The shop must be in the scene already.</summary>
    public void Buy(GunType gun, int line, int says)
    {
        // Single throws unless exactly one item sells this gun. Inactive objects are searched too,
        // so the item is found while it is hidden.
        GunShopItem item = Scene.FindAll<GunShopItem>(includeInactive: true).Single(item => item.gunType == gun);
        Add(new ObjectiveBuy { itemToBuy = item }, Spots.GunShop(outside: 2f), line, says);
    }

    public void Earn(int amount, int line, int says) =>
        Add(Unmarked(new ObjectiveEarnMoney { earnAmount = amount }), Pose.Identity, line, says);

    /// <summary>The car appears facing north.</summary>
    public void TakeCar(CarKind kind, Pose at, int line, int says = 0) =>
        Add(Marked(new ObjectiveUseVehicle { vehicleToSpawn = HubOf(kind) }, QuestMarkers.Beacon), at, line, says);

    public void WreckCar(CarKind kind, Pose at, int line, int says = 0) =>
        Add(
            Marked(
                new ObjectiveDestroyVehicle { vehicleToSpawn = HubOf(kind), effectOffset = Vector3.Up * 0.6f },
                QuestMarkers.Target
            ),
            at,
            line,
            says
        );

    /// <summary>
    /// The pose is used twice: for the objective, and for the spawn point below it, which can only
    /// be made once Add has given the objective an owner.
    /// </summary>
    public void WreckTank(Pose at, int line, int says = 0)
    {
        var objective = new ObjectiveDestroyVehicle
        {
            vehicleToSpawn = TankTemplate.Of().Require<VehicleComponents>(),
            effectOffset = Vector3.Up * 1.4f,
        };
        Add(Marked(objective, QuestMarkers.Target), at, line, says);
        objective.spawnPosition = AddPoint(objective, "Tank", at);
    }

    /// <summary>
    /// The route needs at least one gate, because the objective sits at the last. Six crossings
    /// give six waypoints in route order and five signposts; a single gate gives one waypoint and
    /// no signpost.
    /// </summary>
    public void Drive(Pose[] route, int line, int says = 0, float seconds = 0f)
    {
        var objective = new ObjectiveDriveTo { reachDistance = GateReach, timeLimit = seconds };
        Add(Marked(objective, QuestMarkers.Gate), route[^1], line, says);
        foreach ((int index, Pose gate) in route.Index())
        {
            SceneObject waypoint = AddPoint(objective, "Waypoint", gate).Owner;
            waypoint.Add<ObjectiveWaypoint>();
            // The last gate has no successor to point to.
            if (index + 1 < route.Length)
                QuestMarkers.AddSignpost(waypoint, route[index + 1].Position);
        }
    }

    /// <summary>
    /// This objective takes the template itself, where those with vehicleToSpawn take its
    /// VehicleComponents.
    /// </summary>
    public void Follow(CarKind kind, Pose from, float seconds, int line, int says = 0) =>
        Add(
            Marked(
                new ObjectiveFollowVehicle { vehiclePrefab = kind.Template(), timeLimit = seconds },
                QuestMarkers.Beacon
            ),
            from,
            line,
            says
        );

    /// <summary>The passenger waits on the pavement beside the bay.</summary>
    public void PickUp(Pose bay, int line, int says = 0)
    {
        var objective = new ObjectivePickupPassenger { stopDistance = StopReach, runToVehicle = true };
        Add(Marked(objective, QuestMarkers.Gate), bay, line, says);
        // For a bay that heads north, the point lies 3.6 to the east and faces west, back towards
        // the car.
        objective.passengerPosition = AddPoint(objective, "Passenger", Spots.PavementBeside(bay));
    }

    public void DropOff(Pose bay, Pose door, int line, int says = 0, int speaker = 0)
    {
        var objective = new ObjectiveDropOffPassenger
        {
            minDistance = StopReach,
            runToPosition = true,
            despawnPassenger = true,
            dialogHeaderTextID = speaker,
        };
        Add(Marked(objective, QuestMarkers.Gate), bay, line, says);
        objective.passengerGoTo = AddPoint(objective, "Door", door);
    }

    /// <summary>In the garage that is nearest to a place. The garages must be in the scene already.</summary>
    public void Park(Pose near, int line, int says)
    {
        GarageManager garage = Scene
            .FindAll<GarageManager>(includeInactive: true)
            .MinBy(garage => Vector3.Distance(garage.Transform.Position, near.Position))!;
        // The objective moves to the garage's own pose; the place passed in only serves to choose
        // the garage.
        Add(new ObjectiveGarage { garage = garage }, garage.Transform.Pose, line, says);
    }

    public void DeliverCars(int amount, Pose bay, int says)
    {
        var objective = new ObjectiveDeliverVehicle { deliveryData = [new(VehicleType.Car, amount)] };
        // The objective's own object doubles as the delivery zone. Its box is a trigger, so cars
        // can drive into it instead of hitting it.
        SceneObject zone = Add(Marked(objective, QuestMarkers.Gate), bay, says: says).Owner;
        zone.Layer = Layers.IgnoreRaycast;
        zone.Add(new BoxCollider { Size = DeliveryBay, IsTrigger = true });
    }

    private static VehicleComponents HubOf(CarKind kind) => kind.Template().Require<VehicleComponents>();

    private static T Marked<T>(T objective, GameplayEffect marker)
        where T : GameplayObjective
    {
        (objective.disableDefaultEffect, objective.customEffect) = (true, marker);
        return objective;
    }

    /// <summary>
    /// For steps without a place: both marker and map sign go off, so that nothing points to the
    /// identity pose they are given.
    /// </summary>
    private static T Unmarked<T>(T objective)
        where T : GameplayObjective
    {
        (objective.disableDefaultEffect, objective.isVisbleOnMap) = (true, false);
        return objective;
    }

    /// <summary>
    /// Call it only after Add, since it reads the objective's owner. The pose is set once the child
    /// has its parent, so callers pass the same kind of pose here as for the objective itself.
    /// </summary>
    private static Transform AddPoint(GameplayObjective objective, string name, Pose at)
    {
        Transform point = objective.Owner.AddChild(name).Transform;
        point.Pose = at;
        return point;
    }
}
