namespace Talvane.Content.City;

/// <summary>What a place is for. Each says where its pose lies and which way it faces.</summary>
public enum PlaceKind
{
    /// <summary>On the plaza, facing the landmark tower.</summary>
    Start,

    /// <summary>Before the entrance, facing the street.</summary>
    Hospital,

    /// <summary>The ambulance bay on the hospital's forecourt, facing along the front.</summary>
    HospitalStop,

    /// <summary>Before the entrance, facing the street.</summary>
    PoliceStation,

    /// <summary>Open pavement, one in each district, facing the street.</summary>
    Respawn,

    /// <summary>The middle of the floor of a <see cref="Room.Showroom"/>, facing the street.</summary>
    GunShop,

    /// <inheritdoc cref="GunShop"/>
    ClothesShop,

    /// <inheritdoc cref="GunShop"/>
    SkateShop,

    /// <summary>The middle of the floor of a <see cref="Room.Garage"/>, facing the street.</summary>
    Garage,

    /// <summary>Open ground, facing the way a visitor comes from.</summary>
    QuestGiver,

    /// <summary>A metre before the machine, facing it.</summary>
    CashMachine,

    /// <summary>Room for a car, facing the way it stands.</summary>
    Parking,

    /// <summary>A parking space in the police station's yard.</summary>
    PoliceParking,

    /// <summary>Room for a bicycle, a motorbike or a board.</summary>
    CycleStand,

    /// <summary>In the bay beside a lane, facing with the traffic; people wait at <see cref="Place.Kerbside"/>.</summary>
    TaxiStop,

    /// <inheritdoc cref="TaxiStop"/>
    BusStop,

    /// <summary>In a bay beside a lane that is kept clear from end to end, facing with the traffic.</summary>
    DumpsterBay,

    /// <summary>On the ground, a little off the beaten track.</summary>
    Pickup,

    /// <summary>A metre before the wall, facing it.</summary>
    UnclimbableWall,

    /// <summary>A metre before the wall under the overhang, facing it.</summary>
    Overhang,

    /// <summary>A metre before the tallest tower, facing it.</summary>
    Landmark,

    /// <summary>The middle of the flat between the vertical ramps, facing one.</summary>
    SkatePark,

    /// <summary>The middle of the foot of a <see cref="QuarterPipe"/>, facing up it.</summary>
    VertRamp,

    /// <summary>The threshold, facing down the runway.</summary>
    Runway,

    /// <summary>The middle of the floor, facing the apron.</summary>
    Hangar,

    Helipad,

    /// <summary>The tipping ground, facing the gate.</summary>
    Landfill,

    TankSpot,
    MechSpot,

    /// <summary>A stand on the apron for a bought airplane, facing the runway.</summary>
    AirplaneStand,

    /// <summary>Where the airfield's own airplane is parked, facing the runway.</summary>
    DockedAirplane,
}
