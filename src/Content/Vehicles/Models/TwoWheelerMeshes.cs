using Talvane.Content.Modelling;

namespace Talvane.Content.Vehicles.Models;

/// <summary>The meshes of a motorbike or a bicycle, each drawn about its own pivot.</summary>
internal sealed record TwoWheelerMeshes(Mesh Frame, Mesh Fork, Mesh Wheel, Mesh? Cranks = null)
{
    /// <summary>Lets a fork be drawn where it stands on the machine, and stores it about its steering axis.</summary>
    public static Mesh BuildFork(string name, TwoWheelerShape shape, Action<MeshBuilder> draw) =>
        MeshBuilder.Build(
            name,
            mesh =>
            {
                Pose steering = shape.Steering;
                using (mesh.At(new Pose(steering.InverseTransformPoint(Vector3.Zero), steering.Rotation.Inverted)))
                    draw(mesh);
            }
        );
}
