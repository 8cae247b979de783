/*
 * Sticks a rocket on the rider of a motorbike, a bicycle and a skateboard in turn, lights it and
 * checks that he comes off limp and then dies. The two Put methods differ in how they get a ridden
 * vehicle into the street, and both return its components to ThrowOff, which does the rest.
 * ThrowOff destroys what is left of the ride, so the next one starts without it.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Content.Population;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>A sticky rocket goes on the rider of an open vehicle, and throws him off it.</summary>
internal sealed class RocketRidersCase(CrimeScene street)
{
    private readonly Scenario scenario = street.Scenario;

    public void Play()
    {
        VehiclePrefabsScriptableObject registry = ServiceLocator.Require<PrefabsContainer>().vehiclePrefabs;
        ThrowOff(PutInTraffic(registry.bikePrefabs[0]));
        ThrowOff(PutOnThePavement(registry.bicycles[0]));
        ThrowOff(PutOnThePavement(registry.skateboardPrefabs[0].Owner));
    }

    private VehicleComponents PutInTraffic(VehiclePrefabId template)
    {
        street.Clear();
        Pose lane = street.Lane.At(10f, Street.LaneOffset);
        // Standing in his way keeps him from riding off.
        scenario.PlaceHero(new Pose(lane.TransformPoint(Vector3.Forward * 3f), lane.Forward.Yaw + 180f));
        return ServiceLocator
            .Require<VehicleSpawner>()
            .SpawnAIVehicle(template, lane.Position, lane.Rotation)!
            .Require<VehicleComponents>();
    }

    private VehicleComponents PutOnThePavement(SceneObject template) =>
        street.SpawnRider(Npcs.Passersby[0], template, 1.5f).Ride;

    private void ThrowOff(VehicleComponents ride)
    {
        new ShootingRange(scenario).Stock(GunType.StickyRocket, ammo: 1);
        // Stock changes the save record, so the controller is told to read its count again before
        // a rocket is asked for.
        scenario.Hero.PlayerObject.Require<StickyRocketController>().RefreshRocketCount();
        scenario.Within(3f, $"the {ride.type} has a rider", () => ride.driver.Exists());
        // The rider is fetched while he is still the driver, since the later checks need him after
        // he has left the vehicle.
        var rider = ride.driver!.Require<RagdollHelper>();
        Stick(rider);
        street.Portrait($"rocket-on-{ride.type}", rider.Transform);

        scenario.Press(KeyTable.LaunchRockets.Keys[0]);
        scenario.Pass(0.5f);
        scenario.Shot($"rocket-off-{ride.type}");
        scenario.Check("it throws him off, limp", !ride.IsDriven && rider.Ragdolled);
        scenario.Within(2.5f, "it goes off with him", rider.Require<Health>().Dead);
        ride.OrNull()?.Owner.Destroy();
    }

    /// <summary>
    /// Aims anew on every try, because the rider may move. The loop stops as soon as a rocket
    /// exists anywhere in the scene, so the check after it makes sure that it hangs on the rider
    /// and not on something beside him.
    /// </summary>
    private void Stick(RagdollHelper rider)
    {
        const int MostTries = 8;
        for (int tries = 0; tries < MostTries && Scene.Find<StickyRocket>() is null; tries++)
        {
            scenario.AimAt(rider.HipsTransform.Position + Vector3.Up * 0.3f);
            scenario.Press(KeyTable.StickRocket.Keys[0]);
        }
        scenario.Check("the rocket sticks to the rider", rider.GetInChildren<StickyRocket>().Exists());
    }
}
