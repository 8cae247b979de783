namespace Talvane.Content.City;

/// <summary>A named spot on the ground that the game uses.</summary>
public sealed record Place(PlaceKind Kind, string Name, Pose Pose)
{
    private const float BayToPavement = 2.6f;

    public Vector3 Position => Pose.Position;

    /// <summary>For a place in a roadside bay, the pavement beside it, facing the road.</summary>
    public Pose Kerbside =>
        new((Position + Pose.Right * BayToPavement).WithY(Street.KerbHeight), Pose.Forward.Yaw - 90f);
}
