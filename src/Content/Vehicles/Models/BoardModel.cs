using Talvane.Content.Modelling;

namespace Talvane.Content.Vehicles;

/// <summary>The parts and the rider's points of a gyroboard or a skateboard.</summary>
/// <param name="Deck">The board itself, which carries the rider's points.</param>
/// <param name="Stand">On top of the deck, between the rider's feet.</param>
/// <param name="Mount">On the ground, where the rider steps on from.</param>
/// <param name="WheelCentres">Left before right, front before rear.</param>
public sealed record BoardModel(
    Transform Deck,
    Transform Stand,
    Transform Mount,
    Vector3[] WheelCentres,
    float WheelRadius,
    Bounds ColliderBox
)
{
    public required Transform LeftFoot { get; init; }
    public required Transform RightFoot { get; init; }
    public Transform? LeftGrip { get; init; }
    public Transform? RightGrip { get; init; }

    /// <summary>Both wheels of a gyroboard, which spin together about their local x.</summary>
    public Transform? Axle { get; init; }

    internal static SceneObject AddDeck(SceneObject root, Mesh mesh)
    {
        root.Add(new BlobShadow { size = mesh.Bounds.Size.XZ });
        return root.AddPart("Deck", mesh, Materials.Paint).Owner;
    }
}
