/*
 * Renders a mesh to a texture on the CPU with a depth buffer. View runs the steps in a fixed
 * order: Project moves the vertices into image space and lights them, Fill draws each triangle,
 * DrawOutline adds the rim and Downsample averages the samples into pixels. The steps share the
 * colour and depth arrays, which are larger than the finished picture by the oversampling factor
 * on each side.
 */
namespace Talvane.Content.Modelling;

/// <summary>Draws a mesh into a small outlined picture, with no need of a window.</summary>
public sealed class MeshIcon
{
    private const int Oversampling = 3;
    /// <summary>
    /// The free tenth leaves room for the rim and keeps every projected point inside the arrays: at
    /// 768 samples wide, x stays between 38.4 and 729.6.
    /// </summary>
    private const float Filled = 0.9f;
    /// <summary>
    /// Counted in samples, so the rim is about 4 / 3 of a finished pixel wide.
    /// </summary>
    private const int OutlineSamples = 4;
    /// <summary>
    /// In view space, as normals are turned before the comparison: the light stays at the upper
    /// left whatever the view.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.3f, 0.75f, -0.6f));

    private readonly int width;
    private readonly int height;
    private readonly Vector4[] colors;
    private readonly float[] depths;

    private MeshIcon(int width, int height)
    {
        this.width = width;
        this.height = height;
        colors = new Vector4[width * height];
        depths = new float[width * height];
        // A depth still at this value means that no triangle covers the sample; DrawOutline relies
        // on it too.
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>The mesh's right side, its front pointing to the right.</summary>
    public static Texture SideView(Mesh mesh, int width = 256, int height = 128) =>
        View(mesh, new Vector3(0, -90, 0), width, height);

    /// <summary>The mesh as seen by a camera turned by <paramref name="euler"/>, as large as fits.</summary>
    public static Texture View(Mesh mesh, Vector3 euler, int width, int height)
    {
        var icon = new MeshIcon(width * Oversampling, height * Oversampling);
        // Turning the camera one way looks the same as turning the mesh the other way, hence the
        // inverse.
        Vertex[] vertices = icon.Project(mesh, Quaternion.Euler(euler).Inverted);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            icon.Fill(vertices[mesh.Indices[i]], vertices[mesh.Indices[i + 1]], vertices[mesh.Indices[i + 2]]);
        icon.DrawOutline();
        return new Texture(width, height, icon.Downsample()) { Name = $"{mesh.Name} icon" };
    }

    private Vertex[] Project(Mesh mesh, Quaternion turn)
    {
        Vector3[] points = Array.ConvertAll(mesh.Vertices, vertex => turn * vertex.Position);
        // Needs at least one vertex, as Aggregate without a seed throws on an empty sequence.
        var bounds = new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        // The tighter side decides: a 2 by 1 mesh in 768 by 384 samples gets 0.9 * 384 = 345.6
        // samples per unit. Below, y is negated because rows run downwards, and z keeps its scale
        // because depths are only compared.
        float scale = Filled * MathF.Min(width / bounds.Size.X, height / bounds.Size.Y);
        return
        [
            .. mesh.Vertices.Zip(
                points,
                (vertex, point) =>
                    vertex with
                    {
                        Position =
                            (point - bounds.Center) * new Vector3(scale, -scale, 1) + new Vector3(width, height, 0) / 2,
                        Color = vertex.Color.Shaded(0.85f + 0.5f * Vector3.Dot(turn * vertex.Normal, ToLight)),
                    }
            ),
        ];
    }

    private void Fill(Vertex a, Vertex b, Vertex c)
    {
        float area = Edge(a.Position, b.Position, c.Position);
        // Triangles facing away come out negative and edge-on ones zero, so this also keeps the
        // division by area valid.
        if (area <= 0)
            return;

        Vector3 min = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        Vector3 max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var p = new Vector3(x + 0.5f, y + 0.5f, 0);
                // The weight of each corner at the sample's centre. They sum to 1, and a negative
                // one means the centre lies outside.
                Vector3 share =
                    new Vector3(
                        Edge(b.Position, c.Position, p),
                        Edge(c.Position, a.Position, p),
                        Edge(a.Position, b.Position, p)
                    ) / area;
                float depth = Vector3.Dot(share, new(a.Position.Z, b.Position.Z, c.Position.Z));
                if (Vector3.LessThanAny(share, Vector3.Zero) || depth >= depths[y * width + x])
                    continue;
                depths[y * width + x] = depth;
                colors[y * width + x] =
                    a.Color.ToVector4() * share.X + b.Color.ToVector4() * share.Y + c.Color.ToVector4() * share.Z;
            }
        }
    }

    /// <summary>
    /// Twice the signed area of the triangle, so its sign tells on which side of the line from a to
    /// b the point lies.
    /// </summary>
    private static float Edge(Vector3 a, Vector3 b, Vector3 p) => Vector3.Cross(b - a, p - a).Z;

    /// <summary>A pale rim keeps a dark gun readable on a dark panel.</summary>
    private void DrawOutline()
    {
        Vector4 rim = Palette.White.ToVector4();
        // Each of the eight shifts colours the empty samples whose shifted neighbour is covered.
        // The loop bounds keep that neighbour inside the image.
        foreach (Vector2 offset in Outlines.Ellipse(OutlineSamples, OutlineSamples, 8))
        {
            (int dx, int dy) = (Maths.RoundToInt(offset.X), Maths.RoundToInt(offset.Y));
            (int left, int right) = (Math.Max(0, -dx), Math.Min(width, width - dx));
            for (int y = Math.Max(0, -dy); y < Math.Min(height, height - dy); y++)
            {
                for (int i = y * width + left; i < y * width + right; i++)
                {
                    // Coverage is read from the depths, which the rim never changes; testing
                    // colours would let the rim grow from itself on each pass.
                    if (depths[i + dy * width + dx] < float.MaxValue && colors[i].W == 0)
                        colors[i] = rim;
                }
            }
        }
    }

    private byte[] Downsample()
    {
        const int samples = Oversampling * Oversampling;
        var sums = new Vector4[colors.Length / samples];
        // Maps a sample to its pixel: at 768 wide, sample (5, 4) has i = 3077 and goes to row 1,
        // column 1, which is index 257.
        for (int i = 0; i < colors.Length; i++)
            sums[i / width / Oversampling * (width / Oversampling) + i % width / Oversampling] += colors[i];

        var pixels = new byte[sums.Length * 4];
        for (int i = 0; i < sums.Length; i++)
        {
            // Clear pixels take the rim's colour, or filtering would draw a dark fringe.
            Vector4 mean = sums[i].W > 0 ? sums[i] / sums[i].W : Palette.White.ToVector4();
            // Alpha is the covered share, so three opaque samples of nine give a third. The colour
            // was divided by the summed alpha instead, so empty samples don't darken the edge.
            BitConverter.TryWriteBytes(
                pixels.AsSpan(i * 4),
                new Color(mean.X, mean.Y, mean.Z, sums[i].W / samples).Packed
            );
        }
        return pixels;
    }
}
