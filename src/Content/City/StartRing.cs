using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>
/// A ring of light around the first quest's giver, so that a new player sees where to start: it goes once he has walked
/// in to talk, and stays away for whoever has been through the tutorial.
/// </summary>
public static class StartRing
{
    // Wide enough that he is in it by the time he is near enough to talk.
    private const float Radius = 2.8f;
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

    public static SceneObject AddAround(Pose giver)
    {
        var ring = new SceneObject("Start ring");
        ring.Transform.Position = giver.Position;
        ring.Layer = Layers.IgnoreRaycast;
        ring.AddPart("Glow", Glow, Light).castsShadow = false;
        ring.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up,
                Radius = Radius * 0.9f,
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
