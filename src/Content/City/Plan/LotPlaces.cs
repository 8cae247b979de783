/*
 * Turns a lot into the places it offers: Spots looks up a list by the lot's use, and On wraps each
 * entry in a Place. Most poses are given in the lot's own axes through Lot.At, so one table serves
 * lots that face any side. Shops and the garage take their pose from a Room instead, and
 * ParkingRow spaces out the cars. Nothing is kept between calls and no random number is drawn
 * here.
 */
namespace Talvane.Content.City;

/// <summary>Where on each kind of lot the game's places lie. Buildings are put up around them.</summary>
internal static class LotPlaces
{
    /// <summary>
    /// The step between neighbouring spaces in a row. The rows below advance by 2 * i *
    /// ParkingPitch, so each place lies 6.4 deeper into the lot than the one before, with one pitch
    /// skipped in between.
    /// </summary>
    public const float ParkingPitch = 3.2f;

    /// <summary>
    /// A yaw of 0 looks into the lot from the street, so a half turn looks back at the street.
    /// </summary>
    private const float Outward = 180f;

    /// <summary>
    /// The list is looked up at once, but the Place records are made as the result is read, and
    /// anew on each pass; CityPlan reads it once into its own list.
    /// </summary>
    public static IEnumerable<Place> On(Lot lot) =>
        Spots(lot).Select(spot => new Place(spot.Kind, spot.Name, spot.Pose));

    /// <summary>
    /// In Lot.At the first number runs along the front from its middle, to the right as seen from
    /// the street, the second is the depth behind the front, and the third a clockwise turn from
    /// looking in. The plaza's quest giver at (-8, 19, 150) stands 8 left and 19 in, looking back
    /// at the street but 30 degrees towards the middle. The lot's size is not consulted, so offsets
    /// must suit it. Order counts within a kind, as CityPlan.Find takes the first match. Uses
    /// without an arm, such as Tower and House, give an empty list and no error.
    /// </summary>
    private static (PlaceKind Kind, string Name, Pose Pose)[] Spots(Lot lot) =>
        lot.Use switch
        {
            LotUse.Plaza =>
            [
                (PlaceKind.Start, "Start", lot.At(0f, 7f)),
                (PlaceKind.QuestGiver, "Plaza", lot.At(-8f, 19f, 150f)),
                (PlaceKind.Respawn, "Downtown", lot.At(8f, 4f, Outward)),
                (PlaceKind.CycleStand, "Plaza", lot.At(14f, 4f, Outward)),
                (PlaceKind.CycleStand, "Plaza west", lot.At(-14f, 4f, Outward)),
                (PlaceKind.CashMachine, "Plaza", lot.At(22f, 6f)),
                (PlaceKind.Pickup, "Plaza", lot.At(0f, 50f)),
            ],
            LotUse.Landmark => [(PlaceKind.Landmark, "Talvane Tower", lot.At(9f, 11f))],
            LotUse.Gallery => [(PlaceKind.Overhang, "Gallery", lot.At(8f, 8f))],
            LotUse.Hospital =>
            [
                (PlaceKind.Hospital, "Hospital", lot.At(-10f, 17f, Outward)),
                (PlaceKind.HospitalStop, "Hospital", lot.At(0f, 7f, 90f)),
                (PlaceKind.Helipad, "Hospital", lot.At(21f, 38f, Outward)),
                (PlaceKind.Pickup, "Hospital", lot.At(-24f, 16f)),
            ],
            LotUse.PoliceStation =>
            [
                (PlaceKind.PoliceStation, "Police station", lot.At(-18f, 5f, Outward)),
                (PlaceKind.UnclimbableWall, "Police yard", lot.At(10f, 53f)),
                (PlaceKind.Pickup, "Police yard", lot.At(-20f, 46f)),
                .. ParkingRow(PlaceKind.PoliceParking, 3, i => lot.At(26f, 14f + 2f * i * ParkingPitch, -90f)),
            ],
            LotUse.CarPark => ParkingRow(
                PlaceKind.Parking,
                3,
                i => lot.At(i == 1 ? -11f : 11f, 7f + 2f * i * ParkingPitch, i == 1 ? 90f : -90f)
            ),
            LotUse.GunShop => [(PlaceKind.GunShop, "Gun shop", Room.Showroom.On(lot))],
            LotUse.ClothesShop => [(PlaceKind.ClothesShop, "Clothes shop", Room.Showroom.On(lot))],
            LotUse.SkateShop => [(PlaceKind.SkateShop, "Skateboard shop", Room.Showroom.On(lot))],
            LotUse.Garage => [(PlaceKind.Garage, "Garage", Room.Garage.On(lot))],
            LotUse.Courtyard => [(PlaceKind.Pickup, "Courtyard", lot.At(0f, 5f))],
            LotUse.Market =>
            [
                (PlaceKind.QuestGiver, "Market", lot.At(6f, 7f, Outward)),
                (PlaceKind.Respawn, "Old town", lot.At(-6f, 3f, Outward)),
                (PlaceKind.CashMachine, "Market", lot.At(-24f, 4f)),
                (PlaceKind.CycleStand, "Market", lot.At(20f, 3f, Outward)),
                (PlaceKind.MechSpot, "Market", lot.At(0f, 22f, Outward)),
            ],
            LotUse.SkatePark =>
            [
                (PlaceKind.SkatePark, "Skate park", lot.At(0f, 42f, 90f)),
                (PlaceKind.VertRamp, "Half-pipe west", lot.At(9f, 42f, 90f)),
                (PlaceKind.VertRamp, "Half-pipe east", lot.At(-9f, 42f, -90f)),
                (PlaceKind.VertRamp, "Quarter-pipe", lot.At(23f, 16f, 90f)),
                (PlaceKind.CycleStand, "Skate park", lot.At(-8f, 4f)),
            ],
            LotUse.Park =>
            [
                (PlaceKind.QuestGiver, "Park", lot.At(5f, 16f, Outward)),
                (PlaceKind.Respawn, "Park", lot.At(0f, 4f, Outward)),
                (PlaceKind.CycleStand, "Park", lot.At(-5f, 5f, Outward)),
                (PlaceKind.TankSpot, "Park", lot.At(-40f, 104f, Outward)),
                (PlaceKind.Pickup, "Park", lot.At(0f, 110f)),
            ],
            LotUse.ContainerYard =>
            [
                (PlaceKind.QuestGiver, "Docks", lot.At(8f, 5f, Outward)),
                (PlaceKind.Respawn, "Docks", lot.At(-8f, 3f, Outward)),
                (PlaceKind.TankSpot, "Container yard", lot.At(0f, 69f, Outward)),
                (PlaceKind.Pickup, "Container yard", lot.At(0f, 120f)),
            ],
            LotUse.TankFarm => [(PlaceKind.MechSpot, "Oil depot", lot.At(0f, 29f, Outward))],
            LotUse.Landfill => [(PlaceKind.Landfill, "Landfill", lot.At(0f, 26f, Outward))],
            LotUse.Beach =>
            [
                (PlaceKind.QuestGiver, "Beach", lot.At(-40f, 6f, Outward)),
                (PlaceKind.Respawn, "Seafront", lot.At(-10f, 4f, Outward)),
                (PlaceKind.CashMachine, "Beach", lot.At(-100f, 5f)),
                (PlaceKind.CycleStand, "Beach", lot.At(30f, 4f, 90f)),
                (PlaceKind.Pickup, "Beach", lot.At(130f, 6f)),
                (PlaceKind.TankSpot, "Beach", lot.At(60f, 14f, Outward)),
            ],
            LotUse.Promenade =>
            [
                (PlaceKind.Respawn, "Suburb", lot.At(160f, 2f, Outward)),
                (PlaceKind.CashMachine, "Promenade", lot.At(60f, 1f)),
                (PlaceKind.Pickup, "Promenade", lot.At(0f, 38f)),
                (PlaceKind.TankSpot, "Promenade", lot.At(-40f, 24f, Outward)),
            ],
            LotUse.Quay =>
            [
                (PlaceKind.MechSpot, "Quay", lot.At(200f, 18f, Outward)),
                (PlaceKind.Pickup, "Quay", lot.At(0f, 38f)),
                (PlaceKind.TankSpot, "Quay", lot.At(100f, 18f, Outward)),
            ],
            LotUse.Airfield =>
            [
                (PlaceKind.Runway, "Runway", lot.At(-340f, 98f, 90f)),
                (PlaceKind.Hangar, "Hangar", lot.At(-60f, 22f)),
                (PlaceKind.Helipad, "Airfield", lot.At(110f, 40f)),
                (PlaceKind.TankSpot, "Airfield", lot.At(30f, 50f, -90f)),
                (PlaceKind.Respawn, "Airfield", lot.At(10f, 8f, Outward)),
                (PlaceKind.Pickup, "Airfield", lot.At(-30f, 30f)),
                // Nose along the apron, towards the taxiway with the runway on the right, and not straight at
                // the runway and the sea beyond it.
                (PlaceKind.AirplaneStand, "Apron", lot.At(-22f, 50f, -90f)),
                (PlaceKind.AirplaneStand, "Apron", lot.At(2f, 50f, -90f)),
                (PlaceKind.AirplaneStand, "Apron", lot.At(-100f, 50f, -90f)),
                (PlaceKind.DockedAirplane, "Apron", lot.At(66f, 34f)),
            ],
            _ => [],
        };

    /// <summary>
    /// The caller's function turns an index into a pose. For the car park, 0, 1 and 2 give (11, 7),
    /// (-11, 13.4) and (11, 19.8), with the middle one turned 90 and the others -90, so that each
    /// car faces the centre line. The police row stays on one side, 26 across, at depths 14, 20.4
    /// and 26.8. Both rows are named "Car park", so the kind is what tells them apart.
    /// </summary>
    private static (PlaceKind, string, Pose)[] ParkingRow(PlaceKind kind, int count, Func<int, Pose> space) =>
        [.. Enumerable.Range(0, count).Select(i => (kind, "Car park", space(i)))];
}
