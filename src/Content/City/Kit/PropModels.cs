/*
 * Draws each kind of street prop once, when the class is first used, and keeps the mesh beside a
 * hand-set collider box. Make runs a drawing method and stores both in one table, from which the
 * public methods read. The boxes are not measured from the meshes, so a change to a drawing needs
 * its size in the table checked too.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>The meshes and collider boxes of the street furniture, standing on the origin and facing along z.</summary>
public static class PropModels
{
    /// <summary>
    /// A kind without an entry here makes the lookups throw, so a new PropKind needs a row as well
    /// as a drawing method.
    /// </summary>
    private static readonly Dictionary<PropKind, (Mesh Mesh, Bounds Box)> Models = new()
    {
        [PropKind.Lamp] = Make(Lamp, new(0.26f, 6.4f, 0.26f)),
        [PropKind.Hydrant] = Make(Hydrant, new(0.36f, 0.85f, 0.36f)),
        [PropKind.Bin] = Make(Bin, new(0.6f, 1f, 0.6f)),
        [PropKind.Bench] = Make(Bench, new(1.9f, 0.9f, 0.6f)),
        [PropKind.Sign] = Make(Sign, new(0.14f, 2.9f, 0.14f)),
        [PropKind.PostBox] = Make(PostBox, new(0.55f, 1.3f, 0.5f)),
    };

    public static Mesh MeshOf(PropKind kind) => Models[kind].Mesh;

    public static Bounds BoxOf(PropKind kind) => Models[kind].Box;

    /// <summary>
    /// The box stays in the prop's own axes, and the pose places it.
    /// </summary>
    public static Solid SolidOf(Prop prop) => new(SolidKind.Prop, prop.Pose, BoxOf(prop.Kind));

    /// <summary>
    /// The box is centred at half its height so that it rests on the ground: the lamp's 6.4 gives a
    /// centre at 3.2. The mesh is named after the drawing method, so renaming the method renames
    /// the mesh.
    /// </summary>
    private static (Mesh, Bounds) Make(Action<MeshBuilder> draw, Vector3 size) =>
        (MeshBuilder.Build(draw.Method.Name, draw), Bounds.Around(Vector3.Up * size.Y / 2f, size));

    private static void Lamp(MeshBuilder mesh)
    {
        var iron = Palette.Charcoal.LerpTo(Palette.Teal, 0.15f);
        mesh.Lathe([new(0.17f, 0f), new(0.13f, 0.9f), new(0.08f, 1f), new(0.055f, 6.2f)], iron, 5);
        // The arm and head reach out along z beyond the collider, which follows only the post.
        mesh.Bar(new(0f, 6.15f, 0f), new(0f, 6.65f, 1.3f), 0.08f, 0.08f, iron);
        mesh.Box(new(0f, 6.68f, 1.65f), new(0.36f, 0.12f, 0.9f), iron);
        // The light's top meets the underside of the head at 6.62, so that hidden face is left
        // out.
        mesh.Box(new(0f, 6.57f, 1.7f), new(0.28f, 0.1f, 0.66f), Palette.LampWarm, ~Sides.Top);
    }

    private static void Hydrant(MeshBuilder mesh)
    {
        mesh.Lathe(
            [new(0.19f, 0f), new(0.13f, 0.1f), new(0.13f, 0.6f), new(0.18f, 0.64f), new(0f, 0.85f)],
            Palette.Red,
            6
        );
        mesh.Cylinder(new(-0.23f, 0.46f, 0f), new(0.23f, 0.46f, 0f), 0.07f, Palette.Chrome, 5);
    }

    private static void Bin(MeshBuilder mesh) =>
        mesh.Lathe(
            [new(0.24f, 0f), new(0.29f, 0.75f), new(0.29f, 0.88f), new(0.32f, 0.9f), new(0f, 1.02f)],
            (band, _) => band == 1 ? Palette.Ink : Palette.Forest,
            7
        );

    private static void Bench(MeshBuilder mesh)
    {
        mesh.Box(new(0f, 0.45f, 0.03f), new(1.9f, 0.06f, 0.5f), Palette.Wood);
        mesh.Box(new(0f, 0.75f, -0.25f), new(1.9f, 0.32f, 0.05f), Palette.Wood);
        // Only the supports at x = 0.78 are written out, and the mirror adds the other end; the
        // seat and back already span both. The legs stop at 0.42, right where the seat begins, so
        // they need no top.
        mesh.Mirrored(() =>
        {
            mesh.Box(new(0.78f, 0.21f, 0.03f), new(0.07f, 0.42f, 0.46f), Palette.Charcoal, Sides.Walls);
            mesh.Box(new(0.78f, 0.45f, -0.3f), new(0.07f, 0.9f, 0.06f), Palette.Charcoal, Sides.Walls);
        });
    }

    private static void Sign(MeshBuilder mesh)
    {
        mesh.Box(new(0f, 1.45f, 0f), new(0.07f, 2.9f, 0.07f), Palette.Steel, Sides.Standing);
        // Discs are drawn level, so a quarter turn about z stands the plate upright beside the
        // pole.
        using var scope = mesh.At(new Vector3(-0.04f, 2.55f, 0f), new Vector3(0f, 0f, 90f));
        mesh.Cylinder(Vector3.Zero, Vector3.Up * 0.02f, 0.36f, Palette.Steel, 3);
        // With three sides a disc is a triangle. The white one fills the hole of the red ring
        // exactly, so both can share one height.
        mesh.Disc(Vector3.Up * 0.03f, 0.5f, Palette.Red, 0.32f, 3);
        mesh.Disc(Vector3.Up * 0.03f, 0.32f, Palette.White, 0f, 3);
    }

    private static void PostBox(MeshBuilder mesh)
    {
        mesh.Box(new(0f, 0.15f, 0f), new(0.4f, 0.3f, 0.36f), Palette.Charcoal, Sides.Walls);
        mesh.Slab(
            [
                new(-0.25f, 0.3f),
                new(-0.25f, 1.15f),
                new(-0.1f, 1.3f),
                new(0.1f, 1.3f),
                new(0.25f, 1.15f),
                new(0.25f, 0.3f),
            ],
            0.55f,
            Palette.Blue
        );
        // At 0.52 deep against the body's 0.5, the slot shows by 0.01 at front and back.
        mesh.Box(new(0f, 1.02f, 0f), new(0.38f, 0.07f, 0.52f), Palette.Ink, Sides.Walls);
    }
}
