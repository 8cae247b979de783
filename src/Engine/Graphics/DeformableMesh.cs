namespace Talvane.Engine.Graphics;

/// <summary>
/// Lets the mesh of a renderer on its object be dented: each dent pushes the vertices near a point along a force,
/// falling off smoothly, so that metal bends and does not tear. The renderer takes a copy of its mesh at the first dent;
/// after that a dent allocates nothing. An <see cref="ImpactDeformer"/> on the body above dents it in collisions.
/// </summary>
public sealed class DeformableMesh : Component
{
    /// <summary>A dent reaches at least this far, in metres, and further the deeper it goes.</summary>
    public const float SmallestReach = 0.45f;

    // With a reach this many times the depth the dent never folds the surface over itself.
    private const float ReachPerDepth = 1.7f;
    private const float NoiseWavelength = 0.55f;

    /// <summary>The share of a blow that the part withstands: 0 is putty, 1 does not dent at all.</summary>
    public float hardness = 0.6f;

    /// <summary>How unevenly a dent sinks in, as a share of its depth.</summary>
    public float randomDeformation = 0.1f;

    /// <summary>Scales a dent along each of the part's own axes: how far it sinks and how far it spreads.</summary>
    public Vector3 deformationScale = Vector3.One;

    /// <summary>Keeps these settings; otherwise the impact deformer above hands down its own at start.</summary>
    public bool overrideMaster;

    /// <summary>No vertex is ever pushed further than this from where it began, in metres.</summary>
    public float maxDisplacement = 1f;

    /// <summary>No vertex is pushed below this height in the part's own frame, as the road under a car stops it.</summary>
    public float lowest = float.NegativeInfinity;

    /// <summary>Shown and heard where a dent at least <see cref="effectDepth"/> deep strikes this part.</summary>
    public ParticleEmitter? effect;
    public AudioSource? sound;
    public float effectDepth = 0.06f;

    private MeshRenderer? renderer;
    private Vector3[] rest = [];
    private Vector3[] restNormals = [];
    private Vector3[] restFacing = [];
    private Vector3[] normalShift = [];
    private int[] shiftCount = [];

    /// <summary>Raised after every dent that moved a vertex.</summary>
    public event Action<DeformableMesh>? OnDeform;

    /// <summary>How far, in metres, the vertex that has been pushed furthest now lies from where it began.</summary>
    public float StructuralDamage { get; private set; }

    /// <summary>How far, in metres, the vertices lie from where they began, on average.</summary>
    public float AverageStructuralDamage { get; private set; }

    public bool IsDented => StructuralDamage > 0f;

    /// <summary>The mesh as it is now: the renderer's own copy once it has been dented.</summary>
    public Mesh? Mesh => Renderer?.mesh;

    private MeshRenderer? Renderer => renderer ??= Get<MeshRenderer>();

    /// <summary>Pushes in the part around a point in the world, along the force, whose length is the depth before
    /// hardness in metres.</summary>
    public void Deform(Vector3 point, Vector3 force) => Deform([point], force);

    /// <summary>One dent that strikes at several points at once, each vertex moved by the nearest.</summary>
    public void Deform(ReadOnlySpan<Vector3> points, Vector3 force)
    {
        if (Renderer is not { mesh: { } shared } || points.IsEmpty || !Matrix4x4.Invert(Frame, out var toLocal))
            return;
        Vector3 push = Vector3.TransformNormal(force, toLocal) * (1f - Maths.Clamp01(hardness));
        float depth = MathF.Min(push.Length(), maxDisplacement);
        if (depth < 1e-4f)
            return;
        float reach = MathF.Max(SmallestReach, depth * ReachPerDepth);
        Span<Vector3> local = stackalloc Vector3[Math.Min(points.Length, 8)];
        for (int i = 0; i < local.Length; i++)
            local[i] = Vector3.Transform(points[i], toLocal);
        Vector3 spread = Vector3.Max(deformationScale, new Vector3(0.05f));
        if (!IsWithinReach(shared.Bounds, local, reach * MathF.Max(spread.X, MathF.Max(spread.Y, spread.Z))))
            return;

        Mesh mesh = TakeOwnMesh();
        if (!Push(mesh, local, push.Normalized * depth, reach, spread))
            return;
        Reshade(mesh);
        mesh.MarkChanged();
        Measure(mesh);
        Show(points[0], depth);
        OnDeform?.Invoke(this);
    }

    /// <summary>Puts every vertex back where it began.</summary>
    public void Restore()
    {
        if (Mesh is not { } mesh || rest.Length != mesh.Vertices.Length)
            return;
        Span<Vertex> vertices = mesh.Vertices;
        for (int i = 0; i < vertices.Length; i++)
            (vertices[i].Position, vertices[i].Normal) = (rest[i], restNormals[i]);
        mesh.MarkChanged();
        StructuralDamage = AverageStructuralDamage = 0f;
    }

    private Matrix4x4 Frame => Renderer!.Transform.LocalToWorld;

    private static bool IsWithinReach(in Bounds bounds, ReadOnlySpan<Vector3> points, float reach)
    {
        var grown = new Bounds(bounds.Min - new Vector3(reach), bounds.Max + new Vector3(reach));
        foreach (Vector3 point in points)
        {
            if (grown.Contains(point))
                return true;
        }
        return false;
    }

    private Mesh TakeOwnMesh()
    {
        Mesh mesh = Renderer!.OwnMesh!;
        if (rest.Length == mesh.Vertices.Length)
            return mesh;
        Vertex[] vertices = mesh.Vertices;
        rest = Array.ConvertAll(vertices, vertex => vertex.Position);
        restNormals = Array.ConvertAll(vertices, vertex => vertex.Normal);
        normalShift = new Vector3[vertices.Length];
        shiftCount = new int[vertices.Length];
        restFacing = new Vector3[mesh.TriangleCount];
        for (int t = 0; t < restFacing.Length; t++)
            restFacing[t] = Facing(rest, mesh.Indices, t, fallback: Vector3.Zero);
        return mesh;
    }

    private bool Push(Mesh mesh, ReadOnlySpan<Vector3> points, Vector3 push, float reach, Vector3 spread)
    {
        Span<Vertex> vertices = mesh.Vertices;
        float reachSquared = reach * reach;
        bool isMoved = false;
        for (int i = 0; i < vertices.Length; i++)
        {
            Vector3 position = vertices[i].Position;
            float nearest = reachSquared;
            foreach (Vector3 point in points)
                nearest = MathF.Min(nearest, ((position - point) / spread).LengthSquared());
            if (nearest >= reachSquared)
                continue;
            float falloff = Maths.SmoothStep(0f, 1f, 1f - MathF.Sqrt(nearest) / reach);
            float unevenness = 1f + randomDeformation * Noise(rest[i]);
            Vector3 offset = position + push * (falloff * unevenness) * deformationScale - rest[i];
            Vector3 moved = rest[i] + offset.ClampLength(maxDisplacement);
            moved.Y = MathF.Max(moved.Y, MathF.Min(lowest, position.Y));
            vertices[i].Position = moved;
            isMoved = true;
        }
        return isMoved;
    }

    // Turns each vertex's normal as far as the faces about it have turned, so that a flat panel stays flat-shaded
    // and a rounded one rounded.
    private void Reshade(Mesh mesh)
    {
        Span<Vertex> vertices = mesh.Vertices;
        int[] indices = mesh.Indices;
        Array.Clear(normalShift);
        Array.Clear(shiftCount);
        for (int t = 0; t < restFacing.Length; t++)
        {
            int a = indices[3 * t],
                b = indices[3 * t + 1],
                c = indices[3 * t + 2];
            if (vertices[a].Position == rest[a] && vertices[b].Position == rest[b] && vertices[c].Position == rest[c])
                continue;
            Vector3 turn = FacingNow(vertices, a, b, c, restFacing[t]) - restFacing[t];
            foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
            {
                normalShift[corner] += turn;
                shiftCount[corner]++;
            }
        }
        for (int i = 0; i < vertices.Length; i++)
        {
            if (shiftCount[i] > 0)
                vertices[i].Normal = (restNormals[i] + normalShift[i] / shiftCount[i]).Normalized;
        }
    }

    private void Measure(Mesh mesh)
    {
        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        float total = 0f,
            deepest = 0f;
        for (int i = 0; i < vertices.Length; i++)
        {
            float moved = Vector3.Distance(vertices[i].Position, rest[i]);
            total += moved;
            deepest = MathF.Max(deepest, moved);
        }
        StructuralDamage = deepest;
        AverageStructuralDamage = vertices.Length > 0 ? total / vertices.Length : 0f;
    }

    private void Show(Vector3 point, float depth)
    {
        if (depth < effectDepth)
            return;
        if (effect.Exists())
        {
            effect.Transform.Position = point;
            effect.Play();
        }
        if (sound.Exists())
        {
            sound.Transform.Position = point;
            sound.PlayOneShot(sound.Clip, Maths.Clamp01(depth / (maxDisplacement * 0.6f)));
        }
    }

    private static Vector3 Facing(ReadOnlySpan<Vector3> positions, int[] indices, int triangle, Vector3 fallback)
    {
        Vector3 a = positions[indices[3 * triangle]];
        Vector3 cross = Vector3.Cross(
            positions[indices[3 * triangle + 1]] - a,
            positions[indices[3 * triangle + 2]] - a
        );
        return cross.LengthSquared() > 1e-12f ? cross.Normalized : fallback;
    }

    private static Vector3 FacingNow(ReadOnlySpan<Vertex> vertices, int a, int b, int c, Vector3 fallback)
    {
        Vector3 cross = Vector3.Cross(
            vertices[b].Position - vertices[a].Position,
            vertices[c].Position - vertices[a].Position
        );
        return cross.LengthSquared() > 1e-12f ? Vector3.Normalize(cross) : fallback;
    }

    // Smooth in space, so that vertices that share a corner move together and the dent ripples rather than spikes.
    private static float Noise(Vector3 at)
    {
        const float k = MathF.Tau / NoiseWavelength;
        return MathF.Sin(k * at.X + 1.7f * MathF.Sin(k * 0.61f * at.Z)) * MathF.Cos(k * 0.83f * at.Y - 0.9f * at.Z * k);
    }
}
