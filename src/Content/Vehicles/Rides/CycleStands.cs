using Talvane.Content.City;

namespace Talvane.Content.Vehicles;

/// <summary>The two-wheelers and boards that wait at the city's cycle stands for whoever comes by.</summary>
public static class CycleStands
{
    /// <summary>Far enough apart that the vehicle key takes the one that the player stands by.</summary>
    private const float Spacing = 3.5f;

    public static void AddTo(CityScene city)
    {
        foreach (Place stand in city.Plan.All(PlaceKind.CycleStand))
        {
            foreach (var (index, template) in StockOf(stand).Index())
            {
                Vector3 position = stand.Pose.TransformPoint(Vector3.Right * (index * Spacing));
                SceneObject vehicle = template.Instantiate(position, stand.Pose.Rotation);
                vehicle.Require<DestroyGameObject>().Enabled = false;
            }
        }
    }

    private static SceneObject[] StockOf(Place stand) =>
        stand.Name switch
        {
            "Plaza" => [BicycleTemplate.All[0], GyroboardTemplate.All[0]],
            "Plaza west" => [MotorbikeTemplate.All[0].Owner],
            "Skate park" => [SkateboardTemplate.All[0].Owner, SkateboardTemplate.All[1].Owner],
            "Beach" => [GyroboardTemplate.All[2], SkateboardTemplate.All[4].Owner],
            "Park" => [BicycleTemplate.All[3]],
            _ => [BicycleTemplate.All[1]],
        };
}
