/*
 * Makes the hammer from two meshes, one of metal and one that glows, and hangs it on a grip with a
 * crackling, trailing head. PowerKit gives the result to ConjuredWeapon and marks the same Head
 * point on the grip.
 */
using Talvane.Content.Effects;
using Talvane.Content.Modelling;

namespace Talvane.Content.Fighting;

/// <summary>The war hammer that the hero conjures for his magic moves.</summary>
internal static class Hammer
{
    /// <summary>From the fist, along the thumb.</summary>
    public static readonly Vector3 Head = Vector3.Up * 0.9f;

    /// <summary>
    /// Static fields are set in the order they are written, so Head must stay above the meshes,
    /// whose draw methods read it.
    /// </summary>
    private static readonly Mesh Steel = MeshBuilder.Build("Hammer", DrawSteel);
    private static readonly Mesh Light = MeshBuilder.Build("Hammer light", DrawLight);

    public static SceneObject AddTo(SceneObject grip)
    {
        SceneObject hammer = grip.AddPart("Hammer", Steel, Materials.Gleaming).Owner;
        hammer.AddPart("Light", Light, Materials.Lamp);
        SceneObject head = hammer.AddChild("Head", Head);
        head.AddElectricity(radius: 0.22f);
        head.Add(
            new TrailRenderer
            {
                material = EffectMaterials.Band,
                color = Palette.Cyan.WithAlpha(0.7f),
                width = 0.4f,
                endWidth = 0.05f,
                lifetime = 0.2f,
                spacing = 0.1f,
            }
        );
        // Handed over switched off, since the hammer is only there while conjured.
        hammer.SetActive(false);
        return hammer;
    }

    private static void DrawSteel(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Down * 0.2f, Head, 0.026f, Palette.Navy);
        mesh.Sphere(Vector3.Down * 0.22f, 0.05f, Palette.Brass);
        mesh.BevelledBox(Head, new(0.2f, 0.22f, 0.3f), 0.03f, Palette.Gunmetal);
        foreach (float end in (float[])[-0.23f, 0.23f])
            mesh.BevelledBox(Head + Vector3.Forward * end, new(0.28f, 0.3f, 0.13f), 0.04f, Palette.Brass);
    }

    private static void DrawLight(MeshBuilder mesh)
    {
        // Mostly buried in the steel: it shows in the slits between core and caps, from 0.15 to
        // 0.165, and its sideways cylinder stands 0.01 out of the core.
        mesh.Box(Head, new(0.17f, 0.19f, 0.6f), Palette.Cyan);
        mesh.Cylinder(Head + Vector3.Left * 0.11f, Head + Vector3.Right * 0.11f, 0.06f, Palette.Cyan);
    }
}
