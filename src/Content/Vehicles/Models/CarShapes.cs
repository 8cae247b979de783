/*
 * Holds the measurements that the car styles are built on, in metres, with z falling from the nose
 * to the tail. The bodywork, seats, hinges and collider boxes are all worked out from these
 * numbers, so one changed value moves them together. The van, ambulance, fire truck and garbage
 * truck form a chain of copies. Static fields are initialised from top to bottom, so each source
 * must stay above the shape copied from it.
 */
namespace Talvane.Content.Vehicles;

/// <summary>The bodies that the city's cars are built on.</summary>
public static class CarShapes
{
    /// <summary>
    /// Carries the saloon, the taxi and the police car, so a change here shows on all three. The
    /// front arch ends 1.06 * 0.43 behind its axle, at about 0.96, just ahead of the hinge line at
    /// 0.92.
    /// </summary>
    public static readonly CarShape Saloon = new()
    {
        HalfWidth = 0.94f,
        WheelRadius = 0.36f,
        Nose = 2.22f,
        FrontAxle = 1.42f,
        Cowl = 0.92f,
        RoofFront = 0.3f,
        DoorRear = -0.3f,
        RoofRear = -1.08f,
        CabinRear = -1.6f,
        RearAxle = -1.34f,
        Tail = -2.26f,
        Sill = 0.22f,
        Floor = 0.33f,
        NoseHeight = 0.8f,
        TailHeight = 0.92f,
        Belt = 1f,
        Roof = 1.57f,
        RearPillar = 0.32f,
        HasRearDoors = true,
    };

    /// <summary>
    /// CabinRear is only 0.1 ahead of Tail, so the ring that CarShell wants 0.14 from the tail
    /// falls back onto CabinRear.
    /// </summary>
    public static readonly CarShape Hatchback = new()
    {
        HalfWidth = 0.9f,
        WheelRadius = 0.34f,
        Nose = 1.86f,
        FrontAxle = 1.2f,
        Cowl = 0.76f,
        RoofFront = 0.16f,
        DoorRear = -0.48f,
        RoofRear = -1.36f,
        CabinRear = -1.74f,
        RearAxle = -1.2f,
        Tail = -1.84f,
        Sill = 0.21f,
        Floor = 0.33f,
        NoseHeight = 0.76f,
        TailHeight = 0.94f,
        Belt = 1f,
        Roof = 1.6f,
        RearPillar = 0.2f,
    };

    /// <summary>
    /// The wider tyre grows inwards, because WheelCentre holds its outer side 0.03 beyond
    /// HalfWidth.
    /// </summary>
    public static readonly CarShape Sports = new()
    {
        HalfWidth = 1f,
        WheelRadius = 0.35f,
        TyreWidth = 0.31f,
        Nose = 2.26f,
        FrontAxle = 1.3f,
        Cowl = 0.76f,
        RoofFront = -0.06f,
        DoorRear = -0.62f,
        RoofRear = -0.98f,
        CabinRear = -1.72f,
        RearAxle = -1.34f,
        Tail = -2.14f,
        Sill = 0.15f,
        Floor = 0.2f,
        NoseHeight = 0.6f,
        TailHeight = 0.86f,
        Belt = 0.9f,
        Roof = 1.39f,
        RearPillar = 0.42f,
        Tumblehome = 0.22f,
    };

    /// <summary>
    /// The front arch reaches back to about 1.24, behind the Cowl at 1.42, so the lower front
    /// corner of the door follows the arch.
    /// </summary>
    public static readonly CarShape Van = new()
    {
        HalfWidth = 1f,
        WheelRadius = 0.38f,
        Nose = 2.42f,
        FrontAxle = 1.72f,
        Cowl = 1.42f,
        RoofFront = 0.88f,
        DoorRear = 0.22f,
        Pillars = [-1.05f],
        RoofRear = -2.33f,
        CabinRear = -2.4f,
        RearAxle = -1.45f,
        Tail = -2.46f,
        Sill = 0.28f,
        Floor = 0.6f,
        NoseHeight = 1.02f,
        TailHeight = 1.24f,
        Belt = 1.28f,
        Roof = 2.1f,
        Tumblehome = 0.09f,
        IsPanelled = true,
    };

    /// <summary>
    /// HasBed leaves the top open behind CabinRear and keeps the tail at full width.
    /// </summary>
    public static readonly CarShape Pickup = new()
    {
        HalfWidth = 1f,
        WheelRadius = 0.43f,
        TyreWidth = 0.31f,
        Nose = 2.48f,
        FrontAxle = 1.66f,
        Cowl = 1.08f,
        RoofFront = 0.64f,
        DoorRear = -0.12f,
        RoofRear = -0.56f,
        CabinRear = -0.66f,
        RearAxle = -1.52f,
        Tail = -2.56f,
        Sill = 0.38f,
        Floor = 0.56f,
        NoseHeight = 1.12f,
        TailHeight = 1.24f,
        Belt = 1.24f,
        Roof = 1.86f,
        Tumblehome = 0.12f,
        HasBed = true,
    };

    /// <summary>
    /// Pillars is emptied because the van's pillar at -1.05 would stand behind this cabin, which
    /// ends at 0.05. The box starts at 0.3, so it overlaps the back of the cabin.
    /// </summary>
    public static readonly CarShape Ambulance = Van with
    {
        Nose = 2.7f,
        FrontAxle = 1.98f,
        Cowl = 1.62f,
        RoofFront = 1.1f,
        DoorRear = 0.42f,
        Pillars = [],
        RoofRear = 0.05f,
        CabinRear = 0.05f,
        RearAxle = -1.6f,
        Tail = -2.75f,
        Roof = 1.98f,
        CargoBox = new Bounds(new(-1.06f, 0.9f, -2.78f), new(1.06f, 2.45f, 0.3f)),
    };

    /// <summary>
    /// Whatever is not set here comes from the ambulance, including the cab's lines and its Roof of
    /// 1.98.
    /// </summary>
    public static readonly CarShape FireTruck = Ambulance with
    {
        HalfWidth = 1.1f,
        WheelRadius = 0.46f,
        TyreWidth = 0.32f,
        RearAxle = -2.5f,
        Tail = -3.9f,
        Sill = 0.36f,
        CargoBox = new Bounds(new(-1.1f, 0.92f, -3.93f), new(1.1f, 2.28f, 0.3f)),
    };

    /// <summary>The fire truck's cab on a low bed, which the tipping body sits on.</summary>
    public static readonly CarShape GarbageTruck = FireTruck with
    {
        CargoBox = new Bounds(new(-1.1f, 0.92f, -3.93f), new(1.1f, 1.22f, 0.3f)),
    };

    /// <summary>
    /// The pillars stand 1.24 apart, counting from DoorRear. Nose is only 0.1 ahead of Cowl, so
    /// there is no separate bonnet, and the front wheels sit behind the door.
    /// </summary>
    public static readonly CarShape Bus = new()
    {
        HalfWidth = 1.22f,
        WheelRadius = 0.48f,
        TyreWidth = 0.32f,
        Nose = 4.4f,
        FrontAxle = 2.4f,
        Cowl = 4.3f,
        RoofFront = 4.12f,
        DoorRear = 3.14f,
        Pillars = [1.9f, 0.66f, -0.58f, -1.82f, -3.06f],
        RoofRear = -4.26f,
        CabinRear = -4.32f,
        RearAxle = -2.3f,
        Tail = -4.4f,
        Sill = 0.3f,
        Floor = 0.72f,
        NoseHeight = 1.34f,
        TailHeight = 1.34f,
        Belt = 1.4f,
        Roof = 2.72f,
        Tumblehome = 0.05f,
    };
}
