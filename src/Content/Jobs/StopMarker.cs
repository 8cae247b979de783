/*
 * Builds the marker of a stopping place from two meshes that are made once and shared by the
 * markers. The glow is drawn in white with only its alpha varying, so AddTo can give each marker
 * its own colour through its material. AddBand makes the ring, the low wall and the beam alike, as
 * strips between two rims.
 */
using Talvane.Content.Items;
using Talvane.Content.Modelling;

namespace Talvane.Content.Jobs;

/// <summary>A ring of light to pull up in, under an arrow and a beam that shows over the roofs.</summary>
internal static class StopMarker
{
    private const int Sides = 32;
    private const float RingRadius = 4.5f;
    private const float ArrowHeight = 4.2f;

    private static readonly Mesh Glow = MeshBuilder.Build(
        "Stop glow",
        mesh =>
        {
            // A flat ring 0.3 wide, then a wall that fades from 0.6 at the ground to nothing at
            // 1.6.
            AddBand(mesh, new(RingRadius, 0.2f, 0.95f), new(RingRadius - 0.3f, 0.2f, 0.95f));
            AddBand(mesh, new(RingRadius, 0f, 0.6f), new(RingRadius, 1.6f, 0f));
            // The beam fades in from 6.2, above the arrow, to its brightest at 14. The next band
            // starts from that same rim, so no seam shows, and fades out at 150.
            AddBand(mesh, new(0.5f, ArrowHeight + 2f, 0f), new(0.7f, 14f, 0.4f));
            AddBand(mesh, new(0.7f, 14f, 0.4f), new(1.6f, 150f, 0f));
        }
    );

    private static readonly Mesh Arrow = MeshBuilder.Build(
        "Stop arrow",
        mesh =>
            mesh.Lathe(
                [new(0f, 0f), new(0.8f, 0.9f), new(0.32f, 0.9f), new(0.32f, 1.6f), new(0f, 1.6f)],
                Color.White,
                sides: 4,
                Surface.Flat
            )
    );

    private static readonly Material Light = new()
    {
        Name = "Stop glow",
        unlit = true,
        twoSided = true,
        blend = Blend.Transparent,
    };

    /// <summary>The marker starts hidden.</summary>
    public static SceneObject AddTo(SceneObject stop, Color color)
    {
        SceneObject marker = stop.AddChild("Marker");
        MeshRenderer glow = marker.AddPart("Glow", Glow, Light);
        MeshRenderer arrow = marker.AddPart("Arrow", Arrow, Materials.Gleaming, Vector3.Up * ArrowHeight);
        arrow.Owner.Add<Hover>();
        // The colour goes on OwnMaterial, not on the shared Light.
        foreach (MeshRenderer part in (MeshRenderer[])[glow, arrow])
            (part.OwnMaterial.color, part.castsShadow) = (color, false);
        marker.Add<MarkerElement>();
        marker.SetActive(false);
        return marker;
    }

    private static void AddBand(MeshBuilder mesh, Rim from, Rim to)
    {
        // Earlier bands are already in the mesh, so this band's corners count from here.
        int first = mesh.VertexCount;
        // One step more than Sides: the last pair of vertices lies on the first, which closes the
        // band without wrapping the indices.
        for (int side = 0; side <= Sides; side++)
        {
            Vector3 outward = Quaternion.Euler(0f, 360f * side / Sides, 0f) * Vector3.Forward;
            foreach (Rim rim in (Rim[])[from, to])
                mesh.AddVertex((outward * rim.Radius).WithY(rim.Height), outward, new Color(1f, 1f, 1f, rim.Alpha));
        }
        // Vertices come in pairs, so a step of two moves on one side. The last quad starts at
        // first + 62 and uses up to first + 65, the last of the 66.
        for (int corner = first; corner < first + 2 * Sides; corner += 2)
        {
            mesh.AddTriangle(corner, corner + 1, corner + 3);
            mesh.AddTriangle(corner, corner + 3, corner + 2);
        }
    }

    private readonly record struct Rim(float Radius, float Height, float Alpha);
}
