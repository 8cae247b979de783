/*
 * Pairs each body from CarShapes with its paints, livery and fittings. CarModel takes one of these
 * styles and a paint, and CarShell reads the door, stripe and upholstery colours from it. Optional
 * colours left out fall back to the paint there, while bumpers, rims and upholstery have defaults
 * of their own. Several styles can share a body, as the saloon, taxi and police car do.
 */
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Vehicles;

/// <summary>Every kind of car in the city.</summary>
public static class CarStyles
{
    public static readonly CarStyle Saloon = new(
        "Saloon",
        CarShapes.Saloon,
        [Blue, Crimson, Cream, Forest, Steel, Navy]
    )
    {
        Bumpers = Chrome,
        Upholstery = Leather,
    };

    /// <summary>
    /// Doors is unset, so the doors take whichever paint is chosen, despite the white roof.
    /// </summary>
    public static readonly CarStyle Hatchback = new("Hatchback", CarShapes.Hatchback, [Teal, Coral, Lime, Powder, Pink])
    {
        Roof = White,
        Pillars = Charcoal,
        Rims = White,
        HasRoundLamps = true,
        Details = CarFittings.RoofLip,
    };

    /// <summary>
    /// The stripe is coloured twice, on the body and on the separate bonnet, and both read
    /// RacingStripe.
    /// </summary>
    public static readonly CarStyle Sports = new("Sports car", CarShapes.Sports, [Red, Orange, Purple, Blue, Ink])
    {
        RacingStripe = White,
        Bumpers = Ink,
        Rims = Brass,
        Upholstery = Charcoal,
        Outline = CarFittings.Wing,
        Details = CarFittings.Intakes,
    };

    /// <summary>
    /// The shell and the doors both read SideStripe, so the band runs on across the door.
    /// </summary>
    public static readonly CarStyle Van = new("Van", CarShapes.Van, [Orange, Powder, Green, Trim])
    {
        Roof = White,
        SideStripe = White,
        Rims = Steel,
        Details = CarFittings.RoofRack,
    };

    public static readonly CarStyle Pickup = new("Pickup", CarShapes.Pickup, [Forest, Brick, Ochre, Denim])
    {
        SideStripe = Cream,
        Bumpers = Chrome,
        Upholstery = Leather,
        HasRoundLamps = true,
        Details = CarFittings.RollBar,
    };

    public static readonly CarStyle Taxi = new("Taxi", CarShapes.Saloon, [Yellow])
    {
        DoorText = "TAXI",
        Rims = Steel,
        Outline = CarFittings.TaxiSign,
        Details = CarFittings.TaxiMarkings,
    };

    public static readonly CarStyle Bus = new("Bus", CarShapes.Bus, [Red, Teal, Blue])
    {
        Roof = Cream,
        Pillars = Cream,
        SideStripe = Cream,
        Rims = Trim,
        Upholstery = Blue,
        HasRoundLamps = true,
        Outline = CarFittings.BusRoof,
        Details = CarFittings.BusMarkings,
    };

    /// <summary>
    /// The height of the light bar is read from the shape, so it follows a change of Roof. Its z
    /// must stay between RoofRear and RoofFront, here -1.08 and 0.3.
    /// </summary>
    public static readonly CarStyle Police = new("Police car", CarShapes.Saloon, [Navy])
    {
        Roof = White,
        Pillars = White,
        Doors = White,
        DoorText = "POLICE",
        Rims = Steel,
        LightBar = new Vector3(0, CarShapes.Saloon.Roof, -0.2f),
        Details = CarFittings.PushBar,
    };

    /// <summary>
    /// The bar has to stand ahead of the box body, which starts at 0.3 and rises above the cab
    /// roof.
    /// </summary>
    public static readonly CarStyle Ambulance = new("Ambulance", CarShapes.Ambulance, [White])
    {
        SideStripe = Red,
        Bumpers = Steel,
        LightBar = new Vector3(0, CarShapes.Ambulance.Roof, 0.72f),
        Outline = CarFittings.AmbulanceBand,
        Details = CarFittings.AmbulanceMarkings,
    };

    public static readonly CarStyle FireTruck = new("Fire truck", CarShapes.FireTruck, [Red])
    {
        Roof = White,
        SideStripe = White,
        Bumpers = Steel,
        Rims = White,
        LightBar = new Vector3(0, CarShapes.FireTruck.Roof, 0.72f),
        Outline = CarFittings.FireTruckLockers,
        Details = CarFittings.FireTruckMarkings,
    };

    /// <summary>
    /// With no LightBar, CarModel leaves Siren null.
    /// </summary>
    public static readonly CarStyle GarbageTruck = new("Garbage truck", CarShapes.GarbageTruck, [Green])
    {
        Roof = White,
        Bumpers = Charcoal,
        Rims = Steel,
    };

    /// <summary>
    /// Must stay below the styles: static fields are initialised in order, so a style declared
    /// after this list would enter it as null. A new style has to be added here by hand.
    /// </summary>
    public static readonly IReadOnlyList<CarStyle> All =
    [
        Saloon,
        Hatchback,
        Sports,
        Van,
        Pickup,
        Taxi,
        Bus,
        Police,
        Ambulance,
        FireTruck,
        GarbageTruck,
    ];
}
