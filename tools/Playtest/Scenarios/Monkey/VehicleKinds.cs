using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>A kind of vehicle that the hero can take, and how to put one before him.</summary>
internal sealed record VehicleKind(string Name, Func<Scenario, Rng, VehicleComponents> Place)
{
    public override string ToString() => Name;
}

/// <summary>Every kind of vehicle in the game, each put where a player would find it.</summary>
internal static class VehicleKinds
{
    public static readonly IReadOnlyList<VehicleKind> All =
    [
        .. CarKinds.All.Select(kind => InTheStreet(kind.Style.Name, dice => dice.Pick([.. kind.InEveryPaint()]))),
        InTheStreet("Motorbike", dice => dice.Pick(MotorbikeTemplate.All)),
        InTheStreet("Bicycle", dice => dice.Pick(BicycleTemplate.All)),
        InTheStreet("Skateboard", dice => dice.Pick(SkateboardTemplate.All)),
        InTheStreet("Gyroboard", dice => dice.Pick(GyroboardTemplate.All)),
        InTheStreet("Tank", _ => TankTemplate.Of()),
        .. WheeledTankTemplate.All.Select(tank => InTheStreet(tank.Owner.Name, _ => tank)),
        InTheStreet("Jetpack mech", _ => MechTemplate.Jetpack),
        InTheStreet("Roller mech", _ => MechTemplate.Roller),
        new("Helicopter", OnTheHelipad),
        new("Kestrel", (play, _) => OnAStand(play, AirplaneTemplate.KestrelId)),
        new("Swift", (play, _) => OnAStand(play, AirplaneTemplate.SwiftId)),
    ];

    // In a lane beside one of the districts' open places, clear of the junctions at its ends.
    private static VehicleKind InTheStreet(string name, Func<Rng, SceneNode> template) =>
        new(
            name,
            (play, dice) =>
            {
                Place place = dice.Pick([.. CityPlan.Default.All(PlaceKind.Respawn)]);
                Lane lane = RouteSteps.LaneBy(place.Position);
                play.PlaceHero(place.Pose);
                play.Pass(1f);
                return play.SpawnVehicle(template(dice), lane.At(lane.Length / 2f, Street.LaneOffset));
            }
        );

    private static VehicleComponents OnTheHelipad(Scenario play, Rng dice)
    {
        Place pad = dice.Pick([.. CityPlan.Default.All(PlaceKind.Helipad)]);
        play.PlaceHero(pad.Pose);
        play.Pass(1f);
        return Scene
            .FindAll<VehicleComponents>()
            .FindAll(vehicle => vehicle.type == VehicleType.Helicopter)
            .MinBy(helicopter => Vector3.Distance(helicopter.Transform.Position, pad.Position))!;
    }

    // As the hangar puts one that he has bought.
    private static VehicleComponents OnAStand(Scenario play, string id)
    {
        play.PlaceHero(CityPlan.Default.Find(PlaceKind.Hangar).Pose);
        play.Pass(1f);
        AirplaneController airplane =
            Scene.Find<AirplaneSpawner>()!.Spawn(id) ?? throw new ScenarioFailedException($"no stand is free for {id}");
        play.Pass(0.2f);
        return airplane.Require<VehicleComponents>();
    }
}
