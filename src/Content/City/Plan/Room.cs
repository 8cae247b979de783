namespace Talvane.Content.City;

/// <summary>The inside measurements of a ground-floor room that opens to the street.</summary>
/// <param name="Setback">How far the doorway lies behind the front of the lot.</param>
public sealed record Room(float Width, float Depth, float Height, float DoorWidth, float DoorHeight, float Setback)
{
    public static Room Garage { get; } = new(8f, 11f, 4.8f, DoorWidth: 6f, DoorHeight: 3.8f, Setback: 5f);

    public static Room Showroom { get; } = new(11f, 10f, 4.2f, DoorWidth: 8f, DoorHeight: 3.1f, Setback: 0f);

    /// <summary>The middle of the floor of this room on a lot, facing the street.</summary>
    public Pose On(Lot lot) => lot.At(0f, Setback + Depth / 2f, 180f);
}
