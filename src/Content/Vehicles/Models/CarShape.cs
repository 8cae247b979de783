namespace Talvane.Content.Vehicles;

/// <summary>
/// The lines of a car, in metres from the ground under its middle: z runs forwards, and the driver sits on the left.
/// </summary>
public sealed record CarShape
{
    /// <summary>How far a seated person's hip joints are above the floor, in every car.</summary>
    public const float HipHeight = 0.24f;

    internal const float ArchGap = 0.07f;
    internal const float RoofThickness = 0.07f;
    internal const float GlassInset = 0.08f;
    internal const float WallThickness = 0.15f;
    internal const float BumperDepth = 0.08f;

    /// <summary>The middle of the steering wheel, from the driver's <see cref="Seat"/>.</summary>
    public static readonly Vector3 SteeringWheelOffset = new(0, 0.6f, 0.44f);

    public required float HalfWidth { get; init; }
    public required float WheelRadius { get; init; }
    public float TyreWidth { get; init; } = 0.26f;

    // Along the car, from front to back.
    public required float Nose { get; init; }
    public required float FrontAxle { get; init; }

    /// <summary>The foot of the windscreen, where the doors are hinged.</summary>
    public required float Cowl { get; init; }
    public required float RoofFront { get; init; }
    public required float DoorRear { get; init; }

    /// <summary>Further pillars behind the one at the door.</summary>
    public IReadOnlyList<float> Pillars { get; init; } = [];
    public required float RoofRear { get; init; }
    public required float CabinRear { get; init; }
    public required float RearAxle { get; init; }
    public required float Tail { get; init; }

    // Heights, from the ground up.
    public required float Sill { get; init; }
    public required float Floor { get; init; }
    public required float NoseHeight { get; init; }
    public required float TailHeight { get; init; }

    /// <summary>The foot of the windows.</summary>
    public required float Belt { get; init; }
    public required float Roof { get; init; }

    /// <summary>How far the side windows lean in.</summary>
    public float Tumblehome { get; init; } = 0.15f;

    /// <summary>The width of the pillar beside the rear window, at its foot.</summary>
    public float RearPillar { get; init; } = 0.1f;

    /// <summary>Whether a second pair of doors, which never open, is marked on the flanks.</summary>
    public bool HasRearDoors { get; init; }

    /// <summary>Whether the cabin behind the doors has panels in place of windows.</summary>
    public bool IsPanelled { get; init; }

    /// <summary>Whether everything behind the cabin is an open load bed.</summary>
    public bool HasBed { get; init; }

    /// <summary>A box body carried behind the cabin.</summary>
    public Bounds? CargoBox { get; init; }

    /// <summary>Front left, front right, rear left, rear right, with the car at rest on its springs.</summary>
    public Vector3[] WheelCentres =>
        [WheelCentre(-1, FrontAxle), WheelCentre(1, FrontAxle), WheelCentre(-1, RearAxle), WheelCentre(1, RearAxle)];

    /// <summary>The solid parts: the body, the cabin and any box body.</summary>
    public Bounds[] ColliderBoxes
    {
        get
        {
            var body = new Bounds(new(-HalfWidth, Sill, Tail - BumperDepth), new(HalfWidth, Belt, Nose + BumperDepth));
            var cabin = new Bounds(
                new(-RoofHalfWidth, Belt, (RoofRear + CabinRear) / 2),
                new(RoofHalfWidth, Roof, (RoofFront + Cowl) / 2)
            );
            return CargoBox is { } cargo ? [body, cabin, cargo] : [body, cabin];
        }
    }

    /// <summary>
    /// The driver's head and shoulders. It stands proud of the cabin's box, so that shots can reach it.
    /// </summary>
    public Bounds DriverBox =>
        new(
            new(GlassInset / 2 - HalfWidth, Belt, Seat(-1).Z - 0.25f),
            new(Seat(-1).X + 0.25f, Floor + HipHeight + 0.88f, Seat(-1).Z + 0.3f)
        );

    /// <summary>Where smoke and fire come out of the bonnet.</summary>
    public Vector3 Engine => new(0, TopAt((Cowl + Nose) / 2), (Cowl + Nose) / 2);

    /// <summary>The middle of the right headlamp.</summary>
    public Vector3 Headlamp => new(HalfWidthAt(Nose) - 0.22f, MathF.Min(NoseHeight - 0.14f, Sill + 0.58f), Nose);

    /// <summary>The middle of the right tail lamp.</summary>
    public Vector3 TailLamp => new(HalfWidthAt(Tail) - 0.22f, MathF.Min(TailHeight - 0.17f, Sill + 0.52f), Tail);

    internal float Eaves => Roof - RoofThickness;
    internal float RoofHalfWidth => HalfWidth - GlassInset - Tumblehome;
    internal float ArchRadius => WheelRadius + ArchGap;

    /// <summary>The floor under the hips of whoever sits on the left (-1) or the right (1).</summary>
    public Vector3 Seat(int side) => new(side * (HalfWidth - 0.54f), Floor, DoorRear + 0.27f);

    public Vector3 Hinge(int side) => new(side * HalfWidth, 0, Cowl);

    /// <summary>The outer handle of the shut door.</summary>
    public Vector3 DoorHandle(int side) => new(side * (HalfWidth + 0.015f), Belt - 0.19f, DoorRear + 0.18f);

    /// <summary>Where someone stands to open the door, clear of its swing.</summary>
    public Vector3 Kerbside(int side) => new(side * (HalfWidth + 0.5f), 0, DoorRear - 0.15f);

    /// <summary>The height of the bonnet, the window sills or the boot lid.</summary>
    internal float TopAt(float z)
    {
        if (z > Cowl)
            return Maths.Lerp(Belt, NoseHeight, MathF.Pow((z - Cowl) / (Nose - Cowl), 2.2f));
        return z < CabinRear ? Maths.Lerp(Belt, TailHeight, MathF.Pow((CabinRear - z) / (CabinRear - Tail), 3)) : Belt;
    }

    /// <summary>The half width of the body, which draws in towards both ends.</summary>
    internal float HalfWidthAt(float z)
    {
        float front = Maths.InverseLerp(MathF.Max(Cowl, Nose - 0.4f), Nose, z);
        float rear = Maths.InverseLerp(MathF.Min(CabinRear, Tail + 0.4f), Tail, z);
        return HalfWidth - 0.13f * front * front - (HasBed ? 0 : 0.09f) * rear * rear;
    }

    /// <summary>A corner of the cabin at the foot of its windows.</summary>
    internal Vector3 AtBelt(int side, float z) => new(side * (HalfWidth - GlassInset), Belt, z);

    /// <summary>A corner of the cabin under its roof.</summary>
    internal Vector3 AtEaves(int side, float z) =>
        new(side * RoofHalfWidth, Eaves, Maths.Clamp(z, RoofRear, RoofFront));

    private Vector3 WheelCentre(int side, float z) => new(side * (HalfWidth + 0.03f - TyreWidth / 2), WheelRadius, z);
}
