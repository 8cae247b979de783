using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>
/// A ring of light a few steps from where the hero first stands, to walk into: it goes once he has, and stays away for
/// whoever has been through the tutorial.
/// </summary>
public static class StartRing
{
    private const float Radius = 1.6f;
    private const float Height = 1.4f;
    private const int Sides = 32;

    private static readonly Material Light = new()
    {
        Name = "Start ring",
        blend = Blend.Transparent,
        unlit = true,
        twoSided = true,
    };

    private static readonly Mesh Glow = MeshBuilder.Build("Start ring", DrawGlow);

    public static SceneObject AddBefore(Pose start)
    {
        var ring = new SceneObject("Start ring");
        ring.Transform.Position = start.TransformPoint(new Vector3(2.5f, 0f, 5.5f));
        ring.Layer = Layers.IgnoreRaycast;
        ring.AddPart("Glow", Glow, Light).castsShadow = false;
        ring.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up,
                Radius = Radius * 0.8f,
                Height = 2f,
                IsTrigger = true,
            }
        );
        ring.Add<HideTrigger>();
        return ring;
    }

    /// <summary>A band that fades as it rises, and a bright rim on the ground.</summary>
    private static void DrawGlow(MeshBuilder mesh) =>
        mesh.GlowTube(
            Palette.Teal.LerpTo(Palette.Mint, 0.4f),
            Sides,
            (Radius, 0.03f, 1f),
            (Radius, 0.25f, 0.6f),
            (Radius, Height, 0f)
        );
}
