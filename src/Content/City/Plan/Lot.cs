namespace Talvane.Content.City;

/// <summary>A plot of land, the side of it that faces the street, and the seed of whatever varies on it.</summary>
public sealed record Lot(Rect Area, Side Front, LotUse Use, int Seed)
{
    /// <summary>The length of the street front.</summary>
    public float Width => Front is Side.South or Side.North ? Area.Width : Area.Height;

    public float Depth => Front is Side.South or Side.North ? Area.Height : Area.Width;

    /// <summary>The lot's own axes: on the ground in the middle of its front, looking in from the street.</summary>
    public Pose Frame
    {
        get
        {
            var centre = new Pose(Area.Center.AtHeight(Street.KerbHeight), Yaw);
            return centre with { Position = centre.Position - centre.Forward * (Depth / 2f) };
        }
    }

    /// <summary>Whether vehicles cross the pavement at the middle of the front.</summary>
    public bool HasDriveway =>
        Use
            is LotUse.Garage
                or LotUse.CarPark
                or LotUse.Hospital
                or LotUse.PoliceStation
                or LotUse.Warehouse
                or LotUse.ContainerYard
                or LotUse.TankFarm
                or LotUse.Landfill
                or LotUse.Airfield;

    private float Yaw => 90f * (int)Front;

    /// <summary>A pose on the ground, given in the lot's own axes.</summary>
    public Pose At(float x, float z, float yaw = 0f) => new(Frame.TransformPoint(new Vector3(x, 0f, z)), Yaw + yaw);
}
