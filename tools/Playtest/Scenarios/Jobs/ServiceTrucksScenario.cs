/*
 * Watches two computer-driven trucks find and finish their work while the hero only looks on. For
 * each, SpawnUpstream puts a truck on a lane before the place of work, and a chain of waits
 * follows it from taking the job to driving on. EmptyADumpster uses a dumpster already in the
 * city, while PutOutAFire sets a car alight itself. The second looks for its street from where the
 * first has left the hero, so their order decides where the fire is.
 */
using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>A fire truck and a garbage truck of the traffic find their work on their own, and go back to the lanes.</summary>
public sealed class ServiceTrucksScenario : Scenario
{
    public override string Summary =>
        "A fire truck of the traffic sprays out a burning car, and a garbage truck empties a dumpster, on their own.";

    private static VehicleSpawner Spawner => ServiceLocator.Require<VehicleSpawner>();

    protected override void Play()
    {
        this.LaunchCity();
        EmptyADumpster();
        PutOutAFire();
    }

    private void EmptyADumpster()
    {
        ContainerParameters dumpster = Scene
            .FindAll<ContainerParameters>()
            .MinBy(found => Vector3.Distance(found.Transform.Position, this.HeroPosition))!;
        AIPointController point = dumpster.AIPoint!;
        // This is where the truck should come to a stand, so the distances reported on the way are
        // measured to it.
        Vector3 stand = point.finish.Position;
        this.PlaceHero(new Pose(dumpster.Transform.TransformPoint(new Vector3(-6f, 0.2f, -2f)), 0f));
        VehiclePrefabId truck = SpawnUpstream(
            CarKinds.GarbageTruck,
            point.Transform.Position,
            40f,
            VehicleSpawnType.GarbageTruck
        );
        GarbageTruckAI ai = truck.Require<GarbageTruckAI>();
        GarbageTruckManager machine = truck.Require<GarbageTruckManager>();
        AIVehicleModesHandler modes = truck.GetComponentInChildrenSafe<AIVehicleModesHandler>();
        this.AimAt(stand);

        // Comparing with this very point means that a truck serving some other dumpster does not
        // pass.
        Within(30f, "the truck takes the dumpster on", () => ai.Serving == point);
        Within(
            40f,
            "it draws up and lifts it",
            () => machine.Lifting,
            () => Vector3.Distance(truck.Transform.Position, stand)
        );
        Figure("garbage_truck_stand_off_metres", Vector3.Distance(truck.Transform.Position, stand));
        Pass(5f);
        Shot("lifting");
        // An empty dumpster may still be on the fork, so the lifting must have ended too.
        Within(15f, "it empties the dumpster", () => !dumpster.IsFull && !machine.Lifting);
        // The local position is the offset from the dumpster's parent. Set down at (0.3, 0, 0.3)
        // it is 0.42 off and passes; half a metre or more fails.
        Check(
            "and puts it back",
            !dumpster.InLift && dumpster.Transform.LocalPosition.Length() < 0.5f,
            dumpster.Transform.LocalPosition
        );
        Within(30f, "it goes back to the lanes", () => modes.mode == AIVehicleMode.Common, () => modes.mode);
        Check("with the fork up", !machine.PitchforkIsDown);
        // This flag belongs to the approach point and not to the dumpster's load; it must be clear
        // for another truck to be served.
        Check("and the dumpster free", !point.IsFull);
        // Taken only after the truck is back in its common mode, so the 20 metres are driven in
        // traffic and owe nothing to the work itself.
        Vector3 left = truck.Transform.Position;
        Within(20f, "and drives on", () => Vector3.Distance(truck.Transform.Position, left) > 20f);
    }

    private void PutOutAFire()
    {
        // Eighty metres along both ground axes make about 113 metres in a straight line, which
        // moves the fire well away from the dumpster.
        Lane lane = RouteSteps.LaneBy(this.HeroPosition + new Vector3(80f, 0f, 80f));
        // The car stands 60 percent along the lane but no farther than 45 metres: a lane of 50
        // gives 30, and one of 100 gives 45 instead of 60.
        Pose kerb = lane.At(MathF.Min(lane.Length * 0.6f, 45f), Street.BayOffset);
        // Across the street, where the car and the truck that comes up behind it are both in view.
        this.PlaceHero(new Pose(kerb.TransformPoint(new Vector3(-11f, 0.2f, 8f)), 0f));
        // The car is alight before the truck is made, so there is a fire to answer from the start.
        FireManager fire = this.SetCarAlight(kerb);

        VehiclePrefabId truck = SpawnUpstream(CarKinds.FireTruck, kerb.Position, 45f, VehicleSpawnType.Firetruck);
        FiretruckAI ai = truck.Require<FiretruckAI>();
        Cannon jet = truck.GetComponentInChildrenSafe<Cannon>();
        AIVehicleModesHandler modes = truck.GetComponentInChildrenSafe<AIVehicleModesHandler>();
        this.AimAt(kerb.TransformPoint(new Vector3(-1f, 1f, -7f)));

        Within(10f, "a fire truck of the traffic answers it", () => ai.TargetFire == fire);
        Check("with its siren", ai.sirene!.Running());
        // The jet measures 0.5 when it is off, as the check further down shows, so more than 4
        // means that water is really reaching out.
        Within(
            30f,
            "it sprays the car",
            () => jet.JetLength > 4f,
            () => Vector3.Distance(truck.Transform.Position, kerb.Position)
        );
        Pass(1.5f);
        Shot("spraying");
        Within(
            6f,
            "the water puts the fire out",
            () => !fire.IsInFire(),
            () =>
                $"{Vector3.Distance(truck.Transform.Position, kerb.Position):0.0} m, nozzle {Vector3.Distance(jet.Transform.Position, kerb.Position):0.0} m, jet {jet.JetLength}"
        );
        Within(4f, "it goes back to the lanes", () => modes.mode == AIVehicleMode.Common, () => modes.mode);
        Check("the siren stops", !ai.sirene!.Running());
        Check("the jet stops", jet.JetLength == 0.5f);
        Vector3 left = truck.Transform.Position;
        Within(30f, "and drives on", () => Vector3.Distance(truck.Transform.Position, left) > 20f);
    }

    /// <summary>Puts a truck of the traffic on the lane that passes a point, so far before it.</summary>
    private VehiclePrefabId SpawnUpstream(CarKind kind, Vector3 point, float metres, VehicleSpawnType type)
    {
        Lane lane = RouteSteps.LaneBy(point);
        // Projecting onto the lane's direction tells how far along it the point lies. At 60 along
        // and 40 metres before, the truck starts at 20; at 30 along the result would be -10, so it
        // is held at 2 to stay on the lane.
        float along = Vector3.Dot(point - lane.Start, lane.Direction);
        Pose start = lane.At(MathF.Max(along - metres, 2f), Street.LaneOffset);
        return Spawner.SpawnAIVehicle(kind.Template(), start.Position, start.Rotation, type)!;
    }
}
