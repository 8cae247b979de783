/*
 * The use of a lot decides which places LotPlaces sets on it and whether Kerbs keeps the kerb
 * before it clear.
 */
namespace Talvane.Content.City;

/// <summary>What stands on a lot.</summary>
public enum LotUse
{
    Tower,
    Landmark,
    Gallery,
    Plaza,
    Hospital,
    PoliceStation,
    CarPark,
    Townhouse,
    Courtyard,
    Market,
    GunShop,
    ClothesShop,
    SkateShop,
    Garage,
    House,
    Hotel,
    SkatePark,
    Warehouse,
    ContainerYard,
    TankFarm,
    Landfill,
    Park,
    Beach,
    Promenade,
    Quay,
    Airfield,
}
