using Talvane.Content.City;
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>The city's parking spots and what stands in them.</summary>
public static class ParkedCars
{
    private const int MotorbikeEvery = 9;

    private static readonly Bounds Room = Bounds.Around(Vector3.Up * 0.8f, new Vector3(1.3f, 1f, 4f));

    /// <summary>A bus would not fit between the lines of a car park, so these are not left to chance.</summary>
    private static readonly CarKind[] CarParkKinds =
    [
        CarKinds.Hatchback,
        CarKinds.Saloon,
        CarKinds.Pickup,
        CarKinds.Van,
    ];

    public static void AddTo(CityScene city)
    {
        Vector3 start = city.Plan.Find(PlaceKind.Start).Position;
        List<Place> places = [.. city.Plan.All(PlaceKind.Parking), .. city.Plan.All(PlaceKind.PoliceParking)];
        // A new player should come upon a fast car at once, and upon a taxi to earn his first money in.
        Dictionary<Place, CarKind> firstFound = places
            .OrderBy(place => Vector3.Distance(place.Position, start))
            .Zip([CarKinds.Sports, CarKinds.Taxi])
            .ToDictionary();

        // A spawner tests for room along its own axes, so each direction of parking has its own.
        SceneObject northSouth = AddSpawner(city.Root, yaw: 0f);
        SceneObject eastWest = AddSpawner(city.Root, yaw: 90f);
        foreach (var (index, place) in places.Index())
        {
            VehiclePrefabId? car = firstFound.GetValueOrDefault(place)?.Template() ?? ReservedFor(place, index);
            SceneObject spot = (MathF.Abs(place.Pose.Forward.Z) > 0.5f ? northSouth : eastWest).AddChild(place.Name);
            spot.Transform.Pose = place.Pose;
            spot.Add(new CarSpawnPoint { vehicleID = car?.tid ?? "", bounds = Room });
        }
    }

    private static VehiclePrefabId? ReservedFor(Place place, int index)
    {
        if (place.Kind == PlaceKind.PoliceParking)
            return CarKinds.Police.Template();
        if (index % MotorbikeEvery == 0)
            return MotorbikeTemplate.All[index % MotorbikeTemplate.All.Length];
        CarKind kind = CarParkKinds[index % CarParkKinds.Length];
        return place.Name == "Kerbside" ? null : kind.Template(index % kind.Style.Paints.Count);
    }

    private static SceneObject AddSpawner(SceneObject city, float yaw)
    {
        SceneObject spawner = city.AddChild("Parking", Vector3.Zero, Quaternion.Euler(0f, yaw, 0f));
        spawner.Add(
            new EmptyCarSpawner
            {
                spawnDistance = 120f,
                despawnTime = 10f,
                scanInterval = 1f,
                probability =
                [
                    new(EmptyCarSpawner.CarType.Sport, 0.15f),
                    new(EmptyCarSpawner.CarType.Taxi, 0.27f),
                    new(EmptyCarSpawner.CarType.Common, 1f),
                ],
            }
        );
        return spawner;
    }
}
