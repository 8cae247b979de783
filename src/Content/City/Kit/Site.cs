using Talvane.Content.Modelling;

namespace Talvane.Content.City;

/// <summary>
/// One piece of the city while it is being built, in its own axes: y is up from the ground, and on a lot z leads in from
/// the street. Floor plans are rectangles in x and z.
/// </summary>
internal sealed class Site(Townscape town, Pose frame, Rng rng)
{
    public Pose Frame => frame;

    public Rng Rng => rng;

    /// <summary>What is seen from any distance.</summary>
    public MeshBuilder Shell { get; } = new();

    /// <summary>What is only seen from close by.</summary>
    public MeshBuilder Detail { get; } = new();

    /// <summary>What has lamps of its own, and so is bright in the shade: interiors and some signs.</summary>
    public MeshBuilder Lit { get; } = new();

    public bool IsBare => Shell.VertexCount + Detail.VertexCount == 0;

    /// <summary>Opens another site nearby, which gains and loses its detail by itself.</summary>
    public Site Annex(float x, float z, float yaw = 0f) => town.Open(PoseAt(x, z, yaw), rng);

    /// <summary>Opens a site on one of the plan's places.</summary>
    public Site Annex(Pose pose) => town.Open(pose, rng);

    public void Pave(Rect plan, Ground ground)
    {
        var a = frame.TransformPoint(plan.Min.AtHeight(0f)).XZ;
        var b = frame.TransformPoint(plan.Max.AtHeight(0f)).XZ;
        town.Paving.Lay(Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b)), ground);
    }

    /// <summary>Makes a box solid without drawing it.</summary>
    public void Collide(Rect plan, float bottom, float top, SolidKind kind = SolidKind.Climbable) =>
        town.Solids.Add(new Solid(kind, frame, new Bounds(plan.Min.AtHeight(bottom), plan.Max.AtHeight(top))));

    /// <summary>Makes a shape solid without drawing it.</summary>
    public void Collide(Action<MeshBuilder> draw, SolidKind kind = SolidKind.Climbable)
    {
        var shape = MeshBuilder.Build("Solid", draw);
        town.Solids.Add(new Solid(kind, frame, shape.Bounds, shape));
    }

    /// <summary>A plain box that can be climbed and is seen from afar.</summary>
    public void Mass(Rect plan, float bottom, float top, Color color)
    {
        Shell.Block(plan, bottom, top, color, bottom > 1f ? Sides.All : Sides.Standing);
        Collide(plan, bottom, top);
    }

    /// <summary>Any shape that is solid and seen from afar.</summary>
    public void Mass(Action<MeshBuilder> draw, SolidKind kind = SolidKind.Climbable)
    {
        draw(Shell);
        Collide(draw, kind);
    }

    /// <summary>A small solid box that is only seen from close by.</summary>
    public void Fixture(Rect plan, float bottom, float top, Color color)
    {
        Detail.Block(plan, bottom, top, color);
        Collide(plan, bottom, top, SolidKind.Prop);
    }

    /// <summary>A post that is seen from afar and cannot be climbed, for holding up a roof.</summary>
    public void Post(Vector2 foot, float width, float height, Color color)
    {
        var plan = Rect.Around(foot, new Vector2(width));
        Shell.Block(plan, 0f, height, color);
        Collide(plan, 0f, height, SolidKind.Prop);
    }

    public void Put(Model model, float x, float z, float yaw = 0f, float scale = 1f) =>
        town.Copies.Add((model, PoseAt(x, z, yaw), scale));

    /// <summary>Plants one of a kind's variants, turned and sized by chance, with a solid trunk.</summary>
    public void Plant(IReadOnlyList<Model> kind, float x, float z, float scale = 1f)
    {
        Put(rng.Pick(kind), x, z, rng.Range(0f, 360f), scale * rng.Range(0.85f, 1.15f));
        Collide(Plot.At(x, z, 0.4f * scale), 0f, 3f * scale, SolidKind.Prop);
    }

    public Model ToModel()
    {
        var shell = Shell.ToMesh("Shell");
        Detail.Append(shell);
        return new Model(Detail.ToMesh("Site"), shell.TriangleCount > 0 ? shell : null);
    }

    private Pose PoseAt(float x, float z, float yaw) =>
        new(frame.TransformPoint(new Vector3(x, 0f, z)), frame.Forward.Yaw + yaw);
}
