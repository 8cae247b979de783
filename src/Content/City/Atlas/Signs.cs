/*
 * Holds the wording of the city's signs, both fixed names and groups to choose from, and gathers
 * them in All. CityAtlas paints All in order and finds a sign's cell by its place there, so order
 * and wording tie a sign to its picture. TradesBehind picks the group that suits a shop window and
 * gives Stockists for any display but groceries and a cafe.
 */
namespace Talvane.Content.City;

/// <summary>Everything that is written on a sign in the city.</summary>
internal static class Signs
{
    public const string Hospital = "HOSPITAL";
    public const string Police = "POLICE";
    public const string Guns = "GUNS & ARMOUR";
    public const string Clothes = "CLOTHES";
    public const string Skateboards = "SKATEBOARDS";
    public const string Garage = "GARAGE";
    public const string CarPark = "PARKING";
    public const string Gallery = "CITY GALLERY";
    public const string Tower = "TALVANE";
    public const string Market = "OLD MARKET";
    public const string SkatePark = "SKATE PARK";
    public const string Park = "HERON PARK";
    public const string Docks = "PORT OF TALVANE";
    public const string Depot = "OIL DEPOT";
    public const string Landfill = "LANDFILL";
    public const string Airfield = "AIRFIELD";
    public const string Hangar = "HANGAR";
    public const string AircraftSales = "AIRCRAFT SALES";
    public const string Beach = "GULL BEACH";
    public const string Bus = "BUS";
    public const string Taxi = "TAXI";
    public const string Cash = "CASH";

    /// <summary>
    /// The groups must stay above All: static fields are set in the order they are written, and All
    /// spreads these arrays when it is built.
    /// </summary>
    public static readonly string[] Grocers = ["BAKERY", "FLOWERS", "GROCER", "DELI", "SWEETS"];

    public static readonly string[] Eateries = ["CAFE LUNA", "PIZZA", "NOODLES", "THE ANCHOR", "TEA ROOM", "BISTRO"];

    public static readonly string[] Stockists = ["BOOKS", "RECORDS", "CHEMIST", "ANTIQUES", "TOYS"];

    public static readonly string[] Hotels = ["FLAMINGO", "SEA BREEZE", "THE CORAL", "LAGUNA", "SUNDOWN", "PALM COURT"];

    public static readonly string[] Firms = ["ORVEX", "HALDANE", "NORTHWICK", "QUILLON", "VANTIS", "BRIGHTWELL"];

    public static readonly string[] Shippers = ["KELP LINE", "MARLOW & SONS", "COLD STORE", "TIDE FREIGHT"];

    /// <summary>
    /// A sign left out of here has no cell, and looking it up in CityAtlas throws. There are 22
    /// single names and 32 in groups, 54 in all. The lettering shelf has room for 59 besides its
    /// blank cell, so a sixth addition needs a new row there.
    /// </summary>
    public static readonly string[] All =
    [
        Hospital,
        Police,
        Guns,
        Clothes,
        Skateboards,
        Garage,
        CarPark,
        Gallery,
        Tower,
        Market,
        SkatePark,
        Park,
        Docks,
        Depot,
        Landfill,
        Airfield,
        Hangar,
        AircraftSales,
        Beach,
        Bus,
        Taxi,
        Cash,
        .. Grocers,
        .. Eateries,
        .. Stockists,
        .. Hotels,
        .. Firms,
        .. Shippers,
    ];

    /// <summary>The names that suit what a shop shows in its window.</summary>
    public static string[] TradesBehind(Frontage display) =>
        display switch
        {
            Frontage.Groceries => Grocers,
            Frontage.Cafe => Eateries,
            _ => Stockists,
        };
}
