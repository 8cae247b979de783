using Talvane.Content.Modelling;

namespace Talvane.Content.Vehicles;

/// <summary>The meshes of a motorbike or a bicycle, each drawn about its own pivot.</summary>
internal sealed record TwoWheelerMeshes(Mesh Frame, Mesh Fork, Mesh Wheel, Mesh Far, Mesh? Cranks = null)
{
    /// <summary>The whole machine in a few triangles: two wheels, a body of the given width and a handlebar.</summary>
    public static Mesh BuildFar(string name, TwoWheelerShape shape, Color paint, float width) =>
        MeshBuilder.Build(
            name,
            mesh =>
            {
                Vector3 saddle = shape.Hips + Vector3.Down * 0.15f;
                Vector3 tread = Vector3.Right * (width / 4f);
                foreach (Vector3 hub in (Vector3[])[shape.FrontHub, shape.RearHub])
                    mesh.Cylinder(hub - tread, hub + tread, shape.WheelRadius, Palette.Rubber, 6);
                mesh.Bar(saddle, shape.Headstock, width, width, paint);
                mesh.Bar(shape.RearHub, saddle, width, width, paint);
                mesh.Bar(shape.FrontHub, shape.Headstock, width / 2f, 0.05f, Palette.Chrome);
                mesh.Bar(shape.RightGrip with { X = -shape.RightGrip.X }, shape.RightGrip, 0.04f, 0.04f, Palette.Ink);
            }
        );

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
