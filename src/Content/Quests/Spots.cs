using Talvane.Content.City;

namespace Talvane.Content.Quests;

/// <summary>Places for quests, measured from the city's plan. Streets are counted as in <see cref="CityGrid"/>.</summary>
internal static class Spots
{
    public const float North = 0f;
    public const float East = 90f;
    public const float South = 180f;
    public const float West = -90f;

    private const float BayToPavement = 3.6f;

    public static Pose Of(PlaceKind kind, string? name = null) => CityPlan.Default.Find(kind, name).Pose;

    /// <summary>So far to the right of where the game starts, and so far ahead.</summary>
    public static Pose Plaza(float x, float z) => new(Of(PlaceKind.Start).TransformPoint(new Vector3(x, 0f, z)));

    /// <summary>So far from the middle of the gun shop towards the street.</summary>
    public static Pose GunShop(float outside) => new(Of(PlaceKind.GunShop).TransformPoint(Vector3.Forward * outside));

    public static Pose Crossing(int column, int row) => new(CityGrid.Corner(column, row).AtHeight(0f));

    /// <summary>In the lane that leaves a crossing on a heading, so far from its middle.</summary>
    public static Pose Lane(int column, int row, float heading, float along) =>
        Beside(column, row, heading, along, Street.LaneOffset);

    /// <summary>In the parking strip beside that lane.</summary>
    public static Pose Bay(int column, int row, float heading, float along) =>
        Beside(column, row, heading, along, Street.BayOffset);

    public static Pose PavementBeside(Pose bay) =>
        new(bay.TransformPoint(new Vector3(BayToPavement, Street.KerbHeight, 0f)), bay.Forward.Yaw + West);

    /// <summary>On top of the highest block of masonry that stands over a place.</summary>
    public static Pose RoofOver(Pose place)
    {
        float top = CityModel
            .Default.Solids.Where(solid =>
                solid.Box.Contains(solid.Pose.InverseTransformPoint(place.Position).WithY(solid.Box.Center.Y))
            )
            .Max(solid => solid.Pose.Position.Y + solid.Box.Max.Y);
        return new Pose(place.Position.WithY(top));
    }

    private static Pose Beside(int column, int row, float heading, float along, float fromCentre) =>
        new(new Pose(Crossing(column, row).Position, heading).TransformPoint(new(fromCentre, 0f, along)), heading);
}
