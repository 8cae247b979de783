namespace Talvane.Content.Vehicles;

/// <summary>The measurements of a motorbike or a bicycle, from the ground under its middle.</summary>
public sealed record TwoWheelerShape
{
    public required float WheelRadius { get; init; }
    public required float FrontAxle { get; init; }
    public required float RearAxle { get; init; }

    /// <summary>The top of the steering axis, which runs down to the front hub.</summary>
    public required Vector3 Headstock { get; init; }

    /// <summary>The rider's hip joints.</summary>
    public required Vector3 Hips { get; init; }
    public required Vector3 RightGrip { get; init; }

    /// <summary>The right foot peg, or the right pedal at the front of its circle.</summary>
    public required Vector3 RightPedal { get; init; }

    /// <summary>The axle that the pedals turn about, if they do.</summary>
    public Vector3? Crank { get; init; }

    /// <summary>The solid part, clear of the ground.</summary>
    public required Bounds ColliderBox { get; init; }

    public Vector3 FrontHub => new(0, WheelRadius, FrontAxle);
    public Vector3 RearHub => new(0, WheelRadius, RearAxle);

    /// <summary>The frame whose y is the steering axis.</summary>
    internal Pose Steering => new(Headstock, Quaternion.FromTo(Vector3.Up, Headstock - FrontHub));
}
